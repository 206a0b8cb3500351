/*
 * Photographs monsters, pets, other characters, a horse and dropped items from the packed bundles.
 * ModelsIn finds the models by bundle name, Show poses one and frames it by the size of its mesh,
 * and the studio takes the picture and clears itself for the next. The sheets are for the eye: a
 * test fails by itself only when something throws.
 */
using Lotus.Client.Assets;
using Lotus.Engine.Animation;
using Lotus.Engine.Assets;

namespace Lotus.Desktop.Tests.Figures;

/// <summary>Saves contact sheets of every figure but the players under artifacts/shots, for a person to judge.</summary>
public sealed class CastSheetTests : EngineTest
{
    private static readonly Vector2 Cell = new(190, 190);

    private readonly FigureStudio studio;

    public CastSheetTests() => studio = new FigureStudio(Host);

    [Fact]
    public void Monsters()
    {
        (string Caption, int Action, float Progress)[] moments =
        [
            ("idle", 2, 0),
            ("running", 4, 0.3f),
            ("striking", 5, 0.47f),
            ("dead", 7, 1),
        ];
        // Sixteen models go on a page. Index counts pages from 0, hence the + 1 in the file name.
        foreach (var (page, models) in ModelsIn("monster@").Chunk(16).Index())
        {
            // Four moments times two gives 8 columns, so each row holds two models and a page has
            // at most 8 rows.
            var sheet = new ContactSheet(moments.Length * 2);
            foreach (var (bundle, name) in models)
            {
                foreach (var (caption, action, progress) in moments)
                    Show(sheet, bundle, name, $"{name[..5]} {caption}", Motion(bundle, action), progress);
            }
            sheet.Save($"figures-monsters-{page + 1}");
        }
    }

    [Fact]
    public void Friends()
    {
        var sheet = new ContactSheet(8);
        // Progress 1 shows the end of the clip. Yaw 160 turns these figures closer to the camera
        // than the default of 130 does.
        foreach (var (bundle, name) in ModelsIn("npc@").Concat(ModelsIn("pet@")))
            Show(sheet, bundle, name, name, Motion(bundle, 1), progress: 1, yaw: 160);
        Show(sheet, BundleNames.VehicleModel(1), "b_001", "horse", Motion(BundleNames.VehicleMotions(1), 2), 0.3f);
        sheet.Save("figures-friends");
    }

    [Fact]
    public void DroppedItems()
    {
        var sheet = new ContactSheet(7);
        foreach (var (bundle, name) in ModelsIn("drop_item"))
        {
            // Drops are shot as they are loaded, without a pose, and from a steep 40 degrees
            // because they lie low.
            studio.Place(bundle, name, yaw: 0);
            studio.Shoot(sheet, name, Cell, middle: 0.08f, span: 1, pitch: 40);
        }
        sheet.Save("figures-drops");
    }

    private void Show(
        ContactSheet sheet,
        string bundle,
        string name,
        string caption,
        Clip? clip,
        float progress,
        float yaw = 130
    )
    {
        var figure = studio.Place(bundle, name, yaw);
        // A model whose bundle lacks the wanted motion falls back to its own default clip.
        clip ??= figure.Get<ClipPlayer>()!.Default!.Clip;
        // Pose expects a frame number, so the share of the clip's length in seconds is multiplied
        // by the frame rate.
        FigureStudio.Pose(figure, clip, clip.Length * progress * FigureStudio.FramesPerSecond);

        var bounds = figure.GetInChildren<SkinnedRenderer>()!.Mesh!.Bounds;
        // Extents are half sizes, so 2.4 times the largest leaves a fifth more room than the
        // model's longest side.
        var span = 2.4f * MathF.Max(bounds.Extents.Y, MathF.Max(bounds.Extents.X, bounds.Extents.Z));
        // Raises a mesh that reaches below its own origin onto the ground. With a centre at 0.5
        // and an extent of 0.8 the bottom is at -0.3, so the lift is 0.3; a bottom above 0 gives
        // no lift.
        var lift = MathF.Max(bounds.Extents.Y - bounds.Center.Y, 0);
        figure.LocalPosition = new Vector3(0, lift, 0);
        studio.Shoot(sheet, caption, Cell, bounds.Center.Y + lift, span, pitch: 12);
    }

    /// <summary>
    /// Null stands for a missing clip, which Show allows for; the bundle itself must be loaded.
    /// Action 4 is looked up as a_004.
    /// </summary>
    private static Clip? Motion(string bundle, int action) => Bundle.Find(bundle)!.Load<Clip>($"a_{action:D3}");

    /// <summary>
    /// Skips files that start with a, the letter that motion clips such as a_004 begin with. The
    /// sorting spans all matching bundles, so the order goes by file name and not by bundle.
    /// </summary>
    private static List<(string Bundle, string Name)> ModelsIn(string bundlePrefix) =>
        [
            .. from bundle in Bundle.Loaded
            where bundle.Name.StartsWith(bundlePrefix, StringComparison.Ordinal)
            from file in bundle.FileNames
            where file.EndsWith(".glb", StringComparison.Ordinal) && file[0] != 'a'
            orderby file
            select (bundle.Name, Path.GetFileNameWithoutExtension(file)),
        ];
}
