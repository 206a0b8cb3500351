/*
 * Packs one or two interface templates with just the interface step and reads the catalog that
 * comes out. Pack writes mail.xml with the claim on id 140 first, so each test's own file competes
 * with a row that is already taken.
 */
using System.Text;
using Lotus.Engine.Assets;
using Lotus.Packer.Packing;
using Lotus.Packer.Sources;

namespace Lotus.Packer.Tests.Sources;

public sealed class InterfaceStepTests : IDisposable
{
    private readonly string repository = Directory.CreateTempSubdirectory("lotus").FullName;

    private PackedContent Output => new(Path.Combine(repository, "out"));

    public void Dispose() => Directory.Delete(repository, recursive: true);

    [Fact]
    public void TemplatesClaimTheirOwnCatalogRows()
    {
        Assert.Empty(Pack("bag.xml", "<?asset-id 121 120?>\n<Widget />"));

        var catalog = Assert.Single(
            BundleFile.Unzip(File.ReadAllBytes(Path.Combine(Output.BundleFolder, "data_client")))
        );
        // The claim reads "121 120", yet the rows must come out ordered by id. Skip(1) passes over
        // the heading line, and a line break at the end of the catalog would show up as an extra
        // empty row.
        Assert.Equal(
            ["120,bag,ui@prefab", "121,bag,ui@prefab", "140,mail,ui@prefab"],
            Encoding.UTF8.GetString(catalog.Bytes).Split('\n').Skip(1)
        );
    }

    [Theory]
    [InlineData("other.xml", "140")]
    [InlineData("other.xml", "0")]
    [InlineData("Shared.xml", "141")]
    public void ABadClaimFailsThePack(string file, string id) =>
        Assert.StartsWith($"content/ui/{file}:2: ", Assert.Single(Pack(file, $"\n<?asset-id {id}?><Widget />")));

    private IReadOnlyList<string> Pack(string file, string text)
    {
        var folder = Directory.CreateDirectory(Path.Combine(repository, "content", "ui")).FullName;
        File.WriteAllText(Path.Combine(folder, "mail.xml"), "<?asset-id 140?>\n<Widget />");
        File.WriteAllText(Path.Combine(folder, file), text);
        return new ContentPacker(repository, Output, [new InterfaceStep()], [new TemplateCheck()]).Run();
    }
}
