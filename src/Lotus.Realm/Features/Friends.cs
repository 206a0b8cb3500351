/*
 * Keeps friendships as names in each avatar's array, where an empty string marks a free slot.
 * Befriend fills a slot on both sides and Remove empties both, while Describe sends a record for
 * each filled slot. Records carry the slot number, so the client can tell which entry is meant.
 * Befriend makes no checks itself, so RefusalOf must have returned 0 first.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Friendships, which both sides keep, up to thirty each. The client asks for its friends' news and is sent one
/// record a friend; an absent friend shows without a level, and so cannot be whispered to.
/// </summary>
internal sealed class Friends(World world) : Feature(world)
{
    private const int OtherTribe = 1;
    private const int ListFull = 5;
    private const int AlreadyFriends = 6;
    private const int OtherListFull = 8;
    private const int AnswerTaken = 0;
    private const int NowFriends = 1;
    private const int Done = 0;
    private const int NotFound = 2;
    private const int NoZone = -1;

    /// <summary>
    /// These numbers go out as the first field of R_FRIEND_INFO, so renumbering them changes what
    /// the client is told.
    /// </summary>
    private enum Work
    {
        Added = 1,
        Removed = 3,
        RemovedByOther = 4,
        News = 5,
    }

    /// <summary>
    /// The first refusal that applies wins, and 0 means none. Both lists need room because the
    /// friendship is written on both sides.
    /// </summary>
    public int RefusalOf(Player asker, Player target) =>
        asker.Tribe != target.Tribe ? OtherTribe
        : asker.Avatar.mFriendInfo.Contains(target.Avatar.mAvatarName) ? AlreadyFriends
        : FreeSlot(asker.Avatar) < 0 ? ListFull
        : FreeSlot(target.Avatar) < 0 ? OtherListFull
        : 0;

    public void Befriend(Player asker, Player target)
    {
        target.Send(Community.Reply(CommunitySort.AnswerFriend, AnswerTaken, asker));
        asker.Send(Community.Reply(CommunitySort.AnswerFriend, NowFriends, target));
        Add(asker, target);
        Add(target, asker);
    }

    public void Remove(Player player, int slot)
    {
        string[] friends = player.Avatar.mFriendInfo;
        if (slot < 0 || slot >= friends.Length || friends[slot].Length == 0)
        {
            player.Send(Community.Reply(CommunitySort.RemoveFriend, NotFound));
            return;
        }

        string name = friends[slot];
        // Emptying the slot leaves the others in place: removing slot 1 of A, B, C leaves A, a
        // gap, C, and the next Add takes slot 1. The name is kept first, since the rest of the
        // method looks the friend up by it.
        friends[slot] = "";
        player.Send(Community.Reply(CommunitySort.RemoveFriend, Done));
        player.Send(Record(Work.Removed, slot, name, null));
        Player? present = Find(name);
        if ((present?.Character ?? World.Accounts.FindCharacter(name)) is not { } other)
            return;

        int theirs = Array.IndexOf(other.Avatar.mFriendInfo, player.Avatar.mAvatarName);
        if (theirs < 0)
            return;

        other.Avatar.mFriendInfo[theirs] = "";
        // A friend who is not present was found through the accounts, and their changed list is
        // reported there instead of to a client.
        if (present is null)
            World.Accounts.Touch(other.Account);
        present?.Send(Record(Work.RemovedByOther, theirs, player.Avatar.mAvatarName, null));
    }

    public void Describe(Player player)
    {
        player.Send(Community.Reply(CommunitySort.RefreshFriends, Done));
        string[] friends = player.Avatar.mFriendInfo;
        for (int slot = 0; slot < friends.Length; slot++)
        {
            if (friends[slot].Length > 0)
                player.Send(Record(Work.News, slot, friends[slot], Find(friends[slot])));
        }
    }

    private static void Add(Player player, Player friend)
    {
        // FreeSlot gives -1 on a full list, and the next line would then throw.
        int slot = FreeSlot(player.Avatar);
        player.Avatar.mFriendInfo[slot] = friend.Avatar.mAvatarName;
        player.Send(Record(Work.Added, slot, friend.Avatar.mAvatarName, friend));
    }

    private static int FreeSlot(G_AVATAR_INFO avatar) => Array.IndexOf(avatar.mFriendInfo, "");

    private Player? Find(string name) =>
        World.Players.FirstOrDefault(player => player.Avatar.mAvatarName.Equals(name, StringComparison.Ordinal));

    private static Frame Record(Work work, int slot, string name, Player? present)
    {
        // With nobody present the zone is -1 and the tribe, level and guild fields are zero or
        // empty. Remove passes null, so its records look the same even for a friend who is
        // present.
        G_AVATAR_INFO? avatar = present?.Avatar;
        return Frame.Of(
            R_FRIEND_INFO,
            body =>
                body.Int32s((int)work, slot)
                    .Text(name, WireText.Name)
                    .Int32s(
                        present?.Zone.Number ?? NoZone,
                        avatar?.mTribe[0] ?? 0,
                        avatar?.mTribe[1] ?? 0,
                        avatar?.mLevel ?? 0
                    )
                    .Text(avatar?.mGuildName ?? "", WireText.Name)
                    .Int32s(avatar?.mGuildMarkSort ?? 0, avatar?.mGuildMarkColor ?? 0)
        );
    }
}
