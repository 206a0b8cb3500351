namespace Lotus.Desktop.Hosting;

/// <summary>Counts the corners handed to the driver, and tells where each lot of so many ends.</summary>
internal struct LotCounter(int cornersPerLot)
{
    private int handed;

    /// <summary>
    /// How many of these pieces, in their order, go to the driver before a lot ends; all of them where none ends it. A
    /// piece is never cut, so a lot ends with the piece that brings it to its size or past it.
    /// </summary>
    /// <param name="corners">The corners of each piece still to be handed over.</param>
    public (int Pieces, bool EndsLot) Take(ReadOnlySpan<int> corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            handed += corners[i];
            if (handed < cornersPerLot)
                continue;

            handed = 0;
            return (i + 1, true);
        }
        return (corners.Length, false);
    }
}
