namespace Lotus.Protocol;

/// <summary>
/// The election and the leaders of the three tribes. The first dimension of each array is the tribe, less one.
/// </summary>
public sealed class G_TRIBE_INFO : WireRecord<G_TRIBE_INFO>
{
    public const int TribeCount = 3;
    public const int CandidateCount = 10;
    public const int SubMasterCount = 12;

    public int mTribeVoteState;
    public readonly string[,] mTribeVoteName = Texts(TribeCount, CandidateCount);
    public readonly int[,] mTribeVoteLevel = new int[TribeCount, CandidateCount];
    public readonly int[,] mTribeVoteKillPlayerPoint = new int[TribeCount, CandidateCount];
    public readonly int[,] mTribeVotePoint = new int[TribeCount, CandidateCount];

    /// <summary>The masters.</summary>
    public readonly string[] mTribeMaster_1 = Texts(TribeCount);

    /// <summary>The sub-masters.</summary>
    public readonly string[,] mTribeMaster_2 = Texts(TribeCount, SubMasterCount);
}
