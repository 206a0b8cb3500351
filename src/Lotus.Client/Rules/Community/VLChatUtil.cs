/*
 * Finds the level limit of a chat type in the chat table's row for a server, and gives 0 when
 * there is no such row or the type has no limit of its own.
 */
using static Lotus.Client.Core.VLEnum.E_CHAT_TYPE;

namespace Lotus.Client.Rules;

public static class VLChatUtil
{
    /// <summary>The lowest level that may speak on a world's channel; 0 for no limit.</summary>
    public static int GetChatLimitLevel(int serverIndex, VLEnum.E_CHAT_TYPE chatType)
    {
        if (!VLChatDataTable.TRY_GET_CHAT_DATA(serverIndex, out var levels))
            return 0;

        // ALL shares the limit of normal chat.
        return chatType switch
        {
            ALL or NORMAL => levels.mNormalChat,
            PARTY => levels.mPartyChat,
            GUILD => levels.mGuildChat,
            WHISPER => levels.mWisperChat,
            TRADE => levels.mTradeChat,
            TRIBE => levels.mTribeChat,
            _ => 0,
        };
    }
}
