namespace Lotus.Engine.Rendering;

/// <summary>A part of a texture in texture coordinates, which run from 0 at the top left to 1.</summary>
public readonly record struct UvRect(float Left, float Top, float Right, float Bottom)
{
    public static readonly UvRect Whole = new(0, 0, 1, 1);

    /// <summary>The coordinate of a point given in fractions of this part, measured from its bottom left.</summary>
    public Vector2 At(float fromLeft, float fromBottom) =>
        new(float.Lerp(Left, Right, fromLeft), float.Lerp(Bottom, Top, fromBottom));
}
