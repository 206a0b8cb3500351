/*
 * Notes an NPC's number, angle and direction length at one place, without a spawn circle.
 */
namespace Lotus.Client.Actors;

public sealed class VLSpawnZone_NPC : SpawnMarker
{
    [Authored]
    public int NPCIndex { get; set; }

    [Authored]
    public float Angle { get; set; }

    [Authored]
    public float DirLen { get; set; } = 0.5f;
}
