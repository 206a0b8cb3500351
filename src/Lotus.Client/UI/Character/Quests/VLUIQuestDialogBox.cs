/*
 * Pages through a quest speech and then shows the rewards with the button for the quest's state.
 * Open resets everything, breaks the speech into lines and draws; from there OnClickNext moves
 * _CurTalkPageIdx and UpdateDialogBox redraws from it. Indexes below _TotNumTalkPages are talk,
 * and the one equal to it is the reward page. Accept, talk and complete each send a request, and
 * one that returns false leaves the box open.
 */
using System.Text;
using Lotus.Client.Actors;
using Lotus.Client.UI.Character;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// What a quest's person says, five lines a page, and then the rewards with the buttons that accept or complete
/// the quest. It speaks only for the person that the quest's state awaits. The back key closes it on any page.
/// </summary>
public sealed class VLUIQuestDialogBox : VLUIWindow
{
    private const int NUM_LINES_PER_PAGE = 5;
    private const int AcceptSort = 1;
    private const int TalkSort = 2;
    private const int CompleteSort = 3;

    /// <summary>
    /// The lines of the speech in order, without their breaks; page n starts at n *
    /// NUM_LINES_PER_PAGE.
    /// </summary>
    private readonly List<string> _TalkList = [];
    private readonly StringBuilder _TalkStr = new(256);
    private E_QUEST_STATE _QuestState = E_QUEST_STATE.NONE;
    private int _TotNumTalkPages;
    private int _CurTalkPageIdx;

    [Wired]
    public Label TitleLbl { get; private set; } = null!;

    [Wired]
    public Label TalkLbl { get; private set; } = null!;

    /// <summary>As wide as the talk and never seen: it breaks the speech into the lines that the player will see.</summary>
    [Wired]
    public Label HiddenTalkLbl { get; private set; } = null!;

    [Wired]
    public Image CharImg { get; private set; } = null!;

    [Wired]
    public VLUIQuestReward RewradRoot { get; private set; } = null!;

    [Wired]
    public VLUIButton NextBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton AcceptBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton CompleteBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton CloseBtn { get; private set; } = null!;

    /// <summary>
    /// With no pages at all, index 0 is already the reward page.
    /// </summary>
    private bool IsTalkPage => _CurTalkPageIdx < _TotNumTalkPages;

    public void Initialize() { }

    public void PrepareGame() { }

    public void Open(int npcIndex)
    {
        this.SetActiveEx(true);
        ResetDialogInfo(npcIndex);
        UpdateDialogBox();
    }

    public void Close() => this.SetActiveEx(false);

    public override bool OnABB()
    {
        Close();
        return true;
    }

    protected override void OnCreate()
    {
        NextBtn.onClick = OnClickNext;
        AcceptBtn.onClick = OnClickAccept;
        CompleteBtn.onClick = OnClickComplete;
        CloseBtn.onClick = Close;
    }

    /// <summary>
    /// The quest hotkey is off while the box is up; OnHidden gives it back, whichever way the box
    /// was closed.
    /// </summary>
    protected override void OnShown() => VLUIScene.Current?.EnableHotKey(false, VLUIScene.HKDF_QUEST);

    protected override void OnHidden()
    {
        base.OnHidden();
        VLUIScene.Current?.EnableHotKey(true, VLUIScene.HKDF_QUEST);
    }

    /// <summary>
    /// Checked each frame, as the character can die in the midst of a talk.
    /// </summary>
    protected override void OnFrame()
    {
        if (VLGame.Instance?.MyPlayer is { } me && me.IsDead)
            Close();
    }

    /// <summary>
    /// Wipes the last talk before any lookup, so an early return leaves no text or pages from
    /// another NPC. Title, portrait and rewards are filled for any known NPC, but the speech only
    /// for the one that the state awaits.
    /// </summary>
    private void ResetDialogInfo(int npcIndex)
    {
        (_TotNumTalkPages, _CurTalkPageIdx, _QuestState) = (0, 0, E_QUEST_STATE.NONE);
        _TalkList.Clear();
        TitleLbl.Text = TalkLbl.Text = HiddenTalkLbl.Text = "";
        foreach (var part in (Component[])[NextBtn, AcceptBtn, CompleteBtn, CloseBtn, RewradRoot])
            part.SetActiveEx(false);

        if (!VL_GLOBAL_DATA.IsCurQuestReady)
            return;
        if (!VLQuestDataTable.TRY_GET_QUEST_DATA(VL_GLOBAL_DATA.CurQuestIndex, out var quest))
        {
            Debug.LogErrorFormat(
                "VLUIQuestDialogBox.ResetDialogInfo> QuestData({0}) not found!!",
                VL_GLOBAL_DATA.CurQuestIndex
            );
            return;
        }
        if (!VLNPCDataTable.TRY_GET_NPC_DATA(npcIndex, out var npc))
        {
            Debug.LogErrorFormat("VLUIQuestDialogBox.ResetDialogInfo> npcData({0}) not found!!", npcIndex);
            return;
        }

        VLUIQuestNoticeBox.ShowPortrait(CharImg, npc);
        RewradRoot.SetReward(quest.mReward);
        _QuestState = VL_GLOBAL_DATA.GetCurQuestState();
        TitleLbl.Text = VLStringTable.Get(npc.mNameID);

        // READY looks to the NPC who starts the quest, ACCEPT to the key NPC and COMPLETE to the
        // one who ends it. Another state gives -1, which stands for nobody.
        var (speaker, speech) = _QuestState switch
        {
            E_QUEST_STATE.READY => (quest.mStartNPCNumber, quest.mStartSpeech),
            E_QUEST_STATE.ACCEPT => (quest.mKeyNPCNumber, quest.mProcessSpeech),
            E_QUEST_STATE.COMPLETE => (quest.mEndNPCNumber, quest.mSuccessSpeech),
            _ => (-1, 0),
        };
        if (speaker != npcIndex)
            return;

        BreakIntoLines(VLUIQuestNoticeBox.Speech(speech));
    }

    private void BreakIntoLines(string speech)
    {
        HiddenTalkLbl.Text = speech;
        // The line breaks are known only after layout, so it is forced here before Lines is read.
        HiddenTalkLbl.LayOutNow();
        var lines = HiddenTalkLbl.Lines;
        // Rounds up: 11 lines give (11 + 4) / 5 = 3 pages, 10 give 2 and none give 0.
        _TotNumTalkPages = (lines.Count + NUM_LINES_PER_PAGE - 1) / NUM_LINES_PER_PAGE;
        // A line's indexes point into the speech and the last is inclusive, hence the + 1 in the
        // length.
        foreach (var line in lines)
        {
            // Each page joins its lines with breaks of its own.
            var text = speech.AsSpan(line.FirstIndex, line.LastIndex - line.FirstIndex + 1).TrimEnd("\r\n");
            if (text.Length > 0)
                _TalkList.Add(text.ToString());
        }
    }

    private void UpdateDialogBox()
    {
        if (IsTalkPage)
        {
            _TalkStr.Clear();
            var first = _CurTalkPageIdx * NUM_LINES_PER_PAGE;
            // The last page may be short: with 11 lines, page 2 starts at 10 and Min stops it at
            // 10 instead of 14.
            for (var line = first; line <= Math.Min(first + NUM_LINES_PER_PAGE - 1, _TalkList.Count - 1); line++)
                _TalkStr.Append(_TalkList[line]).Append('\n');
            TalkLbl.Text = _TalkStr.ToString().TrimEnd('\n');
        }
        else
        {
            TalkLbl.Text = "";
        }

        NextBtn.SetActiveEx(IsTalkPage);
        RewradRoot.SetActiveEx(!IsTalkPage);
        CloseBtn.SetActiveEx(!IsTalkPage);
        AcceptBtn.SetActiveEx(!IsTalkPage && _QuestState == E_QUEST_STATE.READY);
        CompleteBtn.SetActiveEx(!IsTalkPage && _QuestState != E_QUEST_STATE.READY);
    }

    private void OnClickNext()
    {
        // For an accepted quest the last talk page is the end: Next reports the talk and closes,
        // with no reward page. If the request returns false, the page stays and Next can be
        // pressed again.
        if (_QuestState == E_QUEST_STATE.ACCEPT && _CurTalkPageIdx >= _TotNumTalkPages - 1)
        {
            if (!VL_NETWORK_OBJECT.Instance.T_QUEST(TalkSort))
                return;
            Close();
        }

        _CurTalkPageIdx++;
        UpdateDialogBox();
    }

    private void OnClickAccept()
    {
        if (!VLQuestDataTable.TRY_GET_QUEST_DATA(VL_GLOBAL_DATA.CurQuestIndex, out var quest))
            return;
        // Too low a level stops here with a message and no request; a level equal to the quest's
        // passes.
        if (VL_GLOBAL_DATA.CUR_AVATAR.mLevel < quest.mLevel)
        {
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(QuestText.LevelTooLow));
            return;
        }
        if (!VL_NETWORK_OBJECT.Instance.T_QUEST(AcceptSort))
            return;

        // Reached only once the request has gone out; the quest panel then opens as this box
        // closes.
        VLUIGame.Instance?.HUD?.LEFT_MENU.OpenQuestPanel(true);
        Close();
    }

    private void OnClickComplete()
    {
        if (VL_NETWORK_OBJECT.Instance.T_QUEST(CompleteSort))
            Close();
    }
}
