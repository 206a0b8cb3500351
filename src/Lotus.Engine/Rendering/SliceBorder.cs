namespace Lotus.Engine.Rendering;

/// <summary>The rim of a sprite, in its pixels, that keeps its size while the middle stretches.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public SliceBorder(float all)
        : this(all, all, all, all) { }

    public bool IsEmpty => this == default;
}
