/*
 * Sets up a small scene in which packed models are placed, posed and photographed. Place and
 * Player put figures under a shared cast object, Pose freezes them at a frame of a clip, and Shoot
 * aims the camera, draws a frame and adds it to a contact sheet. Shoot then throws the cast away,
 * so figures must be placed anew for each picture and anything done to them has to come before it.
 */
using Lotus.Client.Assets;
using Lotus.Engine;
using Lotus.Engine.Animation;
using Lotus.Engine.Assets;
using Lotus.Engine.Hosting;
using Lotus.Engine.Timing;
using Lotus.Packer.Modelling;

namespace Lotus.Desktop.Tests.Figures;

/// <summary>A patch of grass, a sun and a camera, on which the packed figures are put together and posed.</summary>
internal sealed class FigureStudio
{
    public const float FramesPerSecond = 30;

    private readonly HeadlessHost host;
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();
    /// <summary>
    /// Parent of the figures in the picture being prepared; Shoot replaces it, so references to
    /// earlier figures must not be used again.
    /// </summary>
    private SceneObject cast = new("Cast");

    public FigureStudio(HeadlessHost host)
    {
        this.host = host;
        // Component types have to be registered before models that carry them are loaded from the
        // bundles.
        Templates.Register(typeof(BundleNames).Assembly);
        PackedContent.Locate().MountResources();
        PackedContent.Locate().OpenBundles("Android");

        var ground = new ModelNode("Ground") { Mesh = Shapes.Prism(8, 200, -1, Color.FromRgb(0x7C9A5E)) };
        // The ground is built in code but written out and loaded as a model file, so it comes in
        // the same way as the packed figures.
        Bundle.Of("studio", new BundleFile("ground.glb", GltfWriter.Write(ground))).Load<SceneObject>("ground")!.Copy();
        var atmosphere = new SceneObject("Sky").Add<Atmosphere>();
        (atmosphere.SunBearing, atmosphere.SunHeight, atmosphere.ShadowRange) = (215, 42, 30);
        camera.FieldOfView = 16;
    }

    /// <summary>
    /// A missing bundle and a missing asset both end in the same exception, so callers get no null.
    /// </summary>
    public static T Load<T>(string bundle, string name)
        where T : EngineObject =>
        Bundle.Find(bundle)?.Load<T>(name) ?? throw new FileNotFoundException($"{bundle} has no {name}.");

    /// <summary>
    /// Samples the clip once at the given frame, for example frame 15 at 0.5 s, then stops the
    /// player so that later frames do not move the figure on. The figure must have a ClipPlayer.
    /// </summary>
    public static void Pose(SceneObject figure, Clip clip, float frame)
    {
        var player = figure.Get<ClipPlayer>()!;
        player.Add(clip);
        player.Play(clip.Name)!.Time = frame / FramesPerSecond;
        player.Sample();
        player.Stop();
    }

    /// <summary>At yaw 180 a figure faces the camera.</summary>
    public SceneObject Place(string bundle, string name, float yaw)
    {
        var figure = Load<SceneObject>(bundle, name).Copy(cast);
        figure.LocalAngles = new Vector3(0, yaw, 0);
        return figure;
    }

    public T Place<T>(float yaw)
        where T : Component => new SceneObject(typeof(T).Name, cast) { LocalAngles = new Vector3(0, yaw, 0) }.Add<T>();

    /// <summary>Lets time pass with the cast in sight, since what nobody sees stands still.</summary>
    public void RunInView(float seconds)
    {
        // Steps back to a place from which the whole cast is in view. Shoot sets its own angle and
        // position afterwards.
        camera.Owner.SetLocalPose(new Vector3(0, 1, -12), Quaternion.Identity, Vector3.One);
        for (var end = Clock.Time + seconds; Clock.Time < end; )
            GameLoop.RunFrame();
    }

    /// <summary>
    /// Builds a player from a skeleton, the model with code 0 and number 0, and separate parts.
    /// Each part's renderers are bound to the skeleton's bones by name, so posing the returned
    /// skeleton moves them all. Tribe 2, gender 1, code 5, number 4 gives c_002_001_005_004.
    /// </summary>
    public SceneObject Player(int tribe, int gender, float yaw, params (int Code, int Number)[] parts)
    {
        var bundle = BundleNames.PlayerParts(0, tribe, gender);
        string Name(int code, int number) => $"c_0{tribe:D2}_{gender:D3}_{code:D3}_{number:D3}";

        var skeleton = Place(bundle, Name(0, 0), yaw);
        foreach (var (code, number) in parts)
        {
            foreach (var renderer in Place(bundle, Name(code, number), yaw).GetAllInChildren<SkinnedRenderer>(true))
                renderer.RebindBones(skeleton.FindDescendant);
        }
        return skeleton;
    }

    /// <summary>
    /// Swaps the detail levels by hand, so that the distant meshes can be judged from close up.
    /// </summary>
    public void ShowFarDetail()
    {
        foreach (var mesh in cast.SelfAndDescendants().Where(each => each.Name is "Near" or "Far"))
            mesh.SetActive(mesh.Name == "Far");
    }

    /// <summary>Adds a picture that spans some metres of height around a point, and clears the studio.</summary>
    public void Shoot(ContactSheet sheet, string caption, Vector2 size, float middle, float span, float pitch = 8)
    {
        host.ScreenSize = size;
        camera.Owner.LocalAngles = new Vector3(pitch, 0, 0);
        // Half the span divided by the tangent of half the view angle. TanPi multiplies by pi, so
        // dividing degrees by 360 gives that half angle: at 16 degrees a span of 2 needs a
        // distance of about 7.1.
        var distance = span / 2 / float.TanPi(camera.FieldOfView / 360);
        // Forward follows from the angles, so the pitch must be set first.
        camera.Owner.LocalPosition = new Vector3(0, middle, 0) - camera.Owner.Forward * distance;
        GameLoop.RunFrame();
        sheet.Add(caption);

        cast.SetActive(false);
        cast.Destroy();
        cast = new SceneObject("Cast");
    }
}
