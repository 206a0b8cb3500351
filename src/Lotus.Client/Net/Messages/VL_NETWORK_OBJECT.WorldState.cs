/*
 * Takes in the world and tribe records and announces what changed. The work sort read first tells
 * which extra messages go out besides the general one.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    private const int Zone49WarEnded = 7;
    private const int Zone38Occupied = 36;
    private const int StoneChangedHands = 56;
    /// <summary>
    /// A work sort of R_TRIBE_INFO, whereas the three above belong to R_WORLD_INFO.
    /// </summary>
    private const int SubMasterDismissed = 11;

    private void R_WORLD_INFO()
    {
        var (workSort, index, value) = (ReadInt(), ReadInt(), ReadInt());
        PACKET_TO_G_WORLD_INFO(Position);
        VL_GLOBAL_DATA.SetWorldInfo(mG_WORLD_INFO_FOR_PACKET);
        if (workSort == StoneChangedHands)
        {
            // Stored before the refresh is announced, so listeners see the stone's new value.
            VL_GLOBAL_DATA.SetWorldInfo_Tribe_Stone(index, value);
            Announce(VLMsgID.TRIBE_STONE_INFO_REFRESH);
        }
        // Work sort 56 thus sends three messages, 7 and 36 send two, and others only R_WORLD_INFO.
        if (workSort is Zone49WarEnded or Zone38Occupied or StoneChangedHands)
            Announce(VLMsgID.UPDATE_CLIENT_BUFFS);
        Announce(VLMsgID.R_WORLD_INFO, workSort, index, value);
    }

    private void R_TRIBE_INFO()
    {
        var (workSort, tribe, index) = (ReadInt(), ReadInt(), ReadInt());
        PACKET_TO_G_TRIBE_INFO(Position);

        // Only the old record still names the one who was dismissed.
        if (workSort == SubMasterDismissed)
            Announce(VLMsgID.UI_TRIBE_SUBMASTER_FIRE, workSort, tribe, index);
        VL_GLOBAL_DATA.SetTribeInfo(mG_TRIBE_INFO_FOR_PACKET);
        Announce(VLMsgID.R_TRIBE_INFO, workSort, tribe, index);
    }
}
