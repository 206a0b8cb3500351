/*
 * Mounts the loaded bundles in the game's asset server, then runs the loaders of
 * TableLoaders.ByFile in their order while listening to the log. The first error of each table is
 * logged again with the source of its row in front. The bundles must come first, since both the
 * loaders and PackedRow read through that server.
 */
using System.Text.RegularExpressions;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Tables;

namespace Lotus.Packer.Tables;

/// <summary>Loads the tables as the game does, and traces a row that it rejects back to its source.</summary>
public sealed partial class TableCheck : PackCheck
{
    /// <summary>Early, since other checks read the tables.</summary>
    public override int Order => -100;

    public override void Run(PackedContent content)
    {
        foreach (var bundle in Bundle.Loaded)
            VLAssetServer.SetBundle(bundle.Name, bundle);

        foreach (var (table, load) in TableLoaders.ByFile)
        {
            // Note is off the log again by the time this reports, so the check does not hear its
            // own message.
            if (FirstErrorOf(load) is { } error)
                Log.Error($"{OriginOf(table, error)}: {error}");
        }
        VLApp.LoadData();
    }

    /// <summary>
    /// A loader returns nothing, so its failure is seen only in the log. The handler is removed
    /// afterwards so that the errors of the next table are not noted here as well.
    /// </summary>
    private static string? FirstErrorOf(Action load)
    {
        string? error = null;
        void Note(LogEntry entry) => error ??= entry.Level == LogLevel.Error ? entry.Message : null;

        Log.Written += Note;
        load();
        Log.Written -= Note;
        return error;
    }

    /// <summary>
    /// The number in ERROR(n) counts from FirstDataLine, while ReadAll yields data rows from 0, so
    /// n equal to FirstDataLine is element 0. An error without such a number gets the table's name
    /// alone.
    /// </summary>
    private static string OriginOf(string table, string error) =>
        FailedLine().Match(error) is { Success: true } match
            ? PackedRow.ReadAll(table).ElementAt(int.Parse(match.Groups[1].Value) - TableLoader.FirstDataLine).Origin
            : table;

    [GeneratedRegex(@"ERROR\((\d+)\)")]
    private static partial Regex FailedLine();
}
