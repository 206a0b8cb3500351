namespace Lotus.Desktop.Hosting;

/// <summary>The mesh programs that one context has compiled, one for each set of features, made as first asked for.</summary>
internal sealed class MeshPrograms : IDisposable
{
    private readonly Dictionary<ShaderFeatures, GpuProgram> programs = [];

    public GpuProgram For(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs.Add(features, program = new GpuProgram("mesh.vert", "mesh.frag", features));
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        programs.Clear();
    }
}
