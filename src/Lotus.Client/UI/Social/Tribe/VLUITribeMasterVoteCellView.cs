/*
 * Fills one candidate row of a recycled list and sends the vote cast from it. SetItem has to run
 * first, because it stores the seat index that OnClickVote sends, and it shows the button only in
 * vote state 3. The click tests the state again, since it may have changed after the row was
 * filled.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A candidate: emblem, name, level, points and votes, and the vote button while the tribe votes.</summary>
public sealed class VLUITribeMasterVoteCellView : ListCell
{
    private const int NotVoting = 12872;
    private const int AlreadyVoted = 12890;
    private const int TooYoung = 12871;

    [Wired]
    private Label _PlayerNameLabel = null!;

    [Wired]
    private Label _PlayerLevelLabel = null!;

    [Wired]
    private Label _PlayerGiYaDoLabel = null!;

    [Wired]
    private Label _PlayerVoteScoreLabel = null!;

    [Wired]
    private VLUITribeIcon _TribeIcon = null!;

    [Wired]
    private VLUIButton _VoteButton = null!;

    private int _VoteIdx = -1;

    public static bool IsTribeMasterVoted()
    {
        var last = VL_GLOBAL_DATA.CUR_AVATAR.mTribeVoteDayInfo;
        var today = Clock.Now;
        // Both values are year times 100 plus month, so they compare in order across a year's end:
        // December ends in 12 and the next January is 89 higher. Zero counts as no vote.
        return last != 0 && last >= today.Year * 100 + today.Month;
    }

    public void SetItem(UITribeItemData? data)
    {
        Owner.SetActive(false);
        if (data is null)
            return;
        SetIcon(data);
        SetLabel(data);
        _VoteButton.Owner.SetActive(VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeVoteState == 3);
        _VoteIdx = data.mIndex;
        Owner.SetActive(true);
    }

    public void SetIcon(UITribeItemData data) => data.ShowEmblem(_TribeIcon);

    public void SetLabel(UITribeItemData data)
    {
        _PlayerNameLabel.Text = RichText.Literal(data.mName);
        _PlayerLevelLabel.Text = data.LevelText;
        _PlayerGiYaDoLabel.Text = data.KillPointText;
        _PlayerVoteScoreLabel.SetText($"{data.mVoteCount}");
    }

    public void OnClickVote()
    {
        // Until a row has been filled the index is -1, and a click does nothing.
        if (_VoteIdx == -1)
            return;
        // The first failed test decides the message; level 113 is the lowest that may vote.
        if (VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeVoteState != 3)
            Tell.Error(NotVoting);
        else if (IsTribeMasterVoted())
            Tell.Error(AlreadyVoted);
        else if (VL_GLOBAL_DATA.CUR_AVATAR.mLevel > 112)
            VL_NETWORK_OBJECT.Instance.T_DO_TRIBE_VOTE(_VoteIdx);
        else
            Tell.Error(TooYoung);
    }

    protected override void OnCreate() => _VoteButton.onClick = OnClickVote;
}
