/*
 * Tells apart the kinds of automatic movement target; an unset value is NONE.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    public enum E_AUTO_MOVE_DEST_TYPE
    {
        NONE = 0,
        NPC = 1,
        MONSTER = 2,
        OTHER_ZONE = 3,
        PICK_POS = 4,
    }
}
