using System.Runtime.InteropServices;
using Lotus.Client.Actors;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// A speech bubble of an NPC rises above the names of others that it would cover, NPCs' and players' alike. Where
/// bubbles then overlap, the nearest NPC's is read and the others wait unseen until it is over or has moved away, so
/// that no two lines are printed through each other.
/// </summary>
public static class SpeechCrowd
{
    // Kept between frames, so that a steady frame allocates nothing.
    private static readonly List<Speaker<VLUINPCInfoBar>> Speakers = [];
    private static readonly List<Rect> Heard = [];
    private static readonly List<NameArea> Names = [];

    /// <summary>Call it once a frame, after the bars have been placed.</summary>
    public static void Settle(VLNPCActor[] npcs, VLPlayerActor[] players, Vector3 camera)
    {
        Speakers.Clear();
        Heard.Clear();
        Names.Clear();
        foreach (var npc in npcs)
        {
            if (!npc.ValidState || npc.InfoBar is not { } bar || !bar.Owner.IsActiveInHierarchy)
                continue;
            Names.Add(new(bar.NameLbl.ScreenArea, bar));
            if (bar.IsSpeaking)
                Speakers.Add(new(bar, Vector3.DistanceSquared(camera, npc.GetCoord1()), Speakers.Count));
        }
        if (Speakers.Count == 0)
            return;
        foreach (var player in players)
        {
            if (player.ValidState && player.InfoBar is { } bar && bar.Owner.IsActiveInHierarchy)
                Names.Add(new(bar.NameLbl.ScreenArea, bar));
        }
        SortNearestFirst(CollectionsMarshal.AsSpan(Speakers));

        foreach (var (bar, _, _) in Speakers)
        {
            var area = bar.LiftSpeechAbove(Names);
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

    /// <summary>Where a name over someone's head lies on the screen, and whose bar it is.</summary>
    public readonly record struct NameArea(Rect Area, VLUICharInfoBar Bar);

    /// <param name="Order">Where it was found among them.</param>
    public readonly record struct Speaker<T>(T Bar, float DistSq, int Order);
}
