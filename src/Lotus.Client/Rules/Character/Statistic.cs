/*
 * Works out one main figure of a character as a float. Each instance is a recipe of delegates and
 * settings, and Of runs it on an avatar record: OwnSum gathers the level, the items slot by slot,
 * the attribute points and the potions, the buff scales that sum, and then the pet, the jewels and
 * the training are added without being scaled. An instance keeps nothing between calls. The
 * training and the collection bonus are looked up without the record, so two records of different
 * characters would get the same ones.
 */
using Lotus.Client.UI.Character;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Rules;

/// <summary>
/// How one of a character's main figures is put together. The sums are single precision and their order is fixed,
/// since the truncated result has to agree with the server's.
/// </summary>
internal sealed partial class Statistic
{
    /// <summary>
    /// Chooses the sum that the pet's share may not exceed. Under either limit a pet can at most
    /// double that sum, unless IsAbilityMaxPet exempts it.
    /// </summary>
    private enum PetLimit
    {
        None,
        UnbuffedSum,
        BuffedSum,
    }

    /// <summary>
    /// The row of the skill buffs that belongs to this figure, or null if no buff applies. Of does
    /// not read it; the caller looks the value up and passes it in.
    /// </summary>
    public E_SERVER_BUFF_IDX? Buff { get; private init; }

    /// <summary>
    /// Training casts this to E_QIQONG_STAT_TYPE, so the two enums must agree in number for the
    /// kinds used here.
    /// </summary>
    private E_FIVEELE_STAT_TYPE Kind { get; init; }
    private Func<VL_ITEM_DATA, int> OfItem { get; init; } = _ => 0;
    private Func<VL_LEVEL_DATA, int[]>? OfLevelByTribe { get; init; }
    private BaseAttribute? Attribute { get; init; }
    private Func<G_AVATAR_INFO, float> PerAttributePoint { get; init; } = _ => 0;
    private Func<G_AVATAR_INFO, float> OfPotions { get; init; } = _ => 0;
    private int[] EnhancedSlots { get; init; } = [];
    private (int Slot, E_ENHANCE_BOUNS_ABILITY Kind)? Collection { get; init; }
    private bool HasCostumeBoost { get; init; }
    private E_ITEM_ABITITY? PetAbility { get; init; }
    private PetLimit PetCap { get; init; }

    /// <summary>Adds one field of every jewel that is set in the character's equipment to a sum.</summary>
    public static float AddJewels(float sum, G_AVATAR_INFO avatar, Func<VL_ITEM_DATA, int> field)
    {
        foreach (ref readonly var worn in avatar.mEquipInfo.AsSpan())
        {
            // The count is clamped because it comes from the record and a negative or too large
            // one would make the slice throw.
            foreach (
                var jewelIndex in worn.mSocketInfo[..Math.Clamp(worn.mSocketCount, 0, VLJewelUtil.MAX_SOCKET_SIZE)]
            )
            {
                if (VLItemUtil.Find(jewelIndex) is { } jewel)
                    sum += field(jewel);
            }
        }
        return sum;
    }

    /// <param name="buffValue">In thousandths.</param>
    public float Of(G_AVATAR_INFO avatar, int buffValue = 0)
    {
        // With an unbuffed sum of 1000 and a buffValue of 150, buffed is about 1150. A pet share
        // of 1200 under UnbuffedSum is cut to 1000, which gives about 2150 before jewels and
        // training.
        var unbuffed = OwnSum(avatar);
        var buffed = unbuffed * (1 + buffValue / 1000f);
        var withPet = buffed + PetShare(avatar, PetCap == PetLimit.BuffedSum ? buffed : unbuffed);
        return AddJewels(withPet, avatar, OfItem) + Training();
    }

    /// <summary>Level, equipment, attribute and potions: the part that a buff multiplies.</summary>
    private float OwnSum(G_AVATAR_INFO avatar)
    {
        float sum = LevelShare(avatar);
        // Attribute points are collected as whole numbers over all slots and converted once after
        // the loop.
        var points = Attribute?.OfAvatar(avatar) ?? 0;
        for (var slot = 0; slot < avatar.mEquipInfo.Length; slot++)
        {
            if (VLItemUtil.Find(avatar.mEquipInfo[slot].mIndex) is not { } item)
                continue;

            sum = AddEquipment(sum, avatar, slot, OfItem(item));
            points += Attribute?.OfItem(item) ?? 0;
        }
        // The parentheses matter: attribute and potions are added to each other first, and another
        // grouping could round differently.
        return sum + (points * PerAttributePoint(avatar) + OfPotions(avatar));
    }

    /// <summary>
    /// Tribes count from 1 and the array from 0, so IsTribe has to pass before the index is taken.
    /// </summary>
    private int LevelShare(G_AVATAR_INFO avatar) =>
        OfLevelByTribe is not null
        && VLTribeUtil.IsTribe(avatar.RealTribe)
        && VLLevelDataTable.TRY_GET_LEVEL_DATA(avatar.mLevel, out var level)
            ? OfLevelByTribe(level)[avatar.RealTribe - 1]
            : 0;

    /// <summary>
    /// Every bonus is taken from the item's own value, not from the running sum, so bonuses do not
    /// compound. A costume value of 200 with an enhancement of 15 adds 200 and then 30.
    /// </summary>
    private float AddEquipment(float sum, G_AVATAR_INFO avatar, int slot, int value)
    {
        sum += value;
        if (Array.IndexOf(EnhancedSlots, slot) >= 0)
            sum += VLItemUtil.GetSum_ImproveMelt(value, avatar.mEquipInfo[slot]);
        if (Collection is { } collection && collection.Slot == slot)
            sum += VLWeaponCollectionUtil.GET_BOUNUS_ABILITY(collection.Kind) * value;
        if (HasCostumeBoost && slot == VLDT.EquipSlotID._07_COSTUME)
            sum += VLPCUtil.GET_EQUIP_COUSTUM_ENHANCE_FROM_MY_CHAR_FLOAT(avatar) * value * 0.01f;
        return sum;
    }

    private float PetShare(G_AVATAR_INFO avatar, float cap)
    {
        if (PetAbility is not { } ability)
            return 0;

        var pet = avatar.mEquipInfo[VLDT.EquipSlotID._00_PET];
        var share = VLPetUtil.GetPetAbility(ability, pet);
        return PetCap == PetLimit.None || VLPetUtil.IsAbilityMaxPet(pet.mIndex) ? share : MathF.Min(share, cap);
    }

    /// <summary>Always the current character's, whichever record is being summed.</summary>
    private int Training() =>
        VLQigongUtil.GetAbilityForQigong((E_QIQONG_STAT_TYPE)Kind)
        + VLUIFiveEleDlg.GetFiveEleStats(Kind)
        + VLUIFiveEleDlg.GetMasteryStats(Kind);

    /// <summary>One of the four attributes, which the character has and its equipment adds to.</summary>
    private sealed record BaseAttribute(Func<G_AVATAR_INFO, int> OfAvatar, Func<VL_ITEM_DATA, int> OfItem)
    {
        public static readonly BaseAttribute Vitality = new(avatar => avatar.mVitality, item => item.mVitality);
        public static readonly BaseAttribute Ki = new(avatar => avatar.mKi, item => item.mKi);
        public static readonly BaseAttribute Strength = new(avatar => avatar.mStrength, item => item.mStrength);
        public static readonly BaseAttribute Wisdom = new(avatar => avatar.mWisdom, item => item.mWisdom);
    }
}
