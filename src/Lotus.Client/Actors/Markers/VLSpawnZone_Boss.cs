/*
 * Adds a boss's number to a spawn circle whose default colour is blue.
 */
namespace Lotus.Client.Actors;

public sealed class VLSpawnZone_Boss() : SpawnArea(Color.Blue)
{
    [Authored]
    public int BossIndex { get; set; }
}
