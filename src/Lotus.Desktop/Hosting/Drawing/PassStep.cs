namespace Lotus.Desktop.Hosting;

/// <summary>One call of a pass: a run of posed corners that look alike, or one item drawn alone.</summary>
/// <param name="Item">The item drawn alone, by its place in the pass; negative for a run.</param>
/// <param name="FirstCorner">Where a run's corners begin, if none were left out.</param>
/// <param name="FirstPiece">The first of the pieces into which a run's corners are cut.</param>
internal readonly record struct PassStep(
    DrawState State,
    int Item,
    int FirstCorner = 0,
    int CornerCount = 0,
    int FirstPiece = 0,
    int PieceCount = 0
)
{
    public bool IsRun => Item < 0;
}
