using System.Runtime.InteropServices;
using System.Text;
using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>A vertex and a fragment shader from the embedded Shaders folder, linked.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    public const int OutlineCopies = 8;

    private static readonly string Header = $"""
        #version 330 core
        #define MAX_BONES {Skin.MaxUsedBones}
        #define SHADOW_MAP_SIZE {ShadowVolume.MapSize}
        #define OUTLINE_COPIES {OutlineCopies}

        """;

    private static readonly (ShaderFeatures Feature, string Line)[] Macros =
    [
        .. Enum.GetValues<ShaderFeatures>()
            .Where(feature => feature != ShaderFeatures.None)
            .Select(feature => (feature, $"#define {feature.ToString().ToUpperInvariant()}\n")),
    ];

    // A new way of drawing may first be met amid play, so the shaders' files are read once, and a program's sources
    // are written into kept room, to make no garbage then.
    private static readonly Dictionary<string, string> Files = [];
    private static byte[] sources = [];

    private uint id;
    private int viewLocation;
    private int materialLocation;
    private int poseLocation;
    private int viewVersion;
    private MaterialValues? material;

    public GpuProgram(string vertexFile, string fragmentFile, ShaderFeatures features = ShaderFeatures.None) =>
        Link(vertexFile, fragmentFile, features);

    /// <summary>
    /// A program that is linked later, made ahead so that a way of drawing first met amid play makes nothing.
    /// </summary>
    public GpuProgram() { }

    public void Link(string vertexFile, string fragmentFile, ShaderFeatures features = ShaderFeatures.None)
    {
        if (id != 0)
            throw new InvalidOperationException("The program is linked already.");

        var fragmentStart = Write(vertexFile, features, 0);
        Write(fragmentFile, features, fragmentStart);
        fixed (byte* vertex = sources)
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)(vertex + fragmentStart));
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
        {
            id = 0;
            throw new InvalidOperationException($"The graphics driver rejected {fragmentFile} ({features}).");
        }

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

    public void Dispose()
    {
        if (id != 0)
            Rlgl.UnloadShaderProgram(id);
    }

    private static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>The kept room that <see cref="Write"/> fills.</summary>
    internal static ReadOnlySpan<byte> Sources => sources;

    /// <summary>Writes a shader's source, in UTF-8 and ending in a zero, into the kept room from a place.</summary>
    /// <returns>Where it ends.</returns>
    internal static int Write(string file, ShaderFeatures features, int start)
    {
        var (common, text) = (Read("common.glsl"), Read(file));
        var length = Encoding.UTF8.GetByteCount(Header) + Encoding.UTF8.GetByteCount(common);
        length += Encoding.UTF8.GetByteCount(text) + 3;
        foreach (var (feature, line) in Macros)
            length += (features & feature) != 0 ? line.Length : 0;

        // Twice what the first needs, so that those with more features or longer files seldom grow it.
        if (sources.Length < start + length)
            Array.Resize(ref sources, 2 * (start + length));

        var end = start + Encoding.UTF8.GetBytes(Header, sources.AsSpan(start));
        foreach (var (feature, line) in Macros)
        {
            if ((features & feature) != 0)
                end += Encoding.UTF8.GetBytes(line, sources.AsSpan(end));
        }
        sources[end++] = (byte)'\n';
        end += Encoding.UTF8.GetBytes(common, sources.AsSpan(end));
        sources[end++] = (byte)'\n';
        end += Encoding.UTF8.GetBytes(text, sources.AsSpan(end));
        sources[end++] = 0;
        return end;
    }

    private static string Read(string file)
    {
        if (Files.TryGetValue(file, out var text))
            return text;

        var stream = typeof(GpuProgram).Assembly.GetManifestResourceStream(file);
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException("No such shader.", file));
        Files.Add(file, text = reader.ReadToEnd());
        return text;
    }

    private int Locate(string uniform)
    {
        using var name = uniform.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(id, name.AsPointer());
    }

    private void Connect(string sampler, TextureSlot slot) =>
        Rlgl.SetUniform(Locate(sampler), &slot, (int)ShaderUniformDataType.Int, 1);
}
