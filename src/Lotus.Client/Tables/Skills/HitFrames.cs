namespace Lotus.Client.Tables;

/// <summary>Tells whether a moment of a motion, counted at 30 frames a second, is one at which a blow lands.</summary>
internal static class HitFrames
{
    private const int BeforeLoneHit = 1;
    private const int AfterLoneHit = 5;

    /// <summary>A lone hit has a wide window; several have <paramref name="margin"/> frames on each side.</summary>
    public static bool Contains(int[]? hits, float frame, int margin)
    {
        if (hits is [int lone])
            return frame >= lone - BeforeLoneHit && frame <= lone + AfterLoneHit;

        foreach (int hit in hits.AsSpan())
        {
            if (frame >= hit - margin && frame <= hit + margin)
                return true;
        }
        return false;
    }
}
