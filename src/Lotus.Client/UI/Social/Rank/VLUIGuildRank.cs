/*
 * Lists the guilds of the chosen tribe from the owning dialog's record. ActivateUI picks the
 * matching array, counts the named rows and reloads the list, which asks back for each cell. While
 * shown, it also listens for the answers to a request to join a guild and to its cancelling, and
 * redraws the same tribe when one succeeds. Init must have passed the dialog in, as the record and
 * the selected tribe both come from it.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>The best guilds of the realm or of one tribe, each with a way to ask to join it and to read about it.</summary>
public sealed class VLUIGuildRank : Component, IListSource
{
    private const int Success = 0;

    [Wired(Optional = true)]
    private SceneObject? _EmptyListLabel = null;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIRankGuildInfoCellview _RowTemplate = null!;

    /// <summary>
    /// Blank rows hold the place until a record arrives, so counting and indexing have an array to
    /// work on.
    /// </summary>
    private RANK_GUILD_INFO_FACTOR[] _RankInfo =
    [
        .. Enumerable.Range(0, G_RANK_INFO.GuildRows).Select(_ => new RANK_GUILD_INFO_FACTOR()),
    ];
    private VLUIRankDlg? _VLUIRANK;

    [Authored]
    public float CellSize { get; set; } = 80;

    public int Datacount { get; private set; }

    public void Init(VLUIRankDlg owner) => _VLUIRANK = owner;

    public void ActivateUI(int tribe)
    {
        SetGuildDetailInfo(tribe);
        Owner.SetActive(true);
    }

    public void SetGuildDetailInfo(int tribe)
    {
        if (_VLUIRANK?.Rankinfo is { } record)
        {
            /// <summary>
            /// Takes the record's own array without copying the rows, so a change to them would
            /// reach the record. An unknown tribe keeps the current rows.
            /// </summary>
            _RankInfo = tribe switch
            {
                0 => record.mRANK_TRIBE_0_GUILD_INFO,
                1 => record.mRANK_TRIBE_1_GUILD_INFO,
                2 => record.mRANK_TRIBE_2_GUILD_INFO,
                3 => record.mRANK_TRIBE_3_GUILD_INFO,
                _ => _RankInfo,
            };
        }
        // The list shows indexes 0 to Datacount - 1, so named guilds must precede blank rows.
        Datacount = _RankInfo.Count(row => row.mGuildName.Length > 0);
        _EmptyListLabel?.SetActive(Datacount == 0);
        _Scroller.Reload();
    }

    public int GetNumberOfCells(RecyclingList list) => Datacount;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_RowTemplate);
        cell.SetGuildRankInfo(_RankInfo[dataIndex], dataIndex);
        return cell;
    }

    protected override void OnCreate() => _Scroller.Source = this;

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_PERMIT_OK, R_GUILD_PERMIT_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_PERMIT_CANCEL_OK, R_GUILD_PERMIT_CANCEL_OK);
    }

    private void R_GUILD_PERMIT_OK(int result) => Refresh(result);

    private void R_GUILD_PERMIT_CANCEL_OK(int result) => Refresh(result);

    private void Refresh(int result)
    {
        // A failed answer changes nothing. After a success the reload sets each visible row again,
        // with the tribe that the dialog has selected, or 0 without a dialog.
        if (result == Success)
            SetGuildDetailInfo(_VLUIRANK?.SelectTribeType ?? 0);
    }
}
