using Lotus.Engine;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Raylib_cs;
using Material = Lotus.Engine.Rendering.Material;
using Mesh = Lotus.Engine.Rendering.Mesh;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// Submits draw items, each with the leanest shader that serves it. Posed meshes that look alike in a pass are drawn in
/// one call, and what a call would set as the last one did is not set again.
/// </summary>
internal sealed class MeshPainter : IDisposable
{
    private readonly ViewUniforms uniforms;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;

    /// <summary>
    /// Three times the ways of drawing that the field meets, some 20, of which a few only amid play: the outline of a
    /// target, a monster that dissolves.
    /// </summary>
    private const int ProgramsRoom = 64;

    private readonly Dictionary<ShaderFeatures, GpuProgram> programs = new(ProgramsRoom);

    // Linked as each way of drawing is first met, which may be amid play.
    private readonly Stack<GpuProgram> unlinked = new(Enumerable.Range(0, ProgramsRoom).Select(_ => new GpuProgram()));
    private readonly PosedMeshes posed;
    private readonly PosedMeshes.StateOf stateOf;

    // The skinned meshes are posed once for a view, before any of its passes draws one.
    private int posedVersion = -1;

    public MeshPainter(ViewUniforms uniforms, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
    {
        (this.uniforms, this.meshes, this.textures) = (uniforms, meshes, textures);
        posed = new PosedMeshes(meshes);
        stateOf = (View view, in DrawItem item, bool isShadow) => StateOf(view, item, isShadow, isLaidOut: true);
    }

    public void Draw(View view, ReadOnlySpan<DrawItem> items) => Draw(view, items, isShadow: false);

    /// <summary>
    /// Draws the view's solids: those that look up no shadow first, then those that do, each nearest first. The driver
    /// fills the shadow map on its own threads once the window is drawn to again, and the first draw that looks it up
    /// waits until it is filled; handed on first, the figures that take no shadow keep the drawing thread busy in that
    /// time. The solids are opaque and tested for depth, so in any order the nearest surface of each pixel shows.
    /// </summary>
    public void DrawSolids(View view)
    {
        if (!view.HasShadowCasters || !HandsOnUnshadowedFirst)
        {
            Draw(view, view.Solids, isShadow: false);
            return;
        }

        Draw(view, view.Solids, isShadow: false, isShadowed: false);
        Draw(view, view.Solids, isShadow: false, isShadowed: true);
    }

    /// <summary>Whether <see cref="DrawSolids"/> hands on the solids that look up no shadow first, as it does.</summary>
    internal static bool HandsOnUnshadowedFirst { get; set; } = true;

    public void DrawShadowCasters(View view, ReadOnlySpan<DrawItem> casters) => Draw(view, casters, isShadow: true);

    public void Dispose()
    {
        posed.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static ShaderFeatures FeaturesOf(Material material)
    {
        var shading = material.Shading switch
        {
            Shading.GuildFlag => ShaderFeatures.Flag,
            Shading.Outline => ShaderFeatures.Outline,
            Shading.Water => ShaderFeatures.Water,
            Shading.Unlit => ShaderFeatures.Unlit,
            Shading.Additive => ShaderFeatures.Additive,
            _ => ShaderFeatures.None,
        };
        return material.Texture.IsAlive() ? shading | ShaderFeatures.Textured : shading;
    }

    /// <param name="isShadowed">Draws only the items that look up the shadow map, or only those that do not.</param>
    private void Draw(View view, ReadOnlySpan<DrawItem> items, bool isShadow, bool? isShadowed = null)
    {
        PoseOnce(view);
        GpuProgram? last = null;
        if (!posed.TryFindSteps(items, out var steps))
        {
            foreach (ref readonly var item in items)
            {
                var state = StateOf(view, item, isShadow, isLaidOut: false);
                if (Wanted(state, isShadowed))
                    DrawAlone(view, item, state, ref last);
            }
            return;
        }

        foreach (ref readonly var step in steps)
        {
            if (!Wanted(step.State, isShadowed))
                continue;

            if (step.IsRun)
            {
                Prepare(step.State, ref last);
                posed.Draw(step, step.State.Copies);
            }
            else
            {
                ref readonly var item = ref items[step.Item];
                DrawAlone(view, item, StateOf(view, item, isShadow, isLaidOut: true), ref last);
            }
        }
    }

    private static bool Wanted(in DrawState state, bool? isShadowed) =>
        isShadowed is not { } wanted || ((state.Features & ShaderFeatures.Shadowed) != 0) == wanted;

    /// <summary>
    /// How the item is drawn: in a list that was laid out with the posed meshes, from its posed vertices where they are
    /// there; else skinned by the shader, or moved by it as a whole.
    /// </summary>
    private DrawState StateOf(View view, in DrawItem item, bool isShadow, bool isLaidOut)
    {
        var material = item.Material;
        var features =
            isShadow ? ShaderFeatures.Depth
            : view.HasShadowCasters && item.ReceivesShadows ? FeaturesOf(material) | ShaderFeatures.Shadowed
            : FeaturesOf(material);
        var isPosed = isLaidOut && posed.IsPosed(item);
        if (isPosed)
            features |= ShaderFeatures.Posed;
        else if (item.IsSkinned)
            features |= ShaderFeatures.Skinned;

        // A shadow takes no colour, and casters that differ only by it draw together.
        if (isPosed && !isShadow && posed.IsFlat(item))
            features |= ShaderFeatures.Flat;
        if (!isShadow && (features & ShaderFeatures.Outline) == 0 && IsClearOfFog(view, item, isPosed))
            features |= ShaderFeatures.Clear;

        var picture = (features & ShaderFeatures.Textured) != 0 ? material.Texture : null;
        Texture? noise = null;
        if (material is { Dissolves: true, DissolveNoise: { } dissolveNoise })
            (features, noise) = (features | ShaderFeatures.Dissolving, dissolveNoise);
        else if (material.SeeThrough > 0 && !isShadow)
            features |= ShaderFeatures.Screened;

        // A shadow needs no colour, and leaving it out lets every caster that agrees on the rest draw together.
        if (isShadow && noise is null)
            return new DrawState(features, null, null, material.IsTwoSided, default);

        var values = new MaterialValues(
            material.Color.ToVector(),
            (material.Glow with { A = material.MaxFog }).ToVector(),
            material.MarkColor.ToVector(),
            (
                material.BackgroundColor with
                {
                    A = (features & ShaderFeatures.Screened) != 0 ? material.SeeThrough : material.DissolveAmount,
                }
            ).ToVector()
        );
        return new DrawState(features, picture, noise, material.IsTwoSided, values);
    }

    /// <summary>
    /// Whether the fog adds nothing to any pixel of the item: its material takes none, or all of it stands nearer than
    /// the fog begins. Posed vertices tell how far they reach; a rigid mesh reaches no farther from its origin than its
    /// farthest vertex, stretched by the most that its matrix can stretch.
    /// </summary>
    private bool IsClearOfFog(View view, in DrawItem item, bool isPosed)
    {
        if (item.Material.MaxFog <= 0)
            return true;

        var fogStart = view.Atmosphere.FogStart;
        if (isPosed)
            return posed.FarthestSquared(item) < fogStart * fogStart;
        if (item.IsSkinned)
            return false;

        var place = view.Matrices[item.FirstMatrix].ToMatrix();
        var stretch = MathF.Sqrt(
            new Vector3(place.M11, place.M12, place.M13).LengthSquared()
                + new Vector3(place.M21, place.M22, place.M23).LengthSquared()
                + new Vector3(place.M31, place.M32, place.M33).LengthSquared()
        );
        return Vector3.Distance(place.Translation, view.Eye) + item.Mesh.Reach * stretch < fogStart;
    }

    private void DrawAlone(View view, in DrawItem item, in DrawState state, ref GpuProgram? last)
    {
        Span<Matrix4x4> pose = stackalloc Matrix4x4[item.MatrixCount];
        AffineMatrix.Widen(view.Matrices.Slice(item.FirstMatrix, item.MatrixCount), pose);
        Prepare(state, ref last).SetPose(pose);
        meshes.Get(item.Mesh).Draw(state.Copies);
    }

    /// <summary>Sets everything but the pose for a draw in this state, and returns its program.</summary>
    private GpuProgram Prepare(in DrawState state, ref GpuProgram? last)
    {
        if (state.Picture is { } picture)
            textures.Bind(TextureSlot.Picture, picture);
        if (state.Noise is { } noise)
            textures.Bind(TextureSlot.Noise, noise);
        if (state.IsTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();

        var program = ProgramFor(state.Features);
        if (program != last)
            program.Use(uniforms);
        last = program;
        program.SetMaterial(state.Material);
        return program;
    }

    private void PoseOnce(View view)
    {
        if (posedVersion == uniforms.Version)
            return;

        posedVersion = uniforms.Version;
        posed.Pose(view, stateOf, uniforms.ScreenSize);
    }

    private GpuProgram ProgramFor(ShaderFeatures features)
    {
        if (programs.TryGetValue(features, out var program))
            return program;

        program = unlinked.TryPop(out var spare) ? spare : new GpuProgram();
        program.Link("mesh.vert", "mesh.frag", features);
        programs.Add(features, program);
        return program;
    }
}
