/*
 * Numbers the chat types from 0, with NONE below them.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    public enum E_CHAT_TYPE
    {
        NONE = -1,
        ALL = 0,
        NORMAL = 1,
        PARTY = 2,
        GUILD = 3,
        WHISPER = 4,
        TRADE = 5,
        TRIBE = 6,
        /// <summary>
        /// One past TRIBE, so a type added before it must raise it.
        /// </summary>
        MAX = 7,
    }
}
