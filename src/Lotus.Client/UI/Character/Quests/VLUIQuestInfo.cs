/*
 * Turns the state of the current quest into the texts and buttons of one menu entry. UpdateInfo
 * does a refresh: it blanks everything through ClearInfo, then lets the quest state decide what to
 * fill in and show. The goal text comes from GetQuestDesc, where the quest's sort decides whether
 * its two solution numbers are read as a monster, an item or a count. The buttons get their
 * handlers in OnCreate: one sends the player on the way, the other asks first and then sends a
 * request. The class does not listen for changes, so a caller must run UpdateInfo again when the
 * quest, its count or the inventory changes.
 */
using System.Text;
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

/// <summary>The current quest in the left menu: its title, what is left to do, the way there and the way out.</summary>
public sealed class VLUIQuestInfo : Component
{
    /// <summary>
    /// The kind of request that T_QUEST sends when the player confirms giving up.
    /// </summary>
    private const int GiveUpSort = 4;
    /// <summary>
    /// Compared only with the first solution number of a sort 8 quest, to choose between two fixed
    /// texts.
    /// </summary>
    private const int DungeonQuestGoal = 38;

    /// <summary>The bosses whose quests need a party.</summary>
    private static readonly int[] StrongBosses = [910, 916, 921, 928, 943];

    /// <summary>
    /// Shared by calls of GetQuestDesc, so a branch that uses it must clear it first or the last
    /// quest's text would stay in front.
    /// </summary>
    private readonly StringBuilder _QuestDesc = new(128);

    [Wired]
    public Label TitleLbl { get; private set; } = null!;

    [Wired]
    public Label DescLbl { get; private set; } = null!;

    [Wired]
    public VLUIButton GiveUpBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton MoveBtn { get; private set; } = null!;

    public void ClearInfo()
    {
        SetTitle("");
        SetDesc("");
        ShowMoveBtn(false);
        ShowGiveUpBtn(false);
    }

    public void SetTitle(string title) => TitleLbl.Text = title;

    public void SetDesc(string desc) => DescLbl.Text = desc;

    public void ShowMoveBtn(bool val) => MoveBtn.SetActiveEx(val);

    public void ShowGiveUpBtn(bool val) => GiveUpBtn.SetActiveEx(val);

    public void UpdateInfo()
    {
        // Clearing first lets both early returns below leave the buttons hidden, and lets a state
        // show only what it needs without hiding the rest.
        ClearInfo();
        var state = GetCurQuestState();
        if (state == E_QUEST_STATE.NONE)
        {
            SetTitle(VLStringTable.Get(QuestText.NoQuestTitle));
            var none = VLStringTable.Get(QuestText.NoQuest);
            // A needed level below 1 adds nothing. With 30, the plain text is followed by an empty
            // line and a yellow line that names level 30.
            SetDesc(
                CurQuestNeedLevel < 1
                    ? none
                    : $"{none}\n\n<color=#ffff00>{VLStringTable.Format(QuestText.NextQuestLevel, CurQuestNeedLevel)}</color>"
            );
            return;
        }
        if (!VLQuestDataTable.TRY_GET_QUEST_DATA(CurQuestIndex, out var quest))
        {
            Debug.LogErrorFormat("VLUIQuestInfo.UpdateInfo> QuestData({0}) not found!!", CurQuestIndex);
            return;
        }

        SetTitle(VLStringTable.Get(quest.mSubject));
        switch (state)
        {
            // A quest not yet accepted shows the caller's speech instead of a goal.
            case E_QUEST_STATE.READY:
                SetDesc(VLUIQuestNoticeBox.Speech(quest.mCallSpeech));
                break;
            case E_QUEST_STATE.ACCEPT:
                // Only steps 4 and 10 add the red warning, and only while the quest is accepted;
                // its leading line break puts it under the goal.
                var warning = quest.mStep is 4 or 10
                    ? $"\n<color=#FF0000>{VLStringTable.Get(QuestText.TimedQuestWarning)}</color>"
                    : "";
                SetDesc(GetQuestDesc(quest) + warning);
                ShowGiveUpBtn(true);
                break;
            case E_QUEST_STATE.COMPLETE:
                SetDesc($"<color=#81c147>{GetQuestDesc(quest)}{VLStringTable.Get(QuestText.GoBack)}</color>");
                break;
        }
        // Reached in every state but NONE, once the quest data is found. A state without a case
        // above still gets its title and this button, with an empty description.
        ShowMoveBtn(true);
    }

    public string GetQuestDesc(VL_QUEST_DATA questData)
    {
        // Both numbers are read before the sort is known, so mSolution needs at least two entries
        // even for a sort that uses one or none.
        var (s0, s1) = (questData.mSolution[0], questData.mSolution[1]);
        switch (questData.mSort)
        {
            case 1:
                _QuestDesc.Clear();
                // Here the first number is the monster and the second the kills needed. With 10
                // needed and mQuestInfo[4] at 3, the count text is formatted with 3 and 10.
                _QuestDesc
                    .Append(MonsterName(s0))
                    .Append('\n')
                    .Append(VLStringTable.Format(QuestText.KillGoal, s1))
                    .Append(VLStringTable.Format(QuestText.KillCount, CUR_AVATAR.mQuestInfo[4], s1));
                return _QuestDesc.ToString();
            case 2:
                _QuestDesc.Clear();
                // Here the second number is an item, not an amount: the monster is named from the
                // first, and the count is what the avatar holds of the second.
                _QuestDesc
                    .Append(VLStringTable.Format(QuestText.CollectGoal, MonsterName(s0), ItemName(s1)))
                    .Append('\n')
                    .Append(VLStringTable.Format(QuestText.CollectCount, HeldCount(s1)));
                return _QuestDesc.ToString();
            case 3 or 4:
                return VLStringTable.Format(QuestText.CarryGoal, ItemName(s0));
            case 5:
                _QuestDesc.Clear();
                _QuestDesc.Append(VLStringTable.Format(QuestText.BossGoal, MonsterName(s0), $"{s1}"));
                // The hint needs a row in the monster table whose own mIndex is in the list: 916
                // gets a second line, 917 does not.
                if (VLMonsterDataTable.TRY_GET_MONSTER_DATA(s0, out var boss) && StrongBosses.Contains(boss.mIndex))
                    _QuestDesc.Append('\n').Append(VLStringTable.Get(QuestText.BossHint));
                return _QuestDesc.ToString();
            case 6:
                return VLStringTable.Format(QuestText.ExchangeGoal, ItemName(s0), ItemName(s1));
            case 7:
                VLNPCDataTable.TRY_GET_NPC_DATA(questData.mEndNPCNumber, out var npc);
                return VLStringTable.Format(QuestText.MeetGoal, VLNPCUtil.GetNPCName(npc));
            case 8:
                return VLStringTable.Get(s0 == DungeonQuestGoal ? QuestText.DungeonGoal : QuestText.SpecialGoal);
            default:
                return "";
        }
    }

    protected override void OnCreate()
    {
        MoveBtn.onClick = OnClickMove;
        GiveUpBtn.onClick = OnClickGiveUp;
    }

    private static string MonsterName(int index) =>
        VLMonsterDataTable.TRY_GET_MONSTER_DATA(index, out var monster) ? VLMonsterUtil.GetMonsterName(monster) : "";

    private static string ItemName(int index) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(index, out var item) ? VLStringTable.Get(item.mNameID) : "";

    private static int HeldCount(int itemIndex)
    {
        // The first matching slot gives the result, and no match gives 0. The test for at least 1
        // keeps an itemIndex of 0 from matching a slot whose index is 0.
        foreach (ref readonly var item in CUR_AVATAR.mInventoryInfo.AsSpan())
        {
            if (item.mIndex >= 1 && item.mIndex == itemIndex)
                return item.mDuplication;
        }
        return 0;
    }

    private static void OnClickMove()
    {
        if (VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType))
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(QuestText.CannotGoThere));
        else
            VLGame.Instance?.MyPlayer?.DoCurrentQuest(true);
    }

    private static void OnClickGiveUp() =>
        VLUIScene.Current?.OpenYesNoMsgBox(
            VLStringTable.Get(QuestText.AskGiveUp),
            onClose: (_, button) =>
            {
                // The order matters: the request goes out only after a yes, and when T_QUEST
                // returns false the character keeps walking.
                if (button != VLUIMsgBox.BT_YES || !VL_NETWORK_OBJECT.Instance.T_QUEST(GiveUpSort))
                    return;
                // Stops the walk only if it is an automatic one made for a quest and the player is
                // moving right now. Automatic moves for another purpose go on.
                if (
                    AUTO_MOVE_INFO is { IsAutoMoveState: true, ForQuest: true }
                    && VLGame.Instance?.MyPlayer is { } me
                    && me.IsInMoveAction()
                )
                    me.CHANGE_TO_IDLE_ACTION(0, true);
            }
        );
}
