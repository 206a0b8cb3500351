using System.Globalization;

namespace Lotus.Realm.Data;

/// <summary>One row of a table, read by column name. A cell is a number, a word or a list: "(1)(2)" or "1|2".</summary>
internal sealed class Row(Table table, string[] cells)
{
    private readonly double[]?[] numbers = new double[cells.Length][];

    public int Index => this["index"];

    /// <summary>A cell's number, or one of its list.</summary>
    public int this[string column, int position = 0] => (int)Numbers(column)[position];

    public float Real(string column, int position = 0) => (float)Numbers(column)[position];

    /// <summary>Three numbers of a list, from <paramref name="position"/> on.</summary>
    public Vector3 Point(string column, int position = 0) =>
        new(Real(column, position), Real(column, position + 1), Real(column, position + 2));

    public int[] List(string column) => Array.ConvertAll(Numbers(column), number => (int)number);

    public string Word(string column) => cells[table.PositionOf(column)];

    private double[] Numbers(string column) => numbers[table.PositionOf(column)] ??= Parse(Word(column));

    private static double[] Parse(string cell) =>
        Array.ConvertAll(
            cell.Split(['(', ')', '|'], StringSplitOptions.RemoveEmptyEntries),
            number => double.Parse(number, CultureInfo.InvariantCulture)
        );
}
