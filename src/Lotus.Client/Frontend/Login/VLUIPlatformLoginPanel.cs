/*
 * Runs a platform login from a button press to its result. Login blocks touches and starts the
 * attempt, OnFrame keeps the platform's login object updated, and LoginCallback lifts the block
 * and passes the account to VLUILogin or reports the failure.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Frontend;

public sealed class VLUIPlatformLoginPanel : Component
{
    [Wired(Optional = true)]
    private VLUIButton? GoogleLoginBtn = null;

    [Wired(Optional = true)]
    private VLUIButton? AppleLoginBtn = null;

    [Wired(Optional = true)]
    private VLUIButton? GuestLoginBtn = null;

    private E_LOGIN_TYPE _LoginType;

    public void Login(E_LOGIN_TYPE loginType)
    {
        VLUILogin.Instance?.ActivateTouchBlockObj(true);
        // Kept for LoginCallback, which is told only of success or failure, and set before LogIn
        // in case the answer comes at once.
        _LoginType = loginType;
        VLPlatformManager.LogIn(loginType, LoginCallback);
    }

    public void LoginCallback(bool success)
    {
        // The login screen may have closed before the answer came; the result is then dropped.
        if (VLUILogin.Instance is not { } screen)
            return;

        screen.ActivateTouchBlockObj(false);
        // Success without a login object counts as failure, as there is no account to pass on.
        if (success && VLPlatformManager.PlatformLogin is { } login)
        {
            screen.OnLogin(_LoginType, login.UserID, login.UserPwd, login.SocialID, login.UserEmail);
            return;
        }

        screen.OpenOKMsgBox(VLStringTable.Get(VLStrID.NET_ERR_LOGIN_FAIL), onClose: (_, _) => VLApp.GotoStartScene());
    }

    protected override void OnCreate()
    {
        GoogleLoginBtn?.onClick = () => Login(E_LOGIN_TYPE.GOOGLE);
        AppleLoginBtn?.onClick = () => Login(E_LOGIN_TYPE.APPLE);
        GuestLoginBtn?.onClick = () => Login(E_LOGIN_TYPE.GUEST);
    }

    protected override void OnFrame() => VLPlatformManager.PlatformLogin?.Update();
}
