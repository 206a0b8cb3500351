/*
 * Holds the options that commands share and the frame in which their work runs. Run first settles
 * the folders, then opens the log inside them, then calls the work, and turns a failure at either
 * end into exit code 1. Being recursive, an option holds for the subcommands of the command it is
 * added to.
 */
using System.CommandLine;
using Lotus.Desktop.Hosting;
using Lotus.Desktop.Services;

namespace Lotus.Desktop.Commands;

/// <summary>What every command takes.</summary>
internal static class CommonOptions
{
    public static readonly Option<string?> Data = new("--data")
    {
        Description = "Keep settings, saves, logs and downloads here instead of in your own folders.",
        HelpName = "DIR",
        Recursive = true,
    };

    public static readonly Option<bool> WarNow = new("--war-now")
    {
        Description =
            "Have the realm open its battles, the pagoda, the arena and the hideout at once, without the call before them; the isle is called for a minute first.",
        Recursive = true,
    };

    /// <summary>Runs a command's work in the chosen folders and under a log file, and returns its exit code.</summary>
    public static int Run(ParseResult arguments, string logName, Func<UserFolders, int> work)
    {
        UserFolders folders;
        try
        {
            folders = UserFolders.Locate(arguments.GetValue(Data));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The log lives in the folders that could not be had, so the terminal is the only
            // place left to tell of it.
            Console.Error.WriteLine($"The data folder cannot be used: {exception.Message}");
            return 1;
        }

        // Declared outside the try, so that it is still open when the catch below writes the crash
        // to it.
        using var log = new LogFile(folders.Logs, logName);
        try
        {
            return work(folders);
        }
        catch (Exception exception)
        {
            log.ReportCrash(exception);
            return 1;
        }
    }
}
