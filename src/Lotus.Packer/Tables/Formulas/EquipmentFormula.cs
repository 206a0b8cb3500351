/*
 * Crosses the rows of equipment_kinds with those of equipment_tiers to add equipment to item_info,
 * and puts some of it on sale in shop_silver_info. Apply first adds the forged forms, then the
 * four plain grades. Both go through the Piece overload that takes a Grade, which works out index,
 * name, price and abilities; the overload for a Form calls it with an altered grade and then
 * corrects the columns that must follow the form's real grade. The attacks that a form raises are
 * read from skill_info, so the skills must be there beforehand.
 */
namespace Lotus.Packer.Tables;

/// <summary>Makes every kind of equipment on every rung of the ladder, in four grades.</summary>
internal static class EquipmentFormula
{
    /// <summary>The store's stock has room for 300 entries, so the highest rungs must be hunted for.</summary>
    private const int HighestLevelOnSale = 100;

    /// <summary>
    /// Kept in order of Number, because grade n is looked up at position n - 1. Power is a
    /// percentage and Price a multiplier.
    /// </summary>
    private static readonly Grade[] Grades =
    [
        new(1, "", "white", Power: 100, Price: 1),
        new(2, "Fine ", "green", Power: 120, Price: 3),
        new(3, "Superb ", "gold", Power: 145, Price: 10),
        new(4, "Peerless ", "purple", Power: 180, Price: 40),
    ];

    /// <summary>
    /// The forms that the forge makes of the highest pieces: awakened ones keep their grade, and the transcendent form
    /// is the peerless piece's last. Each takes a number of its own after the four grades', and an appearance class
    /// that frames it apart.
    /// </summary>
    private static readonly Form[] Forms =
    [
        new(5, Grade: 3, LowestLevel: 113, "Awakened Superb ", Power: 175, Appearance: 1, SkillLevels: [1]),
        new(6, Grade: 4, LowestLevel: 113, "Awakened Peerless ", Power: 215, Appearance: 1, SkillLevels: [1]),
        new(7, Grade: 4, LowestLevel: 149, "Transcendent ", Power: 250, Appearance: 2, SkillLevels: [2, 1]),
    ];

    /// <summary>What is neither awakened nor transcends.</summary>
    private static readonly string[] Unwakeable = ["CLOAK", "EARRING"];

    private static readonly string[] SharedColumns = ["sort", "slot", "weapon_kind", "equip_tribe", "description"];

    private static readonly string[] Abilities =
    [
        "attack_power",
        "defense_power",
        "attack_success",
        "attack_block",
        "element_attack",
        "element_defense",
        "health",
        "mana",
        "critical",
    ];

    public static void Apply(TableSources sources)
    {
        // Nothing is made until the loop below runs the query. It reads only the kinds and tiers,
        // so that loop can add to item_info meanwhile.
        var pieces =
            from kind in sources["equipment_kinds"]
            from rung in sources["equipment_tiers"].Index()
            from grade in Grades
            select (kind, grade, item: Piece(kind, rung.Index + 1, rung.Item, grade));

        // Rungs are counted before the level filter, so a form has the same rung number as the
        // graded pieces beside it. A rung of level 113 yields the two awakened forms, and one of
        // 149 all three.
        var forms =
            from kind in sources["equipment_kinds"]
            where !Unwakeable.Contains(kind.Text("sort"))
            from rung in sources["equipment_tiers"].Index()
            from form in Forms
            where rung.Item.Number("level") >= form.LowestLevel
            select Piece(kind, rung.Index + 1, rung.Item, form, Arts(sources, kind));
        sources["item_info"].AddRange(forms);

        foreach (var (kind, grade, item) in pieces)
        {
            sources["item_info"].Add(item);
            // The first grade alone is sold, and only for kinds that name a shop category.
            if (kind.Has("shop") && grade.Number == 1 && item.Number("level") <= HighestLevelOnSale)
                sources["shop_silver_info"]
                    .Add(new() { ["category"] = kind.Text("shop"), ["item"] = item.Text("index") });
        }
    }

    /// <summary>
    /// Takes a grade from 1 to 4; any other number falls outside the array and throws.
    /// </summary>
    public static string ColourOf(int grade) => Grades[grade - 1].Colour;

    /// <summary>The attacks of a weapon's tribe and kind, which come after its buff; none for other equipment.</summary>
    private static string[] Arts(TableSources sources, SourceRow kind) =>
        kind.Has("weapon_kind")
            ?
            [
                .. sources["skill_info"]
                    .Where(skill =>
                        skill.Number("tribe") == kind.Number("equip_tribe") - 1
                        && skill.Number("weapon") == kind.Number("weapon_kind")
                    )
                    .Skip(1)
                    .Select(skill => skill.Text("index")),
            ]
            : [];

    private static SourceRow Piece(SourceRow kind, int rungNumber, SourceRow rung, Form form, string[] arts)
    {
        // The form's own number goes in so that the index differs from the plain grade's. Price is
        // not replaced, so a form costs as much to buy as the grade it came from.
        var grade = Grades[form.Grade - 1] with
        {
            Number = form.Number,
            Prefix = form.Prefix,
            Colour = form.Appearance == 2 ? "red" : Grades[form.Grade - 1].Colour,
            Power = form.Power,
        };
        var item = Piece(kind, rungNumber, rung, grade);
        // The shared overload has just filled grade, model and vitality from the form's number, 5
        // to 7, so they are set again from the real grade. At level 120 an awakened peerless piece
        // would otherwise have 6 - 2 + 12 = 16 vitality instead of 14.
        item["grade"] = form.Grade;
        item["model"] = kind.Text("model") == "grade" ? form.Grade : kind.Number("model");
        item["vitality"] = form.Grade - 2 + rung.Number("level") / 10;
        item["appear"] = $"{form.Appearance} 0";
        // Cuts both lists to the shorter length, so that each skill has its level. A transcendent
        // weapon with two attacks or more raises the first by 2 and the second by 1; equipment
        // without attacks gets two empty lists.
        var raised = Math.Min(arts.Length, form.SkillLevels.Length);
        item["bonus_skills"] = string.Join(' ', arts.Take(raised));
        item["bonus_skill_levels"] = string.Join(' ', form.SkillLevels.Take(raised));
        return item;
    }

    private static SourceRow Piece(SourceRow kind, int rungNumber, SourceRow rung, Grade grade)
    {
        var level = rung.Number("level");
        // Multiplies before dividing, and drops the fraction: a second-grade piece of level 10 has
        // 38 * 120 / 100 = 45. Each ability below is a percentage of this, so a kind with 50 in
        // one gets 22.
        var power = (8 + 3 * level) * grade.Power / 100;

        var item = kind.Derive();
        // Kind 2 on rung 3 in grade 4 becomes 62034. The last digit holds the grade or form, and
        // the rung has two digits, so a hundredth rung would run into the next kind's numbers.
        item["index"] = 60000 + kind.Number("kind") * 1000 + rungNumber * 10 + grade.Number;
        item["name"] = $"{grade.Prefix}{rung.Text("name")} {kind.Text("name")}";
        item["grade"] = grade.Number;
        item["level"] = level;
        item["icon"] = $"{kind.Text("icon")}:{grade.Colour}";
        // A kind with the word "grade" for its model changes its looks with the grade; otherwise
        // the column holds a fixed model number.
        item["model"] = kind.Text("model") == "grade" ? grade.Number : kind.Number("model");
        item["buy_cost"] = (40 + 12 * level + 2 * level * level) * grade.Price;
        foreach (var column in SharedColumns)
            item[column] = kind.Text(column);
        foreach (var ability in Abilities)
            item[ability] = power * kind.Number(ability) / 100;
        // Lower grades get no vitality from here. Grade 3 at level 50 gets 1 + 5 = 6.
        if (grade.Number >= 3)
            item["vitality"] = grade.Number - 2 + level / 10;
        return item;
    }

    private sealed record Grade(int Number, string Prefix, string Colour, int Power, int Price);

    /// <summary>A form raises its weapon's first attacks by these levels.</summary>
    private sealed record Form(
        int Number,
        int Grade,
        int LowestLevel,
        string Prefix,
        int Power,
        int Appearance,
        int[] SkillLevels
    );
}
