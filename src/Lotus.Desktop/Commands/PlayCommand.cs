using System.CommandLine;
using System.Net;
using Lotus.Client;
using Lotus.Client.Core;
using Lotus.Desktop.Hosting;
using Lotus.Desktop.Services;
using Lotus.Engine.Assets;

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

        // Where a realm already runs, such as that of another window, the game joins it.
        using var realm = arguments.GetValue(Content) is null
            ? LocalRealm.TryStart(IPAddress.Loopback, folders, arguments.GetValue(CommonOptions.WarNow))
            : null;

        var content = PackedContent.Locate();
        var services = DesktopServices.Create(folders, settings) with { HostedPlayers = () => realm?.Players ?? 0 };
        WindowLoop.Run(
            folders.ConfigFile("window.json"),
            services,
            () => GameClient.Start(content, Path.Combine(folders.Cache, "bundles"))
        );
        return 0;
    }
}
