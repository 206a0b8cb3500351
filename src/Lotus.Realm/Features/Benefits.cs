namespace Lotus.Realm.Features;

/// <summary>
/// The benefits that last some minutes of play: more experience, more loot, a stay in a special zone.
/// </summary>
internal sealed class Benefits(World world) : Feature(world)
{
    private const int PremiumDungeon = 3;
    private const int SuperBoundary = 7;
    private const int LastApprenticeLevel = 112;

    private static readonly Benefit[] All =
    [
        new(avatar => ref avatar.mEXPDoubleTime, left => Frame.Of(R_EXP_DOUBLE_TIME_INFO, 1, left)),
        new(avatar => ref avatar.mEXP010Time, left => Frame.Of(R_EXP_DOUBLE_TIME_INFO, 2, left)),
        new(avatar => ref avatar.mSungEXPDoubleTime, left => Frame.Of(R_EXP_DOUBLE_TIME_INFO, 3, left)),
        new(avatar => ref avatar.mPetDoubleTime, left => Frame.Of(R_PET_DOUBLE_TIME_INFO, left)),
        new(avatar => ref avatar.mPremiumMonsterDropTime, left => Frame.Of(R_PREMIUM_MONSTER_DROP_TIME_INFO, left)),
        new(
            avatar => ref avatar.mZone101TypeTime,
            left => Frame.Of(R_ZONE_101_TYPE_TIME_INFO, left),
            zone => zone.Row["type"] == SuperBoundary
        ),
        new(
            avatar => ref avatar.mZone126TypeTime,
            left => Frame.Of(R_ZONE_126_TYPE_TIME_INFO, left),
            zone => zone.Row["type"] == PremiumDungeon
        ),
        new(
            avatar => ref avatar.mZone171TypeTime,
            left => Frame.Of(R_ZONE_171_TYPE_TIME_INFO, left),
            zone => zone.Number is 171 or 172
        ),
    ];

    private delegate ref int MinutesOf(G_AVATAR_INFO avatar);

    public static float ExperienceFactor(G_AVATAR_INFO avatar) =>
        avatar switch
        {
            { mEXP010Time: > 0 } => 10,
            { mEXPDoubleTime: > 0 } or { mSungEXPDoubleTime: > 0, mLevel: <= LastApprenticeLevel } => 2,
            _ => 1,
        };

    public static int PetExperienceFactor(G_AVATAR_INFO avatar) => avatar.mPetDoubleTime > 0 ? 2 : 1;

    public static int LootFactor(G_AVATAR_INFO avatar) => avatar.mPremiumMonsterDropTime > 0 ? 2 : 1;

    /// <summary>
    /// Counts the seconds that each character spends in a zone, so that a minute of play is a minute however often it
    /// moves zones, and the time between zones or out of the game is not counted.
    /// </summary>
    public override void EachSecond()
    {
        foreach (Player player in World.Players.ToArray())
        {
            if (!player.IsPresent || ++player.Character.SecondsOfMinute < 60)
                continue;

            player.Character.SecondsOfMinute = 0;
            SpendMinute(player);
        }
    }

    private void SpendMinute(Player player)
    {
        foreach (Benefit benefit in All)
        {
            ref int minutes = ref benefit.Minutes(player.Avatar);
            if (minutes <= 0 || benefit.Admits?.Invoke(player.Zone) == false)
                continue;

            player.Send(benefit.News(--minutes));
            if (minutes == 0 && benefit.Admits is not null && player.IsPresent)
                World.Get<Teleports>().Send(player, Data.Home(player.Tribe));
        }
    }

    /// <param name="Minutes">Where the character keeps the time that is left.</param>
    /// <param name="News">The frame that tells it.</param>
    /// <param name="Admits">For a stay in a special zone, whose time runs only there.</param>
    private sealed record Benefit(MinutesOf Minutes, Func<int, Frame> News, Func<Zone, bool>? Admits = null);
}
