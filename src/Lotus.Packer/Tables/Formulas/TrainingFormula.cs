/*
 * Generates the rows of qigong_info and fiveele_info from the small tables of groups and
 * categories at the top. Apply first gathers the attack skills from skill_info by tribe and
 * weapon, since QigongPage picks its bonus skills from them. Both kinds of row draw their
 * abilities from Ability, which cycles through AbilityAmounts, and their chances from
 * ForgeFormula.Chance.
 */
using static Lotus.Packer.Tables.ForgeFormula;

namespace Lotus.Packer.Tables;

/// <summary>The pages of qigong and the steps of the five elements.</summary>
internal static class TrainingFormula
{
    private const int StepsPerPage = 30;
    private const int TriesPerPage = 20;
    private const int GridCount = 3;

    /// <summary>What one step gives of attack, defence, life, mana, accuracy, evasion and the two element abilities.</summary>
    private static readonly int[] AbilityAmounts = [2, 2, 12, 8, 2, 1, 2, 2];

    /// <summary>
    /// A group's position is its category. Its last page opens at FirstLevel + (Pages - 1) *
    /// LevelsPerPage, which makes 85, 135 and 157.
    /// </summary>
    private static readonly (int Pages, int FirstLevel, int LevelsPerPage, string Materials)[] QigongGroups =
    [
        (8, 1, 12, "90033 1 90035 1"),
        (12, 113, 2, "90034 2 90035 2"),
        (12, 146, 1, "90324 2 90323 2"),
    ];

    private static readonly (int Steps, int Level)[] ElementCategories = [(50, 1), (100, 113), (100, 146)];

    public static void Apply(TableSources sources)
    {
        // Sorted by tribe, then weapon, because the position in this list is written into the
        // bonus skills; another order would tie the skills to other numbers.
        var attacks = sources["skill_info"]
            .Where(skill => skill.Has("weapon") && skill.Has("hit_frames"))
            .GroupBy(skill => (Tribe: skill.Number("tribe"), Weapon: skill.Number("weapon")))
            .OrderBy(school => school.Key)
            .Select(school => school.Select(skill => skill.Number("index")).ToArray())
            .ToList();

        foreach (var (category, group) in QigongGroups.Index())
        {
            for (var page = 0; page < group.Pages; page++)
                sources["qigong_info"].Add(QigongPage(category, page, attacks));
        }

        // Categories count from 1 here, but from 0 in the qigong pages.
        foreach (var (category, (steps, level)) in ElementCategories.Index())
            sources["fiveele_info"]
                .AddRange(Enumerable.Range(0, steps).Select(step => Element(category + 1, step, level)));
    }

    /// <param name="attacks">The attack skills of each tribe's weapons; a full page raises one of them.</param>
    private static SourceRow QigongPage(int category, int page, List<int[]> attacks)
    {
        var group = QigongGroups[category];
        var row = new SourceRow
        {
            ["category"] = category,
            ["page"] = page + 1,
            ["open_level"] = group.FirstLevel + page * group.LevelsPerPage,
            ["tries_and_grids"] = $"{TriesPerPage} {category + 1}",
            ["reset_price"] = 20 * (category + 1),
            ["chances"] = $"{Chance(55)} {Chance(30)} {Chance(15)}",
            ["materials"] = $"{group.Materials} {100 * (page + 1) * (category + 1)}",
            ["bonus_skills"] = string.Join(' ', attacks.Select((skills, i) => $"{i} {skills[page % skills.Length]} 1")),
        };
        for (var grid = 0; grid < GridCount; grid++)
        {
            // Each step is written as its number, an ability and an amount. The grids start three
            // abilities apart, so on the first page the second grid begins with "1 4 8".
            var steps = Enumerable
                .Range(0, StepsPerPage)
                .Select(step => $"{step + 1} {Ability(page + step + grid * 3, 1)}");
            row[$"abilities_{grid + 1}"] = string.Join(' ', steps);
        }
        return row;
    }

    private static SourceRow Element(int category, int step, int level)
    {
        // One more bead of each sort for every 25 steps: category 3 starts with 3 and needs 6 from
        // step 75.
        var beads = category + step / 25;
        return new SourceRow
        {
            ["category"] = category,
            ["step"] = step,
            ["open_level"] = level,
            ["price"] = 100 * category * (step + 1),
            ["chances"] = $"{Chance(70)} {Chance(22)} {Chance(8)}",
            ["materials"] = $"160 162 {beads} 161 163 {beads}",
            ["abilities"] = $"{Ability(step, category)} {Ability(step + 3, category)}",
            ["bonus_points"] = 1,
        };
    }

    /// <summary>An ability and its amount. Successive turns go round the abilities.</summary>
    private static string Ability(int turn, int strength)
    {
        // The remainder is a position from 0, while the tables number abilities from 1.
        var ability = turn % AbilityAmounts.Length;
        return $"{ability + 1} {AbilityAmounts[ability] * strength}";
    }
}
