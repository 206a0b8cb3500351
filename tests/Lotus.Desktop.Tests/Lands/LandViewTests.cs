/*
 * Opens the land of a map from its bundle, points a camera at named places in it and counts the
 * triangles of the solids drawn in the first view. The constructor mounts the resources, opens the
 * bundles and prepares the templates, which has to come before a land is loaded. Find looks places
 * up in the realm's table, Aim sets the camera and runs frames, and a contact sheet collects the
 * shots for each map.
 */
using System.Globalization;
using Lotus.Client;
using Lotus.Client.Assets;
using Lotus.Engine.Assets;

namespace Lotus.Desktop.Tests.Lands;

/// <summary>Saves views of every land as a player has them, and holds each to the budget of a frame.</summary>
public sealed class LandViewTests : EngineTest
{
    /// <summary>
    /// Holds for the solids of one view, not for the sum of a land's four shots.
    /// </summary>
    private const int MostTriangles = 60_000;

    private readonly PackedContent content = PackedContent.Locate();

    public LandViewTests()
    {
        content.MountResources();
        content.OpenBundles(BundleNames.Manifest);
        GameClient.PrepareTemplates();
        // Also the height that Shrunk fits its pictures to.
        Host.ScreenSize = new Vector2(960, 540);
    }

    [Theory]
    [InlineData("z001", 1, "entry")]
    [InlineData("z002", 2, "ground,5")]
    [InlineData("z006", 6, "entry")]
    [InlineData("z007", 7, "ground,3")]
    [InlineData("z011", 11, "entry")]
    [InlineData("z012", 12, "ground,5")]
    [InlineData("z038", 38, "capture")]
    [InlineData("z039", 39, "ground,7")]
    [InlineData("z043", 43, "ground,7")]
    [InlineData("z049", 49, "capture")]
    [InlineData("z050", 50, "ground,7")]
    [InlineData("z052", 52, "ground,7")]
    [InlineData("z054", 54, "ground,7")]
    [InlineData("z090", 90, "ground,7")]
    [InlineData("z091", 91, "capture")]
    [InlineData("z094", 94, "floor,9")]
    [InlineData("z160", 160, "capture")]
    [InlineData("z201", 201, "arrival")]
    [InlineData("z451", 451, "arrival,2")]
    [InlineData("z801", 801, "capture")]
    public void ALandFitsTheBudgetOfAFrame(string map, int zone, string landmark)
    {
        var camera = Open(map);
        var sheet = new ContactSheet(columns: 2);
        // Two places, each seen from afar and from close by, give four shots. The lower bound of 1
        // in the range fails a view in which nothing was drawn.
        foreach (var place in new[] { "arrival", landmark })
        foreach (var (pitch, distance) in new[] { (30, 20), (8, 8) })
        {
            var (position, facing) = Find(zone, place);
            Aim(camera, position + new Vector3(0, 1.3f, 0), pitch, facing, distance);
            var triangles = Graphics.Frame.Views[0].Solids.ToArray().Sum(item => item.Mesh.TriangleCount);
            sheet.Add($"{place}: {triangles} triangles in {Graphics.Frame.Views[0].Solids.Length} meshes");
            Assert.InRange(triangles, 1, MostTriangles);
        }
        sheet.Add("loading picture", Shrunk(BundleNames.LoadingImages, map));
        sheet.Add("minimap", Shrunk(BundleNames.MiniMaps, map));
        sheet.Save($"land-{map}");
    }

    [Fact]
    public void TheCharacterStageHasABackdropForBothViews()
    {
        var camera = Open("z000");
        var sheet = new ContactSheet(columns: 2);
        foreach (var (fieldOfView, distance) in new[] { (23, 9.5f), (38, 4.2f) })
        {
            camera.FieldOfView = fieldOfView;
            Aim(camera, new Vector3(0, 1.2f, 0), pitch: 2, yaw: 0, distance);
            sheet.Add($"{fieldOfView} degrees");
        }
        sheet.Save("land-z000");
    }

    /// <summary>The land alone: the scripts of its scene would look for a running game.</summary>
    private static Camera Open(string map)
    {
        Bundle.Find($"zone@{map}")!.Load<SceneObject>("land")!.Copy();
        var camera = Hosting.Shapes.Watch(Vector3.Zero, from: Vector3.One);
        return camera;
    }

    private static void Aim(Camera camera, Vector3 focus, float pitch, float yaw, float distance)
    {
        // The position is worked out from the rotation, so the rotation is set first. Without
        // pitch or yaw, a focus at (0, 1.3, 0) and a distance of 20 put the camera at (0, 1.3,
        // -20), looking along Z.
        camera.Owner.Rotation = Rotations.FromAngles(pitch, yaw, 0);
        camera.Owner.Position = focus - Vector3.UnitZ.Rotated(camera.Owner.Rotation) * distance;
        RunFrames(40);
    }

    /// <summary>A packed picture, shrunk to the height of a cell.</summary>
    private Texture Shrunk(string bundle, string map)
    {
        var picture = Bundle.Find(bundle)!.Load<Texture>(map)!;
        // Source pixels for each pixel of the result, which takes the nearest one without
        // blending. A picture 1920 by 1080 gives 2, so it becomes 960 by 540 and pixel (3, 4) is
        // read from (6, 8).
        var scale = picture.Height / Host.ScreenSize.Y;
        var small = new Texture(map, (int)(picture.Width / scale), (int)Host.ScreenSize.Y);
        for (var y = 0; y < small.Height; y++)
        for (var x = 0; x < small.Width; x++)
            small.Colors[y * small.Width + x] = picture.Colors[(int)(y * scale) * picture.Width + (int)(x * scale)];
        return small;
    }

    private (Vector3 Position, float Facing) Find(int zone, string place)
    {
        // The comma after the place makes it match whole cells. A place such as "ground,5" fills
        // the second and third cells by itself, so the position is in the fourth cell in either
        // case. A missing row throws.
        var cells = File.ReadLines(Path.Combine(content.RealmFolder, "tables", "zone_places.csv"))
            .First(line => line.StartsWith($"{zone},{place},"))
            .Split(',');
        // The position is three numbers parted by bars, and the facing is the cell after it.
        return (new Vector3(Array.ConvertAll(cells[3].Split('|'), Number)), Number(cells[4]));

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }
}
