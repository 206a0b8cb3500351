using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>One channel's history. Its first cell is a spacer that keeps a short history at the foot of the view.</summary>
public sealed class VLUIChatListBox : Component, IListSource
{
    [Wired]
    private RecyclingList _List = null!;

    [Wired]
    private VLUIChatListItem _ChatCell = null!;

    [Wired]
    private VLUIChatListItem _SpacerCell = null!;

    /// <summary>How far the reader may have scrolled back before a new line stops pulling the view to the end.</summary>
    private const float ReadingBackMargin = 100;

    public List<VLChatData> ChatDataList { get; set; } = [];

    public VLUIChatPopup? Owner_ { get; set; }

    public RecyclingList List => _List;

    public void Initialize(VLUIChatPopup owner)
    {
        Owner_ = owner;
        _List.Source = this;
    }

    /// <param name="forcesEnd">Whether to scroll to the newest line even if the reader has scrolled back.</param>
    public void UpdateListBox(bool forcesEnd)
    {
        float content = _List.Pad.Vertical;
        for (var index = 1; index < ChatDataList.Count; index++)
            content += ChatDataList[index].CellSize + (index < ChatDataList.Count - 1 ? _List.Gap : 0);

        float view = _List.Size.Y;
        if (ChatDataList.Count > 0)
            ChatDataList[0].CellSize = Math.Max(0, view - content);

        if (!forcesEnd && content - _List.Distance > view + ReadingBackMargin)
            _List.ReloadInPlace();
        else
            _List.ReloadAtEnd();
    }

    public int GetNumberOfCells(RecyclingList list) => ChatDataList.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => ChatDataList[dataIndex].CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        if (dataIndex == 0)
            return list.TakeCell(_SpacerCell);

        var cell = list.TakeCell(_ChatCell);
        cell.Owner_ = this;
        cell.ChatTxt?.SetText(ChatDataList[dataIndex].ChatText);
        return cell;
    }
}
