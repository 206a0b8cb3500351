/*
 * Builds the help's closing text from a fixed table of keys and the folders found when it is asked
 * for.
 */
using System.CommandLine;
using Lotus.Desktop.Services;

namespace Lotus.Desktop.Commands;

/// <summary>The program under the name that starts it, and what its help says of its keys and its folders.</summary>
internal static class HelpText
{
    public const string ProgramName = "./run";

    /// <summary>
    /// Only text: no key is bound from here, so a binding that changes elsewhere must be changed
    /// here by hand.
    /// </summary>
    private static readonly (string Keys, string What)[] Keys =
    [
        ("W A S D, arrows", "run"),
        ("click the ground", "walk there"),
        ("right drag, wheel", "turn the camera, zoom"),
        ("Space, X, F1 to F4", "jump, sit, emote"),
        ("Enter", "chat; Enter again sends"),
        ("F11, Alt+Enter", "full screen, and back"),
        ("Escape", "close a box; with none open, quit"),
    ];

    public static string Describe(string summary)
    {
        // Looked up without the command's arguments, so the paths are the usual ones even when
        // --data is given; the heading below says what that option changes.
        var folders = UserFolders.Find();
        (string Folder, string What)[] places =
        [
            (folders.Config, "settings.json (yours to write), preferences.json, window.json"),
            (folders.Logs, "the logs of the game and of the realm"),
            (
                folders.Data,
                "realm/: accounts and characters; accounts.json: the accounts' passwords, without a keyring"
            ),
            (folders.Cache, "downloads, which can be fetched again"),
        ];
        // One width serves both lists, so their second columns line up. The longest key text has
        // 18 characters, which makes the column at least 20 wide; a folder path of 30 makes it 32
        // in both.
        var width = Math.Max(Keys.Max(key => key.Keys.Length), places.Max(place => place.Folder.Length)) + 2;
        var lines = new List<string> { summary, "", "Keys:" };
        lines.AddRange(Keys.Select(key => $"  {key.Keys.PadRight(width)}{key.What}"));
        lines.AddRange(["", "Folders (with --data DIR, all of them are in DIR):"]);
        lines.AddRange(places.Select(place => $"  {place.Folder.PadRight(width)}{place.What}"));
        return string.Join('\n', lines);
    }
}
