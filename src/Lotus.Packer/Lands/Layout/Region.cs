using System.Xml.Linq;

namespace Lotus.Packer.Lands;

/// <summary>A shape on the ground plane.</summary>
public abstract class Region
{
    protected const float TileSize = 1.5f;

    /// <summary>The middle of a square that holds it.</summary>
    public abstract Vector2 Center { get; }

    /// <summary>Half the side of that square.</summary>
    public abstract float Reach { get; }

    /// <summary>Reads "through" and "width", or "at" with either "radius" or "size" and "yaw".</summary>
    public static Region Of(XElement element) =>
        element.Has("through") ? new Trail(element.Points("through"), element.Number("width"))
        : element.Has("size") ? new Plot(element.Point("at"), element.Point("size"), element.Number("yaw", 0))
        : new Disc(element.Point("at"), element.Number("radius"));

    /// <summary>The distance from the nearest of some regions.</summary>
    public static float Distance(IReadOnlyList<Region> regions, Vector2 point)
    {
        // Far enough to be clear of anything, and small enough to interpolate.
        var nearest = 1000f;
        for (var i = 0; i < regions.Count; i++)
            nearest = MathF.Min(nearest, regions[i].Distance(point));
        return nearest;
    }

    /// <summary>How far a point lies outside; negative within.</summary>
    public abstract float Distance(Vector2 point);

    /// <summary>The slabs that would pave it.</summary>
    public abstract IEnumerable<Tile> Tiles();
}
