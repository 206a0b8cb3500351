using System.Globalization;

namespace Lotus.Client.Tables;

/// <summary>
/// One row of a data table, whose cells are read by position. A cell that is missing or cannot be converted throws a
/// <see cref="FormatException"/>, which ends the table's load.
/// </summary>
public readonly struct TableRow(IReadOnlyList<string> cells)
{
    public string Text(int column) => column < cells.Count ? cells[column] : throw Failure(column, "is missing");

    public int Int(int column) => ToInt(Text(column), column);

    /// <summary>The low eight bits of an integer, for the enumerations that are stored in a byte.</summary>
    public byte LowByte(int column) => unchecked((byte)Int(column));

    public float Real(int column) => ToReal(Text(column), column);

    public bool Flag(int column) =>
        bool.TryParse(Text(column), out bool flag) ? flag : throw Failure(column, "is neither true nor false");

    /// <summary>An address that will be opened. Anything but http and https is logged and read as empty.</summary>
    public string WebAddress(int column)
    {
        string text = Text(column);
        if (text.Length == 0 || Device.TryParseWebAddress(text, out _))
            return text;

        Debug.LogErrorFormat("TableRow.WebAddress> Invalid address({0})!!", text);
        return "";
    }

    /// <summary>The first groups of a cell such as (a)(b)(c); a group that the cell lacks is null.</summary>
    public string?[] Groups(int column, int count) => VLCSV.GetValues(Text(column), count);

    public int[] Ints(int column, int count)
    {
        // The count may itself come from the file, so it must not size an array unchecked.
        if (count < 0 || count > Text(column).Length)
            throw Failure(column, $"does not hold {count} values");

        return Array.ConvertAll(Groups(column, count), group => ToInt(group, column));
    }

    /// <summary>Like <see cref="Ints"/>, but a value that is missing or unreadable is 0.</summary>
    public int[] LenientInts(int column, int count) =>
        Array.ConvertAll(Groups(column, count), group => TryParseInt(group, out int value) ? value : 0);

    public float[] Reals(int column, int count) =>
        Array.ConvertAll(Groups(column, count), group => ToReal(group, column));

    /// <summary>A size written as three integers that count tenths of a unit.</summary>
    public Vector3 Tenths(int column)
    {
        int[] tenths = Ints(column, 3);
        return new Vector3(tenths[0], tenths[1], tenths[2]) * 0.1f;
    }

    /// <summary>One part of each record in a group list that holds several records of equal length in a row.</summary>
    public int[] Interleaved(int column, int records, int parts, int part) =>
        [.. Groups(column, records * parts).Chunk(parts).Select(record => ToInt(record[part], column))];

    /// <summary>A group list that fills a grid line by line.</summary>
    public int[,] Grid(int column, int lines, int width)
    {
        int[] values = Ints(column, lines * width);
        var grid = new int[lines, width];
        for (int i = 0; i < values.Length; i++)
            grid[i / width, i % width] = values[i];
        return grid;
    }

    /// <summary>The integers of a cell such as 3|15|22; other pieces are skipped.</summary>
    public List<int> BarList(int column)
    {
        List<int> values = [];
        foreach (string piece in Text(column).Split('|'))
        {
            if (TryParseInt(piece, out int value))
                values.Add(value);
        }
        return values;
    }

    internal static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static int ToInt(string? text, int column) =>
        TryParseInt(text, out int value) ? value : throw Unreadable(text, column, "an integer");

    private static float ToReal(string? text, int column) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Unreadable(text, column, "a number");

    private static FormatException Unreadable(string? text, int column, string expected) =>
        Failure(column, text == null ? "has too few values" : $"holds '{text}', which is not {expected}");

    private static FormatException Failure(int column, string problem) => new($"Column {column} {problem}.");
}
