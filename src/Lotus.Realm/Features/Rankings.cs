namespace Lotus.Realm.Features;

/// <summary>
/// The realm's rankings: every character, with the realm's renowned fighters among them, by the points that the
/// client shows; the guilds by their score; and each tribe's candidates, master and sub-masters. Rows follow one
/// another without a gap, best first, and equals keep the order in which they were met.
/// </summary>
internal sealed partial class Rankings(World world) : Feature(world)
{
    private const int Done = 0;
    private const int AllTribes = 0;
    private const int ShownPoints = 2;
    private const int BracketPoints = 0;

    public override void Register(RequestTable requests) =>
        requests.FromPlayer(T_DEMAND_RANK_INFO, (player, _) => player.Send(Answer()));

    /// <summary>The renowned fighter of that name, if the realm plays one.</summary>
    public static RANK_AVATAR_INFO_FACTOR? FindRenowned(string name) =>
        Renowned.FirstOrDefault(row => row.mAvatarName.Equals(name, StringComparison.Ordinal));

    /// <summary>The first names of a tribe's ranking, best first.</summary>
    public IEnumerable<RANK_AVATAR_INFO_FACTOR> Best(int tribe) => Ranked(tribe).Take(G_RANK_INFO.AvatarRows);

    /// <summary>A character's or a renowned fighter's row; null for a name that the realm does not know.</summary>
    public RANK_AVATAR_INFO_FACTOR? Find(string name) =>
        FindRenowned(name) ?? (World.Accounts.FindCharacter(name) is { } character ? RowOf(character.Avatar) : null);

    private Frame Answer()
    {
        var info = new G_RANK_INFO();
        RANK_AVATAR_INFO_FACTOR[][] avatars =
        [
            info.mRANK_TRIBE_0_AVATAR_INFO,
            info.mRANK_TRIBE_1_AVATAR_INFO,
            info.mRANK_TRIBE_2_AVATAR_INFO,
            info.mRANK_TRIBE_3_AVATAR_INFO,
        ];
        RANK_GUILD_INFO_FACTOR[][] guilds =
        [
            info.mRANK_TRIBE_0_GUILD_INFO,
            info.mRANK_TRIBE_1_GUILD_INFO,
            info.mRANK_TRIBE_2_GUILD_INFO,
            info.mRANK_TRIBE_3_GUILD_INFO,
        ];
        RANK_GUILD_INFO_FACTOR[] allGuilds = [.. GuildRows()];
        for (int tribe = AllTribes; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
        {
            Fill(avatars[tribe], Best(tribe));
            Fill(guilds[tribe], allGuilds.Where(guild => tribe == AllTribes || guild.mTribe == tribe));
        }
        Fill(info.mRANK_TRIBE_0_AVATAR_INFO_FOR_Z_451_TYPE, ArenaRows());
        Fill(info.mTRIBE_1_MASTER_INFO, LeaderRows(1));
        Fill(info.mTRIBE_2_MASTER_INFO, LeaderRows(2));
        Fill(info.mTRIBE_3_MASTER_INFO, LeaderRows(3));
        return Frame.Of(R_RANK_INFO_OK, body => body.Int32(Done).Record(info));
    }

    private static void Fill<T>(T[] rows, IEnumerable<T> best)
    {
        int place = 0;
        foreach (T row in best.Take(rows.Length))
            rows[place++] = row;
    }

    private IEnumerable<RANK_AVATAR_INFO_FACTOR> Ranked(int tribe) =>
        Everyone()
            .Where(row => tribe == AllTribes || row.mTribe_1 == tribe)
            .OrderByDescending(row => row.mKillPlayerPoint_3)
            .ThenByDescending(row => row.mLevel);

    private IEnumerable<RANK_AVATAR_INFO_FACTOR> Everyone() =>
        Renowned.Concat(World.Accounts.Characters.Select(character => RowOf(character.Avatar)));

    private IEnumerable<RANK_AVATAR_INFO_FACTOR> ArenaRows() =>
        Renowned
            .Select(row => (Row: row, Points: ArenaPointsOf(row)))
            .Concat(
                World.Accounts.Characters.Select(character =>
                    (Row: RowOf(character.Avatar), Points: character.Avatar.mZ451_KillPlayerPoint[ShownPoints])
                )
            )
            .Where(entry => entry.Points > 0)
            .OrderByDescending(entry => entry.Points)
            .Select(entry => ArenaRow(entry.Row, entry.Points));

    /// <summary>The arena's points are the row's points; its bracket keeps the kill points of the realm's ranking.</summary>
    private static RANK_AVATAR_INFO_FACTOR ArenaRow(RANK_AVATAR_INFO_FACTOR row, int points)
    {
        var copy = new RANK_AVATAR_INFO_FACTOR();
        copy.Assign(row);
        copy.mKillPlayerPoint_3 = points;
        return copy;
    }

    /// <summary>Candidates in their places, then the master, then the sub-masters in theirs.</summary>
    private IEnumerable<RANK_AVATAR_INFO_FACTOR> LeaderRows(int tribe)
    {
        G_TRIBE_INFO leaders = World.Tribes;
        for (int place = 0; place < G_TRIBE_INFO.CandidateCount; place++)
            yield return RowOrEmpty(leaders.mTribeVoteName[tribe - 1, place]);
        yield return RowOrEmpty(leaders.mTribeMaster_1[tribe - 1]);
        for (int seat = 0; seat < G_TRIBE_INFO.SubMasterCount; seat++)
            yield return RowOrEmpty(leaders.mTribeMaster_2[tribe - 1, seat]);
    }

    private RANK_AVATAR_INFO_FACTOR RowOrEmpty(string name) =>
        name.Length == 0 ? new RANK_AVATAR_INFO_FACTOR() : Find(name) ?? new RANK_AVATAR_INFO_FACTOR();

    private static RANK_AVATAR_INFO_FACTOR RowOf(G_AVATAR_INFO avatar) =>
        new()
        {
            mTribe_1 = avatar.mTribe[0],
            mTribe_2 = avatar.mTribe[1],
            mGuildName = avatar.mGuildName,
            mMarkSort = avatar.mGuildMarkSort,
            mMarkColor = avatar.mGuildMarkColor,
            mAvatarName = avatar.mAvatarName,
            mLevel = avatar.mLevel,
            mKillPlayerPoint_1 = avatar.mKillPlayerPoint[BracketPoints],
            mKillPlayerPoint_3 = avatar.mKillPlayerPoint[ShownPoints],
        };

    /// <summary>The realm's guilds, by score and then by size.</summary>
    private IEnumerable<RANK_GUILD_INFO_FACTOR> GuildRows() =>
        World
            .Get<Guilds>()
            .All.Select(guild => new RANK_GUILD_INFO_FACTOR
            {
                mGuildName = guild.mGuildName,
                mMarkSort = guild.mMarkSort,
                mMarkColor = guild.mMarkColor,
                mTribe = guild.mTribe,
                mMaster = guild.mMaster,
                mGrade = guild.mGrade,
                mPerson = guild.mMemberName.Count(name => name.Length > 0),
                mScore_1 = guild.mScore[0],
                mScore_3 = guild.mScore[2],
            })
            .OrderByDescending(guild => guild.mScore_3)
            .ThenByDescending(guild => guild.mPerson);
}
