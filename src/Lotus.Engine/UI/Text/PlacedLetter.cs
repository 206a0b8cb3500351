namespace Lotus.Engine.UI.Text;

/// <param name="Left">From the start of its line.</param>
/// <param name="Advance">How far the pen moves, as a fraction of the size.</param>
/// <param name="Offset">Where the letter sits from the pen, y up, as a fraction of the size.</param>
internal readonly record struct PlacedLetter(Letter Letter, float Size, float Left, float Advance, Vector2 Offset)
{
    /// <summary>A letter on its own, as the font sets it.</summary>
    public PlacedLetter(Letter letter, float size, float left)
        : this(letter, size, left, letter.Advance, Vector2.Zero) { }

    public float Width => Advance * Size;
    public float Right => Left + Width;
}
