using Lotus.Client.Assets;
using Lotus.Client.Core;

namespace Lotus.Packer.Tables;

/// <summary>A row of a table or a catalog as it was packed, read by the names of its columns.</summary>
internal sealed class PackedRow(Dictionary<string, string> cells, string packedAt)
{
    /// <summary>The file and the line that the row came from or, if it does not say, its place in the packed file.</summary>
    public string Origin => cells.GetValueOrDefault(TableFinisher.OriginColumn, packedAt);

    /// <summary>The bundles must be in the game's asset server.</summary>
    public static IEnumerable<PackedRow> ReadAll(string table)
    {
        var file = VLAssetServer.LoadData(table) ?? VLAssetServer.LoadAssetData(table);
        var lines = VLCSV.ReadLines(file?.Text ?? "").ToList();
        return from line in lines.Index().Skip(1)
            select new PackedRow(lines[0].Zip(line.Item).ToDictionary(), $"{table}:{line.Index + 1}");
    }

    /// <summary>Empty for a column that the table lacks.</summary>
    public string Text(string column) => cells.GetValueOrDefault(column, "");

    public int Number(string column) => int.Parse(cells[column]);

    /// <summary>The values of a cell or a list, less the zeros that stand for none.</summary>
    public IEnumerable<int> Ids(string column) =>
        Text(column).Split(['(', ')'], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).Where(id => id > 0);
}
