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
    private static readonly List<(VLUINPCInfoBar Bar, float DistSq)> Speakers = [];
    private static readonly List<Rect> Heard = [];

    /// <summary>Call it once a frame, after the bars have been placed.</summary>
    public static void Settle(VLNPCActor[] npcs, Vector3 camera)
    {
        Speakers.Clear();
        Heard.Clear();
        foreach (var npc in npcs)
        {
            if (npc.ValidState && npc.InfoBar is { IsSpeaking: true } bar)
                Speakers.Add((bar, Vector3.DistanceSquared(camera, npc.GetCoord1())));
        }

        // Few speak at once, so a simple insertion sort serves, nearest first.
        for (var i = 1; i < Speakers.Count; i++)
        {
            for (var j = i; j > 0 && Speakers[j].DistSq < Speakers[j - 1].DistSq; j--)
                (Speakers[j], Speakers[j - 1]) = (Speakers[j - 1], Speakers[j]);
        }

        foreach (var (bar, _) in Speakers)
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
}
