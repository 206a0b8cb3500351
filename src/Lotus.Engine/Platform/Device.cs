using System.Diagnostics.CodeAnalysis;

namespace Lotus.Engine.Platform;

/// <summary>The machine that the game runs on, as far as the game may use it.</summary>
public static partial class Device
{
    private const float FlushInterval = 1;

    // Serves tools that use the game's code without running it.
    private static readonly PlatformServices Detached = new();

    private static float lastFlush;

    static Device()
    {
        GameLoop.Add(FramePhase.Input, Tick);
        GameLoop.Stopped += Reset;
    }

    public static PlatformServices Services => GameLoop.IsRunning ? GameLoop.Host.Services : Detached;

    public static string Version => Services.Version;
    public static IReadOnlyDictionary<string, string> Settings => Services.Settings;
    public static IPreferences Preferences => Services.Preferences;
    public static IKeyring Keyring => Services.Keyring;
    public static INotifications Notifications => Services.Notifications;
    public static IToasts Toasts => Services.Toasts;

    public static IAccounts Accounts => Services.Accounts;

    public static IStore Store => Services.Store;

    public static IBattery Battery => Services.Battery;

    public static ICloud Cloud => Services.Cloud;

    /// <summary>
    /// Shows a web page in the user's browser. False, with nothing opened, for any other address, or when the machine
    /// has no browser to start.
    /// </summary>
    public static bool OpenUrl(string? url) =>
        TryParseWebAddress(url, out var address) && Services.Browser.Open(address);

    /// <summary>
    /// Accepts http and https only: addresses arrive in downloads, and other schemes can start programs.
    /// </summary>
    public static bool TryParseWebAddress(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Whether a request to an address is worth trying. One on this machine needs no network.</summary>
    public static bool CanReach(string? url) =>
        (TryParseWebAddress(url, out var address) && address.IsLoopback) || Services.Connectivity.IsOnline;

    private static void Tick()
    {
        Notifications.Deliver(Clock.Now);
        BackgroundTasks.Tick();
        if (Clock.UnscaledTime - lastFlush < FlushInterval)
            return;

        lastFlush = Clock.UnscaledTime;
        Preferences.Flush();
    }

    private static void Reset()
    {
        Preferences.Flush();
        BackgroundTasks.StopAll();
        lastFlush = 0;
        HasFocus = true;
        IsPaused = IsQuitting = false;
        QuitGuard = null;
    }
}
