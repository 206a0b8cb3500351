using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>An article for gold, with the size of its discount from 4 percent up.</summary>
public sealed class VLUIGoldStoreItem : VLUIStoreItem
{
    [Wired]
    private SceneObject _DisCountImage = null!;

    [Wired]
    private Label _DisCountRate = null!;

    public override void SetAdditionalUI(VLUIDT.SHOP_ITEM_INFO row)
    {
        _DisCountImage.SetActive(false);
        _DisCountRate.Text = "";
        if (row.LabelType < VLEnum.E_SHOP_LABEL_TYPE.DISCOUNT_RATE)
            return;

        _DisCountImage.SetActive(true);
        _DisCountRate.SetText($"{(int)row.LabelType}%");
    }
}
