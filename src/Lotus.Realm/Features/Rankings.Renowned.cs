namespace Lotus.Realm.Features;

// The realm's renowned fighters: characters that exist only in the rankings, so that a young realm's rankings have
// pages to turn and its tribes have candidates. They belong to no guild.
internal sealed partial class Rankings
{
    private const int FightersPerTribe = 80;
    private const int TopLevel = 157;
    private const int LevelSpread = 60;
    private const int TopPoints = 30_000;
    private const int ArenaLevel = 154;

    private static readonly string[][] FirstNames =
    [
        ["Jade", "Pine", "Crane", "Cloud", "Brook", "Willow", "Lotus", "Dawn"],
        ["Dice", "Copper", "Smoke", "Dust", "Viper", "Lantern", "Wager", "Rogue"],
        ["Ash", "Cinder", "Raven", "Thorn", "Scarlet", "Iron", "Dusk", "Flint"],
    ];

    private static readonly string[] LastNames =
    [
        "Fist",
        "Blade",
        "Song",
        "Wing",
        "Step",
        "Heart",
        "Arrow",
        "Leaf",
        "Stone",
        "Bell",
    ];

    private static readonly RANK_AVATAR_INFO_FACTOR[] Renowned = [.. MakeRenowned()];

    /// <summary>The renowned fighters of a tribe, best first.</summary>
    public static IEnumerable<RANK_AVATAR_INFO_FACTOR> RenownedOf(int tribe) =>
        Renowned.Where(row => row.mTribe_1 == tribe);

    /// <summary>Those high enough for the arena have fought there too.</summary>
    private static int ArenaPointsOf(RANK_AVATAR_INFO_FACTOR row) =>
        row.mLevel > ArenaLevel ? row.mKillPlayerPoint_3 / 6 : 0;

    private static IEnumerable<RANK_AVATAR_INFO_FACTOR> MakeRenowned()
    {
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
        {
            for (int place = 0; place < FightersPerTribe; place++)
            {
                string name = FirstNames[tribe - 1][place / LastNames.Length] + LastNames[place % LastNames.Length];
                int points = TopPoints - place * 317 - tribe * 97;
                yield return new RANK_AVATAR_INFO_FACTOR
                {
                    mTribe_1 = tribe,
                    mAvatarName = name,
                    mLevel = TopLevel - place * 7 % LevelSpread,
                    mKillPlayerPoint_1 = points / 40,
                    mKillPlayerPoint_3 = points,
                };
            }
        }
    }
}
