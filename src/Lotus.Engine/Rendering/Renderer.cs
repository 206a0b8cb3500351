namespace Lotus.Engine.Rendering;

/// <summary>Shows a mesh, once with each of its materials. Disable it to hide the mesh.</summary>
public abstract class Renderer : Drawable
{
    private static readonly Material[] PlainLit = [new Material("lit")];

    // Made with the first material of its own, which most renderers never need.
    private List<Material>? ownMaterials;

    // What it cast in the last frame in which it cast, to tell whether it has stood still since.
    private long castFrame = long.MinValue;
    private AffineMatrix castPose;
    private Mesh? castMesh;
    private Material? castSurface;
    private bool castStill;

    // The list before and after the last material put on, so that an outline that comes and goes, as a target's does,
    // takes back the lists that it had rather than making new ones.
    private (Material[] Before, Material Added, Material[] After)? worn;

    // What the walk over drawables needs of the mesh every frame, kept here as the mesh is set, since a mesh never
    // changes: read from the mesh, each is one more object to wait for.
    private int matrixCount;
    private Sphere localExtent;

    [Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            (matrixCount, localExtent) = value is null ? (0, default) : (MatrixCount(value), Extent(value));
            ForgetTurnedDown();
        }
    }

    /// <summary>
    /// The surface, then whatever is laid over it. The array may be shared: replace it, never write to it.
    /// </summary>
    [Authored]
    public Material[] Materials { get; set; } = PlainLit;

    /// <summary>The surface: the first material, which other renderers may share.</summary>
    [Authored]
    public Material? Material
    {
        get => Materials is [var first, ..] ? first : null;
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>
    /// Whether each copy of this renderer makes its own surfaces as it is copied, as <see cref="OwnMaterials"/> would,
    /// for copies made ahead that will each own theirs: a pool's copies, so that taking one amid play makes nothing.
    /// </summary>
    public bool CopiesOwnMaterials { get; set; }

    [Authored]
    public bool CastsShadows { get; set; } = true;

    [Authored]
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The distance from the camera beyond which it is not drawn.</summary>
    [Authored]
    public float Range
    {
        get;
        set
        {
            field = value;
            ForgetTurnedDown();
        }
    } = float.PositiveInfinity;

    public void AddMaterial(Material material)
    {
        if (worn is var (before, added, after) && before == Materials && added == material)
        {
            Materials = after;
            return;
        }
        Material[] with = [.. Materials, material];
        worn = (Materials, material, with);
        Materials = with;
    }

    /// <summary>
    /// Makes ahead the list that putting the material on will take, so that its first <see cref="AddMaterial"/> makes
    /// nothing. Each copy readies the same material on its own list as it is copied.
    /// </summary>
    public void ReadyMaterial(Material material)
    {
        if (worn is not var (before, added, _) || before != Materials || added != material)
            worn = (Materials, material, [.. Materials, material]);
    }

    /// <summary>Takes a material off; a renderer that does not wear it is left as it is, without a new list.</summary>
    public void RemoveMaterial(Material material)
    {
        if (worn is var (before, added, after) && after == Materials && added == material)
            Materials = before;
        else if (Array.IndexOf(Materials, material) >= 0)
            Materials = Without(Materials, material);
    }

    // Apart, so that the closure is made only for a material that is there to take off.
    private static Material[] Without(Material[] materials, Material material) =>
        [.. materials.Where(other => other != material)];

    /// <summary>
    /// Swaps shared surfaces for copies that only this renderer uses, and returns the list. An outline stays
    /// shared, since whoever added it removes it by identity.
    /// </summary>
    public IReadOnlyList<Material> OwnMaterials()
    {
        // A renderer asked again, whose surfaces are its own already, keeps its list.
        foreach (var material in Materials)
        {
            if (!IsOwn(material))
            {
                Materials = Array.ConvertAll(Materials, Own);
                break;
            }
        }
        return Materials;
    }

    internal override void FetchParts()
    {
        base.FetchParts();
        CacheLines.Fetch(Materials, 1);
        CacheLines.Fetch(Mesh, 1);
    }

    internal sealed override void Draw(View view)
    {
        if (Mesh is not { } mesh || !mesh.IsAlive() || Materials is not [var surface, ..])
            return;

        ref readonly var world = ref Owner.WorldMatrix;
        var extent = localExtent.Transformed(world);
        var rangeSquared = Range * Range;
        if (Vector3.DistanceSquared(world.Translation, view.Eye) > rangeSquared)
        {
            NoteTurnedDown(new(world.Translation, rangeSquared, extent));
            return;
        }

        var inSight = view.Sees(extent, surface.MaxFog);
        var castsIntoSight = CastsShadows && !surface.IsTranslucent && view.CatchesShadowOf(extent);
        if (!inSight && !castsIntoSight)
        {
            NoteTurnedDown(new(world.Translation, rangeSquared, extent));
            return;
        }

        MarkVisible();
        var firstMatrix = view.Matrices.Length;
        var pose = view.ReserveMatrices(matrixCount);
        Pose(view, mesh, pose);

        var item = new DrawItem(
            mesh,
            surface,
            firstMatrix,
            pose.Length,
            ReceivesShadows && view.IsInShadowRange(extent)
        );
        if (castsIntoSight)
            CastShadow(view, item, pose[0]);
        if (!inSight)
            return;

        foreach (var material in Materials)
            view.Add(item with { Material = material }, extent.Center);
    }

    /// <summary>A stand-in for the mesh's shadow, far enough away that its shape hardly shows; none by default.</summary>
    /// <param name="pose">The first of its matrices, which takes its rest pose into the world.</param>
    private protected virtual DrawItem? RoughShadow(View view, in DrawItem item, in AffineMatrix pose) => null;

    private void CastShadow(View view, in DrawItem item, in AffineMatrix pose)
    {
        if (RoughShadow(view, item, pose) is { } rough)
        {
            view.AddShadowCaster(rough);
            castFrame = long.MinValue;
            return;
        }

        var frame = Graphics.Frame.Number;
        var isStill =
            !item.IsSkinned
            && !item.Material.Dissolves
            && castFrame == frame - 1
            && pose == castPose
            && item.Mesh == castMesh
            && item.Material == castSurface;
        (castFrame, castPose, castMesh, castSurface) = (frame, pose, item.Mesh, item.Material);
        if (isStill != castStill)
            view.NoteStillCastersChanged();
        castStill = isStill;

        if (isStill)
            view.AddStillShadowCaster(item);
        else
            view.AddShadowCaster(item);
    }

    /// <summary>A copy shares its original's list, which no one writes to, unless it is to own its materials.</summary>
    protected override void OnCopied(Component original, Copier copier)
    {
        var renderer = (Renderer)original;
        Materials = renderer.Materials;
        if (renderer.CopiesOwnMaterials)
            OwnMaterials();
        if (renderer.worn is var (_, readied, _))
            ReadyMaterial(readied);
    }

    /// <summary>A sphere in the object's space that holds the mesh.</summary>
    private protected abstract Sphere Extent(Mesh mesh);

    private protected abstract int MatrixCount(Mesh mesh);

    /// <summary>
    /// Writes the matrices that take the mesh into the world, just reserved last in the view's list, or leaves them to
    /// the view's <see cref="View.Posing"/>.
    /// </summary>
    private protected abstract void Pose(View view, Mesh mesh, Span<AffineMatrix> matrices);

    private bool IsOwn(Material material) =>
        material.Shading == Shading.Outline || ownMaterials?.Contains(material) == true;

    private Material Own(Material material)
    {
        if (IsOwn(material))
            return material;

        var copy = material.Copy();
        (ownMaterials ??= []).Add(copy);
        return copy;
    }
}
