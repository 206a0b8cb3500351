namespace Lotus.Realm.Features;

/// <summary>
/// Leaving one's tribe for another with an oath of allegiance, in one's own home town and free of every tie: no
/// office or candidacy, party, guild, guild request, friend or private-shop stock. The tribes' standing decides
/// which may be joined, and the character then goes to its new tribe's home town.
/// </summary>
internal sealed class TribeChanges(World world) : Feature(world)
{
    private const int ChangeRules = 71;
    private const int WindowSwitch = 0;
    private const int StandingSwitch = 1;
    private const int DayMask = 0;
    private const int FirstHour = 1;
    private const int LastHour = 2;
    private const float SecondsBeforeLeaving = 1;

    /// <summary>Called as the oath is used; the caller answers the use.</summary>
    public bool TryChange(Player player, int slot, int tribe)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (!IsAllowed(player, tribe))
            return false;

        ITEM_FACTOR held = avatar.mInventoryInfo[slot];
        avatar.mInventoryInfo[slot] =
            held.mDuplication > 1 ? held with { mDuplication = held.mDuplication - 1 } : default;
        player.SendSlot(slot, BagWork.Used);
        avatar.mTribe[0] = tribe;
        Time.After(SecondsBeforeLeaving, () => World.Get<ZoneMoves>().Send(player, Data.Home(tribe)));
        return true;
    }

    private bool IsAllowed(Player player, int tribe)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        int own = player.Tribe;
        return tribe is >= 1 and <= G_TRIBE_INFO.TribeCount
            && tribe != own
            && own is >= 1 and <= G_TRIBE_INFO.TribeCount
            && player.Zone.Number == Data.Home(own).Zone
            && !World.Get<TribeLeaders>().IsLeaderOrCandidate(player)
            && player.Character.Party is null
            && avatar.mGuildName.Length == 0
            && avatar.mGuildNameForPermit.Length == 0
            && avatar.mFriendInfo.All(friend => friend.Length == 0)
            && avatar.mShopInvenInfo.All(item => item.mIndex == 0)
            && FollowsTheRules(own, tribe);
    }

    private bool FollowsTheRules(int own, int tribe)
    {
        if (Data["content_active_info"].Find(ChangeRules) is not { } rules)
            return true;
        if (rules.Word("active") != "true")
            return false;

        int[] switches = rules.List("params_1");
        int[] window = rules.List("params_2");
        if (switches.ElementAtOrDefault(WindowSwitch) == 1 && window.Length > LastHour && !IsOpenAt(window, World.Now))
            return false;
        return switches.ElementAtOrDefault(StandingSwitch) != 1 || MayJoin(RankOf(own), RankOf(tribe));
    }

    /// <summary>The weekdays and hours of the window are the server's clock, as the client reads them too.</summary>
    public static bool IsOpenAt(int[] window, DateTimeOffset now)
    {
        DateTime server = now.ToOffset(Attendance.ServerOffset).DateTime;
        return (window[DayMask] >> (int)server.DayOfWeek & 1) == 1
            && server.Hour >= window[FirstHour]
            && server.Hour < window[LastHour];
    }

    /// <summary>1 for the most points; equals share a rank.</summary>
    private int RankOf(int tribe) => 1 + World.TribePoints.Count(points => points > World.TribePoints[tribe - 1]);

    private static bool MayJoin(int ownRank, int rank) =>
        ownRank switch
        {
            1 => rank is 2 or 3,
            2 => rank == 3,
            3 => rank == 2,
            _ => false,
        };
}
