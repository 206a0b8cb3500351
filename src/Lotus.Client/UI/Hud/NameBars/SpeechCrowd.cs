using System.Runtime.InteropServices;
using Lotus.Client.Actors;
using Lotus.Client.World;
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

    // Made as large as a crowd needs at once, so that their first growth falls in no frame of play.
    private static readonly List<NameArea> Names = new(MostNames);
    private static readonly List<Vector3> Places = new(VLGameDef.MAX_NUM_NPC_OBJECTS);

    // Only the names of those who stand this near a speaker are looked at: in a crowd, every name on the screen
    // would cost each frame far more than the few that a bubble can meet.
    private const float NameReach = 8;
    private const int MostNames = 512;

    /// <summary>Call it once a frame, after the bars have been placed.</summary>
    public static void Settle(VLNPCActor[] npcs, VLPlayerActor[] players, Vector3 camera)
    {
        Speakers.Clear();
        Heard.Clear();
        Names.Clear();
        Places.Clear();
        foreach (var npc in npcs)
        {
            if (npc.ValidState && npc.InfoBar is { IsSpeaking: true } bar)
            {
                Speakers.Add(new(bar, Vector3.DistanceSquared(camera, npc.GetCoord1()), Speakers.Count));
                Places.Add(npc.GetCoord1());
            }
        }
        if (Speakers.Count == 0)
            return;

        foreach (var npc in npcs)
        {
            if (
                npc.ValidState
                && npc.InfoBar is { } bar
                && bar.Owner.IsActiveInHierarchy
                && IsNearASpeaker(npc.GetCoord1())
            )
                Names.Add(new(bar.NameLbl.ScreenArea, bar));
        }
        foreach (var player in players)
        {
            if (
                player.ValidState
                && player.InfoBar is { } bar
                && bar.Owner.IsActiveInHierarchy
                && IsNearASpeaker(player.CachedTr.LocalPosition)
            )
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

    private static bool IsNearASpeaker(Vector3 place)
    {
        foreach (var speaker in Places)
        {
            if (Vector3.DistanceSquared(place, speaker) < NameReach * NameReach)
                return true;
        }
        return false;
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
