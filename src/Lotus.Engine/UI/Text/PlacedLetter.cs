namespace Lotus.Engine.UI.Text;

/// <param name="Left">From the start of its line.</param>
internal readonly record struct PlacedLetter(Letter Letter, float Size, float Left)
{
    public float Width => Letter.Advance * Size;
    public float Right => Left + Width;
}
