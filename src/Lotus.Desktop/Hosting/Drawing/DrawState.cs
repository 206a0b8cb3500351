using Lotus.Engine.Rendering;

namespace Lotus.Desktop.Hosting;

/// <summary>Everything that a draw sets but its vertices and its pose: draws that agree on it may be one.</summary>
/// <param name="Material">The <c>material</c> array of common.glsl.</param>
internal readonly record struct DrawState(
    ShaderFeatures Features,
    Texture? Picture,
    Texture? Noise,
    bool IsTwoSided,
    MaterialValues Material
)
{
    public int Copies => (Features & ShaderFeatures.Outline) != 0 ? GpuProgram.OutlineCopies : 1;
}
