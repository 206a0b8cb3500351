/*
 * Carries the client from login into a zone. T_LOAD is answered with the account's characters and
 * world data, T_ZONE_1 with an address and port, and T_ZONE_2 with the full state of the character
 * in its zone. The two large answers are first decoded into the shared mG_..._FOR_PACKET fields
 * and locals, then copied to VL_GLOBAL_DATA, and announced when the store is filled. Reads must
 * follow the frame's layout exactly, since each record is decoded from where the last one ended.
 */
using Lotus.Client.Sponsorship;

namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>
    /// The login type travels as its integer value, so the numbers of E_LOGIN_TYPE are part of the
    /// protocol. The three strings share the length WireText.Id.
    /// </summary>
    public bool T_LOAD(
        int tVersionValue,
        VLEnum.E_LOGIN_TYPE tLoginType,
        string tI_ID,
        string tGOOGLE_IDENTIFIER,
        string tPassword
    ) =>
        Send(
            RequestId.T_LOAD,
            Terms.Modal,
            tVersionValue,
            (int)tLoginType,
            Text(tI_ID, WireText.Id),
            Text(tGOOGLE_IDENTIFIER, WireText.Id),
            Text(tPassword, WireText.Id)
        );

    public bool T_LINK(VLEnum.E_LOGIN_TYPE tLoginType, string tLINK_ID, string tGOOGLE_IDENTIFIER) =>
        Send(
            RequestId.T_LINK,
            Terms.Modal,
            (int)tLoginType,
            Text(tLINK_ID, WireText.Id),
            Text(tGOOGLE_IDENTIFIER, WireText.Id)
        );

    /// <param name="tSlotNumber">The character's slot, counted from 1; in the game, the sort of move.</param>
    /// <param name="tZoneNumber">The destination, or 0 where the server picks it.</param>
    public bool T_ZONE_1(int tSlotNumber, int tZoneNumber) =>
        Send(RequestId.T_ZONE_1, Terms.Modal, tSlotNumber, tZoneNumber);

    public bool T_ZONE_2(string tG_ID) => Send(RequestId.T_ZONE_2, Terms.Modal, Text(tG_ID, WireText.Id));

    /// <summary>
    /// Reads the whole frame before it ends the wait or stores anything, so a frame that fails in
    /// the reading leaves the global data as it was.
    /// </summary>
    private void R_LOAD_OK()
    {
        var (result, playerLimit, playersPresent) = (ReadInt(), ReadInt(), ReadInt());
        PACKET_TO_G_MEMBER_INFO(Position);
        var loginId = ReadText(WireText.Id);
        // The frame holds a record for each slot of the array, so the array's length fixes how far
        // the limits behind it lie. Position is taken anew on each pass.
        for (var slot = 0; slot < mG_AVATAR_INFO_FOR_PACKET.Length; slot++)
            PACKET_TO_G_AVATAR_INFO(Position, slot);
        var (totalLimit, tribe1Limit, tribe2Limit, tribe3Limit) = (ReadInt(), ReadInt(), ReadInt(), ReadInt());
        PACKET_TO_G_WORLD_INFO(Position);
        PACKET_TO_G_TRIBE_INFO(Position);

        EndWait(Waits.Result);
        VL_GLOBAL_DATA.SetG_ID(loginId);
        VL_GLOBAL_DATA.SetPlayerNumInfo(playerLimit, playersPresent);
        VL_GLOBAL_DATA.SetWorldInfo(mG_WORLD_INFO_FOR_PACKET);
        VL_GLOBAL_DATA.SetTribeInfo(mG_TRIBE_INFO_FOR_PACKET);
        VL_GLOBAL_DATA.SetAllAvatarInfos(mG_AVATAR_INFO_FOR_PACKET);
        VL_GLOBAL_DATA.SetCharBlockInfo(mG_MEMBER_INFO_FOR_PACKET.mBlockInfo);
        VL_GLOBAL_DATA.SetCharCreateLimitInfo(totalLimit, tribe1Limit, tribe2Limit, tribe3Limit);
        // Listeners hear the result before the connection is closed on a failure. The data above
        // is stored whatever the result is.
        Announce(VLMsgID.R_LOAD_OK, result);
        if (result != Success)
            Close();
    }

    /// <summary>
    /// Only ends the wait: no field is read and no message is announced.
    /// </summary>
    private void R_LINK_OK() => EndWait(Waits.Result);

    /// <summary>
    /// Uses VLMessenger directly because the address is a string among the integers. The handler
    /// opens no connection; address and port go to the listeners.
    /// </summary>
    private void R_ZONE_1_OK()
    {
        var (result, zoneNumber, address, port) = (ReadInt(), ReadInt(), ReadText(WireText.Address), ReadInt());
        EndWait(Waits.Result);
        VLMessenger<int, int, string, int>.Broadcast(VLMsgID.R_ZONE_1_OK, result, zoneNumber, address, port);
    }

    private void R_ZONE_2_OK()
    {
        var (playerLimit, playersPresent) = (ReadInt(), ReadInt());
        PACKET_TO_G_WORLD_INFO(Position);
        PACKET_TO_G_TRIBE_INFO(Position);
        // The entered character takes element 0 of the array that R_LOAD_OK fills with the
        // character list, so that element no longer holds the listed slot.
        PACKET_TO_G_AVATAR_INFO(Position, 0);
        PACKET_TO_G_PARTY_INFO(Position);
        PACKET_TO_G_GUILD_INFO(Position);
        var (objectIndex, uniqueNumber) = (ReadInt(), ReadInt());
        PACKET_TO_G_OBJECT_FOR_AVATAR(Position);
        var (saleKind, saleStart, saleEnd) = (ReadInt(), ReadInt(), ReadInt());
        var (tribe1Points, tribe2Points, tribe3Points) = (ReadInt(), ReadInt(), ReadInt());

        EndWait(Waits.Result);
        VL_GLOBAL_DATA.SetPlayerNumInfo(playerLimit, playersPresent);
        VL_GLOBAL_DATA.SetWorldInfo(mG_WORLD_INFO_FOR_PACKET);
        VL_GLOBAL_DATA.SetTribeInfo(mG_TRIBE_INFO_FOR_PACKET);
        VL_GLOBAL_DATA.SetTribePoint(tribe1Points, tribe2Points, tribe3Points);
        VL_GLOBAL_DATA.SetCurAvatarInfo(mG_AVATAR_INFO_FOR_PACKET[0]);
        VL_GLOBAL_DATA.SetAvatarObjectInfo(mG_OBJECT_FOR_AVATAR_FOR_PACKET);
        VL_GLOBAL_DATA.SetPartyInfo(mG_PARTY_INFO_FOR_PACKET);
        VL_GLOBAL_DATA.SetGuildInfo(mG_GUILD_INFO_FOR_PACKET);
        VL_GLOBAL_DATA.SetMyAvatarInfo(objectIndex, uniqueNumber);
        VL_GLOBAL_DATA.SetInstShopInfo(saleKind, saleStart, saleEnd);
        VL_GLOBAL_DATA.ResetCurQuestInfo();
        VL_GLOBAL_DATA.ClearNameChangeState();
        // Reads the world number from CUR_AVATAR, so it has to come after SetCurAvatarInfo has
        // stored the new character.
        VLUIKVZManager.Instance.SetCurrentGameServer(VL_GLOBAL_DATA.CUR_AVATAR.mWorldNumber);
        Announce(VLMsgID.R_ZONE_2_OK);
    }
}
