namespace Lotus.Engine.Platform;

/// <summary>
/// Everything that a host lends the game besides its window. Whatever the host leaves out lives in memory only,
/// which is what a headless run wants.
/// </summary>
public sealed record PlatformServices
{
    /// <summary>The installed build. Digits only: it is sent to the gate and names the bundle set.</summary>
    public string Version { get; init; } = "1";

    /// <summary>Values that replace the game's built-in addresses and keys.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public IPreferences Preferences { get; init; } = new MemoryPreferences();
    public IKeyring Keyring { get; init; } = new MemoryKeyring();
    public INotifications Notifications { get; init; } = new MemoryNotifications();
    public IToasts Toasts { get; init; } = new MemoryToasts();
    public IBrowser Browser { get; init; } = new MemoryBrowser();
    public IBattery Battery { get; init; } = new NoBattery();
    public IConnectivity Connectivity { get; init; } = new MemoryConnectivity();

    public IAccounts Accounts { get; init; } = new NoAccounts();

    public IStore Store { get; init; } = new EmptyStore();

    public ICloud Cloud { get; init; } = new LocalCloud();

    /// <summary>
    /// How many people are in the world of the realm that this process runs for others too, whom quitting cuts
    /// off; none where it runs none. It may be read from any thread.
    /// </summary>
    public Func<int> HostedPlayers { get; init; } = () => 0;

    /// <summary>
    /// Why the realm that this process runs has stopped, or would not start; null while it runs or where it runs none.
    /// It may be read from any thread.
    /// </summary>
    public Func<string?> HostedRealmFailure { get; init; } = () => null;

    /// <summary>
    /// Gives back to the system what the process holds outside the managed heap and no longer uses. The game calls it
    /// as a zone's loading ends, when much has just been freed and the code that loaded it has done its work.
    /// </summary>
    public Action GiveBackMemory { get; init; } = () => { };

    /// <summary>
    /// Has what <see cref="GiveBackMemory"/> does done soon on a thread of the host's own, without waiting for it. The
    /// game asks for it as a zone's loading begins, so that the code that ran before, which the loading may not run
    /// again, is not still held as the loading fills memory.
    /// </summary>
    public Action GiveBackMemorySoon { get; init; } = () => { };
}
