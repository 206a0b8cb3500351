/*
 * Renders small scenes in the real window and checks the pixels that come out, and checks that
 * uploads and shader sources allocate no memory amid play. A scene test places objects, calls
 * Shoot to run frames and keep a screenshot in the shared shot field, then reads it with At for a
 * world point or AtPixel for a screen pixel. Both read the latest shot, so pixels needed for
 * comparison must be copied out before the next one. Interface tests turn the camera off, add
 * quads after the frames have run and take the screenshot themselves.
 */
using System.Text;
using Lotus.Desktop.Hosting;
using static Lotus.Desktop.Tests.Hosting.Shapes;

namespace Lotus.Desktop.Tests.Hosting;

/// <summary>Scenes drawn by the real window, judged by the pixels at chosen points.</summary>
public sealed class DrawingTests : EngineTest
{
    private static readonly Color Grass = Color.FromRgb(0x6F9A55);
    private static readonly Color Cloth = Color.FromRgb(0xD0D0D0);
    /// <summary>
    /// Stands on its base, 2 high. Under the sun of SunOverGrass, 45 degrees up in the west, its
    /// shadow reaches 2 units east of it: from x = 0.5 to 2.5 for a pillar at the origin.
    /// </summary>
    private static readonly Vector3 Pillar = new(1, 2, 1);

    private readonly Camera camera = Watch(Vector3.UnitY, from: new Vector3(0, 4, -9));
    private Texture shot = null!;

    /// <summary>
    /// Shaded grass must be darker in green than sunny grass by more than 30 of 255; with casting
    /// off, the two must agree to within 3.
    /// </summary>
    [Fact]
    public void TheSunCastsShadowsUnlessTheRendererForbidsIt()
    {
        SunOverGrass();
        var pillar = Place(Box(Pillar, Cloth));
        Vector3 eastOfIt = new(1.5f, 0, 0),
            westOfIt = new(-1.5f, 0, 0);

        Shoot();
        Assert.True(At(eastOfIt).G < At(westOfIt).G - 30);

        pillar.CastsShadows = false;
        Shoot();
        Assert.InRange(At(eastOfIt).G - At(westOfIt).G, -3, 3);
    }

    /// <summary>
    /// The top leans 1.5 east at height 2, so its shadow falls around 1.5 + 2 = 3.5, from 3.1 to
    /// 3.9 for a box 0.8 wide: x = 3.6 is dark and 5.5 is lit. Upright, the shadow ends at 0.4 + 2
    /// = 2.4, which leaves 3.6 in the sun.
    /// </summary>
    [Fact]
    public void AFigureAtAMiddleDistanceCastsTheShadowOfItsCoarseCopyPosedByItsOwnMatrices()
    {
        SunOverGrass();
        var figure = SkinnedBox(new Vector3(0, 0, 12), [new Material("")], tilt: 1.5f);
        Vector3 underItsLeaningTop = new(3.6f, 0, 12),
            pastIt = new(5.5f, 0, 12),
            westOfIt = new(-1.5f, 0, 12);

        Shoot();
        Assert.True(At(underItsLeaningTop).G < At(pastIt).G - 30);
        Assert.True(At(underItsLeaningTop).G < At(westOfIt).G - 30);

        // Stood up straight by its top bone, it leaves that ground in the sun.
        figure.Bones[2]!.Position = new Vector3(0, 2, 12);
        Shoot();
        Assert.InRange(At(underItsLeaningTop).G - At(pastIt).G, -3, 3);
    }

    [Fact]
    public void AStillPillarThatMovesTakesItsKeptShadowAlong()
    {
        SunOverGrass();
        var pillar = Place(Box(Pillar, Cloth));
        Vector3 eastOfIt = new(1.5f, 0, 0),
            fartherEast = new(3.5f, 0, 0),
            eastOfItsNewPlace = new(-1.5f, 0, 0);

        // By the fourth frame in which nothing moves, the map begins from the depths that it kept.
        for (var frame = 0; frame < 4; frame++)
            Shoot();
        Assert.True(At(eastOfIt).G < At(fartherEast).G - 30);

        // Moved to x = -3, the pillar shades -2.5 to -0.5, so -1.5 darkens and 1.5 must be lit.
        // Four shots cover both the first after the move and those taken once the pillar is still
        // again.
        pillar.Owner.Position = new Vector3(-3, 0, 0);
        for (var frame = 0; frame < 4; frame++)
        {
            Shoot();
            Assert.True(At(eastOfItsNewPlace).G < At(eastOfIt).G - 30, $"frame {frame} after the move");
        }
    }

    [Fact]
    public void AFigureThatStepsAwayLeavesNoShadowBehindAndTheStillOnesStay()
    {
        SunOverGrass();
        Place(Box(Pillar, Cloth), new Vector3(-3, 0, 2));
        var (top, foot) = (new SceneObject("Top") { Position = new Vector3(3, 2, 0) }, new SceneObject("Foot"));
        var figure = new SceneObject("Figure").Add<SkinnedRenderer>();
        figure.Mesh = Box(Pillar, Color.Red, skinned: true);
        figure.RebindBones(name =>
            name == top.Name ? top
            : name == foot.Name ? foot
            : null
        );

        // The figure leans far from its foot, so that the shadow of its top falls well beyond its rest bounds.
        Vector3 underTheTop = new(4.6f, 0, 0.1f),
            lit = new(4.6f, 0, -2.5f),
            pillarShadow = new(-1.6f, 0, 2);
        for (var frame = 0; frame < 4; frame++)
            Shoot();
        // The top at x = 3 throws its shadow 2 east, over 4.5 to 5.5, so 4.6 lies just inside; the
        // lit point shares that x but stands clear in z.
        Assert.True(At(underTheTop).G < At(lit).G - 30);

        (foot.Position, top.Position) = (new Vector3(-1, 0, -4), new Vector3(-1, 2, -4));
        // The figure now stands upright at z = -4, so its old ground must match the lit grass at
        // once, while the still pillar's shadow, from x = -2.5 to -0.5, stays in every shot.
        for (var frame = 0; frame < 3; frame++)
        {
            Shoot();
            Assert.InRange(At(underTheTop).G - At(lit).G, -4, 4);
            Assert.True(At(pillarShadow).G < At(lit).G - 30, $"frame {frame} after the step");
        }
    }

    /// <summary>
    /// The top alone gets a bone, and the foot's name gets null, yet the foot end must stay at the
    /// origin. The last check finds no red where the top would be at rest, which needs a backdrop
    /// without red.
    /// </summary>
    [Fact]
    public void ASkinnedMeshFollowsTheBonesItWasReboundTo()
    {
        camera.Backdrop = Backdrop.Color;
        var top = new SceneObject("Top") { Position = new Vector3(3, 2, 0) };
        var figure = new SceneObject("Figure").Add<SkinnedRenderer>();
        figure.Mesh = Box(Pillar, Color.Red, skinned: true);
        figure.RebindBones(name => name == top.Name ? top : null);

        Shoot();

        Assert.True(At(new Vector3(2.8f, 1.9f, 0)).R > 100);
        Assert.True(At(new Vector3(0.1f, 0.1f, 0)).R > 100);
        Assert.Equal(0, At(new Vector3(0, 1.9f, 0)).R);
    }

    [Fact]
    public void ASkinnedVertexStandsWhereItsBonesShareItAndCastsThereToo()
    {
        SunOverGrass();
        var top = new SceneObject("Top") { Position = new Vector3(4, 2, 0) };
        var foot = new SceneObject("Foot");
        var figure = new SceneObject("Figure").Add<SkinnedRenderer>();
        var box = Box(Pillar, Color.Red, skinned: true);
        // Corners bound to bone 2, the top, are shared half and half with bone 0, the foot. With
        // their rest about x = 0 and the top bone at x = 4, they end up about x = 2.
        var halfway = box.Skin!.Weights.Select(weight => weight.Bone0 == 2 ? BoneWeights.Blend(0, 2, 0.5f) : weight);
        figure.Mesh = new Mesh("leaning box", box.Positions, box.Colors, box.Indices)
        {
            Skin = new Skin(box.Skin.BoneNames, box.Skin.InverseBindPoses, [.. halfway]),
        };
        figure.RebindBones(name =>
            name == top.Name ? top
            : name == foot.Name ? foot
            : null
        );

        Shoot();

        // The top stands halfway between its rest and the bone, and the sun from the west throws its shadow east.
        Assert.True(At(new Vector3(2, 1.9f, 0)) is { R: > 150, G: < 60 });
        Assert.True(At(new Vector3(0, 1.9f, 0)) is { G: > 60 });
        Assert.True(At(new Vector3(3.5f, 0, 0)).G < At(new Vector3(-1.5f, 0, 0)).G - 30);
    }

    [Fact]
    public void TheFogReachesTheFarEndOfWhatBeginsNearTheEye()
    {
        var air = new SceneObject("Air").Add<Atmosphere>();

        // Each stretches from before the eye to far beyond the fog's start, about an origin nearer than it: the strip
        // of ground is drawn alone, and the bar from posed vertices.
        var strip = Place(Ground(1, Grass), new Vector3(-3, 0, 2));
        strip.Owner.LocalScale = new Vector3(3, 1, 40);
        var bar = Place(Box(Vector3.One, Color.Red), new Vector3(3, 0, 2));
        bar.Owner.LocalScale = new Vector3(1, 1, 40);
        Vector3[] near = [new(-3, 0, -1), new(3, 1, -1)],
            far = [new(-3, 0, 20), new(3, 1, 20)];

        (air.FogStart, air.FogEnd) = (1000, 1100);
        Shoot();
        // Select is lazy and At reads the current shot, so the clear colours are stored in arrays
        // before the next Shoot replaces it; the later Select calls read the fogged shot.
        var (nearClear, farClear) = (near.Select(At).ToArray(), far.Select(At).ToArray());
        (air.FogStart, air.FogEnd) = (14, 16);
        // From the camera the near points are about 9 units away, the objects' origins about 12
        // and the far points about 29. Fog from 14 to 16 must therefore cover the far ends alone;
        // judged by the origin, it would miss them.
        Shoot();

        Assert.Equal(nearClear, near.Select(At));
        foreach (var (fogged, clear) in far.Select(At).Zip(farClear))
            Assert.True(
                Math.Abs(fogged.R - clear.R) + Math.Abs(fogged.G - clear.G) + Math.Abs(fogged.B - clear.B) > 60
            );
    }

    [Fact]
    public void PosedMeshesDrawnTogetherLookAsEachDoesAlone()
    {
        camera.Backdrop = Backdrop.Color;
        var stripes = Picture(new(255, 255, 0), new(0, 255, 255), new(0, 255, 255), new(255, 255, 0));
        var outline = new Material("", Shading.Outline) { Color = Color.Red };
        Material[][] looks =
        [
            [new Material("")],
            [new Material("") { Color = new Color(0.2f, 0.9f, 0.4f) }],
            [new Material("") { Glow = new Color(0, 0.3f, 0.6f) }],
            [new Material("") { Texture = stripes }],
            [new Material(""), outline],
            [new Material("") { Color = new Color(0.9f, 0.3f, 0.2f) }, outline],
            [new Material("") { IsTwoSided = true }],
        ];
        Renderer[] figures =
        [
            .. looks.Select((materials, i) => SkinnedBox(new Vector3(-4.8f + 1.6f * i, 0, 0), materials, i * 0.1f)),
            Place(Box(new Vector3(0.8f, 1, 0.8f), Cloth), new Vector3(-4, 2.5f, 1)),
            Place(Box(new Vector3(0.8f, 1, 0.8f), Color.Blue), new Vector3(-2, 2.5f, 1)),
        ];
        foreach (var figure in figures)
            figure.CastsShadows = false;

        Shoot("posed together");
        var together = shot.Colors.ToArray();
        var alone = figures.Select(figure => ShootAlone(figure, figures)).ToArray();
        Shoot();

        // Each figure's pixels are those it has alone, and wherever none stands the backdrop shows, as it did drawn by
        // the others.
        var backdrop = alone[0][0];
        for (var pixel = 0; pixel < together.Length; pixel++)
        {
            var drawn = alone.Where(figure => figure[pixel] != backdrop).Select(figure => figure[pixel]).ToArray();
            // Where two or more figures overlap, the shots alone can't tell which is in front, so
            // the pixel is skipped.
            if (drawn.Length < 2)
                Assert.Equal(drawn is [var only] ? only : backdrop, together[pixel]);
        }
        Assert.Equal(together, shot.Colors.ToArray());
        // A figure that drew nothing would pass the loop unnoticed, so each must show somewhere.
        Assert.All(alone, figure => Assert.Contains(figure, color => color != backdrop));
    }

    [Fact]
    public void SolidsThatLookUpNoShadowHandedOnFirstLeaveEveryPixelAsItWas()
    {
        SunOverGrass();
        Place(Box(Pillar, Cloth), new Vector3(-1, 0, 1));
        Place(Box(Pillar, Color.Blue), new Vector3(1.5f, 0, -1));
        var outline = new Material("", Shading.Outline) { Color = Color.Red };

        // Figures that take no shadow stand through a pillar, before one with an outline, and behind one screened.
        Renderer[] figures =
        [
            SkinnedBox(new Vector3(-1.3f, 0, 0.7f), [new Material("")], tilt: 0.4f),
            SkinnedBox(new Vector3(1.2f, 0, -2.2f), [new Material("") { Color = Color.Magenta }, outline], tilt: -0.3f),
            SkinnedBox(new Vector3(1.8f, 0, 2), [new Material("") { SeeThrough = 0.5f }], tilt: 0.2f),
        ];
        foreach (var figure in figures)
            figure.ReceivesShadows = false;

        // The switch is static, so the finally block sets it to true even if a shot or the
        // comparison throws; left false, it would carry over into later tests.
        try
        {
            MeshPainter.HandsOnUnshadowedFirst = false;
            Shoot();
            var inTheirOrder = shot.Colors.ToArray();
            MeshPainter.HandsOnUnshadowedFirst = true;
            Shoot("unshadowed solids first");
            Assert.Equal(inTheirOrder, shot.Colors.ToArray());
        }
        finally
        {
            MeshPainter.HandsOnUnshadowedFirst = true;
        }

        // The shadowed draws did look up the map: the pillars shade the ground beside them.
        Assert.True(At(new Vector3(0.5f, 0, 1)).G < At(new Vector3(-2.5f, 0, 1)).G - 30);
    }

    [Fact]
    public void EachMaterialHasItsLook()
    {
        var noise = Picture(new(40, 0, 0), new(220, 0, 0), new(220, 0, 0), new(40, 0, 0));
        // Only the first pixel, the top left, carries the mark; the other three are fully
        // transparent.
        var mark = Picture(PackedColor.White, default, default, default);
        Place(Ground(400, Grass));
        Place(Box(Pillar, Cloth), new(-5, 0, 0)).AddMaterial(new Material("", Shading.Outline) { Color = Color.Red });
        Place(Box(Pillar, Cloth), new(-3, 0, 0), new Material("") { Glow = new Color(0, 0.3f, 0.6f) });
        // Noise of 40 and 220 out of 255 lies on either side of an amount of 0.5, so part of the
        // pillar stays; at 1 all of it must go.
        var dissolving = new Material("")
        {
            Dissolves = true,
            DissolveNoise = noise,
            DissolveAmount = 0.5f,
        };
        Place(Box(Pillar, Color.Magenta), new(0, 0, 0), dissolving);
        Place(Box(Pillar, Color.Red), new(3, 0, 0), new Material("", Shading.Additive));
        Place(Box(Pillar, Color.Black.WithAlpha(0.5f)), new(5, 0, 0), new Material("", Shading.Unlit));
        Place(Ground(14, Color.FromRgb(0x3E86A9).WithAlpha(0.85f)), new(2, 0.05f, 9), new Material("", Shading.Water));
        var flag = new Material("", Shading.GuildFlag)
        {
            Texture = mark,
            MarkColor = Color.Red,
            BackgroundColor = Color.Blue,
        };
        Place(Ground(2, Color.White), new(0, 0.05f, -3), flag);

        Shoot("materials");
        Assert.Contains(new PackedColor(255, 0, 0), shot.Colors.ToArray());
        Assert.True(At(new(-3, 1, -0.5f)) is var glowing && glowing.B > glowing.R + 30);
        Assert.True(At(new(3, 0.5f, -0.5f)) is { R: 255, G: > 80 });
        // Half-transparent black halves the green behind it: the grass's own 154 would come to 77,
        // before any light or shade.
        Assert.True(At(new(5, 0.5f, -0.5f)).G is > 40 and < 100);
        // The flag covers x from -1 to 1 and z from -4 to -2. Its far left corner shows the marked
        // pixel in red, its near right corner the blue background.
        Assert.True(At(new(-0.8f, 0.05f, -2.2f)) is { R: > 200, B: < 30 });
        Assert.True(At(new(0.8f, 0.05f, -3.8f)) is { R: < 30, B: > 200 });
        Assert.Contains(shot.Colors.ToArray(), IsMagenta);

        dissolving.DissolveAmount = 1;
        Shoot();
        Assert.DoesNotContain(shot.Colors.ToArray(), IsMagenta);

        static bool IsMagenta(PackedColor pixel) => pixel is { R: > 150, G: < 10, B: > 150 };
    }

    [Fact]
    public void AThingPosedWithTheFiguresShowsAsItBeginsToDissolve()
    {
        Place(Ground(400, Grass));
        var fading = new Material("")
        {
            DissolveNoise = Picture(new(40, 0, 0), new(220, 0, 0), new(220, 0, 0), new(40, 0, 0)),
            DissolveAmount = 0.5f,
        };
        Place(Box(Pillar, Color.Magenta), Vector3.Zero, fading);
        Shoot();
        Assert.Contains(shot.Colors.ToArray(), IsMagenta);

        // Only now is it drawn by itself, from buffers of its own.
        fading.Dissolves = true;
        // The first shot after the switch must already show magenta; if the new buffers came a
        // frame late, the pillar would vanish here.
        Shoot();
        Assert.Contains(shot.Colors.ToArray(), IsMagenta);

        fading.DissolveAmount = 1;
        Shoot();
        Assert.DoesNotContain(shot.Colors.ToArray(), IsMagenta);

        static bool IsMagenta(PackedColor pixel) => pixel is { R: > 150, G: < 10, B: > 150 };
    }

    [Fact]
    public void ASurfaceShowsWhatStandsBehindItThroughTheShareOfPixelsItLeavesOut()
    {
        camera.Backdrop = Backdrop.Color;
        var screen = new Material("");
        Place(Box(new Vector3(4, 3, 1), Color.Magenta), Vector3.Zero, screen);
        var shares = new List<float>();
        foreach (var seeThrough in (float[])[0, 0.5f, 1])
        {
            screen.SeeThrough = seeThrough;
            Shoot();
            // The sampled rectangle keeps 1 unit from the sides of the front face and half a unit
            // from its bottom and top, so the box's edges don't disturb the share.
            var (bottomLeft, topRight) = (
                camera.WorldToScreen(new(-1, 0.5f, -0.5f)),
                camera.WorldToScreen(new(1, 2.5f, -0.5f))
            );
            var (magenta, all) = (0, 0);
            for (var y = (int)bottomLeft.Y; y < (int)topRight.Y; y++)
            for (var x = (int)bottomLeft.X; x < (int)topRight.X; x++, all++)
                magenta += AtPixel(x, y) is { R: > 150, G: < 10, B: > 150 } ? 1 : 0;
            shares.Add((float)magenta / all);
        }

        Assert.Equal(1, shares[0], 0.01f);
        Assert.Equal(0.5f, shares[1], 0.05f);
        Assert.Equal(0, shares[2], 0.01f);
    }

    [Fact]
    public void TheInterfaceIsClippedAndShowsChangedPixels()
    {
        camera.Enabled = false;
        var picture = Picture(new(255, 0, 0), new(255, 0, 0), new(0, 255, 0), new(0, 255, 0));
        RunFrames();
        Graphics.Ui.Clip = new Rect(0, 0, 50, 100);
        Graphics.Ui.AddQuad(picture, new Rect(0, 0, 100, 100), UvRect.Whole, PackedColor.White);
        Screenshot.Take();

        picture.Colors[2..].Fill(new PackedColor(0, 0, 255));
        // Rows count from the top: the first stays red, and the second, pixels 2 and 3, has turned
        // blue and is marked. The screenshot before this drew the old colours, so blue shows only
        // if the marked row is sent again.
        picture.MarkChanged(top: 1, rows: 1);
        shot = Screenshot.Take();

        Assert.Equal(new PackedColor(255, 0, 0), AtPixel(10, 90));
        Assert.Equal(new PackedColor(0, 0, 255), AtPixel(10, 10));
        Assert.Equal(new PackedColor(0, 0, 0), AtPixel(60, 10));
    }

    [Fact]
    public void TheInterfaceDrawsABatchOfMoreQuadsThanOneCallCanNumber()
    {
        camera.Enabled = false;
        RunFrames();
        // Two layers of 10,000 quads, each a pixel, in one batch: the last rows of the second come past 16,384 quads.
        for (var quad = 0; quad < 20_000; quad++)
        {
            var color = quad < 19_000 ? new PackedColor(0, 255, 0) : new PackedColor(255, 0, 0);
            Graphics.Ui.AddQuad(null, new Rect(quad % 100, quad / 100 % 100, 1, 1), UvRect.Whole, color);
        }
        shot = Screenshot.Take();

        // 16,384 quads of four corners use up the 65,536 values of a 16-bit index. Pixel (50, 95)
        // belongs to quad 19,550, among the red last thousand in rows 90 to 99; pixel (50, 50) is
        // last covered by quad 15,050, still green.
        Assert.Equal(new PackedColor(0, 255, 0), AtPixel(50, 50));
        Assert.Equal(new PackedColor(255, 0, 0), AtPixel(50, 95));
    }

    [Fact]
    public void APictureThatKeepsNoPixelsShowsEachBlockWrittenToIt()
    {
        camera.Enabled = false;
        var picture = Texture.WriteOnly("written", 2, 2);
        // A block is given by its left column, top row and width: here the whole top row, and
        // later a single pixel at the bottom right. The bottom left is never written and must show
        // black.
        picture.Write(0, 0, 2, [new(255, 0, 0), new(255, 0, 0)]);
        RunFrames();
        Graphics.Ui.AddQuad(picture, new Rect(0, 0, 100, 100), UvRect.Whole, PackedColor.White);
        Screenshot.Take();

        picture.Write(1, 1, 1, [new PackedColor(0, 0, 255)]);
        shot = Screenshot.Take();

        Assert.Equal(new PackedColor(255, 0, 0), AtPixel(10, 90));
        Assert.Equal(new PackedColor(0, 0, 255), AtPixel(90, 10));
        Assert.Equal(new PackedColor(0, 0, 0), AtPixel(10, 10));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALargePictureFromAFileReachesTheScreenWholeAndCanStillBeRead(bool isDecodedAtOnce)
    {
        camera.Enabled = false;
        var drawn = new Texture("drawn", 300, 400);
        drawn.Colors[..(300 * 200)].Fill(new PackedColor(255, 0, 0));
        drawn.Colors[(300 * 200)..].Fill(new PackedColor(0, 0, 255));
        // Both ways of loading start from the same PNG, red above and blue below. The picture's
        // pixels are compared only after it has been drawn, so they must still be readable then.
        var file = drawn.EncodePng();
        var picture = isDecodedAtOnce ? Texture.Decode("picture", file) : Texture.Open("picture", file);

        RunFrames();
        Graphics.Ui.AddQuad(picture, new Rect(0, 0, 100, 100), UvRect.Whole, PackedColor.White);
        shot = Screenshot.Take();

        Assert.Equal(new PackedColor(255, 0, 0), AtPixel(50, 90));
        Assert.Equal(new PackedColor(0, 0, 255), AtPixel(50, 10));
        Assert.Equal(drawn.Pixels, picture.Pixels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshFirstDrawnAmidPlayReachesTheCardWithoutGarbage(bool skinned)
    {
        Shoot();
        // One handle is made ahead, and a full round of upload, draw and dispose comes first, so
        // that one-time costs stay out of the count.
        var shelf = new GpuMesh.Shelf(madeAhead: 1);
        var first = shelf.Upload(Box(Pillar, Cloth, skinned));
        first.Draw(copies: 1);
        first.Dispose();
        var mesh = Box(Pillar, Cloth, skinned);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var upload = shelf.Upload(mesh);
        upload.Draw(copies: 1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Copied after the count, since ToArray allocates, and before Dispose, which gives the
        // handle back.
        var corners = upload.PosedCorners.ToArray();
        upload.Dispose();
        // A second Dispose must do nothing: put back twice, the handle would make the shelf's
        // count 2 instead of 1.
        upload.Dispose();

        // What it stages, and what it keeps for posing, lie off the heap, and the handle is the one given back.
        Assert.Equal((0, 1), (allocated, shelf.Count));
        Assert.Same(first, upload);
        // There is one posed corner for each index, and indices that share a vertex give equal
        // corners, so the distinct ones must number the same on both sides.
        Assert.Equal(mesh.Indices.Length, corners.Length);
        Assert.Equal(mesh.Indices.Distinct().Count(), corners.Distinct().Count());

        // A handle given back keeps nothing of the mesh that it last held: a mesh drawn alone is not painted flat.
        Assert.True(upload.IsFlat);
        // The handle was flat for the last mesh. This one has Uvs, so it must read as not flat,
        // with no vertex count left over.
        var next = shelf.Upload(
            new Mesh("pictured", mesh.Positions, mesh.Colors, mesh.Indices) { Uvs = new Vector2[mesh.Positions.Length] }
        );
        Assert.Equal((false, false, 0), (next.CanBePosed, next.IsFlat, next.VertexCount));
        next.Dispose();
    }

    [Fact]
    public void MeshesThatLeaveTheCardAmidPlayGiveTheirHandlesBackWithoutGarbage()
    {
        Shoot();
        var shelf = new GpuMesh.Shelf(madeAhead: 1);
        var uploads = Enumerable.Range(0, 40).Select(_ => shelf.Upload(Box(Pillar, Cloth, skinned: true))).ToArray();
        foreach (var upload in uploads)
            upload.Draw(copies: 1);
        // The first Dispose takes up one-time costs outside the count; the other 39 are measured,
        // and the shelf must then hold all 40.
        uploads[0].Dispose();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i < uploads.Length; i++)
            uploads[i].Dispose();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, uploads.Length), (allocated, shelf.Count));
    }

    /// <summary>A way of drawing first met amid play, as a monster first dissolves, writes its sources into kept room.</summary>
    [Fact]
    public void AProgramsSourcesAreWrittenWithoutGarbage()
    {
        // The inner call writes the vertex source at 0 and returns its end, where the fragment
        // source begins. This first pair warms up the code before the count.
        GpuProgram.Write("mesh.frag", ShaderFeatures.Posed, GpuProgram.Write("mesh.vert", ShaderFeatures.Posed, 0));

        const ShaderFeatures Met = ShaderFeatures.Skinned | ShaderFeatures.Dissolving;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = GpuProgram.Write("mesh.vert", Met, 0);
        var end = GpuProgram.Write("mesh.frag", Met, start);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Each source ends in a zero byte: the one at start - 1 closes the vertex source, and the
        // one at end - 1 is left out of the slice so that it doesn't enter the string.
        var source = Encoding.UTF8.GetString(GpuProgram.Sources[start..(end - 1)]);
        Assert.Equal((0, 0), (GpuProgram.Sources[start - 1], GpuProgram.Sources[end - 1]));
        Assert.StartsWith("#version 330 core\n", source, StringComparison.Ordinal);
        Assert.Contains(
            "#define OUTLINE_COPIES 8\n#define SKINNED\n#define DISSOLVING\n\n",
            source,
            StringComparison.Ordinal
        );
        Assert.DoesNotContain("#define POSED", source, StringComparison.Ordinal);
        Assert.EndsWith("}\n", source, StringComparison.Ordinal);
    }

    [Fact]
    public void AFigureOfOneColourATriangleLooksAsItDoesWithEveryCornerPainted()
    {
        camera.Backdrop = Backdrop.Color;
        var figure = SkinnedBox(new Vector3(-1, 0, 0), [new Material("")], tilt: 0.3f);
        // The meshes differ only by one invisible triangle with unequal corner colours, which
        // keeps the second from counting as one colour a triangle.
        var oneColoured = FaceColoured(figure.Mesh!, withASmoothTriangle: false);
        var everyCorner = FaceColoured(figure.Mesh!, withASmoothTriangle: true);
        figure.Owner.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.2f, 0);

        figure.Mesh = oneColoured;
        Shoot();
        var joined = shot.Colors.ToArray();
        figure.Mesh = everyCorner;
        Shoot();
        var painted = shot.Colors.ToArray();

        // A colour carried by every corner may come out of the driver a last step off, where one carried by the last
        // comes out as it is; else every pixel is the same.
        var apart = Enumerable.Range(0, painted.Length).Where(pixel => painted[pixel] != joined[pixel]).ToArray();
        Assert.All(apart, pixel => Assert.True(Near(painted[pixel], joined[pixel])));
        // This is integer division: 20,000 pixels unlike the first one, taken as backdrop, allow
        // 20 to be off, and fewer than 1,000 allow none.
        Assert.InRange(apart.Length, 0, painted.Count(color => color != painted[0]) / 1000);
        Assert.True(joined.Distinct().Count() > 6);
    }

    /// <summary>A sun from the west, halfway up the sky, over a wide field of grass.</summary>
    private static void SunOverGrass()
    {
        var air = new SceneObject("Air").Add<Atmosphere>();
        (air.SunBearing, air.SunHeight) = (270, 45);
        Place(Ground(400, Grass));
    }

    private static bool Near(PackedColor a, PackedColor b) =>
        Math.Abs(a.R - b.R) <= 1 && Math.Abs(a.G - b.G) <= 1 && Math.Abs(a.B - b.B) <= 1 && a.A == b.A;

    /// <summary>
    /// The box with a colour for each face and a vertex for each corner of each face, as a mottled hide is packed; with
    /// a smooth triangle, one more that draws nothing but whose corners differ in colour.
    /// </summary>
    private static Mesh FaceColoured(Mesh box, bool withASmoothTriangle)
    {
        PackedColor[] paints =
        [
            new(200, 40, 40),
            new(40, 200, 40),
            new(40, 40, 200),
            new(200, 200, 40),
            new(40, 200, 200),
            new(200, 40, 200),
        ];
        // Each index of the box gets a vertex of its own. Six in a row, two triangles, make a face
        // and share a paint: corner 13 gets paint 13 / 6 = 2. The six paints therefore serve at
        // most 36 indices.
        var corners = Enumerable.Range(0, box.Indices.Length).ToList();
        List<Vector3> positions = [.. box.Indices.Select(corner => box.Positions[corner])];
        List<PackedColor> colors = [.. corners.Select(corner => paints[corner / 6])];
        List<BoneWeights> weights = [.. box.Indices.Select(corner => box.Skin!.Weights[corner])];
        if (withASmoothTriangle)
        {
            (positions, colors, weights) = (
                [.. positions, positions[0]],
                [.. colors, paints[5]],
                [.. weights, weights[0]]
            );
            // The added vertex copies position 0, so the triangle from 0 to it and back has no
            // area, while its corners carry paints 0 and 5.
            corners.AddRange([0, positions.Count - 1, 0]);
        }
        var skin = new Skin(box.Skin!.BoneNames, box.Skin.InverseBindPoses, [.. weights]);
        return new Mesh("mottled", [.. positions], [.. colors], [.. corners]) { Skin = skin };
    }

    /// <summary>A box whose top follows a bone that leans it, so that its corners are posed.</summary>
    private static SkinnedRenderer SkinnedBox(Vector3 at, Material[] materials, float tilt)
    {
        // At rest the top lies 2 above the foot; tilt shifts it sideways by that much, and 0
        // leaves the box upright.
        var top = new SceneObject("Top") { Position = at + new Vector3(tilt, 2, 0) };
        var foot = new SceneObject("Foot") { Position = at };
        var figure = new SceneObject("Figure") { Position = at }.Add<SkinnedRenderer>();
        figure.Mesh = Box(new Vector3(0.8f, 2, 0.8f), Cloth, skinned: true);
        figure.Materials = materials;
        figure.RebindBones(name =>
            name == top.Name ? top
            : name == foot.Name ? foot
            : null
        );
        return figure;
    }

    /// <remarks>Neighbours that cast shadows would shade each other, which no figure alone shows.</remarks>
    private PackedColor[] ShootAlone(Renderer figure, Renderer[] all)
    {
        // Leaves each renderer in the list enabled, whatever it was before. The result is a copy,
        // so it outlives the next shot.
        foreach (var other in all)
            other.Enabled = other == figure;
        Shoot();
        foreach (var other in all)
            other.Enabled = true;
        return shot.Colors.ToArray();
    }

    /// <summary>
    /// Fills the picture row by row from the top. Fewer than four colours leave the remaining
    /// pixels untouched, and more than four make CopyTo throw.
    /// </summary>
    private static Texture Picture(params ReadOnlySpan<PackedColor> fourPixels)
    {
        var picture = new Texture("picture", 2, 2);
        fourPixels.CopyTo(picture.Colors);
        return picture;
    }

    private void Shoot(string? name = null)
    {
        RunFrames();
        shot = name is null ? Screenshot.Take() : Screenshot.Save(name);
    }

    /// <summary>
    /// Projects with the camera as it stands now, so it must not have moved since the shot. The
    /// pixel shows whatever is in front there, which need not be the thing at the point.
    /// </summary>
    private PackedColor At(Vector3 worldPoint)
    {
        var point = camera.WorldToScreen(worldPoint);
        return AtPixel((int)point.X, (int)point.Y);
    }

    /// <summary>
    /// Rows are stored from the top, so in a shot 720 high, fromBottom 10 reads row 709. The pixel
    /// must lie in the shot: an x equal to Width would index the start of the next row.
    /// </summary>
    private PackedColor AtPixel(int x, int fromBottom) => shot.Colors[(shot.Height - 1 - fromBottom) * shot.Width + x];
}
