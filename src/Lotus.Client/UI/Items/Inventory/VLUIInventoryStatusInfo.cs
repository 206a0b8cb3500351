/*
 * Computes a fixed list of statistics for the current avatar and writes them to labels, coloured
 * by how a tried item would change them. SetStatusInfo gives the plain view, with buffs.
 * CompareItemStatusInfo puts the item on a scratch avatar and has both avatars reckoned without
 * buffs. Both ways end in SetCompareInfo, which writes _Origin and _Compared through Write; the
 * index of a statistic is the same in Statistics, both arrays and the labels.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Rules.VLPCUtil;

namespace Lotus.Client.UI.Items;

/// <summary>The character's statistics, and what they would become with another item worn.</summary>
public sealed class VLUIInventoryStatusInfo : Component
{
    private const float HighestRate = 1000;

    private static readonly Color Plain = Color.White;
    private static readonly Color Better = Color.FromRgb(0x01FFEF);
    private static readonly Color Worse = Color.FromRgb(0xFE1801);

    /// <summary>In the order of the labels; a rate is shown with decimals.</summary>
    private static readonly (Func<G_AVATAR_INFO, bool, float> Of, bool IsRate)[] Statistics =
    [
        ((avatar, buffed) => GET_ATTACK_POWER_FROM_MY_CHAR(avatar, buffed), false),
        ((avatar, buffed) => GET_DEFENSE_POWER_FROM_MY_CHAR(avatar, buffed), false),
        ((avatar, _) => GET_LIFE_FROM_MY_CHAR(avatar), false),
        ((avatar, _) => GET_MANA_FROM_MY_CHAR(avatar), false),
        ((avatar, buffed) => GET_ATTACK_SUCCESS_FROM_MY_CHAR(avatar, buffed), false),
        ((avatar, buffed) => GET_ATTACK_BLOCK_FROM_MY_CHAR(avatar, buffed), false),
        ((avatar, buffed) => GET_ELEMENT_ATTACK_POWER_FROM_MY_CHAR(avatar, buffed), false),
        ((avatar, buffed) => GET_ELEMENT_DEFENSE_POWER_FROM_MY_CHAR(avatar, buffed), false),
        (GET_CRITICAL_FROM_MY_CHAR_BY_FLOAT, true),
        ((avatar, _) => GET_CRITICAL_DEFENSE_FROM_MY_CHAR_FLOAT(avatar), true),
        ((avatar, _) => GET_SKILL_NO_POTION(avatar), true),
        ((avatar, _) => GET_SKILL_STUN(avatar), true),
        ((avatar, _) => GET_SKILL_SLOW(avatar), true),
        ((avatar, _) => GET_SKILL_ATT_DOWN(avatar), true),
        ((avatar, _) => GET_SKILL_DEF_DOWN(avatar), true),
        ((avatar, _) => GET_SKILL_CRI_DOWN(avatar), true),
        ((avatar, _) => GET_EXP_BOUNS_FROM_MY_CHAR_FLOAT(avatar), true),
        ((avatar, _) => GET_ABNORMAL_DEF_FROM_MY_CHAR_FLOAT(avatar), true),
        ((avatar, _) => GET_EQUIP_COUSTUM_ENHANCE_FROM_MY_CHAR_FLOAT(avatar), true),
    ];

    /// <summary>Attack, defence, life, mana, accuracy, evasion, the elements, the rates: one a statistic, in order.</summary>
    [Wired]
    private Label[] _StatTxts = [];

    private readonly float[] _Origin = new float[Statistics.Length];
    private readonly float[] _Compared = new float[Statistics.Length];
    /// <summary>
    /// Refilled from the current avatar before each comparison, so an item tried earlier does not
    /// count in the next one.
    /// </summary>
    private readonly G_AVATAR_INFO _AvatarInfoToCompare = new();

    public void SetStatusInfo()
    {
        // _Origin must be filled first: SetCompareInfo(false) copies it to _Compared, so no
        // statistic shows a difference.
        Reckon(VL_GLOBAL_DATA.CUR_AVATAR, withBuffs: true, _Origin);
        SetCompareInfo(false);
    }

    /// <summary>Shows the statistics with the item worn in its place. Anything but equipment changes nothing.</summary>
    public void CompareItemStatusInfo(ITEM_FACTOR itemFactor)
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out var row) || !VLItemUtil.IsEquipItem(row.mSort))
            return;

        _AvatarInfoToCompare.Assign(VL_GLOBAL_DATA.CUR_AVATAR);
        int slot;
        if (row.mSort is E_ITEM_SORT.COSTUME or E_ITEM_SORT.MYSTIC)
        {
            // The level is raised to the item's if lower, for these two sorts only: an avatar of
            // level 40 with a level 60 costume is reckoned at 60, one of level 70 stays at 70.
            _AvatarInfoToCompare.mLevel = Math.Max(_AvatarInfoToCompare.mLevel, row.mLevel);
            slot = row.mSort == E_ITEM_SORT.COSTUME ? VLDT.EquipSlotID._07_COSTUME : VLDT.EquipSlotID._00_PET;
        }
        else
        {
            // The weapon kind is held apart from the equipment slot, so a tried weapon must change
            // both.
            if (VLItemUtil.IsWeaponItem(row.mSort))
                _AvatarInfoToCompare.mWeapon = WeaponKindOf(row.mSort);
            slot = VLItemUtil.GetItemEquipmentSlotIndex(row.mSort);
        }

        _AvatarInfoToCompare.mEquipInfo[slot].Assign(itemFactor);
        SetCompareInfo(true);
    }

    public void SetCompareInfo(bool isCompare)
    {
        if (isCompare)
        {
            // _Origin may still hold values with buffs from the plain view. It is reckoned again
            // without them, or the missing buffs would look like a loss caused by the item.
            Reckon(VL_GLOBAL_DATA.CUR_AVATAR, withBuffs: false, _Origin);
            Reckon(_AvatarInfoToCompare, withBuffs: false, _Compared);
        }
        else
        {
            _Origin.CopyTo(_Compared, 0);
        }

        for (var index = 0; index < Math.Min(_StatTxts.Length, Statistics.Length); index++)
            Write(_StatTxts[index], _Origin[index], _Compared[index], Statistics[index].IsRate);
    }

    /// <summary>The weapon kind that each weapon sort is held as, from the first weapon sort on.</summary>
    private static readonly int[] WeaponKinds = [1, 2, 3, 2, 1, 3, 1, 2, 3];

    /// <summary>
    /// The sort's distance from JUNG_SWORD is the index, so the nine sorts from there must keep
    /// their order: a distance of 3 gives kind 2. A sort outside them throws.
    /// </summary>
    private static int WeaponKindOf(E_ITEM_SORT sort) => WeaponKinds[sort - E_ITEM_SORT.JUNG_SWORD];

    private static void Reckon(G_AVATAR_INFO avatar, bool withBuffs, float[] into)
    {
        for (var index = 0; index < Statistics.Length; index++)
            into[index] = Statistics[index].Of(avatar, withBuffs);
    }

    private static void Write(Label label, float origin, float compared, bool isRate)
    {
        // The cap comes before the comparison, so a rise from 1000 to 1100 shows as no change.
        if (isRate)
            (origin, compared) = (Math.Min(origin, HighestRate), Math.Min(compared, HighestRate));

        // From 120 to 135 gives 135(+15), and from 120 to 100 gives 100(-20); the loss is
        // subtracted the other way round, so that its sign is not written twice. A rate from 12.5
        // to 13.25 gives 13.25(+0.75).
        var (text, color) = (compared.CompareTo(origin), isRate) switch
        {
            (0, false) => ($"{compared:n0}", Plain),
            (> 0, false) => ($"{compared:n0}(+{compared - origin:n0})", Better),
            (< 0, false) => ($"{compared:n0}(-{origin - compared:n0})", Worse),
            (0, true) => ($"{compared:0.##}", Plain),
            (> 0, true) => ($"{compared:0.##}(+{compared - origin:0.##})", Better),
            _ => ($"{compared:0.##}(-{origin - compared:0.##})", Worse),
        };
        label.Text = text;
        label.Color = color;
    }
}
