namespace Lotus.Packer.Modelling;

public static partial class Shapes
{
    /// <summary>Stretches a skin over rings, which may run up or down. It faces outward either way.</summary>
    /// <param name="turn">Degrees from the usual layout, in which the middle of a side faces -z.</param>
    public static MeshBuilder Loft(IReadOnlyList<Ring> rings, int sides, bool capped = true, float turn = 0)
    {
        float step = 360f / sides;
        var angles = Enumerable.Range(0, sides).Select(side => 180 + turn + (side + 0.5f) * step).ToList();
        var mesh = Sheet([.. rings.Select(ring => Corners(ring, angles.Append(angles[0])))]);
        if (capped)
        {
            mesh.Polygon(Corners(rings[0], Enumerable.Reverse(angles)));
            mesh.Polygon(Corners(rings[^1], angles));
        }
        return RunsDown(rings) ? mesh.Flip() : mesh;
    }

    /// <summary>A slice of a loft between two angles: a cape, a collar, an open coat.</summary>
    public static MeshBuilder Shell(IReadOnlyList<Ring> rings, int sides, float fromDegrees, float toDegrees)
    {
        var angles = Enumerable.Range(0, sides + 1).Select(i => float.Lerp(fromDegrees, toDegrees, (float)i / sides));
        var mesh = Sheet([.. rings.Select(ring => Corners(ring, angles))]);
        return RunsDown(rings) ? mesh.Flip() : mesh;
    }

    /// <summary>A loft whose rings turn to follow their path: a branch, a horn, a tail.</summary>
    public static MeshBuilder Tube(IReadOnlyList<Ring> rings, int sides, bool capped = true, float turn = 0)
    {
        var turned = new List<Ring>();
        var tilt = Quaternion.Identity;
        for (int i = 0; i < rings.Count; i++)
        {
            var heading = rings[Math.Min(i + 1, rings.Count - 1)].Center - rings[Math.Max(i - 1, 0)].Center;
            tilt = Turn.Between(Vector3.Transform(Vector3.UnitY, tilt), heading) * tilt;
            turned.Add(rings[i] with { Tilt = tilt });
        }
        return Loft(turned, sides, capped, turn);
    }

    /// <summary>
    /// Joins rows of equal length with quads, each in the colour of its first corner. Seen from the front, rows run
    /// from left to right and follow each other downward.
    /// </summary>
    public static MeshBuilder Sheet(IReadOnlyList<IReadOnlyList<Vertex>> rows)
    {
        var mesh = new MeshBuilder();
        foreach (var (row, next) in rows.Zip(rows.Skip(1)))
        {
            for (int i = 0; i + 1 < row.Count; i++)
            {
                var color = row[i].Color;
                Vertex[] quad = [row[i], row[i + 1], next[i + 1], next[i]];

                // The diagonal changes sides at x = 0, so that a symmetric shape gets symmetric facets.
                int start = row[i].Position.X + row[i + 1].Position.X < 0 ? 1 : 0;
                mesh.Polygon([.. quad.Select((_, corner) => quad[(start + corner) % 4] with { Color = color })]);
            }
        }
        return mesh;
    }

    private static List<Vertex> Corners(Ring ring, IEnumerable<float> angles) => [.. angles.Select(ring.Corner)];

    private static bool RunsDown(IReadOnlyList<Ring> rings) =>
        rings.Zip(rings.Skip(1), (from, to) => Rise(from, to) * (from.Radii + to.Radii).LengthSquared()).Sum() < 0;

    private static float Rise(Ring from, Ring to) =>
        Vector3.Dot(to.Center - from.Center, Vector3.Transform(Vector3.UnitY, from.Tilt));
}
