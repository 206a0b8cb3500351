using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>Runs a fragment shader over the whole screen, at the far plane.</summary>
internal sealed class ScreenPass(string fragmentFile) : IDisposable
{
    private readonly GpuProgram program = new("screen.vert", fragmentFile);
    private readonly uint noVertices = Rlgl.LoadVertexArray();

    public void Draw(ViewUniforms uniforms)
    {
        program.Use(uniforms);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }
}
