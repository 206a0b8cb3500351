/*
 * Packs the interface files under their bare names, and builds a catalog that maps each claimed
 * asset id to its file. Run collects the claims through ClaimedIds and ParseId, and stops at the
 * first bad or doubly claimed id. Shared templates may not claim an id and are not packed here;
 * ResourceStep packs them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lotus.Client.Assets;

namespace Lotus.Packer.Sources;

/// <summary>
/// Packs content/ui, and writes the catalog of interface objects from the ids that the templates claim for themselves
/// with a line such as <c>&lt;?asset-id 140?&gt;</c>.
/// </summary>
public sealed partial class InterfaceStep : PackStep
{
    public override IEnumerable<string> Inputs => ["content/ui", "src/Lotus.Packer/Sources"];

    /// <summary>
    /// The claim must open and close on one line, since the text is searched line by line.
    /// </summary>
    [GeneratedRegex(@"<\?asset-id\b(.*?)\?>")]
    private static partial Regex Claim { get; }

    public override void Run(PackContext pack)
    {
        // Sorted by id, so the order of the catalog does not depend on the order in which files
        // are read.
        var owners = new SortedDictionary<int, SourceFile>();
        foreach (var file in pack.Sources("ui"))
        {
            foreach (var (line, id) in ClaimedIds(file))
            {
                if (file.IsSharedTemplate)
                    throw file.Fault(line, "A shared template cannot have an asset id. Name the file in lower case.");
                if (!owners.TryAdd(id, file))
                    throw file.Fault(line, $"Asset id {id} already belongs to {owners[id].Origin}.");
            }

            // The folder is dropped, so files in different folders need different names to stay
            // distinct.
            if (!file.IsSharedTemplate)
                pack.Add(BundleNames.Interface, file.As(Path.GetFileName(file.Origin)));
        }

        var rows = owners.Select(owner => $"{owner.Key},{owner.Value.Name},{BundleNames.Interface}");
        pack.Add(BundleNames.ClientData, "asset_info_ui.csv", string.Join('\n', rows.Prepend("id,asset,bundle")));
    }

    /// <summary>
    /// A line without a claim gives an empty group and so no ids. One claim may list several, as in
    /// "140 141"; a second claim on the same line is not read.
    /// </summary>
    private static IEnumerable<(int Line, int Id)> ClaimedIds(SourceFile file) =>
        from line in file.Text.Split('\n').Index()
        from word in Claim.Match(line.Item).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        select (line.Index + 1, ParseId(word, file, line.Index + 1));

    private static int ParseId(string word, SourceFile file, int line) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var id) && id > 0
            ? id
            : throw file.Fault(line, $"'{word}' is not an asset id.");
}
