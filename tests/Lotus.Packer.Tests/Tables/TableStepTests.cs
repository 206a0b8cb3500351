using Lotus.Engine.Assets;
using Lotus.Packer.Packing;
using Lotus.Packer.Tables;
using Lotus.Testing;

namespace Lotus.Packer.Tests.Tables;

/// <summary>Packs a copy of the demo tables to which one more source file has been added.</summary>
public sealed class TableStepTests : IDisposable
{
    private readonly string repository = Directory.CreateTempSubdirectory("lotus").FullName;

    public TableStepTests()
    {
        foreach (var file in GameTables.Inputs.SelectMany(input => SourceFile.Under(Repository.Root, input)))
            OutputFolder.Write(Path.Combine(repository, file.Origin), file.Bytes);
    }

    public void Dispose() => Directory.Delete(repository, recursive: true);

    [Fact]
    public void CompletesRowsFromPresetsRangesAndDefaults()
    {
        // The range 500..501 yields two rows from one line, and the quotes keep the comma inside
        // the name.
        Add("npc_info/z.csv", "index,like,name,size", "500..501,elder,\"Old, wise\",9");
        var tables = GameTables.Compile(new PackContext(repository));

        var csv = tables.Files.Single(file => file.Schema.Name == "npc_info").Csv;
        // The icon's number is looked up by its name, so the expected row does not depend on how
        // icons are numbered.
        var portrait = tables.Icons.Single(icon => icon.Value == "portrait-1").Key;
        Assert.EndsWith(
            $"\n501,1600501,0,1,1,(9)(0)(0),(0)(0),1,3,(1705010)(1705011)(1705012),{portrait},content/tables/npc_info/z.csv:4\n",
            csv
        );
        // Row 500 has the text 1600500 and row 501 the text 1600501: the id follows the row's
        // index.
        Assert.Equal("Old, wise", tables.Texts[1600500]);
    }

    [Theory]
    [InlineData("item_info", "index,colour", "5,red", "no column 'colour'")]
    [InlineData("item_info", "index,sort", "5,SPOON", "'SPOON'")]
    [InlineData("item_info", "index,like", "5,nothing", "'nothing'")]
    [InlineData("item_info", "index,potion", "5,1 2 3", "at most 2")]
    [InlineData("item_info", "index,name", "5,One, two", "more cells")]
    [InlineData("monster_info", "index,drops", "5,23 50 7777 50", "item_info has no row 7777")]
    [InlineData("item_info", "index,level", "5,1.5", "VLItemDataTable.LoadItemInfo> ERROR")]
    [InlineData("zone_info", "index,like", "-1,ring", "Invalid index(-1)!!")]
    public void AFaultNamesItsFileAndLine(string table, string header, string row, string complaint)
    {
        Add($"{table}/z.csv", header, row);
        var output = new PackedContent(Path.Combine(repository, "out"));
        var faults = new ContentPacker(repository, output, [new TableStep()], [new TableCheck()]).Run();

        // Other faults may accompany the expected one, so a single match is enough.
        Assert.Contains(
            faults,
            fault => fault.StartsWith($"content/tables/{table}/z.csv:4: ") && fault.Contains(complaint)
        );
    }

    private void Add(string path, string header, string row) =>
        File.WriteAllLines(Path.Combine(repository, "content/tables", path), ["// A comment.", header, "", row]);
}
