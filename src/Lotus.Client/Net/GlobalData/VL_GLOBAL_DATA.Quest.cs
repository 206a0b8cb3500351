namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    private const int CollectQuestSort = 2;
    private const int ExchangeQuestSort = 6;

    /// <summary>The current quest's key in the quest table; 0 for none.</summary>
    public static int CurQuestIndex { get; set; }

    /// <summary>The level that the chain's next quest asks for, even while the character is below it.</summary>
    public static int CurQuestNeedLevel { get; set; }

    public static bool NPCMeetQuestComplete { get; set; }

    public static bool IsCurQuestReady => CurQuestIndex > 0;

    private static int QuestStep => CUR_AVATAR.mQuestInfo[0];
    private static int QuestAcceptance => CUR_AVATAR.mQuestInfo[1];

    public static void InitQuestInfo()
    {
        CurQuestIndex = 0;
        CurQuestNeedLevel = 0;
        NPCMeetQuestComplete = false;
    }

    public static void UpdateQuestInfo(int info1, int info2, int info3, int info4, int info5)
    {
        ReadOnlySpan<int> progress = [info1, info2, info3, info4, info5];
        progress.CopyTo(CUR_AVATAR.mQuestInfo);
        NPCMeetQuestComplete = false;
    }

    /// <summary>Finds the current quest: the accepted one, or else the next of the tribe's chain.</summary>
    public static void ResetCurQuestInfo()
    {
        CurQuestIndex = 0;
        CurQuestNeedLevel = 0;

        bool accepted = QuestAcceptance != 0;
        VL_QUEST_DATA? quest = VLQuestDataTable.GET_QUEST_DATA(
            CUR_AVATAR.RealTribe,
            accepted ? QuestStep : QuestStep + 1
        );
        if (quest is null || quest.mNextIndex == 0)
            return;

        CurQuestNeedLevel = quest.mLevel;
        if (accepted || CUR_AVATAR.mLevel >= quest.mLevel)
            CurQuestIndex = quest.mIndex;
    }

    public static VLEnum.E_QUEST_STATE GetCurQuestState()
    {
        if (!IsCurQuestReady)
            return VLEnum.E_QUEST_STATE.NONE;
        if (QuestAcceptance != 1)
            return VLEnum.E_QUEST_STATE.READY;
        return VLQuestUtil.CheckIfQuestIsCompleted(CurQuestIndex)
            ? VLEnum.E_QUEST_STATE.COMPLETE
            : VLEnum.E_QUEST_STATE.ACCEPT;
    }

    /// <summary>Whether the bag's first stack of the quest's item is large enough. Later stacks do not count.</summary>
    public static bool HasQuestItem(VL_QUEST_DATA questData)
    {
        (int itemIndex, int count) = questData.mSort switch
        {
            CollectQuestSort => (questData.mSolution[1], questData.mSolution[2]),
            ExchangeQuestSort => (questData.mSolution[1], 1),
            _ => (questData.mSolution[0], 1),
        };

        foreach (ref readonly ITEM_FACTOR item in CUR_AVATAR.mInventoryInfo.AsSpan())
        {
            if (item.mIndex == itemIndex)
                return item.mDuplication >= count;
        }

        return false;
    }
}
