namespace Lotus.Engine.UI;

/// <summary>The script of one row of a <see cref="RecyclingList"/>, on the row's outermost widget.</summary>
public class ListCell : Component
{
    /// <summary>The entry that the cell shows now.</summary>
    public int DataIndex { get; internal set; }

    internal ListCell? Template { get; set; }

    /// <summary>Shows the entry afresh; <see cref="RecyclingList.RefreshCells"/> calls it.</summary>
    public virtual void RefreshCell() { }
}
