/*
 * Compares the model numbers in three data tables with the files in the packed bundles and logs an
 * error for what is absent. Run gives Check a table and a function that turns a row into the
 * bundle and asset names it needs; those names come from the same BundleNames and FigureNames that
 * the packers use, so both sides stay in step.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Packer.Tables;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;

namespace Lotus.Packer.Figures;

/// <summary>Every model that a row of the monster, NPC or item table names must have been packed.</summary>
public sealed class FigureCheck : PackCheck
{
    private const int Tribes = 3;
    private const int Genders = 2;

    public override void Run(PackedContent content)
    {
        Check("monster_info", (model, _) => [(BundleNames.Monster(model), FigureNames.Monster(model))]);
        Check("npc_info", (model, _) => [(BundleNames.Npc(model), FigureNames.Npc(model))]);
        Check("item_info", (model, cell) => ModelsOfItem(model, (VLEnum.E_ITEM_SORT)int.Parse(cell("sort"))));
    }

    private static void Check(string table, Func<int, Func<string, string>, IEnumerable<(string, string)>> modelsOf)
    {
        var lines = VLCSV.ReadLines(VLAssetServer.LoadData(table)?.Text ?? "").ToList();
        foreach (var row in lines.Skip(1))
        {
            // The first line holds the column names. A column that is not among them gives index
            // -1, and the lookup throws.
            string Cell(string column) => row[lines[0].ToList().IndexOf(column)];

            // One absent name is enough to report a row, as a single item can stand for many.
            var missing = modelsOf(int.Parse(Cell("model")), Cell).Where(IsMissing);
            foreach (var (bundle, name) in missing.Take(1))
                Log.Error($"{Cell(TableFinisher.OriginColumn)}: content/figures makes no {name} for {bundle}.");
        }
    }

    /// <summary>
    /// Looks for the .xml template, not the .glb model. A bundle that is not found gives null,
    /// which also counts as missing.
    /// </summary>
    private static bool IsMissing((string Bundle, string Name) model) =>
        Bundle.Find(model.Bundle)?.FileNames.Contains($"{model.Name}.xml") != true;

    private static IEnumerable<(string, string)> ModelsOfItem(int model, VLEnum.E_ITEM_SORT sort)
    {
        if (model < 1)
            return [];
        if (sort == MYSTIC)
            return [(BundleNames.Pet(model), FigureNames.Pet(model, stage: 1))];

        // Boots with model 12 need six names, from c_001_001_004_012 to c_003_002_004_012; a
        // weapon, with three parts, needs eighteen. Sorts without parts need none.
        return from tribe in Enumerable.Range(1, Tribes)
            from gender in Enumerable.Range(1, Genders)
            from part in PartsThatShow(sort)
            select (
                BundleNames.PlayerParts(nangin: 0, tribe, gender),
                FigureNames.PlayerPart(tribe, gender, part, model)
            );
    }

    private static int[] PartsThatShow(VLEnum.E_ITEM_SORT sort) =>
        sort switch
        {
            CLOTH => [3],
            BOOTS => [4],
            >= JUNG_SWORD and <= MAKYO_MANDOLIN => [5, 6, 7],
            CLOAK => [10],
            EARRING or DECORATION_02 or DECORATION_03 => [17],
            COSTUME => [23],
            _ => [],
        };
}
