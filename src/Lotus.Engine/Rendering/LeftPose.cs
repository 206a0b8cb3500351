namespace Lotus.Engine.Rendering;

/// <summary>A skinned mesh whose matrices the walk over the drawables reserved and left to a work crew.</summary>
/// <param name="ShadowFirst">The first matrix of its rough shadow, or -1 where it casts none or one posed already.</param>
internal readonly record struct LeftPose(
    SkinnedRenderer Renderer,
    Skeleton Skeleton,
    int FirstMatrix,
    int Count,
    int ShadowFirst = -1,
    CoarseShadow.Copy? Coarse = null
);
