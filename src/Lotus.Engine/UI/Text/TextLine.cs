namespace Lotus.Engine.UI.Text;

/// <summary>
/// A laid-out line. The lines of a text share out its source between them, tags and line breaks included, so that
/// any run of them can be joined and shown again.
/// </summary>
/// <param name="FirstIndex">The line's first character in the source text.</param>
/// <param name="LastIndex">Its last character there, inclusive.</param>
/// <param name="Width">Without trailing spaces.</param>
/// <param name="Top">Measured down from the top of the text.</param>
public readonly record struct TextLine(int FirstIndex, int LastIndex, float Width, float Top, float Height)
{
    public float Bottom => Top + Height;

    /// <summary>The line's part of the characters that remain once the tags are read.</summary>
    internal int Start { get; init; }
    internal int End { get; init; }

    internal float Baseline { get; init; }
}
