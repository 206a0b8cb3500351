/*
 * Writes the reward counts of the field event into the popup's labels once, on creation; after
 * that the popup is only shown and hidden.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>The four rewards of the field event.</summary>
public sealed class VLUIEventInfoPopup : Component
{
    private const int RewardText = 99978;

    public static readonly int[] GachaIndex = [202, 203, 204, 205];

    [Wired]
    private VLUIButton CloseBtn = null!;

    [Wired]
    private Label[] _ItemInfoTexts = [];

    public void Initialized()
    {
        // Label and gacha are paired by position, and the shorter array ends the loop. A gacha
        // missing from the table leaves its label as it was.
        for (var index = 0; index < GachaIndex.Length && index < _ItemInfoTexts.Length; index++)
        {
            if (VLGachaDataTable.TRY_GET_GACHA_DATA(GachaIndex[index], out var gacha))
                _ItemInfoTexts[index].Text = VLStringTable.Format(RewardText, gacha.mItemCount[0]);
        }
    }

    public void ActivePopup() => Owner.SetActive(true);

    protected override void OnCreate()
    {
        CloseBtn.onClick = () => Owner.SetActive(false);
        Initialized();
    }
}
