using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>The slot of the piece being grown, with its values now and after the work.</summary>
public sealed class VLUIEquipGrowthObjItem : VLUIEquipGrowthItem
{
    [Wired]
    private VLUIEquipGrowthStatTextSet[] _CurrStat = [];

    [Wired]
    private VLUIEquipGrowthStatTextSet[] _NextStat = [];

    [Wired]
    private Label _MaxLvLabel = null!;

    [Wired(Optional = true)]
    private VLUIEquipGrowthStatTextSet[] _SkillLabels = [];

    private List<ItemAbilityRow> _CurrItemAbilities = [];
    private List<ItemAbilityRow> _NextItemAbilities = [];

    public int EquipIdx { get; set; } = -1;

    public bool IsEquip => EquipIdx != -1;

    public bool IsMaxLevelShown => _MaxLvLabel.IsActiveSelf();

    public override void ResetItem()
    {
        base.ResetItem();
        EquipIdx = -1;
        _MaxLvLabel.SetActiveEx(false);
        SetOffAllStat();
    }

    public override void RefreshItem()
    {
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
        if (iscurmax || afteritem.mIndex == 0)
        {
            _MaxLvLabel.SetActiveEx(true);
            return;
        }

        _NextItemAbilities = VLItemUtil.GetItemImproveAbilityList(afteritem, data);
        Fill(_NextStat, titleId, afterlevel, _NextItemAbilities);
        _MaxLvLabel.SetActiveEx(false);
    }

    /// <summary>The icon and name alone; the slot no longer empties itself when tapped.</summary>
    public void SetItemWithJewel(VL_ITEM_DATA data)
    {
        SetItemImage();
        SetItemLabel(MyItem.GetReinforcedName());
        _ItemButton.Enabled = false;
    }

    private static void Fill(VLUIEquipGrowthStatTextSet[] rows, int titleId, int level, List<ItemAbilityRow> abilities)
    {
        if (rows.Length == 0)
            return;

        rows[0].SetStatLabel(titleId, level, 0, false, false);
        var count = Math.Min(abilities.Count, rows.Length - 1);
        for (var i = 0; i < count; i++)
        {
            var row = abilities[i];
            rows[i + 1]
                .SetStatLabel(row.TextId, row.Base, row.Bonus, false, row.Ability == E_ITEM_ABITITY.E11_CRITICAL);
        }
    }
}
