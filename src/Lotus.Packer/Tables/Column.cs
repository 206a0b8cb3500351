using System.Text.RegularExpressions;

namespace Lotus.Packer.Tables;

/// <summary>One column of a table, as the schema declares it.</summary>
/// <param name="Name">Its name in the sources and in the finished header.</param>
/// <param name="Kind">How a source value is read; empty for a number.</param>
/// <param name="FirstTextId">For a text column, the string id to which a row's index is added.</param>
/// <param name="Stride">In a list of references, the distance from one reference to the next.</param>
/// <param name="Length">The number of values in a list, <see cref="AnyLength"/>, or null for a single value.</param>
/// <param name="Default">What a row that leaves the column out holds.</param>
public sealed partial record Column(string Name, string Kind, int FirstTextId, int Stride, int? Length, string Default)
{
    public const int AnyLength = -1;

    public static Column Unused(int position) => new($"unused_{position}", "word", 0, 1, null, "");

    /// <summary>Reads name[:kind[@first id][/stride]][(length)][=default]; null if the word is not of that form.</summary>
    public static Column? Parse(string word)
    {
        if (Declaration().Match(word) is not { Success: true, Groups: var parts })
            return null;

        int? Number(string part) => int.TryParse(parts[part].Value, out var number) ? number : null;
        var length = parts["length"].Success ? Number("length") ?? AnyLength : (int?)null;
        return new Column(
            parts["name"].Value,
            parts["kind"].Value,
            Number("first") ?? 0,
            Number("stride") ?? 1,
            length,
            parts["default"].Value
        );
    }

    [GeneratedRegex(
        @"^(?<name>\w+)(:(?<kind>\w+)(@(?<first>\d+))?(/(?<stride>\d+))?)?(\((?<length>\d+|\*)\))?(=(?<default>.+))?$"
    )]
    private static partial Regex Declaration();
}
