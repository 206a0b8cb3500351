/*
 * Plays effects from the packed bundles one at a time, asserts that particles are drawn for each,
 * and adds pictures of those that look different to contact sheets. The constructor mounts the
 * content, opens the bundles and sets the scene, and both tests then pass templates to Play. Play
 * copies a template, lets it fly or run to a telling moment, checks the last frame and destroys
 * the copy. Effects that look alike are still played and checked, only without a picture.
 */
using System.Text.RegularExpressions;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Engine.Assets;
using static Lotus.Desktop.Tests.Hosting.Shapes;

namespace Lotus.Desktop.Tests.Effects;

/// <summary>Plays every packed effect around a stand-in figure, and saves contact sheets of them.</summary>
public sealed partial class EffectSheetTests : EngineTest
{
    /// <summary>
    /// In units per second; Fly divides it by 60 to get the step of a frame.
    /// </summary>
    private const float BulletSpeed = 30;

    private readonly List<Bundle> bundles;
    private readonly Camera camera = Watch(new Vector3(0, 1.3f, 0), from: new Vector3(3, 4.2f, -5));

    public EffectSheetTests()
    {
        var content = PackedContent.Locate();
        content.MountResources();
        bundles = content.OpenBundles("Android");
        Templates.Register(typeof(VLAppDef).Assembly);

        Host.ScreenSize = new Vector2(240, 220);
        camera.FieldOfView = 42;
        Place(Ground(300, Color.FromRgb(0x6F9A55)));
        Place(Box(new Vector3(0.4f, 1.7f, 0.25f), Color.FromRgb(0x4A5560)), new Vector3(-0.01f, 0, 0));
    }

    [Fact]
    public void EveryEffectThatTheGameNamesIsListedAndShowsSomething()
    {
        // The first line is a header. After it, cells hold the id, the asset name and the bundle
        // name. ToDictionary throws if an id occurs twice, and each template is loaded here,
        // before any is played.
        var rows = Bundle
            .Find(BundleNames.ClientData)!
            .Load<TextAsset>("asset_info_effect")!
            .Text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Select(line => line.Split(','))
            .ToDictionary(cells => int.Parse(cells[0]), cells => Bundle.Find(cells[2])!.Load<SceneObject>(cells[1])!);
        // Gathers the ids that must have a row: the static fields of VLEffectID, except those
        // whose names start with EFF_ID, and some number ranges. The glow range runs from 601 to
        // 698 and keeps last digits 1 to 8, which makes 80 ids.
        int[] needed =
        [
            .. typeof(VLEffectID)
                .GetFields()
                .Where(id => !id.Name.StartsWith("EFF_ID"))
                .Select(id => (int)id.GetValue(null)!),
            .. Enumerable.Range(601, 98).Where(glow => glow % 10 is >= 1 and <= 8),
            .. Enumerable.Range(10_000_001, 6),
            .. Enumerable.Range(1502, 3),
            100,
        ];
        // Checks one direction only: rows beyond the needed ids are allowed, and they are played
        // too.
        Assert.Empty(needed.Except(rows.Keys));

        // Glows and tribes differ only in colour: the sheet takes one of each.
        var sheet = new ContactSheet(columns: 8);
        foreach (var (id, template) in rows)
        {
            // In a pattern "and" binds tighter than "or", so there are three separate ranges. For
            // example 601 and 616 get a picture, while 602 is only played.
            var repeats = id is > 601 and < 700 and not 616 or > 10_000_001 and < 10_001_000 or > 10_002_000;
            Play(template, repeats ? null : sheet, $"{id} {template.Name}");
        }
        sheet.Save("effects");
    }

    [Fact]
    public void EveryBulletAndMonsterEffectShowsSomething()
    {
        var sheet = new ContactSheet(columns: 8);
        var shown = new HashSet<string>();
        foreach (var bundle in bundles)
        {
            foreach (var file in bundle.FileNames.Where(file => BulletOrMotionEffect().IsMatch(file)))
            {
                var template = bundle.Load<SceneObject>(Path.ChangeExtension(file, null))!;
                // Add returns false for a look already seen, which leaves out the picture but not
                // the check. Files whose names start with e play in place; the others fly as
                // bullets.
                Play(template, shown.Add(LookOf(template)) ? sheet : null, template.Name, flies: file[0] != 'e');
            }
        }
        sheet.Save("effects-bullets-and-monsters");
    }

    [GeneratedRegex(@"^(default|[Cem]\d{6}|m_115_005_01_fx)\.xml$")]
    private static partial Regex BulletOrMotionEffect();

    /// <summary>
    /// Two templates count as alike when their emitters, inactive ones included, have the same
    /// pictures and colours in the same order. Timing and size are not compared.
    /// </summary>
    private static string LookOf(SceneObject template) =>
        string.Concat(template.GetAllInChildren<ParticleEmitter>(true).Select(part => $"{part.Picture}{part.Color}"));

    private static void Play(SceneObject template, ContactSheet? sheet, string caption, bool flies = false)
    {
        var effect = template.Copy();
        var parts = effect.GetAllInChildren<ParticleEmitter>();
        if (flies)
            Fly(effect);
        else
            PlayToHeight(effect, parts);

        // Looks at the frame drawn last, so it must come before Destroy. The frame run after
        // Destroy keeps this effect out of the next one's picture.
        Assert.False(Graphics.Frame.Views[0].Particles.Vertices.IsEmpty, $"{caption} shows nothing.");
        sheet?.Add(caption);
        effect.Destroy();
        RunFrames();
    }

    private static void Fly(SceneObject bullet)
    {
        bullet.Angles = new Vector3(0, 90, 0);
        for (var framesLeft = 12; framesLeft >= 0; framesLeft--)
        {
            // Moves 30 / 60 = 0.5 along X each frame: 13 frames take the bullet from -4.4 to 1.6,
            // so that a trail has formed behind it when the picture is taken.
            bullet.Position = new Vector3(1.6f - framesLeft * BulletSpeed / 60, 1.5f, -0.6f);
            RunFrames();
        }
    }

    /// <summary>A loop gets time to fill; anything else is caught shortly after its last part has begun.</summary>
    private static void PlayToHeight(SceneObject effect, List<ParticleEmitter> parts)
    {
        // Effects with these names belong on a body, so they are placed at the figure's chest and
        // not on the ground.
        var isWorn = effect.Name.StartsWith("hit") || effect.Name.StartsWith("glow") || effect.Name == "long_jump";
        effect.Position = isWorn ? new Vector3(0.2f, 1, -0.2f) : Vector3.Zero;
        var lastStart = parts.Max(part => part.Delay);
        // If the last part starts at 0.4 s and the first lasts 1 s, the picture is taken at 0.51
        // s; a first part longer than 1.5 s would make it 0.75 s. Max throws on an empty list, so
        // an effect without emitters fails here.
        RunSeconds(parts.Any(part => part.Loops) ? 2 : lastStart + (parts[0].Duration > 1.5f ? 0.35f : 0.11f));
    }
}
