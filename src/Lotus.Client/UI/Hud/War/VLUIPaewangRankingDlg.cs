/*
 * Stores the arena ranking by place and feeds it to a recycling list. Each message entry goes into
 * the slot of its rank, resets the cached count and starts a routine that reloads the list a frame
 * later. The list then asks for the number of cells and for each cell, and empty slots are skipped
 * by mapping cell numbers to valid slots. Messages are heard while the dialog is shown, and
 * opening it clears the earlier ranking. Revival mode is separate state that drives the killer and
 * timer labels and locks the close button.
 */
using System.Collections;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// The overlord's arena's best fifteen, part of its overlay. While I lie dead there it also says who felled me and
/// when I rise, and it cannot be closed.
/// </summary>
public sealed class VLUIPaewangRankingDlg : VLUIDlgBox, IListSource
{
    public const int MAX_RANKING_COUNT = 15;

    private const int RevivalCountdown = 99972;
    private const int KillerCaption = 10932;

    [Wired]
    public VLUIButton CloseBtn { get; private set; } = null!;

    [Authored]
    public float CellSize { get; set; } = 60;

    [Wired]
    public RecyclingList Scroller { get; private set; } = null!;

    [Wired]
    public VLUIPaewangRankingCellView _CellViewTemplate { get; private set; } = null!;

    [Wired]
    public Label RevivalKillerLabel { get; private set; } = null!;

    [Wired]
    public Label RevivalTimerLabel { get; private set; } = null!;

    [Wired]
    public SceneObject RevivalModePanel { get; private set; } = null!;

    /// <summary>
    /// Holds one slot for each place, rank 1 at index 0. Places without a player hold EMPTY_DATA,
    /// so the position alone gives the rank.
    /// </summary>
    public List<PAEWANG_RANKING_DATA> RankingItemList { get; } = [];

    /// <summary>
    /// The number of valid rows, or -1 when it must be counted again. Code that changes
    /// RankingItemList has to reset it, or the list would show too few or too many cells.
    /// </summary>
    public int CachedValidCount { get; private set; } = -1;

    public bool IsRevivalMode { get; private set; }

    public int RevivalRemainTime { get; private set; }

    public void ActivateUI()
    {
        InitializeRankingList();
        RevivalModePanel.SetActive(false);
    }

    public void InitializeRankingList()
    {
        RankingItemList.Clear();
        RankingItemList.Capacity = MAX_RANKING_COUNT;
        // The slots are filled up front so that entries can be stored by rank in whatever order
        // they come.
        for (var i = 0; i < MAX_RANKING_COUNT; i++)
            RankingItemList.Add(PAEWANG_RANKING_DATA.EMPTY_DATA);
        CachedValidCount = -1;
    }

    public void InvalidateValidCountCache() => CachedValidCount = -1;

    public void DeActiveUI() => Owner.SetActive(false);

    public void OnReceiveRankingData(
        ref (int Rank, int Tribe, string PlayerName, string GuildName, int Score, int Kills, int Deaths) entry
    )
    {
        // An entry may come before the list was first filled, and the write by index below needs
        // all the slots.
        if (RankingItemList.Count != MAX_RANKING_COUNT)
            InitializeRankingList();
        // Rank 1 goes to index 0 and rank 15 to index 14; ranks outside that range are not stored.
        // An empty player name clears the place.
        if (entry.Rank is >= 1 and <= MAX_RANKING_COUNT)
            RankingItemList[entry.Rank - 1] =
                entry.PlayerName == ""
                    ? PAEWANG_RANKING_DATA.EMPTY_DATA
                    : new(entry.PlayerName, entry.Tribe, entry.GuildName, entry.Score, entry.Kills, entry.Deaths);
        CachedValidCount = -1;
        StartRoutine(ReloadSoon());
    }

    public PAEWANG_RANKING_DATA GetRankingData(int idx) =>
        idx >= 0 && idx < RankingItemList.Count ? RankingItemList[idx] : PAEWANG_RANKING_DATA.EMPTY_DATA;

    public int GetRankingDataCount() => RankingItemList.Count;

    public int CalculateValidDataCount() => RankingItemList.Count(static row => row.IsValid());

    /// <summary>The place in the list of the valid row of that ordinal; 0 when there are fewer.</summary>
    public int GetValidDataIndex(int validDataIndex)
    {
        // The counter falls only on valid rows, because the && skips the decrement for empty ones.
        // With slots 0 and 2 valid and 1 empty, ordinal 1 drops to 0 at slot 0, passes slot 1 and
        // returns 2.
        for (var i = 0; i < RankingItemList.Count; i++)
            if (RankingItemList[i].IsValid() && validDataIndex-- == 0)
                return i;
        return 0;
    }

    public int GetNumberOfCells(RecyclingList list)
    {
        if (CachedValidCount == -1)
            CachedValidCount = CalculateValidDataCount();
        return CachedValidCount;
    }

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    /// <summary>
    /// dataIndex counts valid rows, not places, so it is turned into a slot before the data is
    /// read.
    /// </summary>
    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.TakeCell(_CellViewTemplate);
        var data = GetRankingData(GetValidDataIndex(dataIndex));
        row.SetRankingData(data.playerName, data.tribe, data.guildName, data.score, data.kills, data.deaths, this);
        return row;
    }

    /// <summary>
    /// Entering the mode reads the killer from VL_GLOBAL_DATA at once, so the killer must be set
    /// before this call. Leaving it hides the panel and makes the close button usable again.
    /// </summary>
    public void SetRevivalMode(bool isRevivalMode, int remainTime)
    {
        (RevivalRemainTime, IsRevivalMode) = (remainTime, isRevivalMode);
        RevivalModePanel.SetActive(isRevivalMode);
        if (isRevivalMode)
        {
            RevivalTimerLabel.Text = VLStringTable.Format(RevivalCountdown, remainTime);
            RevivalKillerLabel.Text =
                $"{VLStringTable.Get(KillerCaption)} : {RichText.Literal(VL_GLOBAL_DATA.KILLER.AvatarName)}";
        }
        CloseBtn.SetInteractable(!isRevivalMode);
    }

    public void UpdateRevivalTimer(int remainTime)
    {
        if (!IsRevivalMode)
            return;
        RevivalRemainTime = remainTime;
        // At 0 or below the time is stored but the label keeps its last text.
        if (remainTime >= 1)
            RevivalTimerLabel.Text = VLStringTable.Format(RevivalCountdown, remainTime);
    }

    protected override void OnCreate()
    {
        CloseBtn.onClick = DeActiveUI;
        Scroller.Source = this;
    }

    protected override void OnShown()
    {
        base.OnShown();
        VLRefMessenger1<(int, int, string, string, int, int, int)>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_NEWS_INFO_ZONE801_UI_ENTIRE_RANK,
            OnReceiveRankingData
        );
    }

    /// <summary>
    /// Removal names the same message and method as OnShown, so the two must change together.
    /// </summary>
    protected override void OnHidden()
    {
        VLRefMessenger1<(int, int, string, string, int, int, int)>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_NEWS_INFO_ZONE801_UI_ENTIRE_RANK,
            OnReceiveRankingData
        );
        base.OnHidden();
    }

    protected override void OnOpen() => ActivateUI();

    private IEnumerator ReloadSoon()
    {
        // Waiting a frame lets other entries that arrive in the same frame be stored before the
        // list is rebuilt. The dialog may have been closed or destroyed meanwhile, hence the test
        // after the wait.
        yield return null;
        if (Scroller.IsAlive() && Owner.IsActiveInHierarchy)
            Scroller.Reload();
    }
}
