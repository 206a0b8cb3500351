/*
 * Paints the elements that stand for scenery: glows, scattered copies and mountain ranges. Paint
 * in the other half of the class calls these methods with the palette in force, and they draw on
 * the shared canvas, restoring any transform they set. Scatter and Peaks take their chance from a
 * generator seeded by the element, so a drawing comes out the same each time. Hence the order of
 * the random draws is part of the picture: one draw more or fewer changes whatever is drawn after
 * it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lotus.Packer.Illustrations;

internal sealed partial class Illustrator
{
    /// <summary>An oval of light or mist that fades outwards.</summary>
    private void PaintGlow(XElement element, Palette palette)
    {
        var (centre, radius) = (element.Vector("at"), element.Vector("radius"));
        var color = palette.Read(element, element.Required("fill"));
        // The stops are evenly spaced, so these shares of the fill's alpha hold at 0, 1/4, 1/2,
        // 3/4 and the full radius. A fill of alpha 0.5 has 0.165 left halfway out.
        SKColor[] stops =
        [
            .. ((float[])[1, 0.72f, 0.33f, 0.09f, 0]).Select(share => Palette.ToSkia(color.WithAlpha(color.A * share))),
        ];
        // Gradient and circle both have radius 1 about the origin, and the canvas's scale below
        // stretches the two together into the oval.
        using var gradient = SKShader.CreateRadialGradient(default, 1, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(radius.X, radius.Y);
        canvas.DrawCircle(0, 0, 1, paint);
    }

    /// <summary>Copies of the children about an oval, the lower ones in front.</summary>
    private void PaintScatter(XElement element, Palette palette)
    {
        var random = RandomFor(element);
        var (centre, radius, sizes) = (element.Vector("at"), element.Vector("radius"), element.Vector("sizes", 1));
        // The square root spreads copies evenly over the area: a draw of 0.25 lands at half the
        // radius, where a plain draw would crowd the centre. Sorting takes all places from the
        // generator before the loop draws its first turn.
        var places = Enumerable
            .Range(0, (int)element.Number("count"))
            .Select(_ => Complex.FromPolarCoordinates(Math.Sqrt(random.NextDouble()), random.NextDouble() * Math.Tau))
            .OrderBy(place => place.Imaginary);
        foreach (var place in places)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(centre.X + radius.X * (float)place.Real, centre.Y + radius.Y * (float)place.Imaginary);
            // A number is drawn even if 'turn' is absent, so adding a turn leaves places and sizes
            // as they were.
            canvas.RotateDegrees(element.Number("turn", 0) * Between(random, -1, 1));
            canvas.Scale(Between(random, sizes.X, sizes.Y));
            foreach (var child in element.Elements())
                Paint(child, palette);
        }
    }

    /// <summary>A range of faceted peaks, lit from the left, whose feet melt into the mist.</summary>
    private void PaintPeaks(XElement element, Palette palette)
    {
        var random = RandomFor(element);
        var (span, heights) = (element.Vector("span"), element.Vector("heights"));
        var (rock, mist) = (palette.Read(element, element.Required("fill")), palette.Read(element, "mist"));
        var count = (int)element.Number("count");
        // Peaks are painted in shuffled order, so that overlaps do not all run the same way.
        var order = Enumerable.Range(0, count).ToArray();
        random.Shuffle(order);
        foreach (var index in order)
        {
            // Each peak has its own slot of the span, which prevents large gaps. With a span from
            // 0 to 400 and 4 peaks, index 2 and a draw of 0.5 give 2.5 / 4, so x is 250.
            var foot = new Vector2(
                float.Lerp(span.X, span.Y, (index + random.NextSingle()) / count),
                element.Number("foot")
            );
            PaintPeak(foot, Between(random, heights.X, heights.Y), rock, mist, random);
        }
    }

    private void PaintPeak(Vector2 foot, float height, Color rock, Color mist, Random random)
    {
        // From the summit down: how far each ledge has dropped, and how far it stands out, in heights.
        (float Drop, float Reach)[] ledges =
        [
            (0, 0.02f),
            (0.06f, 0.09f),
            (0.26f, 0.17f),
            (0.5f, 0.24f),
            (0.74f, 0.37f),
            (1, 0.6f),
        ];
        (float Across, float Shade)[] ridges = [(-1, 1.16f), (-0.35f, 1.02f), (0.3f, 0.86f), (1, 0)];

        var (girth, lean) = (Between(random, 0.9f, 1.35f), Between(random, -0.08f, 0.08f));
        // Corners hold random shifts, so they are worked out once and shared by the faces; working
        // them out per face would tear the ridges apart.
        var lines = Array.ConvertAll(ridges, ridge => Array.ConvertAll(ledges, ledge => Corner(ridge.Across, ledge)));
        for (var face = 0; face < ridges.Length - 1; face++)
        {
            var lit = rock.Shaded(ridges[face].Shade);
            using var builder = new SKPathBuilder();
            // Each face reaches from its own ridge to the rightmost one, and the next face covers
            // the surplus. Painted left to right, they leave no seams.
            builder.AddPoly([.. lines[face], .. lines[^1].Reverse()], close: true);
            using var path = builder.Detach();
            using var paint = Ink.Of(
                [lit, Color.Lerp(lit, mist, 0.15f), Color.Lerp(lit, mist, 0.5f), mist],
                path.Bounds
            );
            canvas.DrawPath(path, paint);
        }

        SKPoint Corner(float across, (float Drop, float Reach) ledge)
        {
            // The lean is full at the summit and nothing at the foot. Likewise the rise is exactly
            // 1 at the summit and 0 at the foot, so chance moves only the heights between: at a
            // drop of 0.5 the rise lies between 0.45 and 0.55.
            var x = across * ledge.Reach * girth + ledge.Reach * Between(random, -0.2f, 0.2f) + lean * (1 - ledge.Drop);
            var rise = (1 - ledge.Drop) * (1 + ledge.Drop * Between(random, -0.2f, 0.2f));
            return new SKPoint(foot.X + x * height, foot.Y - rise * height);
        }
    }

    /// <summary>
    /// Elements without a seed share seed 1, and so the same sequence.
    /// </summary>
    private static Random RandomFor(XElement element) => new((int)element.Number("seed", 1));

    private static float Between(Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());
}
