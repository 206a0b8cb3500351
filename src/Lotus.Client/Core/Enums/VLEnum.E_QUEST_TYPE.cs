namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>What completes a quest.</summary>
    public enum E_QUEST_TYPE
    {
        KILL_MONSTER = 1,
        GET_ITEM = 2,
        SEND_ITEM = 3,
        RECEIVE_ITEM = 4,
        KILL_BOSS = 5,
        EXCHANGE_ITEM = 6,
        MEET_NPC = 7,

        /// <summary>Any progress at all, which the server counts. It leads to no place.</summary>
        Deed = 8,
    }
}
