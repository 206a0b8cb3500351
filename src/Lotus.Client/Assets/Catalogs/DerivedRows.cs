namespace Lotus.Client.Assets;

/// <summary>
/// How much the tables that derive a missing row from its key remember of such rows. A frame may name ever new keys,
/// each of which is derived as it comes, but a table that holds this many rows keeps no more.
/// </summary>
public static class DerivedRows
{
    /// <summary>Many times the rows that the game's content names.</summary>
    public const int MostKept = 10_000;

    public static TRow Keep<TRow>(Dictionary<int, TRow> table, int key, TRow row)
    {
        if (table.Count < MostKept)
            table[key] = row;
        return row;
    }
}
