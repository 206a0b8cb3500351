/*
 * Opens the quest dialog on request and reminds the player of a waiting quest, both on a repeating
 * timer and when quest news arrives at a new level.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIGameHUD
{
    private const float QuestReminderSeconds = 1800;

    [Wired]
    public VLUIQuestNoticeBox QuestNoticeBox { get; private set; } = null!;

    [Wired]
    public VLUIQuestDialogBox QuestDialogBox { get; private set; } = null!;

    private static bool IsQuestWaiting => VL_GLOBAL_DATA.GetCurQuestState() == E_QUEST_STATE.READY;

    public void OpenQuestDialogBox(int npcIndex)
    {
        if (VL_GLOBAL_DATA.IsCurQuestReady)
            QuestDialogBox.Open(npcIndex);
    }

    /// <summary>Reminds the player of a quest that waits to be accepted, now and every half hour.</summary>
    private void ConditionalOpenQuestNoticeBox()
    {
        // Restarting the timer keeps a call from R_QUEST_INFO from adding a second one. It is set
        // before the checks, so reminders go on even when the box stays shut.
        StopTimedCalls();
        CallLater(ConditionalOpenQuestNoticeBox, QuestReminderSeconds);

        var isAtIt =
            QuestDialogBox.IsActiveSelf() || VL_GLOBAL_DATA.AUTO_MOVE_INFO is { IsAutoMoveState: true, ForQuest: true };
        if (!isAtIt && IsQuestWaiting && !VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType))
            QuestNoticeBox.Open();
    }

    private void R_QUEST_INFO(int workSort)
    {
        var level = VL_GLOBAL_DATA.CUR_AVATAR.mLevel;
        // Reminds once per level: after a reminder at level 10, news is ignored until level 11.
        if (level <= QuestNoticeBox.CheckPlayerLevel || !IsQuestWaiting)
            return;

        QuestNoticeBox.CheckPlayerLevel = level;
        ConditionalOpenQuestNoticeBox();
    }
}
