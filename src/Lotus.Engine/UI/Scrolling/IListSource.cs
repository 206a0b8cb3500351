namespace Lotus.Engine.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The cell's height, or its width in a horizontal list.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.TakeCell"/> and fills it. Null leaves the place empty.</summary>
    ListCell? GetCellView(RecyclingList list, int dataIndex);
}
