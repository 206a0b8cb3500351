/*
 * Gathers the desktop's implementation of each platform service into one object for the engine to
 * use. Settings are merged first, then memory handling is started, and its two callbacks are
 * handed over with the rest.
 */
using Lotus.Engine;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Services;

internal static class DesktopServices
{
    /// <param name="settings">Settings from the command line, which win over the user's file.</param>
    public static PlatformServices Create(UserFolders folders, IReadOnlyDictionary<string, string> settings)
    {
        var userSettings = UserSettings.Read(folders);
        // Written over the file's values, so a key found in both takes the command line's, while a
        // key found only in the file stays.
        foreach (var (key, value) in settings)
            userSettings[key] = value;

        var notifications = new MemoryNotifications();
        // Puts a received notification's title and text in the log as well.
        notifications.Received += notification => Log.Info($"Notification: {notification.Title}: {notification.Text}");

        SystemMemory.Start();
        return new()
        {
            Settings = userSettings,
            Preferences = new FilePreferences(folders.ConfigFile("preferences.json")),
            Keyring = new SystemKeyring(folders.Data),
            Notifications = notifications,
            Toasts = new LoggedToasts(),
            Browser = new SystemBrowser(),
            Battery = new SystemBattery(),
            Connectivity = new SystemConnectivity(),
            Accounts = new LocalAccounts(folders.Data, folders.Realm),
            Store = new TestStore(),
            GiveBackMemory = SystemMemory.GiveBack,
            GiveBackMemorySoon = SystemMemory.GiveBackSoon,
        };
    }
}
