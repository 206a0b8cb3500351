using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.Rules;

/// <summary>How far the current character has come with its quest.</summary>
public static class VLQuestUtil
{
    private const int MeetingSort = 7;

    private static int Progress => CUR_AVATAR.mQuestInfo[4];

    /// <summary>
    /// A count that has passed its goal does not complete a quest: the server asks for the exact one.
    /// </summary>
    public static bool CheckIfQuestIsCompleted(VL_QUEST_DATA questData)
    {
        var solution = questData.mSolution;
        return questData.mSort switch
        {
            1 or 5 => Progress == solution[1],
            2 => FirstStackOf(solution[1]) == solution[2],
            3 or 4 => Holds(solution[0]),
            6 => !Holds(solution[0]) && Holds(solution[1]),
            MeetingSort => NPCMeetQuestComplete,
            8 => Progress > 0,
            _ => false,
        };
    }

    public static bool CheckIfQuestIsCompleted(int questIndex) =>
        VLQuestDataTable.TRY_GET_QUEST_DATA(questIndex, out var quest) && CheckIfQuestIsCompleted(quest);

    /// <summary>Whether meeting this NPC is all that the current quest asks.</summary>
    public static bool CheckIfNPCMeetQuestIsCompleted(int npcIndex)
    {
        if (!IsCurQuestReady)
            return false;
        if (VLQuestDataTable.TRY_GET_QUEST_DATA(CurQuestIndex, out var quest))
            return quest.mSort == MeetingSort && quest.mEndNPCNumber == npcIndex;

        Debug.LogErrorFormat("VLQuestUtil.CheckIfNPCMeetQuestIsCompleted> QuestData({0}) not found!!", CurQuestIndex);
        return false;
    }

    /// <summary>Whether talking to this NPC advances the current quest.</summary>
    public static bool IsQuestNPC(int npcIndex)
    {
        if (npcIndex < 1 || !VLQuestDataTable.TRY_GET_QUEST_DATA(CurQuestIndex, out var quest))
            return false;

        var awaiting = GetCurQuestState() switch
        {
            VLEnum.E_QUEST_STATE.READY => quest.mStartNPCNumber,
            VLEnum.E_QUEST_STATE.ACCEPT => quest.mSort == MeetingSort ? quest.mEndNPCNumber : quest.mKeyNPCNumber,
            VLEnum.E_QUEST_STATE.COMPLETE => quest.mEndNPCNumber,
            _ => 0,
        };
        return awaiting == npcIndex;
    }

    private static bool Holds(int itemIndex) => FirstStackOf(itemIndex) is not null;

    private static int? FirstStackOf(int itemIndex) =>
        VLInvenUtil.GetItemSlotIndexInInven(itemIndex) is >= 0 and var slot
            ? CUR_AVATAR.mInventoryInfo[slot].mDuplication
            : null;
}
