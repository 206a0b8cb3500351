namespace Lotus.Engine.Rendering;

/// <summary>A block written to a picture: its top left pixel, its width, and where its rows lie among the pixels.</summary>
public readonly record struct WrittenBlock(int Left, int Top, int Width, int Start, int Length)
{
    public int Height => Length / Width;
}
