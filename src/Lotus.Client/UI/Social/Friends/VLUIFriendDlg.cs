/*
 * Keeps the rows of the friend list and feeds them to a recycling list as its source. On opening
 * it asks the server for fresh data and fills FriendItemList with bare names; the replies then
 * arrive in R_FRIEND_INFO, which replaces rows by name and reloads the list. Rows are unique by
 * exact name. The add and remove methods change only the data, so the count label and the list
 * must be brought up to date after them.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>
/// My friends: the names come from my own record, and each friend's level, place and guild from the server, which the
/// dialog asks for whenever it opens or the list changes.
/// </summary>
public sealed class VLUIFriendDlg : VLUIDlgBox, IListSource
{
    /// <summary>
    /// Shown in the count label only; it does not limit FriendItemList.
    /// </summary>
    private const int MaxFriends = 30;
    private const int Refresh = (int)CommunitySort.RefreshFriends;

    [Wired]
    private Label _CountLabel = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private RecyclingList _List = null!;

    [Wired]
    private VLUIFriendCellView _CellTemplate = null!;

    [Wired(Optional = true)]
    private SceneObject? _EmptyNote = null;

    [Authored]
    public float CellSize { get; set; } = 112;

    public List<VLUIDT.FRIEND_DATA> FriendItemList { get; } = [];

    /// <summary>
    /// False means the request was not sent, which OnOpen and R_FRIEND_INFO answer by closing the
    /// dialog.
    /// </summary>
    public static bool SendFriendDataRefresh() => VL_NETWORK_OBJECT.Instance.T_COMMUNITY(Refresh, 0, 0);

    /// <summary>
    /// Also runs on UI_FRIEND_REFRESH. It drops the details received so far and starts again from
    /// the names in my record.
    /// </summary>
    public void ActivateUI()
    {
        FriendItemList.Clear();
        foreach (var name in VL_GLOBAL_DATA.CUR_AVATAR.mFriendInfo)
            AddFriendList(name);
        SetFriendCountLabel();
    }

    public void AddFriendList(string name)
    {
        // An empty name in the record is an unused slot and gets no row.
        if (name.Length == 0)
            return;

        // Only a placeholder: the details come when R_FRIEND_INFO replaces the row. A name already
        // listed is overwritten in place, so it keeps its position.
        var row = new VLUIDT.FRIEND_DATA { Name = name, ZoneNumber = -1 };
        var known = FriendItemList.FindIndex(friend => friend.Name == name);
        if (known >= 0)
            FriendItemList[known] = row;
        else
            FriendItemList.Add(row);
    }

    public void SetFriendCountLabel()
    {
        _CountLabel.SetText($"{FriendItemList.Count}/{MaxFriends}");
        // The note is optional in the layout, hence the null check.
        _EmptyNote?.SetActive(FriendItemList.Count == 0);
    }

    public void RemoveFriendData(string name)
    {
        var index = FriendItemList.FindIndex(friend => friend.Name == name);
        if (index >= 0)
            FriendItemList.RemoveAt(index);
    }

    public void AddOrRefreshFriendData(VLUIDT.FRIEND_DATA data)
    {
        var index = FriendItemList.FindIndex(friend => friend.Name == data.Name);
        if (index >= 0)
            FriendItemList[index] = data;
        else
            FriendItemList.Add(data);
    }

    /// <summary>
    /// An index outside the list yields EMPTY_DATA instead of an exception.
    /// </summary>
    public VLUIDT.FRIEND_DATA GetFriendData(int index) =>
        index >= 0 && index < FriendItemList.Count ? FriendItemList[index] : VLUIDT.FRIEND_DATA.EMPTY_DATA;

    public int GetFriendDataCount() => FriendItemList.Count;

    public int GetNumberOfCells(RecyclingList list) => GetFriendDataCount();

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_CellTemplate);
        cell.SetFriendData(GetFriendData(dataIndex), this);
        return cell;
    }

    protected override void OnCreate()
    {
        // The cells are filled through this source, so it must be set before the list is reloaded.
        _CloseBtn.onClick = () => Close();
        _List.Source = this;
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    protected override void OnOpen()
    {
        if (!SendFriendDataRefresh())
        {
            Close();
            return;
        }
        ActivateUI();
    }

    /// <summary>
    /// One method serves both modes, so what is added on showing is exactly what is removed on
    /// hiding. Delegates made from the same method and object compare equal, which lets the removal
    /// find them.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLRefMessenger1<int, int, VLUIDT.FRIEND_DATA>.RegisterListener(mode, VLMsgID.R_FRIEND_INFO, R_FRIEND_INFO);
        VLMessenger.RegisterListener(mode, VLMsgID.UI_FRIEND_REFRESH, ActivateUI);
    }

    private void R_FRIEND_INFO(int workSort, int index, ref VLUIDT.FRIEND_DATA data)
    {
        if (!data.IsVaild())
            return;

        // 1 to 4 report a change of the list and lead to a new request; 5 carries one friend's
        // details. Other values only redraw.
        if (workSort is >= 1 and <= 4)
        {
            // For 3 and 4 the row must go here, since the details that follow only add or replace
            // rows: with 12 friends the count falls to 11/30 at once.
            if (workSort >= 3)
                RemoveFriendData(data.Name);
            if (!SendFriendDataRefresh())
            {
                Close();
                return;
            }
        }
        else if (workSort == 5)
            AddOrRefreshFriendData(data);

        SetFriendCountLabel();
        _List.Reload();
        Owner.SetActive(true);
    }
}
