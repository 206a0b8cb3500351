using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>An article for silver, with the level that its item asks for.</summary>
public sealed class VLUISilverStoreItem : VLUIStoreItem
{
    [Wired]
    private Label _ItemGradeLabel = null!;

    public override void SetAdditionalUI(VLUIDT.SHOP_ITEM_INFO row)
    {
        _ItemGradeLabel.Text =
            row.ItemLv == 0 ? "" : $"{VLPCUtil.GetPCDisplayLevel(row.ItemLv)}{VLPCUtil.GetPCGradeName(row.ItemLv)}";
        _ItemGradeLabel.Owner.Parent?.SetActive(row.ItemLv > 0);
    }
}
