namespace Lotus.Realm.Features;

// The realm's renowned fighters: characters that exist only in the rankings and in their guilds' records, so that a
// young realm's rankings have pages to turn, its tribes have candidates, and its guilds have rivals.
internal sealed partial class Rankings
{
    private const int FightersPerTribe = 80;
    private const int GuildsPerTribe = 4;
    private const int Unaffiliated = 5;
    private const int TopLevel = 157;
    private const int LevelSpread = 60;
    private const int TopPoints = 30_000;
    private const int ArenaLevel = 154;
    private const int Sub = 2;
    private const int Member = 3;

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

    private static readonly (string Name, int Mark, int Colour)[][] GuildNames =
    [
        [
            ("AzurePeak", 3, 62_134_201),
            ("WhiteCrane", 7, 239_230_210),
            ("PineGate", 12, 47_148_121),
            ("MistValley", 19, 151_163_166),
        ],
        [
            ("CopperCoin", 1, 201_164_92),
            ("RedDice", 9, 200_69_47),
            ("SilkRoad", 15, 199_182_255),
            ("NightMarket", 22, 90_80_160),
        ],
        [
            ("AshenBanner", 4, 120_120_120),
            ("CrimsonVow", 10, 206_76_89),
            ("IronHowl", 17, 170_170_190),
            ("DuskBlade", 24, 140_60_40),
        ],
    ];

    private static readonly RANK_AVATAR_INFO_FACTOR[] Renowned = [.. MakeRenowned()];

    private static readonly Dictionary<string, G_GUILD_INFO> RenownedGuildRecords = MakeGuilds();

    private static IEnumerable<RANK_GUILD_INFO_FACTOR> RenownedGuildRows =>
        RenownedGuildRecords.Values.Select(guild => new RANK_GUILD_INFO_FACTOR
        {
            mGuildName = guild.mGuildName,
            mMarkSort = guild.mMarkSort,
            mMarkColor = guild.mMarkColor,
            mTribe = guild.mTribe,
            mMaster = guild.mMaster,
            mGrade = guild.mGrade,
            mPerson = guild.mPerson,
            mScore_1 = guild.mScore[0],
            mScore_3 = guild.mScore[2],
        });

    /// <summary>The renowned guilds' records, as their members would see them.</summary>
    public static IEnumerable<G_GUILD_INFO> RenownedGuilds => RenownedGuildRecords.Values;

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
                bool inGuild = place % Unaffiliated != Unaffiliated - 1;
                var guild = GuildNames[tribe - 1][place % GuildsPerTribe];
                int points = TopPoints - place * 317 - tribe * 97;
                yield return new RANK_AVATAR_INFO_FACTOR
                {
                    mTribe_1 = tribe,
                    mGuildName = inGuild ? guild.Name : "",
                    mMarkSort = inGuild ? guild.Mark : 0,
                    mMarkColor = inGuild ? guild.Colour : 0,
                    mAvatarName = name,
                    mLevel = TopLevel - place * 7 % LevelSpread,
                    mKillPlayerPoint_1 = points / 40,
                    mKillPlayerPoint_3 = points,
                };
            }
        }
    }

    private static Dictionary<string, G_GUILD_INFO> MakeGuilds()
    {
        var guilds = new Dictionary<string, G_GUILD_INFO>(StringComparer.Ordinal);
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
        {
            foreach ((string name, int mark, int colour) in GuildNames[tribe - 1])
            {
                RANK_AVATAR_INFO_FACTOR[] members = [.. Renowned.Where(row => row.mGuildName == name)];
                var guild = new G_GUILD_INFO
                {
                    mGuildName = name,
                    mMarkSort = mark,
                    mMarkColor = colour,
                    mTribe = tribe,
                    mMaster = members[0].mAvatarName,
                    mGrade = (members.Length + 9) / 10,
                    mPerson = members.Length,
                };
                guild.mScore[0] = guild.mScore[2] = members.Sum(member => member.mKillPlayerPoint_3) / 10;
                for (int seat = 0; seat < members.Length; seat++)
                {
                    guild.mMemberName[seat] = members[seat].mAvatarName;
                    guild.mMemberLevel[seat] = members[seat].mLevel;
                    guild.mMemberRole[seat] = seat switch
                    {
                        0 => 1,
                        1 or 2 => Sub,
                        _ => Member,
                    };
                    // Those who are out have a log-out after their last log-in.
                    guild.mMemberLoginTime[seat] = 1_800_000_000 + seat;
                    guild.mMemberLogoutTime[seat] = seat % 3 == 0 ? 0 : 1_800_000_100 + seat;
                }
                guilds[name] = guild;
            }
        }
        return guilds;
    }
}
