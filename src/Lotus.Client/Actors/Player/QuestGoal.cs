using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Actors;

/// <summary>Where a quest sends the player: to an NPC, or to the area of some monsters.</summary>
internal readonly record struct QuestGoal(E_AUTO_MOVE_DEST_TYPE Type, int Zone, int Npc, Vector3 Position)
{
    /// <summary>
    /// Null if there is nowhere to go; the player has then been told why, if there is a reason to tell.
    /// </summary>
    public static QuestGoal? Of(VL_QUEST_DATA quest, E_QUEST_STATE state)
    {
        var end = AtNpc(quest.mEndNPCZoneNumber, quest.mEndNPCNumber);
        return (state, quest.mSort) switch
        {
            (E_QUEST_STATE.READY, _) => AtNpc(quest.mStartNPCZoneNumber, quest.mStartNPCNumber),
            (E_QUEST_STATE.ACCEPT, 1 or 2 or 5) => AtMonsters(quest),
            (E_QUEST_STATE.ACCEPT, 4 or 6) => AtNpc(quest.mKeyNPCZoneNumber, quest.mKeyNPCNumber),
            (E_QUEST_STATE.ACCEPT, 7) or (E_QUEST_STATE.COMPLETE, 1 or 5 or 7 or 8) => end,
            (E_QUEST_STATE.ACCEPT or E_QUEST_STATE.COMPLETE, 3) => HoldsItem(quest, reassess: false) ? end : null,
            (E_QUEST_STATE.COMPLETE, 2 or 4 or 6) => HoldsItem(quest, reassess: true) ? end : null,
            _ => null,
        };
    }

    private static QuestGoal AtNpc(int zone, int npc) => new(E_AUTO_MOVE_DEST_TYPE.NPC, zone, npc, Vector3.Zero);

    private static QuestGoal? AtMonsters(VL_QUEST_DATA quest)
    {
        if (quest.mSummonInfo is [var zone, var x, var y, var z] and not [0, 0, 0, 0])
            return new QuestGoal(E_AUTO_MOVE_DEST_TYPE.MONSTER, (int)zone, 0, new Vector3(x, y, z));

        Debug.LogErrorFormat("VLPlayerActor.DoCurrentQuest> DestType is none!! ({0})", quest.mIndex);
        return null;
    }

    private static bool HoldsItem(VL_QUEST_DATA quest, bool reassess)
    {
        if (VL_GLOBAL_DATA.HasQuestItem(quest))
            return true;

        PlayerText.Show(PlayerText.QuestItemMissing);
        if (reassess)
            VL_GLOBAL_DATA.ResetCurQuestInfo();
        return false;
    }
}
