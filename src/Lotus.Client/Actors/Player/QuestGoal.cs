/*
 * Turns a quest and its state into a destination for auto-move. Of picks between the start, key
 * and end NPC and the monsters' area; where the quest turns on an item it first asks HoldsItem,
 * which tells the player if the item is missing. Nothing here moves the player: the result is a
 * plain value, or null.
 */
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_QUEST_STATE;
using static Lotus.Client.Core.VLEnum.E_QUEST_TYPE;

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
        // Arms are tried from the top, so READY wins whatever the type. A pair that no arm names,
        // such as ACCEPT with Deed, gives null without a message.
        return (state, (E_QUEST_TYPE)quest.mSort) switch
        {
            (READY, _) => AtNpc(quest.mStartNPCZoneNumber, quest.mStartNPCNumber),
            (ACCEPT, KILL_MONSTER or GET_ITEM or KILL_BOSS) => AtMonsters(quest),
            (ACCEPT, RECEIVE_ITEM or EXCHANGE_ITEM) => AtNpc(quest.mKeyNPCZoneNumber, quest.mKeyNPCNumber),
            (ACCEPT, MEET_NPC) or (COMPLETE, KILL_MONSTER or KILL_BOSS or MEET_NPC or Deed) => end,
            (ACCEPT or COMPLETE, SEND_ITEM) => HoldsItem(quest, reassess: false) ? end : null,
            (COMPLETE, GET_ITEM or RECEIVE_ITEM or EXCHANGE_ITEM) => HoldsItem(quest, reassess: true) ? end : null,
            _ => null,
        };
    }

    private static QuestGoal AtNpc(int zone, int npc) => new(E_AUTO_MOVE_DEST_TYPE.NPC, zone, npc, Vector3.Zero);

    private static QuestGoal? AtMonsters(VL_QUEST_DATA quest)
    {
        // The pattern needs exactly four entries, so null, a shorter or longer array and four
        // zeros all end in the error below.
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
        // GET_ITEM, RECEIVE_ITEM and EXCHANGE_ITEM ask for this in COMPLETE; SEND_ITEM gets the
        // message alone.
        if (reassess)
            VL_GLOBAL_DATA.ResetCurQuestInfo();
        return false;
    }
}
