namespace Lotus.Engine.UI.Text;

/// <summary>What decides where the characters of a text go. Lengths are in canvas units.</summary>
/// <param name="WrapWidth">Infinite for a text that breaks only at its line breaks.</param>
/// <param name="Scale">Shrinks every size, those of size tags too.</param>
public readonly record struct TextFormat(
    FontFace Face,
    float Size,
    float WrapWidth = float.PositiveInfinity,
    float Scale = 1
);
