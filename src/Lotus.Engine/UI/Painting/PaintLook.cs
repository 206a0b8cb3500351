namespace Lotus.Engine.UI;

/// <summary>
/// What a painter does to a shape besides moving it: its turn and scale, its fading and the colour asked for. Quads
/// laid out under one look stay right under another state of the same look once they are moved.
/// </summary>
internal readonly record struct PaintLook(Vector4 Turn, float Opacity, Color Color);
