using Lotus.Client.Rules;

namespace Lotus.Packer.Tables;

/// <summary>The steps of enhancing and refining, and the moves up and down the equipment ladder.</summary>
internal static class ForgeFormula
{
    private const int TopEnhancement = 50;
    private const int FirstRiskyEnhancement = 10;

    /// <summary>
    /// What each step adds, in thousandths of the piece's own values: a fifth, so that the smallest value of a starter's
    /// piece, 5, gains at least one at every step, and the forge's preview shows it.
    /// </summary>
    private const int RisePerStep = 200;
    private const int TopRefinement = 20;
    private const int FirstSpareUpwardIndex = 101;

    /// <summary>The bag offers the same stones for both ways up and down the ladder, so both recipes take them.</summary>
    private const int LadderStone = 142;

    private static readonly (int Item, int ExtraChance)[] Whetstones =
    [
        (138, 0),
        (139, 10),
        (140, 20),
        (141, 35),
        (99251, 100),
    ];

    public static void Apply(TableSources sources)
    {
        // An item at step N takes its bonus from row N + 1, so the top step needs a row too, a closed one.
        sources["item_enhance_info"].AddRange(Enumerable.Range(0, TopEnhancement + 1).Select(Enhancement));
        sources["item_refine_info"].AddRange(Enumerable.Range(0, TopRefinement + 1).Select(Refinement));

        var rungs = sources["equipment_tiers"].ConvertAll(rung => rung.Number("level"));
        sources["item_upward_info"].AddRange(UpwardRecipes(rungs));
        foreach (var (level, next) in rungs.Zip(rungs.Skip(1)))
            sources["item_downward_info"].Add(Downward(level, next - 1));
        sources["item_downward_info"].Add(Downward(rungs[^1], LevelFormula.TopLevel));
    }

    /// <summary>A percentage in the tables' unit, millionths.</summary>
    public static int Chance(int percent) => Math.Clamp(percent, 0, 100) * 10000;

    private static SourceRow Enhancement(int step)
    {
        var row = new SourceRow
        {
            ["step"] = step,
            ["open"] = step < TopEnhancement ? 1 : 0,
            ["rise"] = RisePerStep * step,
            ["destroy_chance"] = step < FirstRiskyEnhancement ? 0 : Chance(step / 2),
        };
        var chance = Math.Max(10, 100 - 3 * step);
        foreach (var (i, stone) in Whetstones.Index())
            row[$"material_{i + 1}"] =
                $"{stone.Item} {Chance(chance + stone.ExtraChance)} {100 * (step + 1) * (i + 1)}";
        return row;
    }

    private static SourceRow Refinement(int step) =>
        new()
        {
            ["step"] = step,
            ["open"] = step < TopRefinement ? 1 : 0,
            ["grade_3"] = $"{Chance(90 - 4 * step)} {500 * (step + 1)} {20000 * step} {Chance(step)}",
            ["grade_4"] = $"{Chance(85 - 4 * step)} {1500 * (step + 1)} {30000 * step} {Chance(step)}",
        };

    /// <summary>
    /// The forge finds a recipe by tier and level, but the simulation by a fixed index for each band of levels. The
    /// highest recipe of a band takes that index.
    /// </summary>
    private static IEnumerable<SourceRow> UpwardRecipes(List<int> rungs)
    {
        HashSet<int> taken = [];
        var spareIndex = FirstSpareUpwardIndex;
        foreach (var tier in Enumerable.Range(0, 2))
        {
            foreach (var (level, next) in rungs.Zip(rungs.Skip(1)).Reverse())
            {
                var bandIndex = VLSimulations.GetUpwardTargetIndex(tier, level);
                yield return Upward(taken.Add(bandIndex) ? bandIndex : spareIndex++, tier, level, next);
            }
        }
    }

    private static SourceRow Upward(int index, int tier, int level, int next) =>
        new()
        {
            ["index"] = index,
            ["tier"] = tier,
            ["item_level"] = level,
            ["open"] = 1,
            ["result"] = $"{next} {500 * next * (tier + 1)}",
            ["material"] = $"{LadderStone} {Chance(90 - 10 * tier - level / 4)}",
        };

    /// <summary>An item comes down to the highest rung that its owner can wear.</summary>
    private static SourceRow Downward(int rung, int lastLevel) =>
        new()
        {
            ["levels"] = $"{rung} {lastLevel}",
            ["grade_3"] = $"{rung} {200 * rung} 0 {LadderStone}",
            ["grade_4"] = $"{rung} {400 * rung} 0 {LadderStone}",
        };
}
