using Lotus.Engine;
using Lotus.Engine.Rendering;
using Raylib_cs;
using Material = Lotus.Engine.Rendering.Material;
using Mesh = Lotus.Engine.Rendering.Mesh;

namespace Lotus.Desktop.Hosting;

/// <summary>Submits draw items, each with the leanest shader that serves it.</summary>
internal sealed class MeshPainter(
    ViewUniforms uniforms,
    GpuCache<Mesh, GpuMesh> meshes,
    GpuCache<Texture, GpuTexture> textures
) : IDisposable
{
    private readonly Dictionary<ShaderFeatures, GpuProgram> programs = [];
    private readonly PosedMeshes posed = new(meshes);

    // The skinned meshes are posed once for a view, before any of its passes draws one.
    private int posedVersion = -1;

    public void Draw(View view, ReadOnlySpan<DrawItem> items)
    {
        PoseOnce(view);
        var hasShadows = view.HasShadowCasters;
        foreach (ref readonly var item in items)
        {
            var shadows = hasShadows && item.ReceivesShadows ? ShaderFeatures.Shadowed : ShaderFeatures.None;
            Draw(view, item, FeaturesOf(item.Material) | shadows);
        }
    }

    public void DrawShadowCasters(View view, ReadOnlySpan<DrawItem> casters)
    {
        PoseOnce(view);
        foreach (ref readonly var item in casters)
            Draw(view, item, ShaderFeatures.Depth);
    }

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

    private void Draw(View view, in DrawItem item, ShaderFeatures features)
    {
        var material = item.Material;
        var isPosed = posed.TryFind(item, out var firstVertex);
        if (isPosed)
            features |= ShaderFeatures.Posed;
        else if (item.IsSkinned)
            features |= ShaderFeatures.Skinned;
        if ((features & ShaderFeatures.Textured) != 0 && material.Texture is { } picture)
            textures.Bind(TextureSlot.Picture, picture);
        if (material is { Dissolves: true, DissolveNoise: { } noise })
        {
            features |= ShaderFeatures.Dissolving;
            textures.Bind(TextureSlot.Noise, noise);
        }
        else if (material.SeeThrough > 0 && (features & ShaderFeatures.Depth) == 0)
        {
            features |= ShaderFeatures.Screened;
        }

        if (material.IsTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();

        var program = ProgramFor(features);
        program.Use(uniforms);
        if (!isPosed)
            program.SetPose(view.Matrices.Slice(item.FirstMatrix, item.MatrixCount));
        program.SetMaterial([
            material.Color.ToVector(),
            (material.Glow with { A = material.MaxFog }).ToVector(),
            material.MarkColor.ToVector(),
            (
                material.BackgroundColor with
                {
                    A = (features & ShaderFeatures.Screened) != 0 ? material.SeeThrough : material.DissolveAmount,
                }
            ).ToVector(),
        ]);
        var copies = (features & ShaderFeatures.Outline) != 0 ? GpuProgram.OutlineCopies : 1;
        if (isPosed)
            meshes.Get(item.Mesh).DrawPosed(posed.Buffer, firstVertex, copies);
        else
            meshes.Get(item.Mesh).Draw(copies);
    }

    private void PoseOnce(View view)
    {
        if (posedVersion == uniforms.Version)
            return;

        posedVersion = uniforms.Version;
        posed.Pose(view);
    }

    private GpuProgram ProgramFor(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs.Add(features, program = new GpuProgram("mesh.vert", "mesh.frag", features));
        return program;
    }
}
