/*
 * Draws one lot of a field auction. Init ties the row to its owner and index and starts it as
 * waiting, SetProgress relabels and recolours it as the sale moves on, and the info button hands
 * the stored index back to the owner.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>One lot of a field auction, with whether it waits, is on sale or is done.</summary>
public sealed class VLUIFieldAuctionItem : Component
{
    private static readonly (Color Color, int TextId)[] Progresses =
    [
        (new Color(0.5f, 0.5f, 0.5f), 95628),
        (new Color(1, 0.92156863f, 0.015686275f), 95006),
        (new Color(0, 1, 1), 95629),
    ];

    [Wired]
    private VLUIItem _Item = null!;

    [Wired]
    private Label _ProgressTxt = null!;

    [Wired]
    private VLUIButton _infoBtn = null!;

    private VLUIFieldAuction? _Owner;
    private int _Index;
    private ITEM_FACTOR _ItemFactor;

    public ITEM_FACTOR ItemFactor => _ItemFactor;

    public void Init(VLUIFieldAuction owner, int index, ITEM_FACTOR item)
    {
        (_Owner, _Index, _ItemFactor) = (owner, index, item);
        _Item.InitializeOrReset(item);
        SetProgress(0);
    }

    /// <param name="progress">0 waiting, 1 on sale, anything else done.</param>
    public void SetProgress(int progress)
    {
        // Clamping keeps the lookup inside the three entries: 7 becomes 2 and shows as done, while
        // -1 becomes 0 and shows as waiting.
        var (color, textId) = Progresses[Math.Clamp(progress, 0, 2)];
        _ProgressTxt.Text = VLStringTable.Get(textId);
        _ProgressTxt.Color = color;
    }

    protected override void OnCreate() => _infoBtn.onClick = () => _Owner?.ItemInfoPopupOn(_Index);
}
