using System.Xml.Linq;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

internal sealed partial class Sculptor
{
    private const float LayerThickness = 0.0012f;

    /// <summary>
    /// Eyes, lapels, stripes: an outline projected onto what has been built so far. The facets that it covers whole,
    /// and those that its mirror image covers, are left out of the finished piece, since they never show.
    /// </summary>
    private static MeshBuilder Patch(XElement element, Workpiece piece, Brush brush)
    {
        var (side, across, up) = element.Text("side") switch
        {
            null or "front" => (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
            "back" => (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
            "right" => (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            "top" => (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            var other => throw element.Fault($"'{other}' is not front, back, right or top."),
        };
        var outline = Outline(element).ConvertAll(corner => corner.X * across + corner.Y * up);
        var lift = element.Number("layer", 1) * LayerThickness;
        var covered = new List<int>();
        var patch = piece.Surface.Patch(outline, side, brush.Color, lift, covered);
        piece.Hide(covered);
        if (element.Flag("mirror"))
            piece.Hide(covered.Select(facet => piece.Surface.IndexOfMirror(piece.Surface.Facets[facet])));
        return Mirrored(element, patch);
    }

    /// <summary>A pale belly, a dark back: recolours the facets built so far that look one way.</summary>
    private static void Paint(XElement element, MeshBuilder surface, Brush brush)
    {
        var facing = Vector3.Normalize(element.Vector("facing"));
        var leastCosine = float.CosPi(element.Number("within") / 180);
        surface.Paint(brush.Color, facet => Vector3.Dot(facet.Normal, facing) > leastCosine);
    }
}
