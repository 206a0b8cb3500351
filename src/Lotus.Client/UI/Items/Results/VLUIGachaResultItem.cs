/*
 * Fills one result cell with an item's picture and name, hiding the picture while it is set up and
 * showing the extra effect only when the caller, such as VLUIGachaResultPage, asks for it.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>One item of a result page, with its name under it.</summary>
public sealed class VLUIGachaResultItem : Component
{
    [Wired]
    private Label _ItemNameLabel = null!;

    [Wired]
    private VLUIItem _Item = null!;

    [Wired(Optional = true)]
    private SceneObject? _Effect = null;

    public void SetItem(ITEM_FACTOR item, bool isffectActive)
    {
        _Item.SetActiveEx(false);
        _Effect?.SetActive(isffectActive);
        _ItemNameLabel.Text = item.GetItemName();
        _Item.InitializeOrReset(item);
        _Item.SetActiveEx(true);
    }
}
