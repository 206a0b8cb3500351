/*
 * Numbers the states of a quest; an unset value is READY, not NONE.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    public enum E_QUEST_STATE
    {
        NONE = -1,
        READY = 0,
        ACCEPT = 1,
        COMPLETE = 2,
    }
}
