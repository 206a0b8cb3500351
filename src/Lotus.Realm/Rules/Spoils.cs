namespace Lotus.Realm.Rules;

/// <summary>Rolls what a monster drops: silver, its own items, and gear or a book of the killer's tribe.</summary>
internal sealed class Spoils(GameData data, Random random)
{
    private const int SilverPercent = 60;
    private const float SilverSpread = 0.4f;
    private const int SkillBookSort = 5;

    /// <summary>Loot may be a little above the monster's level: something to grow into.</summary>
    private const int LevelsAhead = 2;

    /// <summary>The chance that a piece of gear is one grade better, and then again.</summary>
    private const float BetterGradeChance = 0.25f;
    private const int HighestGrade = 4;

    private static readonly int[] GearSlots =
    [
        EquipSlot.Weapon,
        EquipSlot.Clothes,
        EquipSlot.Gloves,
        EquipSlot.Shoes,
        EquipSlot.Necklace,
        EquipSlot.Ring,
    ];

    /// <param name="monster">Its row of the monster table.</param>
    /// <param name="tribe">The killer's.</param>
    /// <param name="luck">Multiplies every chance.</param>
    public IEnumerable<ITEM_FACTOR> Of(Row monster, int tribe, int luck)
    {
        float silver = monster["silver"] * random.Between(1 - SilverSpread, 1 + SilverSpread);
        if (Drops(SilverPercent) && silver >= 1)
            yield return Stack(ItemIds.Silver, (int)silver);

        foreach (int[] drop in monster.List("drops").Chunk(2).Where(drop => drop[0] != 0 && Drops(drop[1])))
            yield return Stack(drop[0]);

        IEnumerable<Row> fitting = data.Items.Rows.Where(item =>
            item["level"] <= monster["level"] + LevelsAhead && item.Suits(tribe) && item.IsMerchandise()
        );
        if (Drops(monster["gear_chance"]) && Gear(fitting) is { } gear)
            yield return Stack(gear.Index) with
            {
                mUniqueNumber = random.Next(1, int.MaxValue),
            };
        if (Drops(monster["book_chance"]) && Book(fitting) is { } book)
            yield return Stack(book.Index);

        bool Drops(int percent) => random.Rolls(percent * luck / 100f);
    }

    private static ITEM_FACTOR Stack(int index, int count = 1) => new() { mIndex = index, mDuplication = count };

    private Row? Gear(IEnumerable<Row> fitting)
    {
        (int slot, int grade) = (random.OneOf(GearSlots), 1);
        while (grade < HighestGrade && random.Rolls(BetterGradeChance))
            grade++;

        IEnumerable<Row>? best = fitting
            .Where(item => item["slot"] == slot && item["grade"] == grade)
            .GroupBy(item => item["level"])
            .MaxBy(rung => rung.Key);
        return random.OneOf([.. best ?? []]);
    }

    private Row? Book(IEnumerable<Row> fitting) =>
        random.OneOf([.. fitting.Where(item => item["sort"] == SkillBookSort)]);
}
