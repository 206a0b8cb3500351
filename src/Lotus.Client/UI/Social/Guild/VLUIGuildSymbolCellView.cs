/*
 * Fills a row's items with consecutive symbol numbers from a given first one, keeping the row off
 * until all are set.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>One row of the symbol grid.</summary>
public sealed class VLUIGuildSymbolCellView : ListCell
{
    [Wired]
    private VLUIGuildSymbolItem[] items = [];

    public void SetData(int first)
    {
        Owner.SetActive(false);
        for (var i = 0; i < items.Length; i++)
            items[i].SetData(first + i);
        Owner.SetActive(true);
    }
}
