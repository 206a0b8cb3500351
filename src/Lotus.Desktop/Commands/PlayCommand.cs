using System.CommandLine;
using System.Net;
using Lotus.Client;
using Lotus.Client.Core;
using Lotus.Desktop.Hosting;
using Lotus.Desktop.Services;
using Lotus.Engine;
using Lotus.Engine.Assets;
using Lotus.Realm.Saves;

namespace Lotus.Desktop.Commands;

/// <summary>What the program does when no command is named: it opens the game.</summary>
internal static class PlayCommand
{
    private static readonly Option<string?> Content = new("--content")
    {
        Description = "Play against the servers that this content address names.",
        HelpName = "URL",
    };

    public static void AddTo(Command program)
    {
        program.Add(Content);
        program.SetAction(arguments => CommonOptions.Run(arguments, "game", folders => Play(arguments, folders)));
    }

    private static int Play(ParseResult arguments, UserFolders folders)
    {
        Dictionary<string, string> settings = [];
        if (arguments.GetValue(Content) is { } address)
            settings[AppSettings.LiveContentUrl] = settings[AppSettings.DevContentUrl] = address;

        // Where a realm already runs, such as that of another window, the game joins it. One that will not start, or
        // stops, is told of in the game's own box.
        string? refusal = null;
        using var realm = arguments.GetValue(Content) is null ? StartRealm(arguments, folders, out refusal) : null;

        var content = PackedContent.Locate();
        var services = DesktopServices.Create(folders, settings) with
        {
            HostedPlayers = () => realm?.Players ?? 0,
            HostedRealmFailure = () => refusal ?? realm?.Failure,
        };
        WindowLoop.Run(
            folders.ConfigFile("window.json"),
            services,
            () => GameClient.Start(content, Path.Combine(folders.Cache, "bundles"))
        );
        return 0;
    }

    private static LocalRealm? StartRealm(ParseResult arguments, UserFolders folders, out string? refusal)
    {
        refusal = null;
        try
        {
            return LocalRealm.TryStart(IPAddress.Loopback, folders, arguments.GetValue(CommonOptions.WarNow));
        }
        catch (UnusableSavesException unusable)
        {
            Log.Error(unusable.Message);
            refusal = unusable.Message;
            return null;
        }
    }
}
