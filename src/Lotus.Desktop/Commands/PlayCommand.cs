using System.CommandLine;
using Lotus.Desktop.Hosting;
using Lotus.Desktop.Services;

namespace Lotus.Desktop.Commands;

/// <summary>What the program does when no command is named: it opens the game.</summary>
internal static class PlayCommand
{
    private static readonly Option<string?> Content = new("--content")
    {
        Description = "Play against the servers that this content address names.",
        HelpName = "URL",
    };

    public static void AddTo(RootCommand program)
    {
        program.Add(Content);
        program.SetAction(arguments => CommonOptions.Run(arguments, "game", folders => Play(arguments, folders)));
    }

    private static int Play(ParseResult arguments, UserFolders folders)
    {
        Dictionary<string, string> settings = [];
        if (arguments.GetValue(Content) is { } address)
            settings["liveContentUrl"] = settings["devContentUrl"] = address;

        WindowLoop.Run(DesktopServices.Create(folders, settings));
        return 0;
    }
}
