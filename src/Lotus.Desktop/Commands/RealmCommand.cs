/*
 * Runs a realm in the foreground and sleeps until a signal or the realm's own failure wakes it.
 * Both set the same event, and the realm's Failure then tells which it was and so picks the exit
 * code. An address that is no loopback, unusable saves or a realm already running there end the
 * command with 1 before it waits.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Lotus.Desktop.Hosting;
using Lotus.Desktop.Services;
using Lotus.Engine;
using Lotus.Realm.Saves;

namespace Lotus.Desktop.Commands;

/// <summary>Runs the realm alone, until it is interrupted.</summary>
internal static class RealmCommand
{
    private static readonly Option<string> Address = new("--address")
    {
        Description = "The loopback address to listen on.",
        HelpName = "IP",
        DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
    };

    public static void AddTo(Command program)
    {
        var command = new Command("realm", "Run the stand-in servers without the game.") { Address };
        command.SetAction(arguments => CommonOptions.Run(arguments, "realm", folders => Serve(arguments, folders)));
        program.Add(command);
    }

    private static int Serve(ParseResult arguments, UserFolders folders)
    {
        if (!IPAddress.TryParse(arguments.GetValue(Address), out var address) || !IPAddress.IsLoopback(address))
        {
            Console.Error.WriteLine("The realm listens on loopback only: give an address such as 127.0.0.2.");
            return 1;
        }

        // Made first because the handlers and Fail set it. Usings are disposed in reverse, so the
        // realm and the signal handlers go before it does. It stays set, so a signal that comes
        // before the wait still ends it.
        using var interrupted = new ManualResetEventSlim();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        LocalRealm? started;
        try
        {
            started = LocalRealm.TryStart(address, folders, arguments.GetValue(CommonOptions.WarNow), Fail);
        }
        catch (UnusableSavesException unusable)
        {
            Log.Error(unusable.Message);
            Console.Error.WriteLine(unusable.Message);
            return 1;
        }

        using var realm = started;
        if (realm is null)
        {
            Console.Error.WriteLine($"A realm is already running on {address}.");
            return 1;
        }

        Log.Info($"The realm runs on {address}, with its content at {realm.ContentUrl}.");
        // Printed only once the realm has started, so a script that launches it can wait for this
        // line; errors go to the other stream.
        Console.WriteLine("ready");
        interrupted.Wait();
        if (realm.Failure is { } failure)
        {
            Console.Error.WriteLine($"The realm stopped: {failure}");
            return 1;
        }
        Log.Info("The realm was stopped.");
        return 0;

        // Only wakes the wait; the reason is read from realm.Failure afterwards.
        void Fail(string reason) => interrupted.Set();

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal would end the process at once, and the realm would not be
            // disposed.
            signal.Cancel = true;
            interrupted.Set();
        }
    }
}
