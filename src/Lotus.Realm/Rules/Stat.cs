namespace Lotus.Realm.Rules;

/// <summary>
/// One of a character's figures. The client works them out too and shows them, so the sums keep its single precision
/// and its order.
/// </summary>
/// <param name="ItemColumn">What equipment and jewels add.</param>
/// <param name="LevelColumn">What the level gives, by tribe.</param>
/// <param name="Buff">The buff that raises it.</param>
internal sealed partial record Stat(string ItemColumn, string? LevelColumn, Buff? Buff = null)
{
    public static readonly Stat Life = new("health", "life")
    {
        Kind = 3,
        Attribute = ("vitality", (avatar, worn) => (avatar.mVitality + worn) * 8.57f + avatar.mLifePotion * 20f),
        Pet = ("life", 2),
    };

    public static readonly Stat Mana = new("mana", "mana")
    {
        Kind = 4,
        Attribute = ("ki", (avatar, worn) => (avatar.mKi + worn) * 6.12f + avatar.mManaPotion * 25f),
        Pet = ("mana", 3),
    };

    public static readonly Stat Attack = new("attack_power", "attack_power", Core.Buff.Attack)
    {
        Kind = 1,
        Attribute = (
            "strength",
            (avatar, worn) => (avatar.mStrength + worn) * Heft(avatar.mWeapon) + avatar.mStrengthPotion * 3.7f
        ),
        Pet = ("attack", 0),
        EnhancedSlots = [EquipSlot.Weapon],
    };

    public static readonly Stat Defence = new("defense_power", "defense_power", Core.Buff.Defence)
    {
        Kind = 2,
        Attribute = ("strength", (avatar, worn) => (avatar.mStrength + worn) * 0.82f),
        Pet = ("defense", 1),
        EnhancedSlots = [EquipSlot.Cape, EquipSlot.Clothes],
    };

    public static readonly Stat Hit = new("attack_success", "attack_success", Core.Buff.Hit)
    {
        Kind = 5,
        Attribute = ("wisdom", (avatar, worn) => (avatar.mWisdom + worn) * 1.14f + avatar.mWisdomPotion * 5f),
        EnhancedSlots = [EquipSlot.Gloves],
    };

    public static readonly Stat Block = new("attack_block", "attack_block", Core.Buff.Block)
    {
        Kind = 6,
        Attribute = ("wisdom", (avatar, worn) => (avatar.mWisdom + worn) * 0.57f + avatar.mWisdomPotion * 2.5f),
        EnhancedSlots = [EquipSlot.Shoes],
    };

    public static readonly Stat ElementAttack = new("element_attack", "element_attack", Core.Buff.ElementAttack)
    {
        Kind = 7,
        Pet = ("element_attack", 4),
        EnhancedSlots = [EquipSlot.Ring, EquipSlot.Earring],
    };

    public static readonly Stat ElementDefence = new("element_defense", "element_defense", Core.Buff.ElementDefence)
    {
        Kind = 8,
        Pet = ("element_defense", 5),
        EnhancedSlots = [EquipSlot.Necklace, EquipSlot.Earring],
    };

    /// <summary>In thousandths.</summary>
    public static readonly Stat Critical = new("critical", LevelColumn: null, Core.Buff.Critical)
    {
        Kind = 9,
        Pet = ("critical", 6),
        EnhancedSlots = [EquipSlot.Ring],
    };

    /// <summary>The number of the figure among the abilities of the training tables.</summary>
    private int Kind { get; init; }

    /// <summary>The items' column of the attribute behind it, and what the attribute and elixirs are worth.</summary>
    private (string Column, Func<G_AVATAR_INFO, int, float> Worth)? Attribute { get; init; }

    /// <summary>The worn pieces whose enhancing and melting raise the figure, by their share of the piece's own.</summary>
    private int[] EnhancedSlots { get; init; } = [];

    /// <summary>The pet table's column, and the position of its switch among the pet's abilities.</summary>
    private (string Column, int Switch)? Pet { get; init; }

    public float Of(GameData data, Player player) =>
        Of(data, player.Avatar, Buff is { } buff ? player.SizeOf(buff) : 0);

    public float Of(GameData data, G_AVATAR_INFO avatar, int buffSize = 0)
    {
        float own = LevelColumn is null ? 0 : data.Levels[avatar.mLevel][LevelColumn, avatar.RealTribe - 1];
        float collected = CollectionRatio(data, avatar);
        for (var slot = 0; slot < avatar.mEquipInfo.Length; slot++)
            own = AddPiece(data, own, slot, avatar.mEquipInfo[slot], collected);
        if (Attribute is var (column, worth))
            own += worth(avatar, Sum(data, avatar.mEquipInfo.Select(worn => worn.mIndex), column));

        float fromPet = Pet is var (ability, position)
            ? Pets.Ability(data, avatar.mEquipInfo[EquipSlot.Pet], ability, position, cap: own)
            : 0;
        return own * (1 + buffSize / 1000f)
            + fromPet
            + Sum(data, avatar.mEquipInfo.SelectMany(JewelsOf), ItemColumn)
            + Training.Of(data, avatar, Kind);
    }

    /// <summary>A worn piece, in the client's order: its value, then what its growth and the collection add to that.</summary>
    private float AddPiece(GameData data, float sum, int slot, ITEM_FACTOR worn, float collected)
    {
        if (data.Items.Find(worn.mIndex) is not { } item)
            return sum;

        int value = item[ItemColumn];
        sum += value;
        if (EnhancedSlots.Contains(slot))
            sum += MeltShare(data, worn, item) * value + EnhanceShare(data, worn) * value;
        if (slot == CollectionSlot)
            sum += collected * value;
        return sum;
    }

    private static float EnhanceShare(GameData data, ITEM_FACTOR worn) =>
        worn.mImprove > 0 && data["item_enhance_info"].Find(worn.mImprove + 1) is { } step ? step["rise"] / 1000f : 0;

    private static float MeltShare(GameData data, ITEM_FACTOR worn, Row item) =>
        worn.mMelt >= 1 && item["grade"] is 3 or 4 && data["item_refine_info"].Find(worn.mMelt + 1) is { } step
            ? step[$"grade_{item["grade"]}", 2] / 1_000_000f
            : 0;

    private static float Heft(int weaponKind) =>
        weaponKind switch
        {
            1 => 1.55f,
            2 => 1.72f,
            _ => 1.63f,
        };

    private static int Sum(GameData data, IEnumerable<int> items, string column) =>
        items.Sum(index => data.Items.Find(index)?[column] ?? 0);

    private static int[] JewelsOf(ITEM_FACTOR item) => [.. item.mSocketInfo[..item.mSocketCount]];
}
