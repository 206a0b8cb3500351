using System.Globalization;
using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>One reward of a quest: an item in its frame, or an icon and an amount.</summary>
public sealed class VLUIQuestRewardItem : Component
{
    private static readonly Color _DefColor = Color.FromBytes(88, 164, 59);

    private ITEM_FACTOR _item;

    [Wired]
    private Image _NoneItemImage = null!;

    [Wired]
    private Image _NoneItemBorder = null!;

    [Wired]
    private Label _ItemAmount = null!;

    [Wired]
    private VLUIItem _UIItem = null!;

    [Wired]
    private Label _NameLabel = null!;

    /// <summary>The reward's name, which shows while the pointer rests on it.</summary>
    public string RewardName => _NameLabel.Text;

    public void SetName(string name) => _NameLabel.Text = name;

    public void InitItem()
    {
        _UIItem.SetActiveEx(false);
        _NoneItemImage.Enabled = false;
        _NoneItemBorder.Enabled = false;
        _ItemAmount.Enabled = false;
    }

    public void SetRewardRealItem(int id)
    {
        InitItem();
        _item.mIndex = id;
        _UIItem.InitializeOrReset(_item);
        _UIItem.SetForgeMode();
        _UIItem.SetActiveEx(true);
        this.SetActiveEx(true);
    }

    /// <param name="grade">Not shown: every reward that is no item has the same frame.</param>
    public void SetRewardNonItem(int id, int count, VLEnum.E_ITEM_GRADE grade)
    {
        InitItem();
        VLUIUtil.SetImageSprite(_NoneItemImage, id);
        _NoneItemImage.Enabled = true;
        _NoneItemBorder.Color = _DefColor;
        _NoneItemBorder.Enabled = true;
        _ItemAmount.Text = count > 1 ? count.ToString(CultureInfo.InvariantCulture) : "";
        _ItemAmount.Enabled = true;
        this.SetActiveEx(true);
    }
}
