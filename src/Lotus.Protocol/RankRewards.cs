namespace Lotus.Protocol;

/// <summary>
/// What each place of a ranking period earns: the chests that the ranking dialog lists and that the realm mails when
/// the period ends. The first three places have a chest each, and the later ones share a chest in steps.
/// </summary>
public static class RankRewards
{
    /// <summary>The content row whose first and second lists are the silver and gold of the guilds' places.</summary>
    public const int GuildContent = 9;

    private static readonly (int From, int Player, int Arena)[] Places =
    [
        (0, 90265, 90310),
        (1, 90266, 90311),
        (2, 90267, 90312),
        (3, 90268, 90313),
        (5, 90269, 90314),
        (10, 90270, 90315),
        (15, 90271, 90316),
        (20, 90272, 90317),
        (25, 90272, 90318),
    ];

    /// <summary>The chest of a place on the players' ranking, the first place being 0.</summary>
    public static int PlayerChest(int place) => Of(place).Player;

    /// <summary>The chest of a place on the arena's ranking, the first place being 0.</summary>
    public static int ArenaChest(int place) => Of(place).Arena;

    private static (int From, int Player, int Arena) Of(int place) => Places.Last(reward => reward.From <= place);
}
