namespace Lotus.Engine.Rendering;

/// <summary>What one camera shows in one frame: culled, posed and sorted, ready for a host to submit.</summary>
public sealed class View
{
    /// <summary>The share of the shadows' range within which actors cast their own shape.</summary>
    private const float RealShadowShare = 0.6f;

    /// <summary>The distance within which actors cast their shape in full detail.</summary>
    private const float FineShadowDistance = 15;

    /// <summary>How many drawables ahead of the one drawn the walk starts reading what the next ones reach.</summary>
    private const int FetchAhead = 6;

    private readonly DrawQueue solids = new();
    private readonly DrawQueue translucents = new();
    private readonly FrameList<DrawItem> shadowCasters = new();
    private readonly FrameList<DrawItem> stillShadowCasters = new();
    private readonly FrameList<AffineMatrix> matrices = new();
    private readonly FrameList<int> visits = new();
    private readonly FigurePosing posing;
    private Frustum frustum;
    private ShadowVolume shadows;
    private Matrix4x4 lastShadowProjection;
    private int lastStillCount;
    private bool stillChanged;
    private float realShadowsSquared;

    public Backdrop Backdrop { get; private set; }
    public Color BackdropColor { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Current;
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <inheritdoc cref="Camera.HalfSpread"/>
    public Vector2 HalfSpread { get; private set; }

    /// <inheritdoc cref="Camera.ViewProjection"/>
    public Matrix4x4 ViewProjection { get; private set; }

    public ref readonly ShadowVolume Shadows => ref shadows;

    /// <summary>Nearest first, so that hidden pixels are not shaded.</summary>
    public ReadOnlySpan<DrawItem> Solids => solids.Items;

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<DrawItem> Translucents => translucents.Items;

    /// <summary>The casters that moved or changed since the last frame, or that may do so at any time.</summary>
    public ReadOnlySpan<DrawItem> ShadowCasters => shadowCasters.Items;

    /// <summary>The casters that have stood as they are since the last frame: rigid, in place and unchanged.</summary>
    public ReadOnlySpan<DrawItem> StillShadowCasters => stillShadowCasters.Items;

    /// <summary>
    /// Changes whenever the <see cref="StillShadowCasters"/> would draw another shadow map than in the frame before:
    /// one came, went, moved or changed, or the shadow volume moved. While it holds, their depths may be kept.
    /// </summary>
    public int StillShadowVersion { get; private set; }

    public bool HasShadowCasters => !ShadowCasters.IsEmpty || !StillShadowCasters.IsEmpty;

    /// <summary>The matrices of the draws, each worked out once the crew that poses the figures is done.</summary>
    public ReadOnlySpan<AffineMatrix> Matrices
    {
        get
        {
            posing.Join();
            return matrices.Items;
        }
    }
    public ParticleDrawList Particles { get; } = new();
    public bool IsEmpty => Solids.IsEmpty && Translucents.IsEmpty && Particles.Vertices.IsEmpty;

    /// <summary>The skinned meshes whose matrices the walk leaves to a work crew, to be worked out once it is done.</summary>
    internal FigurePosing Posing => posing;

    public View() => posing = new FigurePosing(matrices);

    /// <param name="crew">
    /// Where the figures are posed once the walk is done, while the frame goes on; without one, each as the walk comes
    /// to it. The walk waits for what the crew does for another view before it draws anything, since it may reach the
    /// same figures and clips, and before it aims a camera that hangs on a bone.
    /// </param>
    internal void Fill(Camera camera, WorkCrew? crew = null)
    {
        Clear();
        // A camera that hangs on a bone reads its skeleton as it is aimed, which the crew may pose for another view.
        if (crew is not null && HangsOnABone(camera.Owner))
            crew.Join();
        Aim(camera);
        posing.Begin(crew);
        try
        {
            Walk(camera.LayerMask, crew);
        }
        finally
        {
            // A drawable that throws leaves the figures that the walk came to before it posed, as the walk would.
            posing.Finish();
        }
        solids.Sort();
        translucents.Sort();
        NoteStillShadows();
    }

    /// <summary>Draws those of the camera's layers that it cannot turn down from the lists alone.</summary>
    /// <param name="crew">Whatever it still poses for another view is awaited before the first drawable is drawn.</param>
    private void Walk(int layers, WorkCrew? crew)
    {
        // Those on other layers, and those that were turned down where they still stand, are passed over from the lists
        // beside the drawables, without reaching them or their objects.
        var all = Drawable.All;
        var allLayers = Drawable.AllLayers;
        var turnedDown = Drawable.AllTurnedDown;
        for (var i = 0; i < all.Length; i++)
        {
            if ((layers & allLayers[i]) != 0 && !(turnedDown[i].IsKnown && TurnsDown(turnedDown[i])))
                visits.Add(i);
        }

        // The drawables, their objects and what they reach lie all over the heap: a walk that read each only when it
        // came to it would wait on memory for most of its time.
        var order = visits.Items;
        if (order.Length > 0)
            crew?.Join();
        for (var i = 0; i < order.Length; i++)
        {
            if (i + 2 * FetchAhead < order.Length)
                CacheLines.Fetch(all[order[i + 2 * FetchAhead]], Drawable.FetchedLines);
            if (i + FetchAhead < order.Length)
                all[order[i + FetchAhead]].FetchParts();
            all[order[i]].Draw(this);
        }
    }

    /// <summary>
    /// Whether one that stands where it was turned down would be turned down again: by its range and the frustums alone,
    /// as its surface could only turn it down the more, so never one that would be drawn.
    /// </summary>
    private bool TurnsDown(in TurnedDown where) =>
        Vector3.DistanceSquared(where.Place, Eye) > where.RangeSquared
        || (!frustum.Touches(where.Extent) && !CatchesShadowOf(where.Extent));

    internal void Clear()
    {
        visits.Clear();
        solids.Clear();
        translucents.Clear();
        shadowCasters.Clear();
        stillShadowCasters.Clear();
        matrices.Clear();
        posing.Clear();
        Particles.Clear();
    }

    internal bool Sees(in Sphere extent, float maxFog = 1) =>
        frustum.Touches(extent) && (maxFog < 1 || IsWithin(extent, Eye, Atmosphere.FogEnd));

    internal bool CatchesShadowOf(in Sphere extent) => Atmosphere.ShadowRange > 0 && shadows.Frustum.Touches(extent);

    internal bool IsInShadowRange(in Sphere extent) =>
        Atmosphere.ShadowRange > 0 && IsWithin(extent, shadows.Sphere.Center, shadows.Sphere.Radius);

    internal Span<AffineMatrix> ReserveMatrices(int count) => matrices.Append(count);

    internal void AddShadowCaster(in DrawItem item) => shadowCasters.Add(item);

    internal void AddStillShadowCaster(in DrawItem item) => stillShadowCasters.Add(item);

    /// <summary>Says that a caster has begun or ceased to stand still.</summary>
    internal void NoteStillCastersChanged() => stillChanged = true;

    /// <summary>Whether an actor there is so far that a rough shape in the shadow map serves for it.</summary>
    internal bool IsBeyondRealShadows(Vector3 point) => Vector3.DistanceSquared(point, Eye) > realShadowsSquared;

    /// <summary>Whether an actor there is so far that a coarser copy of its shape serves for its shadow.</summary>
    internal bool IsBeyondFineShadows(Vector3 point) =>
        Vector3.DistanceSquared(point, Eye) > FineShadowDistance * FineShadowDistance;

    internal void Add(in DrawItem item, Vector3 center)
    {
        var distanceSquared = Vector3.DistanceSquared(center, Eye);
        if (!item.Material.IsTranslucent)
            solids.Add(item, distanceSquared);
        else if (item.Material.Shading == Shading.Water)
            translucents.Add(item, float.MinValue); // A lake's centre says little; all else is above it.
        else
            translucents.Add(item, -distanceSquared);
    }

    private void NoteStillShadows()
    {
        var projection = shadows.ViewProjection;
        if (stillChanged || stillShadowCasters.Count != lastStillCount || projection != lastShadowProjection)
            StillShadowVersion++;
        (stillChanged, lastStillCount, lastShadowProjection) = (false, stillShadowCasters.Count, projection);
    }

    private static bool IsWithin(in Sphere extent, Vector3 point, float distance) =>
        Vector3.DistanceSquared(extent.Center, point) < (distance + extent.Radius) * (distance + extent.Radius);

    /// <summary>Whether reading its place and turn reaches a skeleton: through a bone that it is, or hangs on.</summary>
    private static bool HangsOnABone(SceneObject item)
    {
        for (var above = item; above is not null; above = above.Parent)
        {
            if (above.Skeleton is not null)
                return true;
        }
        return false;
    }

    private void Aim(Camera camera)
    {
        var rotation = camera.Owner.Rotation;
        Eye = camera.Owner.Position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        HalfSpread = camera.HalfSpread;
        ViewProjection = camera.ViewProjection;
        Backdrop = camera.Backdrop;
        BackdropColor = camera.BackdropColor;
        Atmosphere = Atmosphere.Current;
        frustum = Frustum.Of(ViewProjection);
        shadows = Atmosphere.ShadowRange > 0 ? new(Eye, Forward, Atmosphere.ToSun, Atmosphere.ShadowRange) : default;
        realShadowsSquared = MathF.Pow(Atmosphere.ShadowRange * RealShadowShare, 2);
    }
}
