namespace Lotus.Engine.UI;

/// <summary>What a widget inherits from its ancestors while it is drawn. Rectangles are in screen pixels.</summary>
/// <param name="RoundClip">The bounds of the circle outside which nothing shows.</param>
internal readonly record struct PaintState(Matrix3x2 ToScreen, float Opacity, Rect? Clip, Rect? RoundClip);
