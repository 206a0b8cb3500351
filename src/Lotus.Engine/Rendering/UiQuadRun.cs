namespace Lotus.Engine.Rendering;

/// <summary>Neighbouring quads of an interface draw list that are kept alike: whole corners, or upright ones.</summary>
/// <param name="From">The first quad in the list of its kind.</param>
internal record struct UiQuadRun(bool IsUpright, int From, int Count);
