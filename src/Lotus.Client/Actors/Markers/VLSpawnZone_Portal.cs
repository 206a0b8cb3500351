/*
 * Notes a portal's type, zone number and minimap icon at one place, without a spawn circle.
 */
namespace Lotus.Client.Actors;

public sealed class VLSpawnZone_Portal : SpawnMarker
{
    [Authored]
    public int PortalType { get; set; }

    [Authored]
    public int ZoneNumber { get; set; }

    [Authored]
    public int MinimapIcon { get; set; }
}
