using System.Runtime.InteropServices;
using Lotus.Client.Actors;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// Where the speech bubbles of NPCs overlap, the nearest NPC's is read and the others wait unseen until it is over or
/// has moved away, so that no two lines are printed through each other.
/// </summary>
public static class SpeechCrowd
{
    // Kept between frames, so that a steady frame allocates nothing.
    private static readonly List<Speaker<VLUINPCInfoBar>> Speakers = [];
    private static readonly List<Rect> Heard = [];

    /// <summary>Call it once a frame, after the bars have been placed.</summary>
    public static void Settle(VLNPCActor[] npcs, Vector3 camera)
    {
        Speakers.Clear();
        Heard.Clear();
        foreach (var npc in npcs)
        {
            if (npc.ValidState && npc.InfoBar is { IsSpeaking: true } bar)
                Speakers.Add(new(bar, Vector3.DistanceSquared(camera, npc.GetCoord1()), Speakers.Count));
        }
        SortNearestFirst(CollectionsMarshal.AsSpan(Speakers));

        foreach (var (bar, _, _) in Speakers)
        {
            var area = bar.SpeechArea;
            var isCrowded = false;
            foreach (var heard in Heard)
                isCrowded |= heard.Overlaps(area);
            bar.Crowd(isCrowded);
            if (!isCrowded)
                Heard.Add(area);
        }
    }

    /// <summary>
    /// Nearest first, and those as near as each other in the order in which they were found, as a stable sort leaves
    /// them. A crowd has dozens speaking at once, and a sort by insertion took a time that grew with the square of their
    /// number.
    /// </summary>
    public static void SortNearestFirst<T>(Span<Speaker<T>> speakers) =>
        speakers.Sort(
            static (a, b) => a.DistSq != b.DistSq ? a.DistSq.CompareTo(b.DistSq) : a.Order.CompareTo(b.Order)
        );

    /// <param name="Order">Where it was found among them.</param>
    public readonly record struct Speaker<T>(T Bar, float DistSq, int Order);
}
