/*
 * Opens a simulation scene in a window of its own, chosen by the word given after the command.
 * That word is checked against the table of scenes while the arguments are parsed, and the scene
 * it names is started as a tool instead of the game.
 */
using System.CommandLine;
using Lotus.Client;
using Lotus.Client.Core;
using Lotus.Desktop.Hosting;
using Lotus.Desktop.Services;
using Lotus.Engine.Assets;

namespace Lotus.Desktop.Commands;

/// <summary>Opens one of the tools that measure what growing costs under the packed tables.</summary>
internal static class SimulateCommand
{
    /// <summary>
    /// The keys are also the words that the command accepts, so a new entry here is enough to offer
    /// another scene.
    /// </summary>
    private static readonly Dictionary<string, string> Scenes = new()
    {
        ["forge"] = SceneNames.ForgeSimulation,
        ["qigong"] = SceneNames.QigongSimulation,
    };

    /// <summary>Apart from the game's window, which is set for play.</summary>
    private const string WindowFile = "simulation-window.json";

    public static void AddTo(Command program)
    {
        var subject = new Argument<string>("subject") { Description = "What to simulate." };
        // Refuses other words at parsing, so the lookup in Scenes below finds its key.
        subject.AcceptOnlyFromAmong([.. Scenes.Keys]);

        var command = new Command("simulate", "Measure the average cost of growth under the tables.") { subject };
        command.SetAction(arguments =>
            CommonOptions.Run(
                arguments,
                "simulation",
                folders => Open(Scenes[arguments.GetRequiredValue(subject)], folders)
            )
        );
        program.Add(command);
    }

    private static int Open(string sceneName, UserFolders folders)
    {
        var content = PackedContent.Locate();
        // The empty settings override nothing, since this command takes no content address.
        var services = DesktopServices.Create(folders, new Dictionary<string, string>());
        WindowLoop.Run(folders.ConfigFile(WindowFile), services, () => GameClient.StartTool(content, sceneName));
        return 0;
    }
}
