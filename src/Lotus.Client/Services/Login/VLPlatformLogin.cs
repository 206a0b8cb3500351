namespace Lotus.Client.Services;

/// <summary>One way of obtaining the identity that is sent to the login server. A success sets its four values.</summary>
public class VLPlatformLogin
{
    private Action<bool>? _LoginCallback;

    public string UserID { get; private set; } = "";
    public string UserPwd { get; private set; } = "";
    public string SocialID { get; private set; } = "";
    public string UserEmail { get; private set; } = "";

    /// <summary>Whether the last attempt ended because the player closed the chooser, which is no failure.</summary>
    public bool WasDeclined { get; protected set; }

    public virtual VLEnum.E_LOGIN_TYPE LoginType => VLEnum.E_LOGIN_TYPE.EDITOR;

    public virtual void LogIn(Action<bool>? loginCallback)
    {
        _LoginCallback = loginCallback;
        WasDeclined = false;
    }

    public virtual void LogOut() { }

    /// <summary>Called once a frame by the login screen.</summary>
    public virtual void Update() { }

    protected void Finish(bool success) => _LoginCallback?.Invoke(success);

    /// <param name="password">The account's own password, where the device keeps one.</param>
    protected void SetIdentity(string id, string socialID, string? password = null)
    {
        UserID = UserEmail = id;
        SocialID = socialID;

        // Without one of its own, the login server expects this one password for every platform account.
        UserPwd = password ?? AppSettings.Get("platformPassword");
    }
}
