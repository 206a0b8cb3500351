namespace Lotus.Client.Actors;

/// <summary>Marks a circle in which creatures come back after they die.</summary>
public abstract class SpawnArea(Color radiusColor) : SpawnMarker
{
    [Authored]
    public float SpawnRadius { get; set; }

    [Authored]
    public int SpawnCount { get; set; }

    [Authored]
    public float ReSpawnTime { get; set; }

    [Authored]
    public Color RadiusColor { get; set; } = radiusColor;
}
