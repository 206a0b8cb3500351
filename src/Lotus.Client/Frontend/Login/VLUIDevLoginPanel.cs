/*
 * Lets a developer log in by typing, and hands the result to VLUILogin, which stores it and moves
 * on. OnCreate fills both fields in advance, so that a repeated login takes one click. Only the ID
 * is checked before the login goes ahead.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Frontend;

/// <summary>A typed account and password, for builds without a platform login.</summary>
public sealed class VLUIDevLoginPanel : Component
{
    private const int MinIdLength = 2;
    private const int IdTooShortText = 100005;

    [Wired]
    private TextField IdInput = null!;

    [Wired]
    private TextField PwdInput = null!;

    [Wired]
    private VLUIButton LoginBtn = null!;

    /// <summary>Any password passes: that is for the server to judge.</summary>
    public static bool CheckPwd() => true;

    public bool CheckInputData() => CheckID();

    public bool CheckID()
    {
        // One character is refused with a message and two pass; spaces count, as the text is not
        // trimmed.
        if (IdInput.Text.Length >= MinIdLength)
            return true;

        Tell.Error(IdTooShortText);
        return false;
    }

    public void OnLoginBtnClick()
    {
        if (CheckID())
            VLUILogin.Instance?.OnLogin(VLEnum.E_LOGIN_TYPE.EDITOR, IdInput.Text, PwdInput.Text, "", IdInput.Text);
    }

    protected override void OnCreate()
    {
        LoginBtn.onClick = OnLoginBtnClick;
        // These are the values that VLUILogin.OnLogin stored at the last login; the app settings
        // step in only where nothing is remembered.
        IdInput.Text = RememberedOr("developerAccount", PrefsStore.GetString(VLPPK.LOGIN_ID));
        PwdInput.Text = RememberedOr("developerPassword", Device.Keyring.Read(VLPPK.LOGIN_PWD));
    }

    private static string RememberedOr(string setting, string? remembered) =>
        string.IsNullOrEmpty(remembered) ? AppSettings.Get(setting) : remembered;
}
