/*
 * Goes through skill_info to add a hit-frame row for a skill that has hit frames and a book to
 * item_info for one that names a book, then fills buff_icon_info by tribe and slot. Book icons
 * take their colours from EquipmentFormula, so that books and equipment of one grade match.
 */
namespace Lotus.Packer.Tables;

/// <summary>Makes the skills' books and hit-frame rows, and the icons of the buffs that skills give.</summary>
internal static class SkillFormula
{
    private const int BuffCount = 22;
    private const int FirstBuffIcon = 620009;
    private const int LastBuffIcon = 620029;

    public static void Apply(TableSources sources)
    {
        foreach (var skill in sources["skill_info"])
        {
            // Must precede HitFrames, which copies the count from the skill's row.
            skill.Suggest("hits", skill.Values("hit_frames").Length);
            if (skill.Has("hit_frames"))
                sources["pc_skill_attack_hit_frame"].Add(HitFrames(skill));
            if (skill.Has("book"))
                sources["item_info"].Add(Book(skill));
        }

        for (var tribe = 1; tribe <= LevelFormula.TribeCount; tribe++)
        {
            for (var slot = 0; slot < BuffCount; slot++)
                sources["buff_icon_info"].Add(BuffIcon(tribe, slot));
        }
    }

    private static SourceRow HitFrames(SourceRow skill) =>
        new()
        {
            ["skill"] = skill.Text("index"),
            ["hits"] = skill.Text("hits"),
            ["frames"] = skill.Text("hit_frames"),
        };

    /// <summary>The more points a skill takes to learn, the later and rarer its book.</summary>
    private static SourceRow Book(SourceRow skill)
    {
        // Five points give grade 2, level 30 and a price of 12500. One point would give grade 0
        // and a level below zero, so both are held to at least 1; the grade stops at 4, the last
        // that ColourOf knows.
        var points = skill.Number("learn_points");
        var grade = Math.Clamp(points / 2, 1, 4);
        return new SourceRow
        {
            ["index"] = skill.Text("book"),
            ["name"] = $"Manual: {skill.Text("name")}",
            ["description"] = $"Teaches {skill.Text("name")}. {skill.Text("description")}",
            ["sort"] = "SKILL_BOOK",
            ["grade"] = grade,
            ["icon"] = $"book:{EquipmentFormula.ColourOf(grade)}",
            ["level"] = Math.Max(1, (points - 3) * 15),
            ["equip_tribe"] = skill.Number("tribe") + 1,
            ["skill"] = skill.Text("index"),
            ["buy_cost"] = 500 * points * points,
        };
    }

    /// <summary>
    /// The slots outnumber the icons by one: slot 20 reaches the last icon, and slot 21 shares it.
    /// </summary>
    private static SourceRow BuffIcon(int tribe, int slot) =>
        new()
        {
            ["tribe"] = tribe,
            ["slot"] = slot,
            ["icon"] = Math.Min(FirstBuffIcon + slot, LastBuffIcon),
        };
}
