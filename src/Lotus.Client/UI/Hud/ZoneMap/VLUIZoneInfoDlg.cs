/*
 * Keeps the rows of the current tab, the marks on them and a separate copy of the chosen
 * destination in step with the map panel. A row click, a map button and a click on open ground
 * each end in SetMoveDestInfo or SetMoveDestInfoByPick, and the Move and Warp buttons act on that
 * copy. Initialize must run before the dialog is used, as it loads the zone's rows, builds the
 * first tab and then sets up the map. While shown, the dialog listens for the teleport answer,
 * which closes it on success.
 */
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// Where the player picks a destination, by a row of its lists, a button on the map or a point on open ground, and then
/// walks or warps there. The HUD makes it once a scene and keeps it; its tab, list and choice outlast a closing.
/// </summary>
public sealed partial class VLUIZoneInfoDlg : VLUIWindow, IListSource
{
    public const int NPCTab = 0;
    public const int MonsterTab = 1;
    public const int MapTab = 2;

    /// <summary>
    /// Room for the data index below the destination type in a key. An index has to stay under this
    /// number, and a type of 22 or more would overflow an int.
    /// </summary>
    private const int KeyPerDestType = 100000000;
    private const int KeyPerPreDungeonRow = 10000;

    /// <summary>
    /// One object for the dialog's whole life, refilled or cleared in place, so a holder of
    /// MoveDestInfo sees each change.
    /// </summary>
    private readonly VLUIZoneInfo _MoveDestInfo = new();
    private readonly List<VLUIZoneInfo> _DestZoneInfoList = [];
    /// <summary>
    /// -1 means that no tab has been built yet.
    /// </summary>
    private int _CurTabIdx = -1;

    [Authored]
    public float CellSize { get; set; } = 80;

    [Wired]
    public VLUIZIMapPanel MapPanel { get; private set; } = null!;

    [Wired]
    public VLUIButton CloseBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton MoveBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton WarpBtn { get; private set; } = null!;

    /// <summary>The tabs' bar, which shows the one selected.</summary>
    [Wired]
    public Tabs TabSelImgTr { get; private set; } = null!;

    [Wired]
    public VLUIButton NPCTabBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton MonsterTabBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton MapTabBtn { get; private set; } = null!;

    [Wired]
    public RecyclingList _Scroller { get; private set; } = null!;

    [Wired]
    public VLUIZoneInfoCellView _CellViewTemplate { get; private set; } = null!;

    /// <summary>Says so when a tab has no rows.</summary>
    [Wired]
    public SceneObject _EmptyLbl { get; private set; } = null!;

    public int CurTabIdx => _CurTabIdx;

    public VLUIZoneInfo MoveDestInfo => _MoveDestInfo;

    public IReadOnlyList<VLUIZoneInfo> DestZoneInfoList => _DestZoneInfoList;

    public bool IsOpened => Owner.IsActiveSelf;

    /// <summary>
    /// Index 57 with a type of value 2 gives 200000057, so rows of different types with equal
    /// indexes get different keys.
    /// </summary>
    public static int GetMapObjKey(E_AUTO_MOVE_DEST_TYPE destType, int dataIndex) =>
        dataIndex + (int)destType * KeyPerDestType;

    /// <summary>
    /// Row 12, summon 3 adds 120003 to the monster type's share. A plain monster key with index
    /// 120003 would be the same number, but the two forms are not mixed in one list: the zone's
    /// type decides which is used.
    /// </summary>
    public static int GetPreDungeonKey(int rowIndex, int summon) =>
        (int)E_AUTO_MOVE_DEST_TYPE.MONSTER * KeyPerDestType + rowIndex * KeyPerPreDungeonRow + summon;

    /// <summary>Once. The NPC tab comes before the map, so that the map's NPC buttons stand where the NPCs are.</summary>
    public void Initialize()
    {
        InitCurZoneDataList();
        InitDestZoneInfoList();
        MapPanel.Initialize(this);
    }

    public void Open()
    {
        // The rows are not rebuilt here; just the map panel is reset, so the tab and its list
        // stand as they were left.
        Owner.SetActive(true);
        MapPanel.ResetPanel();
    }

    public void Close() => Owner.SetActive(false);

    public void InitDestZoneInfoList()
    {
        // Without this, a call made while the NPC tab is current would return early and leave the
        // old rows.
        _CurTabIdx = -1;
        ResetDestZoneInfoList(NPCTab);
    }

    public void OnNPCTabBtnClick() => ResetDestZoneInfoList(NPCTab);

    public void OnMonsterTabBtnClick() => ResetDestZoneInfoList(MonsterTab);

    public void OnMapTabBtnClick() => ResetDestZoneInfoList(MapTab);

    public override bool OnABB()
    {
        // True tells the caller that the back action has been used up here.
        Close();
        return true;
    }

    public int GetNumberOfCells(RecyclingList list) => _DestZoneInfoList.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_CellViewTemplate);
        cell.SetItem(this, _DestZoneInfoList[dataIndex]);
        return cell;
    }

    public void OnZoneInfoCellViewClick(VLUIZoneInfoCellView cellView)
    {
        if (cellView.DestZoneInfo is not { } info)
            return;

        // IndexOf compares by reference, so this finds the very row the cell holds. If the list
        // has been rebuilt since, it gives -1 and no row is marked.
        SelectDestZoneInfo(_DestZoneInfoList.IndexOf(info));
        _Scroller.RefreshCells();
        MapPanel.FocusMapObjIcon(info.Key);
        SetMoveDestInfo(info);
    }

    /// <summary>A button on the map names its row by key; the list turns to the row's tab if it must.</summary>
    public void OnMapObjIconClick(int objType, int key)
    {
        var tab = objType switch
        {
            0 => NPCTab,
            1 => MonsterTab,
            _ => -1,
        };
        if (tab < 0)
            return;

        // Has to come before the search: it may replace the rows and clear the destination, so an
        // index found earlier would point into the old list.
        ResetDestZoneInfoList(tab);
        var index = FindDestZoneInfoIndex(key);
        // The tab has changed by now even if no row has this key.
        if (index < 0)
            return;

        SelectDestZoneInfo(index);
        _Scroller.JumpTo(index);
        _Scroller.RefreshCells();
        SetMoveDestInfo(_DestZoneInfoList[index]);
    }

    public void OnMapClick(Vector3 worldPos)
    {
        // A point on the ground has no row, so the marks go and the cells are redrawn before the
        // point becomes the destination.
        ClearZoneInfoSelection();
        _Scroller.RefreshCells();
        SetMoveDestInfoByPick(worldPos);
    }

    public int FindDestZoneInfoIndex(int key) => _DestZoneInfoList.FindIndex(info => info.Key == key);

    public void SelectDestZoneInfo(int index)
    {
        // Runs over the whole list so that one row at most is marked; an index outside the list,
        // such as -1, clears them all.
        for (var i = 0; i < _DestZoneInfoList.Count; i++)
            _DestZoneInfoList[i].IsSelected = i == index;
    }

    public void ClearZoneInfoSelection() => SelectDestZoneInfo(-1);

    /// <summary>
    /// Copies the values that a move needs and leaves out name, icon and mark. Since the
    /// destination is cleared when the tab changes, holding the row itself would wipe the row. The
    /// argument must not be _MoveDestInfo, which is emptied before it is read.
    /// </summary>
    public void SetMoveDestInfo(VLUIZoneInfo info)
    {
        _MoveDestInfo.Clear();
        (_MoveDestInfo.Key, _MoveDestInfo.DestType, _MoveDestInfo.InfoIndex) = (
            info.Key,
            info.DestType,
            info.InfoIndex
        );
        (_MoveDestInfo.ZoneNumber, _MoveDestInfo.DestObjIndex) = (info.ZoneNumber, info.DestObjIndex);
        (_MoveDestInfo.DestPos, _MoveDestInfo.mLevelLimit) = (info.DestPos, info.mLevelLimit);
    }

    public void SetMoveDestInfoByPick(Vector3 pos)
    {
        _MoveDestInfo.Clear();
        _MoveDestInfo.DestType = E_AUTO_MOVE_DEST_TYPE.PICK_POS;
        // For a picked point this field holds the touch type, not an NPC or monster index.
        _MoveDestInfo.DestObjIndex = (int)E_GROUND_TOUCH_TYPE.MINI_MAP;
        _MoveDestInfo.DestPos = pos;
    }

    public void ClearMoveDestInfo() => _MoveDestInfo.Clear();

    protected override void OnCreate()
    {
        CloseBtn.onClick = OnCloseBtnClick;
        MoveBtn.onClick = OnMoveBtnClick;
        WarpBtn.onClick = OnWarpBtnClick;
        NPCTabBtn.onClick = OnNPCTabBtnClick;
        MonsterTabBtn.onClick = OnMonsterTabBtnClick;
        MapTabBtn.onClick = OnMapTabBtnClick;
        _Scroller.Source = this;
    }

    protected override void OnShown() =>
        VLMessenger<int>.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.R_ZONE_TELEPORT_OK, R_ZONE_TELEPORT);

    protected override void OnHidden()
    {
        // Takes away what OnShown added, so a hidden dialog does not react to a teleport and
        // repeated openings do not add up listeners.
        VLMessenger<int>.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.R_ZONE_TELEPORT_OK, R_ZONE_TELEPORT);
        base.OnHidden();
    }

    private void OnCloseBtnClick() => Close();

    private void R_ZONE_TELEPORT(int result)
    {
        // 0 is success; any other result leaves the dialog open, so the player can try again or
        // choose differently.
        if (result == 0)
            Close();
        else
            Tell.Toast(ZoneMapText.TeleportFailed);
    }
}
