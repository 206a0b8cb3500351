/*
 * Shows the election for my tribe and handles standing as a candidate. RefreshUI redraws
 * everything from the global tribe record: the button, the explanation, the count and the list,
 * whose rows cast the votes themselves. It runs when the panel is opened and on each refresh
 * message while it is shown. Standing and withdrawing go through a click, a yes/no question and a
 * confirm step that checks again before sending. Nothing is changed locally after a request, so
 * the panel follows the record alone.
 */
using Lotus.Client.Rules;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>
/// The election of my tribe's master: its calendar, standing and withdrawing while candidates register, and the
/// candidates, for whom a player of level 113 or more votes once a month.
/// </summary>
public sealed class VLUITribeVote : Component, IListSource
{
    private const int RegistrationText = 12859;
    private const int VotingText = 12860;
    private const int ResultsText = 12861;
    private const int OwnExplanation = 12891;
    private const int StandText = 12862;
    private const int WithdrawText = 12889;
    private const int NotRegistering = 12870;
    private const int Unqualified = 12869;
    private const int TooMany = 12899;
    private const int StandQuestion = 12879;
    private const int WithdrawQuestion = 12888;
    private const int Yes = 1;

    [Wired]
    private Label _MainExplanationLabel = null!;

    [Wired(Optional = true)]
    private SceneObject? _SubExplanationLabel = null;

    [Wired]
    private VLUIButton _CandidateTribeMasterBtn = null!;

    [Wired]
    private Label _CandidateTribeMasterBtnLabel = null!;

    [Wired]
    private Label _CandidateCountLabel = null!;

    [Wired(Optional = true)]
    private SceneObject? _CandidateEmptyLabel = null;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUITribeMasterVoteCellView _RowTemplate = null!;

    [Authored]
    public float CellSize { get; set; } = 96;

    /// <summary>
    /// Rows for the occupied seats of my tribe, in seat order; the scroller reads them through the
    /// IListSource methods below.
    /// </summary>
    public List<UITribeItemData> VoteItemDataList { get; } = [];

    private static G_TRIBE_INFO Record => VL_GLOBAL_DATA.G_TRIBE_INFO;

    private static G_AVATAR_INFO Me => VL_GLOBAL_DATA.CUR_AVATAR;

    private static int MyTribe => Me.RealTribe;

    public void ActivateUI() => RefreshUI();

    public void RefreshUI()
    {
        SetCandidateBtn(Record);
        SetExplanationLabel(Record);
        SetCount();
        TribeVoteListReset(Record);
        // Shown last, when every part has been filled.
        Owner.SetActive(true);
    }

    public void SetCandidateBtn(G_TRIBE_INFO record)
    {
        // The low byte holds the phase, and 1 is registration; in other phases the button is
        // hidden and its text left as it was.
        var isRegistering = (record.mTribeVoteState & 0xFF) == 1;
        _CandidateTribeMasterBtn.Owner.SetActive(isRegistering);
        // The same button serves both ways: a player who already stands is offered withdrawal.
        if (isRegistering)
            _CandidateTribeMasterBtnLabel.Text = VLStringTable.Get(
                VLTribeUtil.IsTribeMasterCandidate() ? WithdrawText : StandText
            );
    }

    public void SetExplanationLabel(G_TRIBE_INFO record)
    {
        var state = record.mTribeVoteState & 0xFF;
        // Phases without a case here get an empty text, and the label is hidden for them below.
        _MainExplanationLabel.Text = state switch
        {
            1 => Calendar(RegistrationText, VLTribeUtil.REGIST_STATE_START, VLTribeUtil.REGIST_VOTE_END),
            3 => Calendar(VotingText, VLTribeUtil.REGIST_VOTE_START, VLTribeUtil.REGIST_VOTE_END),
            4 => Calendar(ResultsText, VLTribeUtil.VOTE_END_START, VLTribeUtil.VOTE_END_END),
            5 => VLStringTable.Get(OwnExplanation),
            _ => "",
        };
        _MainExplanationLabel.Owner.SetActive(state is 1 or 3 or 4 or 5);
        // The second explanation belongs to registration alone; it's optional in the layout, so it
        // may be null.
        _SubExplanationLabel?.SetActive(state == 1);
    }

    public void SetCount()
    {
        // Counted from the record and not from the list, so this doesn't depend on
        // TribeVoteListReset having run.
        var count = GetCurrentCandidateCount();
        _CandidateEmptyLabel?.SetActive(count == 0);
        _CandidateCountLabel.SetText($"{count}/{VLTribeUtil.TribeVoteMaxCandidateCount}");
    }

    /// <summary>
    /// A seat with an empty name is free. Without a tribe the count is 0, and the arrays, whose
    /// first index is tribe - 1, aren't touched.
    /// </summary>
    public int GetCurrentCandidateCount() =>
        VLTribeUtil.IsTribe(MyTribe)
            ? Enumerable
                .Range(0, G_TRIBE_INFO.CandidateCount)
                .Count(seat => Record.mTribeVoteName[MyTribe - 1, seat].Length > 0)
            : 0;

    public void TribeVoteListReset(G_TRIBE_INFO record)
    {
        VoteItemDataList.Clear();
        // Empty seats are skipped, but mIndex keeps the seat: with seats 0 and 2 taken, rows 0 and
        // 1 carry 0 and 2. The vote request sends that number, so a row position in its place
        // would vote for the wrong candidate.
        for (var seat = 0; VLTribeUtil.IsTribe(MyTribe) && seat < G_TRIBE_INFO.CandidateCount; seat++)
        {
            var name = record.mTribeVoteName[MyTribe - 1, seat];
            if (name.Length == 0)
                continue;
            VLTribeUtil.GetTribeMasterCandidateGuildInfo(Me, name, out var guild, out var markSort, out var markColor);
            VoteItemDataList.Add(
                new UITribeItemData
                {
                    mTribe = MyTribe,
                    mIndex = seat,
                    mName = name,
                    mLevel = record.mTribeVoteLevel[MyTribe - 1, seat],
                    mVoteCount = record.mTribeVotePoint[MyTribe - 1, seat],
                    mKillPoint = record.mTribeVoteKillPlayerPoint[MyTribe - 1, seat],
                    guildName = guild,
                    guildMarkSort = markSort,
                    guildMarkColor = markColor,
                }
            );
        }
        // Needed after each rebuild, even an empty one, so that rows of removed candidates don't
        // linger.
        _Scroller.Reload();
    }

    public void OnCandidateBtnClick()
    {
        // The phase is tested on the click because it may have moved on since the button was
        // drawn. An existing candidate goes to withdrawal before the conditions are looked at, as
        // those apply only to standing.
        if (Record.mTribeVoteState != 1)
            Tell.Error(NotRegistering);
        else if (VLTribeUtil.IsTribeMasterCandidate())
            OnClickCandidateCancel();
        else if (CanCandidatePossible())
            OnClickCandidateRegist();
    }

    /// <summary>Level, room among the candidates, and a place among the tribe's first hundred.</summary>
    public bool CanCandidatePossible()
    {
        // The tests stop at the first failure, each with its message; too low a level and too low
        // a rank share one text.
        if (Me.mLevel < VLTribeUtil.TribeVoteLimitLv)
            return Refuse(Unqualified);
        if (GetCurrentCandidateCount() >= VLTribeUtil.TribeVoteMaxCandidateCount)
            return Refuse(TooMany);

        var ranks = VL_NETWORK_OBJECT.Instance.RankInfo;
        // A player outside tribes 1 to 3 gets an empty table and is therefore refused as
        // unqualified.
        var rows = MyTribe switch
        {
            1 => ranks.mRANK_TRIBE_1_AVATAR_INFO,
            2 => ranks.mRANK_TRIBE_2_AVATAR_INFO,
            3 => ranks.mRANK_TRIBE_3_AVATAR_INFO,
            _ => [],
        };
        // Only the first TribeVoteNeedRank rows count, so the table must be in rank order. Refuse
        // runs only if my name isn't among them, and its false becomes the result.
        return rows.Take(VLTribeUtil.TribeVoteNeedRank).Any(row => row.mAvatarName == Me.mAvatarName)
            || Refuse(Unqualified);

        // Returning false lets a caller show the message and give its answer in one expression.
        static bool Refuse(int textId)
        {
            Tell.Error(textId);
            return false;
        }
    }

    /// <summary>
    /// Only the Yes button goes on; any other way of closing leaves things as they are. With no
    /// current scene no question opens and nothing is sent.
    /// </summary>
    public void OnClickCandidateRegist() =>
        VLUIScene.Current?.OpenYesNoMsgBox_Middle(
            VLStringTable.Get(StandQuestion),
            onClose: (_, button) =>
            {
                if (button == Yes)
                    TribeMasterCandidateRegistConfirm();
            }
        );

    public void OnClickCandidateCancel() =>
        VLUIScene.Current?.OpenYesNoMsgBox_Middle(
            VLStringTable.Get(WithdrawQuestion),
            onClose: (_, button) =>
            {
                if (button == Yes)
                    TribeMasterCandidateCancelConfirm();
            }
        );

    public void TribeMasterCandidateRegistConfirm()
    {
        // Level, room and rank are tested a second time, since the last seat may have been taken
        // while the question was open.
        if (CanCandidatePossible())
            VL_NETWORK_OBJECT.Instance.T_REGISTER_TRIBE_VOTE();
    }

    public void TribeMasterCandidateCancelConfirm()
    {
        // Registration may have ended while the question was open, so the phase is tested again
        // before the withdrawal is sent.
        if (Record.mTribeVoteState == 1)
            VL_NETWORK_OBJECT.Instance.T_CANCEL_REGISTER_TRIBE_VOTE();
        else
            Tell.Error(NotRegistering);
    }

    public int GetNumberOfCells(RecyclingList list) => VoteItemDataList.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        // Recycled cells keep what they showed before, so SetItem has to run for each one handed
        // out.
        var cell = list.TakeCell(_RowTemplate);
        cell.SetItem(VoteItemDataList[dataIndex]);
        return cell;
    }

    protected override void OnCreate()
    {
        _CandidateTribeMasterBtn.onClick = OnCandidateBtnClick;
        // The scroller gets its rows from this object, so the source must be set before the first
        // Reload.
        _Scroller.Source = this;
    }

    protected override void OnShown() =>
        VLMessenger.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.UI_TRIBE_MASTER_VOTE_INFO_REFRESH, RefreshUI);

    /// <summary>
    /// Listens only while shown; the same message and method as in OnShown must be given for the
    /// removal to match.
    /// </summary>
    protected override void OnHidden() =>
        VLMessenger.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.UI_TRIBE_MASTER_VOTE_INFO_REFRESH, RefreshUI);

    private static string Calendar(int textId, DateTime start, DateTime end)
    {
        // Server times are turned into local ones before the parts are taken, as the day can
        // change too: 23:30 on the 4th is 01:30 on the 5th for a player two hours ahead.
        var (from, to) = (VLTimeUtil.ServerToLocalDateTime(start), VLTimeUtil.ServerToLocalDateTime(end));
        // The text must take its values in this order: day, hour and minute of the start, then of
        // the end.
        return VLStringTable.Format(textId, from.Day, from.Hour, from.Minute, to.Day, to.Hour, to.Minute);
    }
}
