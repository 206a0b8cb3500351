/*
 * Keeps each ranking in an array of fixed length, with a separate field for each tribe instead of
 * a tribe dimension, so code that works by tribe number has to pick the field itself. Rows are
 * objects: putting one row into two lists makes a later change show in both.
 */
namespace Lotus.Protocol;

/// <summary>
/// Every ranking. Tribe 0 stands for all tribes together. A vote list holds the ten candidates, then the master,
/// then the twelve sub-masters.
/// </summary>
public sealed class G_RANK_INFO : WireRecord<G_RANK_INFO>
{
    public const int GuildRows = 100;
    public const int AvatarRows = 300;
    /// <summary>
    /// 10 candidates + 1 master + 12 sub-masters = 23, which puts candidates at 0 to 9, the master
    /// at 10 and sub-masters at 11 to 22. The counts match those in G_TRIBE_INFO and must change
    /// with them.
    /// </summary>
    public const int VoteRows = 23;

    public readonly RANK_GUILD_INFO_FACTOR[] mRANK_TRIBE_0_GUILD_INFO = Rows<RANK_GUILD_INFO_FACTOR>(GuildRows);
    public readonly RANK_GUILD_INFO_FACTOR[] mRANK_TRIBE_1_GUILD_INFO = Rows<RANK_GUILD_INFO_FACTOR>(GuildRows);
    public readonly RANK_GUILD_INFO_FACTOR[] mRANK_TRIBE_2_GUILD_INFO = Rows<RANK_GUILD_INFO_FACTOR>(GuildRows);
    public readonly RANK_GUILD_INFO_FACTOR[] mRANK_TRIBE_3_GUILD_INFO = Rows<RANK_GUILD_INFO_FACTOR>(GuildRows);

    public readonly RANK_AVATAR_INFO_FACTOR[] mRANK_TRIBE_0_AVATAR_INFO = Rows<RANK_AVATAR_INFO_FACTOR>(AvatarRows);
    public readonly RANK_AVATAR_INFO_FACTOR[] mRANK_TRIBE_1_AVATAR_INFO = Rows<RANK_AVATAR_INFO_FACTOR>(AvatarRows);
    public readonly RANK_AVATAR_INFO_FACTOR[] mRANK_TRIBE_2_AVATAR_INFO = Rows<RANK_AVATAR_INFO_FACTOR>(AvatarRows);
    public readonly RANK_AVATAR_INFO_FACTOR[] mRANK_TRIBE_3_AVATAR_INFO = Rows<RANK_AVATAR_INFO_FACTOR>(AvatarRows);

    /// <summary>
    /// The tribe number in these names starts at 1, whereas G_TRIBE_INFO is indexed by the tribe
    /// less one: tribe 2 is mTRIBE_2_MASTER_INFO here and index 1 there.
    /// </summary>
    public readonly RANK_AVATAR_INFO_FACTOR[] mTRIBE_1_MASTER_INFO = Rows<RANK_AVATAR_INFO_FACTOR>(VoteRows);
    public readonly RANK_AVATAR_INFO_FACTOR[] mTRIBE_2_MASTER_INFO = Rows<RANK_AVATAR_INFO_FACTOR>(VoteRows);
    public readonly RANK_AVATAR_INFO_FACTOR[] mTRIBE_3_MASTER_INFO = Rows<RANK_AVATAR_INFO_FACTOR>(VoteRows);

    public readonly RANK_AVATAR_INFO_FACTOR[] mRANK_TRIBE_0_AVATAR_INFO_FOR_Z_451_TYPE = Rows<RANK_AVATAR_INFO_FACTOR>(
        AvatarRows
    );
}
