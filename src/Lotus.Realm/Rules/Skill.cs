namespace Lotus.Realm.Rules;

/// <summary>A skill at the grade to which a character has learned it.</summary>
internal sealed record Skill(Row Row, int Grade)
{
    /// <summary>The row that stands for the normal attack on a skill button.</summary>
    public const int NormalAttack = 299;

    public int Index => Row.Index;

    public int Mana => (int)this["mana"];

    /// <summary>An effect runs in a line from the grade at which the skill is learned to its highest.</summary>
    public float this[string effect]
    {
        get
        {
            (int first, int last) = (Row["learn_points"], Row["max_points"]);
            float progress = Grade <= first ? 0 : (float)(Grade - first) / (last - first);
            return Row[effect, 0] + (Row[effect, 1] - Row[effect, 0]) * progress;
        }
    }

    /// <returns>Null unless the character knows the skill.</returns>
    public static Skill? Find(GameData data, G_AVATAR_INFO avatar, int index)
    {
        int[,] known = avatar.mSkillInfo;
        for (int slot = 0; slot < known.GetLength(0); slot++)
        {
            if (known[slot, 0] == index && data.Skills.Find(index) is { } row)
                return new Skill(row, known[slot, 1]);
        }
        return null;
    }
}
