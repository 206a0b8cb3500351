namespace Lotus.Desktop.Hosting;

/// <summary>
/// What a shader is compiled with; each name, in capitals, is a macro in the GLSL. Software GL pays for every
/// branch of a shader, so a draw gets one that holds only what it needs.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Shadowed = 1 << 1,
    Textured = 1 << 2,
    Dissolving = 1 << 3,
    Depth = 1 << 4,
    Outline = 1 << 5,
    Flag = 1 << 6,
    Water = 1 << 7,
    Unlit = 1 << 8,
    Additive = 1 << 9,
    Screened = 1 << 10,

    /// <summary>Skinned, with its vertices already moved by the bones and given relative to the eye.</summary>
    Posed = 1 << 11,

    /// <summary>Nearer than the fog begins, or in a material that the fog does not reach, all of it: no fog to add.</summary>
    Clear = 1 << 12,

    /// <summary>Posed, and of one colour a triangle, which its last corner carries.</summary>
    Flat = 1 << 13,
}
