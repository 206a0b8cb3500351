/*
 * Adds a monster's number to a spawn circle whose default colour is red.
 */
namespace Lotus.Client.Actors;

public sealed class VLSpawnZone_Monster() : SpawnArea(Color.Red)
{
    [Authored]
    public int MonsterIndex { get; set; }
}
