namespace Lotus.Packer.Tables;

/// <summary>
/// Gives each monster the values of its level and might. An ordinary one falls to about four blows of a character of
/// its level in common gear, and takes a twentieth of that character's life with each of its own.
/// </summary>
internal static class MonsterFormula
{
    private const int OrdinaryMight = 100;

    public static void Apply(TableSources sources) => sources["monster_info"].ForEach(Complete);

    public static int Experience(int level) => 10 + 5 * level + level * level / 5;

    private static void Complete(SourceRow monster)
    {
        var level = monster.Number("level", fallback: 1);
        var might = monster.Number("might", OrdinaryMight);

        // A boss lasts many times longer, but its blows must stay survivable.
        var force = OrdinaryMight + (might - OrdinaryMight) / 10;

        monster.Suggest("life", (70 + 22 * level + level * level / 10) * might / OrdinaryMight);
        monster.Suggest("experience", Experience(level) * might / OrdinaryMight);
        monster.Suggest("silver", (5 + 3 * level) * might / OrdinaryMight);
        monster.Suggest("attack_power", (17 + 5 * level) * force / OrdinaryMight);
        monster.Suggest("defense_power", 2 + level * 3 / 2);
        monster.Suggest("attack_success", 20 + 3 * level);
        monster.Suggest("attack_block", 4 + level);
    }
}
