/*
 * Shows the piece being grown and finds it again after a reply. The panel sets MyItem and one of
 * InvenIdx and EquipIdx, then calls the SetItem method that suits its work; those that show values
 * first turn off the rows and then fill as many as they have. RefreshItem reads the item back from
 * the same place, without redrawing it, and ResetItem empties the slot.
 */
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>The slot of the piece being grown, with its values now and after the work.</summary>
public sealed class VLUIEquipGrowthObjItem : VLUIEquipGrowthItem
{
    /// <summary>
    /// Fill puts the level in row 0 and the abilities from row 1 on; SetItemUpDownWard has no level
    /// and starts its abilities at row 0.
    /// </summary>
    [Wired]
    private VLUIEquipGrowthStatTextSet[] _CurrStat = [];

    [Wired(Optional = true)]
    private VLUIEquipGrowthStatTextSet[] _NextStat = [];

    [Wired]
    private Label _MaxLvLabel = null!;

    [Wired(Optional = true)]
    private VLUIEquipGrowthStatTextSet[] _SkillLabels = [];

    private List<ItemAbilityRow> _CurrItemAbilities = [];
    private List<ItemAbilityRow> _NextItemAbilities = [];

    /// <summary>
    /// The equipment slot of a worn piece, or -1 for one in the bag or for none.
    /// </summary>
    public int EquipIdx { get; set; } = -1;

    public bool IsEquip => EquipIdx != -1;

    public bool IsMaxLevelShown => _MaxLvLabel.IsActiveSelf();

    /// <summary>The values of the rows before the work, or after it.</summary>
    public IEnumerable<string> Shown(bool after) => (after ? _NextStat : _CurrStat).Select(row => row.Shown);

    public override void ResetItem()
    {
        base.ResetItem();
        EquipIdx = -1;
        _MaxLvLabel.SetActiveEx(false);
        SetOffAllStat();
    }

    public override void RefreshItem()
    {
        // The worn place is asked first, then the bag. With neither, or with a bag slot out of
        // range, the item is default, its index is 0 and the slot is emptied.
        var item =
            EquipIdx != -1 ? VLItemUtil.GetEquipItemFactor(EquipIdx)
            : InvenIdx >= 0 && InvenIdx < VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo.Length
                ? VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo[InvenIdx]
            : default;
        if (item.mIndex == 0)
            ResetItem();
        else
            MyItem = item;
    }

    public void SetOffAllStat()
    {
        // The filling methods write only as many rows as the piece has abilities, so without this
        // the rows of the piece before would stay on show.
        foreach (var row in _CurrStat.Concat(_NextStat))
            row.SetOffStat();
        foreach (var row in _SkillLabels)
            row.SettOffGameObj();
    }

    /// <summary>The values before and after an enhancement or a melt.</summary>
    public void SetItemAll(
        VL_ITEM_DATA data,
        int titleId,
        int currlevel,
        int afterlevel,
        bool iscurmax,
        ITEM_FACTOR afteritem
    )
    {
        SetItemImage();
        SetItemLabel(MyItem.GetReinforcedName());
        SetOffAllStat();
        _CurrItemAbilities = VLItemUtil.GetItemImproveAbilityList(MyItem, data);
        Fill(_CurrStat, titleId, currlevel, _CurrItemAbilities);
        // At the top level, or without an item to compare with, the label takes the place of the
        // second column, whose rows SetOffAllStat has just turned off.
        if (iscurmax || afteritem.mIndex == 0)
        {
            _MaxLvLabel.SetActiveEx(true);
            return;
        }

        _NextItemAbilities = VLItemUtil.GetItemImproveAbilityList(afteritem, data);
        Fill(_NextStat, titleId, afterlevel, _NextItemAbilities);
        _MaxLvLabel.SetActiveEx(false);
    }

    /// <summary>The values as they are, for the works that turn a piece into another.</summary>
    public void SetItemUpDownWard(VL_ITEM_DATA data)
    {
        SetItemImage();
        SetItemLabel(MyItem.GetReinforcedName());
        SetOffAllStat();
        _CurrItemAbilities = VLItemUtil.GetItemAbilityList(MyItem, data);
        // Abilities beyond the wired rows are dropped: five abilities on four rows show the first
        // four.
        var count = Math.Min(_CurrItemAbilities.Count, _CurrStat.Length);
        for (var i = 0; i < count; i++)
        {
            var row = _CurrItemAbilities[i];
            var percent = row.Ability is E_ITEM_ABITITY.E11_CRITICAL or E_ITEM_ABITITY.E12_CRITICAL_DEFENCE;
            _CurrStat[i].SetStatLabel(row.TextId, row.Base, row.Bonus, false, percent);
        }
    }

    /// <summary>The values as they are, and the skills that the piece raises.</summary>
    public void SetItemWakeUp(VL_ITEM_DATA data)
    {
        SetItemUpDownWard(data);
        // A first number of 0 stands for no skills at all. The array is read without a length
        // check, so it must have at least one entry.
        if (data.mBonusSkillNumber[0] == 0)
            return;

        foreach (var row in _SkillLabels)
            row.SettOffGameObj();
        for (var i = 0; i < data.mBonusSkillNumber.Length && i < _SkillLabels.Length; i++)
        {
            var skill = data.mBonusSkillNumber[i];
            // The numbers are packed from the front, and the first 0 ends the list: 210, 0, 305
            // shows the first skill only.
            if (skill == 0)
                break;
            // A skill without a table row or with size 0 leaves its own label off, and the loop
            // goes on, so later skills keep their positions. Number and size are matched by index.
            if (VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var row) && data.mBonusSkillSize[i] != 0)
                _SkillLabels[i].SetSkillLabel(row.mNameID, data.mBonusSkillSize[i]);
        }
    }

    /// <summary>The piece whose sockets are being worked: its picture and name, and no tap that would empty it.</summary>
    public void SetItemWithJewel(VL_ITEM_DATA data)
    {
        SetItemImage();
        SetItemLabel(MyItem.GetReinforcedName());
        _ItemButton.Enabled = false;
    }

    private static void Fill(VLUIEquipGrowthStatTextSet[] rows, int titleId, int level, List<ItemAbilityRow> abilities)
    {
        // The second column is optional, and a panel without it has no rows to fill.
        if (rows.Length == 0)
            return;

        rows[0].SetStatLabel(titleId, level, 0, false, false);
        // One row is already taken by the level: with four rows and five abilities, min(5, 3)
        // fills rows 1 to 3.
        var count = Math.Min(abilities.Count, rows.Length - 1);
        for (var i = 0; i < count; i++)
        {
            var row = abilities[i];
            rows[i + 1]
                .SetStatLabel(row.TextId, row.Base, row.Bonus, false, row.Ability == E_ITEM_ABITITY.E11_CRITICAL);
        }
    }
}
