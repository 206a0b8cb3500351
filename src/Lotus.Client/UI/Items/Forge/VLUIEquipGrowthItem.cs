using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>A slot of a forge panel: an item from the bag or from what is worn, and its name and count.</summary>
public class VLUIEquipGrowthItem : Component
{
    [Wired]
    protected VLUIButton _ItemButton = null!;

    [Wired]
    protected VLUIItem _Item = null!;

    [Wired(Optional = true)]
    protected Label? _ItemLabel = null;

    public int InvenIdx { get; set; } = -1;

    public ITEM_FACTOR MyItem;

    public bool IsValidItem => MyItem.mIndex != 0;

    public virtual void ResetItem()
    {
        MyItem.mIndex = 0;
        InvenIdx = -1;
        _Item.SetActiveEx(false);
        SetItemLabel("");
    }

    /// <summary>A tap empties the slot, then tells the panel.</summary>
    public virtual void AddButtonListener(Action action) =>
        _ItemButton.onClick = () =>
        {
            ResetItem();
            action();
        };

    public virtual void SetItemLabel(string text) => _ItemLabel?.Text = text;

    public virtual void SetItemImage()
    {
        _Item.SetActiveEx(false);
        _Item.InitializeOrReset(MyItem);
        _Item.SetForgeMode();
        _Item.SetActiveEx(true);
    }

    public virtual void RefreshItem()
    {
        if (VLInvenUtil.GetItemTotalAmountInInven(MyItem.mIndex) == 0)
            ResetItem();
        else
            SetItemLabel(NameAndCount(InvenIdx));
    }

    /// <summary>The name and count of what a bag slot holds.</summary>
    public static string NameAndCount(int bagSlot)
    {
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        if (bagSlot < 0 || bagSlot >= bag.Length)
            return "";

        return string.Format("{0}\n{1}", bag[bagSlot].GetItemName(), bag[bagSlot].mDuplication.ToString("N0"));
    }
}

/// <summary>The slot of the stone or other material that the work uses up.</summary>
public sealed class VLUIEquipGrowthMaterialItem : VLUIEquipGrowthItem
{
    [Wired(Optional = true)]
    private Image? _LimitImage = null;

    [Wired(Optional = true)]
    private Label? _JewelLimitLabel = null;

    public void SetItem()
    {
        SetItemImage();
        SetItemLabel(NameAndCount(InvenIdx));
        _LimitImage.SetActiveEx(false);
        _JewelLimitLabel.SetActiveEx(false);
    }

    /// <summary>A jewel or a socket tool: its name alone, and the restriction mark unless it goes on a worn piece.</summary>
    public void SetItemJewel(bool isEquip)
    {
        SetItemImage();
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        SetItemLabel(InvenIdx >= 0 && InvenIdx < bag.Length ? bag[InvenIdx].GetItemName() : "");
        _LimitImage.SetActiveEx(!isEquip);
        _JewelLimitLabel.SetActiveEx(!isEquip);
    }

    public bool IsLimitShown => _LimitImage.IsActiveSelf() || _JewelLimitLabel.IsActiveSelf();
}

/// <summary>The slot of the ward that keeps an item from breaking.</summary>
public sealed class VLUIEquipGrowthPreventItem : VLUIEquipGrowthItem
{
    [Wired(Optional = true)]
    private Image? BlockImage = null;

    public void SetItem()
    {
        SetItemImage();
        SetItemLabel(NameAndCount(InvenIdx));
    }

    public override void ResetItem()
    {
        base.ResetItem();
        BlockImage.SetActiveEx(false);
    }

    public void SetBlockImage(bool isactivate) => BlockImage.SetActiveEx(isactivate);
}
