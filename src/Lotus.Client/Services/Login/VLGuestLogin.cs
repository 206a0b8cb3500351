namespace Lotus.Client.Services;

/// <summary>An identity that belongs to this installation, and is lost on logging out.</summary>
public sealed class VLGuestLogin : VLPlatformLogin
{
    private const string GuestIdKey = "GuestID";

    public override VLEnum.E_LOGIN_TYPE LoginType => VLEnum.E_LOGIN_TYPE.GUEST;

    public override void LogIn(Action<bool>? loginCallback)
    {
        base.LogIn(loginCallback);
        var isNew = !PrefsStore.HasKey(GuestIdKey);
        if (isNew)
        {
            PrefsStore.SetString(GuestIdKey, Guid.NewGuid().ToString());
            PrefsStore.Save();
        }

        // The id is the account's only secret, so it is never shown.
        VLUIScene.Current?.ShowCommonMsg(isNew ? "New Guest Id" : "LoggedIn Guest Id");
        SetIdentity(PrefsStore.GetString(GuestIdKey), socialID: "");
        Finish(true);
    }

    public override void LogOut() => PrefsStore.DeleteKey(GuestIdKey);
}
