/*
 * Applies a party message to the world. The work sort decides whether a found player's party name
 * is set or cleared, or the shared party info replaced. The UI hears of every message afterwards,
 * even one that changed nothing here.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    public void R_OBJECT_PARTY_INFO(int tWorkSort, int tObjectIndex, int tUniqueNumber, G_PARTY_INFO partyInfo)
    {
        var player = FindPlayer(tObjectIndex, tUniqueNumber);
        // Sorts 1, 6, 7, 8 and 10 are skipped if the player isn't found; 2, 5 and 9 need no
        // player.
        switch (tWorkSort)
        {
            case 1 or 6 or 7 when player is not null:
                JoinParty(player, partyInfo);
                break;
            case 8 or 10 when player is not null:
                LeaveParty(player);
                break;
            case 2 or 5 or 9:
                VL_GLOBAL_DATA.SetPartyInfo(partyInfo);
                break;
        }

        var isMine = player is { IsMyPlayer: true };
        VLRefMessenger1<int, bool, G_PARTY_INFO>.Broadcast(
            VLMsgID.UI_PARTY_INFO_UPDATE,
            tWorkSort,
            isMine,
            ref partyInfo
        );
    }

    private static void JoinParty(VLPlayerActor player, G_PARTY_INFO party)
    {
        player.AvatarInfo.mPartyName = party.mPartyName;
        // For another player only the name on the actor changes; the global party data is my own.
        if (!player.IsMyPlayer)
            return;

        VL_GLOBAL_DATA.SetCurAvatarPartyName(party.mPartyName);
        VL_GLOBAL_DATA.SetPartyInfo(party);
    }

    private static void LeaveParty(VLPlayerActor player)
    {
        player.AvatarInfo.mPartyName = "";
        if (!player.IsMyPlayer)
            return;

        VL_GLOBAL_DATA.SetCurAvatarPartyName("");
        VL_GLOBAL_DATA.SetPartyName("");
    }
}
