using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Services;

/// <summary>Holds the platform login that is in use.</summary>
public static class VLPlatformManager
{
    private static bool _initialized;

    public static VLPlatformLogin? PlatformLogin { get; set; }

    /// <summary>Until this is called, every login fails.</summary>
    public static void Initialize() => _initialized = true;

    /// <param name="loginCallback">Receives true once <see cref="PlatformLogin"/> holds an identity.</param>
    public static void LogIn(E_LOGIN_TYPE loginType, Action<bool>? loginCallback)
    {
        if (!_initialized || LoginFor(loginType) is not { } login)
        {
            loginCallback?.Invoke(false);
            return;
        }

        login.LogIn(success =>
        {
            if (!success)
            {
                // A player who closes the chooser has not met a failure, so that alone is not logged as one.
                if (!login.WasDeclined)
                    Debug.LogError("Failed to LogIn!!");
                LogOut();
            }
            loginCallback?.Invoke(success);
        });
    }

    public static void LogOut()
    {
        PlatformLogin?.LogOut();
        PlatformLogin = null;
    }

    /// <summary>Null for a type that this build does not offer.</summary>
    public static VLPlatformLogin? NewPlatformLogin(E_LOGIN_TYPE loginType) =>
        loginType == E_LOGIN_TYPE.GOOGLE ? new VLGoogleLogin() : null;

    private static VLPlatformLogin? LoginFor(E_LOGIN_TYPE loginType)
    {
        if (PlatformLogin?.LoginType != loginType)
            LogOut();
        return PlatformLogin ??= NewPlatformLogin(loginType);
    }
}
