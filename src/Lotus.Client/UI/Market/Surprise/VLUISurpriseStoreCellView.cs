/*
 * Spreads a run of an event's rewards over the cells of one list row. SetData starts at startindex
 * and gives each column the next reward, hiding columns past the end: with three rewards, the row
 * from 2 fills its first column and hides its second.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>A row of an event's rewards, side by side.</summary>
public sealed class VLUISurpriseStoreCellView : ListCell
{
    [Wired]
    private VLUISurpriseStoreItem[] _StoreItem = [];

    public void SetData(VL_EVENT_DATA eventData, int startindex)
    {
        for (var column = 0; column < _StoreItem.Length; column++)
        {
            var order = startindex + column;
            var item = _StoreItem[column];
            if (order >= eventData.mEventRewardItemIndex.Length)
            {
                // Rows are recycled, so a surplus column may still show a reward from earlier use.
                item.Owner.SetActive(false);
                continue;
            }

            // The three reward arrays are read at the same position, so counts and prices must be
            // at least as long as the item indexes.
            item.SetData(
                eventData.mIndex,
                eventData.mEventItemIndex,
                eventData.mEventRewardItemIndex[order],
                eventData.mEventRewardItemCount[order],
                eventData.mEventRewardItemPrice[order],
                order
            );
        }
    }
}
