namespace Lotus.Engine.Rendering;

/// <summary>
/// Neighbouring quads of an interface draw list that are kept alike: whole corners in the list's own room, or upright
/// quads that their owner keeps.
/// </summary>
/// <param name="From">The first quad, counted in the list's whole quads or in the owner's array.</param>
/// <param name="Kept">The owner's quads, or null for the list's own corners.</param>
/// <param name="Offset">What moves the owner's quads on the screen.</param>
internal record struct UiQuadRun(int From, int Count, UiUprightQuad[]? Kept, Vector2 Offset);
