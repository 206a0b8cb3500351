namespace Lotus.Packer.Tables;

/// <summary>Makes every kind of equipment on every rung of the ladder, in four grades.</summary>
internal static class EquipmentFormula
{
    /// <summary>The store's stock has room for 300 entries, so the highest rungs must be hunted for.</summary>
    private const int HighestLevelOnSale = 100;

    private static readonly Grade[] Grades =
    [
        new(1, "", "white", Power: 100, Price: 1),
        new(2, "Fine ", "green", Power: 120, Price: 3),
        new(3, "Superb ", "gold", Power: 145, Price: 10),
        new(4, "Peerless ", "purple", Power: 180, Price: 40),
    ];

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
        var pieces =
            from kind in sources["equipment_kinds"]
            from rung in sources["equipment_tiers"].Index()
            from grade in Grades
            select (kind, grade, item: Piece(kind, rung.Index + 1, rung.Item, grade));

        foreach (var (kind, grade, item) in pieces)
        {
            sources["item_info"].Add(item);
            if (kind.Has("shop") && grade.Number == 1 && item.Number("level") <= HighestLevelOnSale)
                sources["shop_silver_info"]
                    .Add(new() { ["category"] = kind.Text("shop"), ["item"] = item.Text("index") });
        }
    }

    public static string ColourOf(int grade) => Grades[grade - 1].Colour;

    private static SourceRow Piece(SourceRow kind, int rungNumber, SourceRow rung, Grade grade)
    {
        var level = rung.Number("level");
        var power = (8 + 3 * level) * grade.Power / 100;

        var item = kind.Derive();
        item["index"] = 60000 + kind.Number("kind") * 1000 + rungNumber * 10 + grade.Number;
        item["name"] = $"{grade.Prefix}{rung.Text("name")} {kind.Text("name")}";
        item["grade"] = grade.Number;
        item["level"] = level;
        item["icon"] = $"{kind.Text("icon")}:{grade.Colour}";
        item["model"] = kind.Text("model") == "grade" ? grade.Number : kind.Number("model");
        item["buy_cost"] = (40 + 12 * level + 2 * level * level) * grade.Price;
        foreach (var column in SharedColumns)
            item[column] = kind.Text(column);
        foreach (var ability in Abilities)
            item[ability] = power * kind.Number(ability) / 100;
        if (grade.Number >= 3)
            item["vitality"] = grade.Number - 2 + level / 10;
        return item;
    }

    private sealed record Grade(int Number, string Prefix, string Colour, int Power, int Price);
}
