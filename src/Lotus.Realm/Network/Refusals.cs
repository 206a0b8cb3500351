namespace Lotus.Realm.Network;

/// <summary>The "no" that frees a client from each request's wait and changes nothing that it holds.</summary>
internal static class Refusals
{
    private const int Refused = 1;

    /// <summary>At the forge 1 is a success and 0, 2 and 3 are failures. Any other result plays neither.</summary>
    private const int NothingForged = -1;

    /// <summary>Work on a socket counts as done with any other result.</summary>
    private const int SocketWorkFailed = 0;

    /// <summary>The one community result that ends the wait and that every dialog ignores.</summary>
    private const int CommunityIgnored = -1;

    /// <summary>False where the client stores the reply whatever its result, so that only a true answer will do.</summary>
    public static bool CanRefuse(RequestId id) =>
        id
            is not (
                T_LOAD
                or T_CREATE_AVATAR
                or T_DELETE_AVATAR
                or T_CHANGE_AVATAR_NAME
                or T_ZONE_2
                or T_GET_MAILBOX_INFO
                or T_AUTO_RECOVERY_RATIO
                or T_SET_COMMUNITY_OPTION_INFO
                or T_SET_AUTO_HUNT_INFO
            );

    public static void Send(Session session, RequestId id, WireReader request)
    {
        if (id == T_MARKET_SEARCH)
            session.Send(Frame.Of(R_MARKET_SEARCH_START));
        if (RequestLayout.Of(id)?.Reply is { } reply)
            session.Send(For(id, reply, request));
    }

    private static Frame For(RequestId id, VLPacketID reply, WireReader request) =>
        id switch
        {
            T_G_ACTION_INFO_1 or T_REVIVE => Frame.Of(R_INVALID_T_G_ACTION_INFO_1),
            T_MARKET_SEARCH => Frame.Of(reply),
            T_COMMUNITY => Frame.Of(
                reply,
                CommunityIgnored,
                Math.Clamp(request.ReadInt32(), (int)CommunitySort.AskDuel, (int)CommunitySort.RefreshFriends)
            ),

            T_ITEM_IMPROVE
            or T_ITEM_MELT
            or T_ITEM_UPGRADE
            or T_ITEM_DOWNGRADE
            or T_ITEM_WAKEUP
            or T_ITEM_SIN_UPGRADE => Frame.Of(reply, NothingForged),
            T_ITEM_HOLE or T_ITEM_HOLE_PLUS or T_ITEM_HOLE_MINUS => Frame.Of(reply, SocketWorkFailed),
            // The screens behind these read the request's own fields back from the reply.
            T_BUY_GOLD_MONEY or T_BUY_GOLD_MONEY_FOR_APPSTORE => Echo(reply, request, sizeof(int) + WireText.Id),
            T_USE_INVENTORY_ITEM => Echo(reply, request, 3 * sizeof(int)),
            T_SET_SKILL_HOTKEY or T_INVENTORY_TO_EQUIP or T_EQUIP_TO_INVENTORY or T_TRY_QIGONG => Echo(
                reply,
                request,
                2 * sizeof(int)
            ),

            _ => Frame.Of(reply, Refused),
        };

    private static Frame Echo(VLPacketID reply, WireReader request, int byteCount) =>
        Frame.Of(reply, body => body.Int32(Refused).Values(request.ReadBytes(byteCount)));
}
