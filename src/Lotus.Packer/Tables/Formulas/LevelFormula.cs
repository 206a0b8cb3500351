/*
 * Fills level_info with one row for each level from 1 to TopLevel, and missiondungeon_info with
 * one for each level from FirstMissionLevel up. Apply runs the levels in a single loop, and
 * ByTribe spreads a base value over the tribes.
 */
namespace Lotus.Packer.Tables;

/// <summary>A character's base values at every level, and the bounty that goes with the level.</summary>
internal static class LevelFormula
{
    /// <summary>
    /// ForgeFormula ends the last band of its downward recipes here too, so a change reaches both
    /// tables.
    /// </summary>
    public const int TopLevel = 169;
    public const int TribeCount = 3;

    private const int FirstStatPointLevel = 113;
    private const int FirstMissionLevel = 10;
    private const int MissionZone = 301;

    public static void Apply(TableSources sources)
    {
        for (var level = 1; level <= TopLevel; level++)
        {
            // The row holds no level number, so only its place in the ascending order tells which
            // level it is.
            sources["level_info"].Add(Level(level));
            if (level >= FirstMissionLevel)
                sources["missiondungeon_info"].Add(Mission(level));
        }
    }

    /// <summary>The first level takes four monsters of its own level, and each level after it one more.</summary>
    private static SourceRow Level(int level) =>
        new()
        {
            ["experience"] = (3 + level) * MonsterFormula.Experience(level),
            ["attack_power"] = ByTribe(8 + 2 * level, 100, 100, 110),
            ["defense_power"] = ByTribe(4 + level, 115, 100, 100),
            ["attack_success"] = ByTribe(20 + 2 * level, 100, 110, 100),
            ["attack_block"] = ByTribe(5 + level, 100, 115, 100),
            ["element_attack"] = ByTribe(level, 100, 100, 110),
            ["element_defense"] = ByTribe(level, 110, 100, 100),
            ["life"] = ByTribe(100 + 20 * level + level * level / 4, 105, 100, 100),
            ["mana"] = ByTribe(60 + 8 * level, 100, 105, 100),
            ["attributes"] = string.Join(' ', Enumerable.Repeat(4 + level, 4)),
            ["skill_points"] = 2,
            ["stat_points"] = level >= FirstStatPointLevel ? 3 : 0,
        };

    /// <summary>
    /// The target goes by the first bound that the level is under: 49 gives 19, while 50 gives 71.
    /// </summary>
    private static SourceRow Mission(int level) =>
        new()
        {
            ["level"] = level,
            ["minutes"] = 10,
            ["zone"] = MissionZone,
            ["target"] = level switch
            {
                < 50 => 19,
                < 100 => 71,
                < 150 => 72,
                _ => 73,
            },
        };

    /// <summary>
    /// One number per percentage, in tribe order, rounded down: attack power at level 1 starts from
    /// 10 and becomes "10 10 11".
    /// </summary>
    private static string ByTribe(int value, params int[] percents) =>
        string.Join(' ', percents.Select(percent => value * percent / 100));
}
