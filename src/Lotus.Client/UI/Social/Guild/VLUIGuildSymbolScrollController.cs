/*
 * Spreads a number of symbols over the rows of a list. EnrollIcon sets the count and reloads the
 * list, which then asks for rows that each start at a multiple of the row length.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>The grid of guild symbols, a row of six to each cell of its list.</summary>
public sealed class VLUIGuildSymbolScrollController : Component, IListSource
{
    [Wired]
    private RecyclingList _List = null!;

    [Wired]
    private VLUIGuildSymbolCellView _RowTemplate = null!;

    [Authored]
    private int _NumberOfCellsPerRow = 6;

    [Authored]
    private float _CellSize = 128;

    private readonly List<int> _IconIndexs = [];

    public void EnrollIcon(int count)
    {
        _IconIndexs.Clear();
        _IconIndexs.AddRange(Enumerable.Range(1, count));
        _List.Source = this;
        _List.Reload();
    }

    /// <summary>
    /// Rounds up so that a partly filled last row still gets a cell: 13 symbols give (13 + 5) / 6 =
    /// 3 rows, and none give 0.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) =>
        (_IconIndexs.Count + _NumberOfCellsPerRow - 1) / _NumberOfCellsPerRow;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_RowTemplate);
        // Row 2 starts at symbol 12.
        cell.SetData(dataIndex * _NumberOfCellsPerRow);
        return cell;
    }
}
