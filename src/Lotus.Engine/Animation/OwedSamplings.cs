using System.Runtime.InteropServices;

namespace Lotus.Engine.Animation;

/// <summary>
/// The clips' poses that a clip step leaves owed to skeletons, sampled in one pass once the step has walked every
/// player, into one list, where each was sampled as its skeleton first worked its matrices out, amid the walk over the
/// drawables. Through the pass the sampler's code and tables stay in the nearer caches, and a skeleton then reads its
/// clip's pose from that list, in order. Players that play one clip at the same time share a sampling, as they share
/// the pose that the clip keeps.
/// </summary>
internal static class OwedSamplings
{
    // Room made ahead for the samplings of some hundreds of figures, so that a clip first played amid play makes
    // nothing here; a larger crowd's first steps make more, doubling.
    private const int SamplingsAhead = 512;
    private const int PosesAhead = 8192;

    private static readonly List<Sampling> Samplings = new(SamplingsAhead);
    private static LocalPose[] poses = new LocalPose[PosesAhead];
    private static int posesUsed;

    /// <summary>Counts the clip steps, so that a pose sampled in one is not taken for one of a later step.</summary>
    public static int Round { get; private set; }

    /// <summary>Whether a clip step is walking its players, and takes the poses that they owe.</summary>
    public static bool AreTaken { get; private set; }

    /// <summary>Whether this step's samplings are made, so that the poses of its round may be read.</summary>
    public static bool AreMade { get; private set; }

    public static void Begin()
    {
        Round++;
        (AreTaken, AreMade) = (true, false);
        Samplings.Clear();
        posesUsed = 0;
    }

    /// <summary>
    /// Takes a clip's pose at a time to be sampled, and tells where among the samplings it will lie: where the last
    /// player of the clip in this step took the same time, there.
    /// </summary>
    public static int Take(Clip clip, float time)
    {
        if (clip.Owed is var (round, owedTime, owedAt) && round == Round && owedTime == time)
            return owedAt;

        var count = clip.Poses.Length;
        if (posesUsed + count > poses.Length)
            Array.Resize(ref poses, Math.Max(2 * poses.Length, posesUsed + count));
        var at = posesUsed;
        posesUsed += count;
        Samplings.Add(new Sampling(clip, time, at));
        clip.Owed = (Round, time, at);
        return at;
    }

    /// <summary>Samples what this step took.</summary>
    public static void Make()
    {
        AreTaken = false;
        foreach (var (clip, time, at) in CollectionsMarshal.AsSpan(Samplings))
            clip.SampleInto(time, poses.AsSpan(at, clip.Poses.Length));
        AreMade = true;
    }

    /// <summary>Lets go of the clips of the last step.</summary>
    public static void Forget()
    {
        (AreTaken, AreMade) = (false, false);
        Samplings.Clear();
    }

    /// <summary>The pose of each track of a clip sampled in this step, from its place.</summary>
    public static ReadOnlySpan<LocalPose> At(int at, int count) => poses.AsSpan(at, count);

    private readonly record struct Sampling(Clip Clip, float Time, int At);
}
