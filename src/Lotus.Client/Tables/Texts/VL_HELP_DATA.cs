/*
 * Holds one help link, read from column 1 as a web address.
 */
namespace Lotus.Client.Tables;

/// <summary>A help link.</summary>
public sealed class VL_HELP_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly string mLink = row.WebAddress(1);
}
