/*
 * Takes one request that either spends points or resets them, told apart by its first number.
 * TrySpend and TryReset check first and change the avatar only when nothing stands in the way.
 * After a success Use reports the new values and has Recovery reckon the player again, and it ends
 * with the result code in every case.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Stat points, spent on the four attributes from level 113 on, and taken back for gold. The new values go first; the
/// reply only ends the client's wait.
/// </summary>
internal sealed class StatPoints(World world) : Feature(world)
{
    public const int FirstLevel = 113;
    public const int ResetPrice = 3000;

    private const int Done = 0;
    private const int Refused = 1;
    private const int SpendSort = 1;
    private const int ResetSort = 2;

    public override void Register(RequestTable requests) => requests.FromPlayer(T_USE_STAT_POINT, Use);

    private void Use(Player player, WireReader request)
    {
        int sort = request.ReadInt32();
        // In the order of the report: vitality, ki, strength, wisdom.
        int[] points = [request.ReadInt32(), request.ReadInt32(), request.ReadInt32(), request.ReadInt32()];
        // The level is tested first, because the switch does not only judge the request: it
        // carries it out.
        bool isDone =
            player.Avatar.mLevel >= FirstLevel
            && sort switch
            {
                SpendSort => TrySpend(player.Avatar, points),
                ResetSort => TryReset(player),
                _ => false,
            };
        if (isDone)
        {
            Report(player);
            World.Get<Recovery>().Reckon(player);
        }
        player.Send(Frame.Of(R_USE_STAT_POINT_OK, isDone ? Done : Refused));
    }

    public static void Report(Player player)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        player.Send(
            Frame.Of(R_STAT_POINT, avatar.mStatPoint, avatar.mVitality, avatar.mKi, avatar.mStrength, avatar.mWisdom)
        );
    }

    /// <summary>
    /// Takes the points in the request's order: vitality, ki, strength, wisdom.
    /// </summary>
    private static bool TrySpend(G_AVATAR_INFO avatar, int[] points)
    {
        // Summed in long, so that four large numbers cannot wrap round to a small total. Negative
        // entries are refused one by one, or they could move points out of one attribute into
        // another.
        if (points.Any(point => point < 0) || points.Sum(point => (long)point) is var total && total < 1)
            return false;
        if (total > avatar.mStatPoint)
            return false;

        avatar.mStatPoint -= (int)total;
        avatar.mVitality += points[0];
        avatar.mKi += points[1];
        avatar.mStrength += points[2];
        avatar.mWisdom += points[3];
        return true;
    }

    private bool TryReset(Player player)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (avatar.mGoldMoney < ResetPrice)
            return false;

        Row level = Data.Levels[avatar.mLevel];
        // What a value has above the level's own: 55 against 40 gives 15, and 30 against 40 gives
        // 0. The level table's order is strength, wisdom, vitality, ki, unlike the request's.
        int Spent(int value, int attribute) => Math.Max(0, value - level["attributes", attribute]);
        int spent =
            Spent(avatar.mStrength, 0) + Spent(avatar.mWisdom, 1) + Spent(avatar.mVitality, 2) + Spent(avatar.mKi, 3);
        // With nothing to give back, it refuses before any gold is taken.
        if (spent == 0)
            return false;

        // The sum must be taken before these lines, as each brings its attribute down to the
        // level's value and leaves no excess to count.
        avatar.mStrength -= Spent(avatar.mStrength, 0);
        avatar.mWisdom -= Spent(avatar.mWisdom, 1);
        avatar.mVitality -= Spent(avatar.mVitality, 2);
        avatar.mKi -= Spent(avatar.mKi, 3);
        avatar.mStatPoint += spent;
        player.PayGold(ResetPrice);
        return true;
    }
}
