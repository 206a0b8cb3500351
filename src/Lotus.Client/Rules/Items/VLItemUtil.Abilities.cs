/*
 * Builds the ability lines of an item for the different panels. BaseRows reads the positive values
 * from the item's row and PetRows adds those of a MYSTIC item; each public list then decides which
 * lines get a bonus, and whether it is one sum or split into growth and collection. Grows and
 * CollectionKind hold the rules that all of them share. The collection share is worked out from
 * the base value, never from the value already grown.
 */
using Lotus.Client.UI.Character;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_ABITITY;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;
using BonusKind = Lotus.Client.Core.VLEnum.E_ENHANCE_BOUNS_ABILITY;

namespace Lotus.Client.Rules;

public static partial class VLItemUtil
{
    /// <summary>How many of <see cref="PetAbilities"/> the short list shows.</summary>
    private const int MainPetAbilities = 4;

    /// <summary>In the order of the tooltip.</summary>
    private static readonly (E_ITEM_ABITITY Ability, int TextId, Func<VL_ITEM_DATA, int> Read)[] ItemAbilities =
    [
        (E1_HELTH, 11411, item => item.mVitality),
        (E2_KI, 10401, item => item.mKi),
        (E3_POWER, 11412, item => item.mStrength),
        (E4_AGILITY, 11413, item => item.mWisdom),
        (E5_ATTACK_POWER, 10394, item => item.mAttackPower),
        (E6_DEFENCE, 10443, item => item.mDefensePower),
        (E7_ATTACK_SUCCESS, 10395, item => item.mAttackSuccess),
        (E8_EVASION, 11407, item => item.mAttackBlock),
        (E9_ELEMENTAL_POWER, 11408, item => item.mElementAttackPower),
        (E10_ELEMENTAL_DEFENCE, 11409, item => item.mElementDefensePower),
        (E11_CRITICAL, 10444, item => item.mCritical),
        (E12_CRITICAL_DEFENCE, 90020, item => item.mCriticalDefense),
        (E23_HEALTH, 90031, item => item.mHealth),
        (E24_MANA, 90032, item => item.mMana),
        (E17_SKILL_NO_POTION, 90025, item => item.mSkillNoPotion),
        (E18_SKILL_STUN, 90026, item => item.mSkillStun),
        (E19_SKILL_SLOW, 90027, item => item.mSkillSlow),
        (E20_SKILL_ATT_DOWN, 90028, item => item.mSkillAttDown),
        (E21_SKILL_DEF_DOWN, 90029, item => item.mSkillDefDown),
        (E22_SKILL_CRI_DOWN, 90030, item => item.mSkillCriDown),
    ];

    /// <summary>
    /// The order matters beyond display: the short list takes the first MainPetAbilities entries,
    /// so a line inserted near the top pushes another out of it.
    /// </summary>
    private static readonly (E_ITEM_ABITITY Ability, int TextId)[] PetAbilities =
    [
        (E5_ATTACK_POWER, 10394),
        (E6_DEFENCE, 10443),
        (E13_STAMINA, 10165),
        (E14_MANA, 10166),
        (E9_ELEMENTAL_POWER, 11408),
        (E10_ELEMENTAL_DEFENCE, 11409),
        (E11_CRITICAL, 10444),
        (E12_CRITICAL_DEFENCE, 90020),
        (E25_EXP_BONUS, 96900),
        (E26_ABNORMAL_DEF, 96901),
    ];

    /// <summary>What enhancing and melting add to a base value.</summary>
    public static float GetSum_ImproveMelt(int value, ITEM_FACTOR factor) =>
        VLRefineUtil.GetRefineUpRatio(factor) * value + VLEnhanceUtil.GetEnhanceUpRatio(factor) * value;

    /// <summary>What the completed collections add to a base value, whatever the item's own growth.</summary>
    public static float GetSum_ImproveMelt_With_Collect(int value, ITEM_FACTOR factor, BonusKind kind) =>
        CollectionShare(value, kind);

    /// <summary>What the masteries and the five elements add to a costume's base value.</summary>
    public static float GetSum_Costume_Enhance(int value) =>
        VLUIFiveEleDlg.GetMasteryStats(E_FIVEELE_STAT_TYPE.EQUIP_COSTUME_ENHANCE) * 0.001f * value
        + VLUIFiveEleDlg.GetFiveEleStats(E_FIVEELE_STAT_TYPE.EQUIP_COSTUME_ENHANCE) * 0.001f * value;

    /// <summary>The lines of the store, jewel and preview panels, which show no growth for an earring.</summary>
    public static List<ItemAbilityRow> GetItemAbilityList(ITEM_FACTOR factor, VL_ITEM_DATA item)
    {
        List<ItemAbilityRow> rows = [];
        foreach (var row in BaseRows(item))
        {
            // An earring's abilities do pass Grows, so it has to be excluded by name here; its
            // rows keep a Bonus of 0.
            var grows = item.mSort != EARRING && Grows(item.mSort, row.Ability);
            rows.Add(grows ? WithBonus(row, factor, item.mSort) : row);
        }
        // PetRows is empty for anything but MYSTIC, so other items end with their base rows. These
        // rows are added as they are, without WithBonus.
        rows.AddRange(PetRows(factor, item, MainPetAbilities));
        return rows;
    }

    /// <summary>The lines of the item's own pop-up.</summary>
    public static List<SplitItemAbilityRow> GetItemAbilityList_DevideImprove(ITEM_FACTOR factor, VL_ITEM_DATA item) =>
        [
            .. BaseRows(item)
                .Concat(PetRows(factor, item, PetAbilities.Length))
                .Select(row => WithSplitBonus(row, factor, item.mSort)),
        ];

    /// <summary>Only the lines that the forge can raise.</summary>
    public static List<ItemAbilityRow> GetItemImproveAbilityList(ITEM_FACTOR factor, VL_ITEM_DATA item) =>
        [
            .. BaseRows(item)
                .Where(row => Grows(item.mSort, row.Ability))
                .Select(row => WithBonus(row, factor, item.mSort)),
        ];

    /// <summary>
    /// Keeps the order of ItemAbilities and drops abilities at zero or below, so a panel shows no
    /// empty lines. Bonus starts at 0 and is filled in by the callers.
    /// </summary>
    private static IEnumerable<ItemAbilityRow> BaseRows(VL_ITEM_DATA item) =>
        ItemAbilities
            .Select(line => new ItemAbilityRow(line.Ability, line.TextId, line.Read(item), Bonus: 0))
            .Where(row => row.Base > 0);

    private static IEnumerable<ItemAbilityRow> PetRows(ITEM_FACTOR factor, VL_ITEM_DATA item, int count)
    {
        if (item.mSort != MYSTIC)
            yield break;

        foreach (var (ability, textId) in PetAbilities.Take(count))
        {
            // Pet values depend on the ITEM_FACTOR, not only on the item's row, which is why they
            // are not part of ItemAbilities. The cast drops any fraction.
            var amount = VLPetUtil.GetPetAbility(ability, factor);
            if (amount > 0)
                yield return new ItemAbilityRow(ability, textId, (int)amount, Bonus: 0);
        }
    }

    /// <summary>
    /// Puts forge growth and collection share into one number. For a cloak's defence CollectionKind
    /// gives null, so only the growth remains. With a base of 200, a melting ratio of 0.05, an
    /// enhancing ratio of 0.10 and a collection ratio of 0.02, Bonus is 10 + 20 + 4 = 34.
    /// </summary>
    private static ItemAbilityRow WithBonus(ItemAbilityRow row, ITEM_FACTOR factor, E_ITEM_SORT sort) =>
        row with
        {
            Bonus = GetSum_ImproveMelt(row.Base, factor) + CollectionShare(row.Base, CollectionKind(sort, row.Ability)),
        };

    private static SplitItemAbilityRow WithSplitBonus(ItemAbilityRow row, ITEM_FACTOR factor, E_ITEM_SORT sort)
    {
        var (ability, textId, value, _) = row;
        // The "or" patterns all belong to "ability is", so the whole test applies to costumes
        // alone. It must come before Grows, which is false for every costume ability and would
        // return zeros. Costumes grow by masteries and the five elements instead of the forge:
        // with a base of 200, stats of 30 and 20 give 6 + 4 = 10.
        if (sort == COSTUME && ability is (>= E5_ATTACK_POWER and <= E12_CRITICAL_DEFENCE) or E23_HEALTH or E24_MANA)
            return new(
                ability,
                textId,
                value,
                GetSum_Costume_Enhance(value),
                CollectionShare(value, BonusKind.COSTUME)
            );
        // Pet lines end here too, since no MYSTIC ability grows; they keep their base with both
        // additions at 0.
        if (!Grows(sort, ability))
            return new(ability, textId, value, Growth: 0, Collection: 0);

        // An earring grows at the forge but shows no collection share here. Its kind is replaced
        // by null only after Grows has used CollectionKind to let it through.
        var kind = sort == EARRING ? null : CollectionKind(sort, ability);
        return new(ability, textId, value, GetSum_ImproveMelt(value, factor), CollectionShare(value, kind));
    }

    /// <summary>Whether enhancing and melting raise this ability of this sort of item.</summary>
    private static bool Grows(E_ITEM_SORT sort, E_ITEM_ABITITY ability) =>
        (sort, ability) is (CLOAK, E6_DEFENCE) || CollectionKind(sort, ability) is not null;

    /// <summary>
    /// Does two jobs: it names the collection bonus for an ability and, through Grows, decides
    /// which abilities the forge raises. A case added here therefore changes both. Earrings borrow
    /// the kinds of other jewellery, RING for elemental power and NECK for elemental defence. A
    /// cloak's defence has no kind, so Grows names it separately.
    /// </summary>
    private static BonusKind? CollectionKind(E_ITEM_SORT sort, E_ITEM_ABITITY ability) =>
        (sort, ability) switch
        {
            (_, E5_ATTACK_POWER) when IsWeaponItem(sort) => BonusKind.WEAPON,
            (CLOTH, E6_DEFENCE) => BonusKind.CLOTH,
            (GLOVES, E7_ATTACK_SUCCESS) => BonusKind.GLOVES,
            (BOOTS, E8_EVASION) => BonusKind.SHOES,
            (RING or EARRING, E9_ELEMENTAL_POWER) or (RING, E11_CRITICAL) => BonusKind.RING,
            (NECKLACE or EARRING, E10_ELEMENTAL_DEFENCE) => BonusKind.NECK,
            _ => null,
        };

    /// <summary>
    /// No kind means no share, and the collection lookup is skipped.
    /// </summary>
    private static float CollectionShare(int value, BonusKind? kind) =>
        kind is null ? 0 : VLWeaponCollectionUtil.GET_BOUNUS_ABILITY(kind.Value) * value;
}
