using System.Runtime.InteropServices;
using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>A vertex and a fragment shader from the embedded Shaders folder, linked.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    public const int OutlineCopies = 8;

    private readonly uint id;
    private readonly int viewLocation;
    private readonly int materialLocation;
    private readonly int poseLocation;
    private int viewVersion;
    private MaterialValues? material;

    public GpuProgram(string vertexFile, string fragmentFile, ShaderFeatures features = ShaderFeatures.None)
    {
        using var vertex = Source(vertexFile, features).ToUtf8Buffer();
        using var fragment = Source(fragmentFile, features).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver rejected {fragmentFile} ({features}).");

        viewLocation = Locate("view");
        materialLocation = Locate("material");
        poseLocation = Locate("pose");
        Rlgl.EnableShader(id);
        Connect("picture", TextureSlot.Picture);
        Connect("shadowMap", TextureSlot.ShadowMap);
        Connect("noise", TextureSlot.Noise);
    }

    public void Use(ViewUniforms view)
    {
        Rlgl.EnableShader(id);
        if (viewVersion == view.Version)
            return;

        viewVersion = view.Version;
        Set(viewLocation, view.Values);
    }

    /// <summary>Sends the values, unless they are those that it holds already.</summary>
    public void SetMaterial(in MaterialValues values)
    {
        if (material == values)
            return;

        material = values;
        Set(materialLocation, MaterialValues.AsSpan(values));
    }

    public void SetPose(ReadOnlySpan<Matrix4x4> matrices) =>
        Set(poseLocation, MemoryMarshal.Cast<Matrix4x4, Vector4>(matrices));

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    private static string Source(string file, ShaderFeatures features)
    {
        var macros = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");

        return $"""
            #version 330 core
            #define MAX_BONES {Skin.MaxUsedBones}
            #define SHADOW_MAP_SIZE {ShadowVolume.MapSize}
            #define OUTLINE_COPIES {OutlineCopies}
            {string.Concat(macros)}
            {Read("common.glsl")}
            {Read(file)}
            """;
    }

    private static string Read(string file)
    {
        var stream = typeof(GpuProgram).Assembly.GetManifestResourceStream(file);
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException("No such shader.", file));
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        using var name = uniform.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(id, name.AsPointer());
    }

    private void Connect(string sampler, TextureSlot slot) =>
        Rlgl.SetUniform(Locate(sampler), &slot, (int)ShaderUniformDataType.Int, 1);
}
