using System.Net;
using System.Net.Sockets;
using Lotus.Client.Core;
using Lotus.Desktop.Services;
using Lotus.Engine.Assets;
using Lotus.Realm;

namespace Lotus.Desktop.Hosting;

/// <summary>A realm inside this program, ticking on a thread of its own.</summary>
internal sealed class LocalRealm : IDisposable
{
    private readonly RealmServer realm;
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;

    private LocalRealm(RealmServer realm)
    {
        this.realm = realm;
        thread = new Thread(() => realm.Run(stop.Token)) { Name = "Realm", IsBackground = true };
        thread.Start();
    }

    /// <summary>Where the game downloads its content from this realm.</summary>
    public string ContentUrl => realm.Content.ContentUrl;

    /// <inheritdoc cref="RealmServer.Players"/>
    public int Players => realm.Players;

    /// <returns>Null if a realm already listens on the address.</returns>
    public static LocalRealm? TryStart(IPAddress address, UserFolders folders, bool warNow)
    {
        var options = new RealmOptions(address, folders.Realm, PackedContent.Locate().Folder)
        {
            Log = new RealmLog(),
            Wars = warNow ? WarTimetable.AtOnce : new(),
            ListsKoreanWorld = AppSettings.RegionOf(UserSettings.Read(folders)) == E_SERVER_CODE.kr,
        };
        try
        {
            return new LocalRealm(new RealmServer(options));
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            return null;
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        thread.Join();
        realm.Dispose();
        stop.Dispose();
    }
}
