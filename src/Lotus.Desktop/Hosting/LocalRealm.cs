using System.Net;
using System.Net.Sockets;
using Lotus.Client.Core;
using Lotus.Desktop.Services;
using Lotus.Engine.Assets;
using Lotus.Realm;
using Lotus.Realm.Saves;
using Log = Lotus.Engine.Log;

namespace Lotus.Desktop.Hosting;

/// <summary>A realm inside this program, ticking on a thread of its own.</summary>
internal sealed class LocalRealm : IDisposable
{
    private readonly RealmServer realm;
    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;
    private readonly Action<string> onFailure;
    private string? failure;

    private LocalRealm(RealmServer realm, Action<string> onFailure)
    {
        this.realm = realm;
        this.onFailure = onFailure;
        thread = new Thread(Run) { Name = "Realm", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the realm stopped by itself; null while it runs.</summary>
    public string? Failure => Volatile.Read(ref failure);

    /// <summary>Where the game downloads its content from this realm.</summary>
    public string ContentUrl => realm.Content.ContentUrl;

    /// <inheritdoc cref="RealmServer.Players"/>
    public int Players => realm.Players;

    /// <param name="onFailure">Told, on the realm's own thread, why the realm has stopped by itself.</param>
    /// <returns>Null if a realm already listens on the address.</returns>
    /// <exception cref="UnusableSavesException">The realm's saves are damaged, locked, read-only or unreadable.</exception>
    public static LocalRealm? TryStart(
        IPAddress address,
        UserFolders folders,
        bool warNow,
        Action<string>? onFailure = null
    )
    {
        var options = new RealmOptions(address, folders.Realm, PackedContent.Locate().Folder)
        {
            Log = new RealmLog(),
            Wars = warNow ? WarTimetable.AtOnce : new(),
            Hideout = warNow ? HideoutTimes.AtOnce : new(),
            ListsKoreanWorld = AppSettings.RegionOf(UserSettings.Read(folders)) == E_SERVER_CODE.kr,
        };
        try
        {
            return new LocalRealm(new RealmServer(options), onFailure ?? (_ => { }));
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            return null;
        }
    }

    /// <summary>
    /// Ticks until told to stop. A realm that fails stops alone: the program that runs it, a game's window perhaps,
    /// goes on and says why.
    /// </summary>
    private void Run()
    {
        try
        {
            realm.Run(stop.Token);
        }
        catch (Exception crash)
        {
            Log.Exception(crash, "The realm stopped");
            Volatile.Write(ref failure, crash.Message);
            onFailure(crash.Message);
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
