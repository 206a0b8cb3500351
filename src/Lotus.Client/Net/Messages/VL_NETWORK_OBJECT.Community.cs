/*
 * Carries duels, trades and friendships, which share one request and one reply told apart by
 * CommunitySort. CommunityReply interprets each pair of sort and result: whether it ends the own
 * wait, whether a trade now holds the character and whether a trade starts. The handlers here act
 * on those answers, update VL_GLOBAL_DATA and only then notify listeners. Friend entries and the
 * community state of players in view arrive in messages of their own.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>
    /// Reduces a friend's zone number to the zone within its world: 2049 becomes 49, and 49 stays
    /// 49.
    /// </summary>
    private const int ZonesPerWorld = 1000;

    /// <summary>
    /// Takes a step of a duel, a trade or a friendship (see <see cref="CommunitySort"/>). The two values name the other
    /// player, except that an answer puts 1 (yes) or 2 (no) in the first, and a removal the friend's slot.
    /// </summary>
    public bool T_COMMUNITY(int tSort, int tObjectServerIndex, int tObjectUniqueNumber) =>
        Send(RequestId.T_COMMUNITY, Terms.Modal, tSort, tObjectServerIndex, tObjectUniqueNumber);

    private void R_COMMUNITY_OK()
    {
        var (result, sort, objectIndex, uniqueNumber) = (ReadInt(), (CommunitySort)ReadInt(), ReadInt(), ReadInt());
        // A sort outside the enum is dropped here, before it can end a wait or reach a listener.
        if (!Enum.IsDefined(sort))
            return;
        if (CommunityReply.AnswersOwnRequest(sort, result))
            EndWait(Waits.Result);
        // Null means that the reply says nothing about it, so the stored flag stays as it was. An
        // AnswerTrade with result 6 ends the own wait, sets the flag and starts the trade; with
        // result 5 it does the last two but leaves the wait alone.
        if (CommunityReply.OccupiesPlayer(sort, result) is { } isOccupied)
            VL_GLOBAL_DATA.SetIsPlayerOccupiedByNetwork(isOccupied);
        if (CommunityReply.StartsTrade(sort, result))
            StartTrade(objectIndex, uniqueNumber);
        Announce(VLMsgID.R_COMMUNITY_OK, result, (int)sort, objectIndex, uniqueNumber);
    }

    /// <summary>
    /// Empties every trade slot, so that items from an earlier trade don't show up in the new one.
    /// </summary>
    private static void StartTrade(int objectIndex, int uniqueNumber)
    {
        VL_GLOBAL_DATA.SetCommunicationTargetInfo(objectIndex, uniqueNumber);
        for (var slot = 0; slot < VL_GLOBAL_DATA.CUR_AVATAR.mTradeInfo.Length; slot++)
            VL_GLOBAL_DATA.SetCurAvatarTradeInfo(slot, default);
    }

    private void R_OBJECT_COMMUNITY_INFO()
    {
        // Both are kept in variables because they are needed again after the call. The other
        // values are read as arguments, from left to right, and so in wire order.
        var (objectIndex, uniqueNumber) = (ReadInt(), ReadInt());
        Game.R_OBJECT_COMMUNITY_INFO(
            objectIndex,
            uniqueNumber,
            ReadInt(),
            ReadInt(),
            ReadInt(),
            ReadInt(),
            ReadName(),
            ReadFloat(),
            ReadFloat(),
            ReadFloat()
        );
        // Listeners get the player's slot, or -1 if the player isn't in view. It is looked up
        // after Game has taken the new state.
        Announce(VLMsgID.R_OBJECT_COMMUNITY_INFO, Game.FindPlayerClientIndex(objectIndex, uniqueNumber));
    }

    private void R_FRIEND_INFO()
    {
        // The friend record below continues this read: its initializers run in the order written,
        // so that order must match the wire.
        var (sort, slot) = (ReadInt(), ReadInt());
        var friend = new VLUIDT.FRIEND_DATA
        {
            Name = ReadName(),
            ZoneNumber = ReadInt() % ZonesPerWorld,
            mTribe0 = ReadInt(),
            mTribe1 = ReadInt(),
            Lv = ReadInt(),
            GuildName = ReadName(),
            MarkSort = ReadInt(),
            MarkColor = ReadInt(),
        };
        var isAdded = sort is 1 or 2;
        var isRemoved = sort is 3 or 4;
        // Sorts 1 and 2 store the name and sorts 3 and 4 clear it. Another sort leaves the stored
        // list alone, and its slot isn't checked, but it is still broadcast below.
        if (isAdded || isRemoved)
        {
            WireReader.CheckIndex(slot, VL_GLOBAL_DATA.CUR_AVATAR.mFriendInfo.Length);
            VL_GLOBAL_DATA.SetFriendInfo(slot, isAdded ? friend.Name : "");
        }
        VLRefMessenger1<int, int, VLUIDT.FRIEND_DATA>.Broadcast(VLMsgID.R_FRIEND_INFO, sort, slot, ref friend);
    }
}
