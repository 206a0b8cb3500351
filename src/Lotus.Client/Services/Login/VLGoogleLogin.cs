/*
 * Runs a login in two stages: the device's account chooser yields an account with an ID token, and
 * the cloud service then turns that token into a user. Both stages end in Finish, which invokes
 * the callback that the base class stored. Accept sets the identity before Finish reports true, so
 * a caller told of success can read it at once.
 */
namespace Lotus.Client.Services;

/// <summary>Signs in with an account of the device, and has the cloud service vouch for it.</summary>
public sealed class VLGoogleLogin : VLPlatformLogin
{
    public override VLEnum.E_LOGIN_TYPE LoginType => VLEnum.E_LOGIN_TYPE.GOOGLE;

    public override void LogIn(Action<bool>? loginCallback)
    {
        // Stores the callback and resets WasDeclined, so it must come before the asynchronous
        // part, which reports through that callback.
        base.LogIn(loginCallback);
        LogInAsync().Forget();
    }

    public override void LogOut() => Device.Accounts.SignOut();

    /// <returns>Null if the player declined, or after a logged failure.</returns>
    private async Task<DeviceAccount?> RequestAccount()
    {
        try
        {
            var account = await Device.Accounts.SignIn(AppSettings.Get("webClientId"));
            if (account is { IdToken.Length: > 0 })
                return account;

            LogFailure(account is null ? "Nobody is signed in" : "The ID token is empty");
        }
        catch (OperationCanceledException)
        {
            // The flag set below keeps VLPlatformManager from logging a closed chooser as an
            // error.
            Log.Info("The player closed the account chooser.");
            WasDeclined = true;
        }
        catch (SignInException exception)
        {
            LogFailure($"Sign-in failed with status {exception.StatusCode}: {exception.Message}");
        }
        catch (Exception exception)
        {
            LogFailure($"Unexpected failure: {exception.Message}");
        }
        return null;
    }

    private static void LogFailure(string reason) => Debug.LogError($"VLGoogleLogin.LogIn> {reason}");

    private async Task LogInAsync()
    {
        if (await RequestAccount() is { } account)
            VLCloudManager.CloudSignIn(account.IdToken!, (user, exception) => Finish(Accept(user, exception, account)));
        else
            Finish(false);
    }

    private bool Accept(CloudUser? user, Exception? exception, DeviceAccount account)
    {
        // The user alone decides the result. A cancelled cloud sign-in also gives false, but is
        // not logged here.
        if (user is not null)
            SetIdentity(user.Email, user.ProviderId, account.Secret);
        else if (exception is not OperationCanceledException)
            LogFailure($"Cloud sign-in failed: {exception?.Message ?? "no user"}");
        return user is not null;
    }
}
