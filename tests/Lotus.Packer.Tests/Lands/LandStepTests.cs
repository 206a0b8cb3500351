/*
 * Packs a tiny world in a temporary repository and checks that the result is repeatable and that
 * faults point to their source. The constructor writes the tables, and Pack writes the one map and
 * runs ContentPacker with the land and place steps and the place check. Run returns the faults as
 * text, so an empty list means success. Tests vary the world through the XML that they add to the
 * map.
 */
using System.Text;
using Lotus.Engine.Assets;
using Lotus.Packer.Lands;
using Lotus.Packer.Packing;
using Lotus.Testing;

namespace Lotus.Packer.Tests.Lands;

/// <summary>Packs a world of one small land: an NPC and a portal on the far side of a river.</summary>
public sealed class LandStepTests : IDisposable
{
    /// <summary>
    /// The river runs along z = 0 with a width of 6, between the arrival at z = -12 and the elder
    /// and the road at z = 11 and 12. This bridge is what makes them reachable.
    /// </summary>
    private const string Bridge = """<Put prop="bridge" at="0 0" />""";

    private readonly string repository = Directory.CreateTempSubdirectory("lotus").FullName;

    public LandStepTests()
    {
        // The schema and the seasons are copied from the real content; the tables below are cut
        // down to one row each.
        foreach (var path in new[] { "tables/schema.txt", "lands/seasons.xml" })
            Write(path, File.ReadAllText(Path.Combine(Repository.Root, "content", path)));
        Write("tables/zone_info.csv", "index,map\n1,1");
        Write("tables/zone_move_info.csv", "zone,area,place\n1,0 5,elder");
        Write("lands/portals.csv", "zone,portal,to_zone\n1,road,2");
    }

    public void Dispose() => Directory.Delete(repository, recursive: true);

    [Fact]
    public void TheSameSourcesGiveTheSameBundles()
    {
        // Each run has its own output folder, so the second can't pick up what the first wrote.
        Assert.Empty(Pack(Bridge, "one"));
        Assert.Empty(Pack(Bridge, "two"));

        Assert.Equal(Manifest("one"), Manifest("two"));

        string Manifest(string output) => File.ReadAllText(Path.Combine(repository, output, "bundles", "Android"));
    }

    [Theory]
    [InlineData("", "tables/zone_move_info.csv:2", "cannot be walked to")]
    [InlineData("", "lands/portals.csv:2", "cannot be walked to")]
    [InlineData(Bridge + """<Row prop="fence" at="-8 11" radius="3" />""", "tables/zone_move_info.csv:2", "walked to")]
    [InlineData(Bridge + """<Place name="arrival-2" at="9 12" />""", "lands/maps/z001.xml:6", "within a portal")]
    [InlineData(Bridge + """<Place name="stone" at="0 0" />""", "lands/maps/z001.xml:6", "under a bridge")]
    [InlineData("""<Put prop="castle" at="0 0" />""", "lands/maps/z001.xml:6", "no 'castle'")]
    public void AFaultNamesItsFileAndLine(string addition, string origin, string complaint) =>
        Assert.Contains(
            Pack(addition, "out"),
            fault => fault.StartsWith($"content/{origin}: ") && fault.Contains(complaint)
        );

    private IReadOnlyList<string> Pack(string addition, string output)
    {
        Write(
            "lands/maps/z001.xml",
            $"""
            <Land season="spring" size="90" seed="1" roll="0.5">
              <Water through="-45 0, 45 0" width="6" />
              <Place name="arrival" at="0 -12" /><Clearing at="0 0" radius="20" />
              <Place name="road" at="10 12" facing="270" />
              <Stand name="elder" at="-8 11" />
              {addition}
            </Land>
            """
        );
        var content = new PackedContent(Path.Combine(repository, output));
        return new ContentPacker(
            repository,
            content,
            [new LandStep(), new ZonePlaceStep()],
            [new ZonePlaceCheck()]
        ).Run();
    }

    /// <summary>
    /// Paths are relative to the repository's content folder.
    /// </summary>
    private void Write(string path, string text) =>
        OutputFolder.Write(Path.Combine(repository, "content", path), Encoding.UTF8.GetBytes(text));
}
