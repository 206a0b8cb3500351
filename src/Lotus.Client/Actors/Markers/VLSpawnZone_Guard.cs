/*
 * Adds a guard's number to a spawn circle whose default colour is yellow.
 */
namespace Lotus.Client.Actors;

public sealed class VLSpawnZone_Guard() : SpawnArea(Color.FromBytes(255, 235, 4))
{
    [Authored]
    public int GuardIndex { get; set; }
}
