namespace Lotus.Client.Actors;

/// <summary>
/// A level designer's note of what belongs at a place. The server spawns things; the client ignores it.
/// </summary>
public abstract class SpawnMarker : Component
{
    [Authored]
    public Vector3 CubeSize { get; set; } = new(0.3f);

    [Authored]
    public Color CubeColor { get; set; } = new(1, 0.2f, 0.2f);
}
