/*
 * Runs FigureStep on a single made-up monster and checks its complaints, its repeatability and its
 * triangle counts. Packed writes the XML into a temporary repository, runs the step over it and
 * hands back the resulting files; Pack turns those files into text that can be compared. The
 * theories vary just the shape and the motion key, so the rest of the XML has to stay valid for
 * the expected complaint to be the one that surfaces.
 */
using Lotus.Engine.Assets;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Packer.Figures;
using Lotus.Packer.Packing;

namespace Lotus.Packer.Tests.Figures;

public sealed class FigureStepTests : EngineTest
{
    /// <summary>
    /// The skeleton's one bone is Body, which is what makes Wing and Tail unknown names in the
    /// cases below.
    /// </summary>
    private const string Bones = """
        <Skeleton name="stick"><Bone name="Body" at="0 1 0"/></Skeleton>
        <Repertoire name="few"><Clip actions="2" motion="idle"/></Repertoire>
        """;

    private readonly DirectoryInfo repository = Directory.CreateTempSubdirectory();

    public override void Dispose()
    {
        repository.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("""<Blob size="1" color="mauve"/>""", "", "mauve")]
    [InlineData("""<Blob size="1" bone="Wing"/>""", "", "Wing")]
    [InlineData("""<Loft>0 0 0 1, 0 1 1</Loft>""", "", "four or five numbers")]
    [InlineData("""<Use shape="hat"/>""", "", "hat")]
    [InlineData("""<Blob size="1"/>""", """<Key at="40"/>""", "outside")]
    [InlineData("""<Blob size="1"/>""", """<Key at="5" Tail="9"/>""", "Tail")]
    public void AMistakeInAFigureNamesItsFile(string shape, string key, string complaint)
    {
        // The step throws its faults wrapped in an AggregateException, and InnerException is the
        // first of them.
        var fault = Assert.Throws<AggregateException>(() => Pack(shape, key)).InnerException;

        // The complaint is inserted into a regular expression, so special characters in a new case
        // would need escaping. The line number may be any digits.
        Assert.Matches(
            $@"^content/figures/beast\.xml:\d+: .*{complaint}",
            Assert.IsType<ContentException>(fault).Message
        );
    }

    [Fact]
    public void TheSameSourcesGiveTheSameBytes()
    {
        const string Shape = """<Blob size="1" rough=".1" mottle=".2"/>""";
        const string Key = """<Key at="5" Body="30 0 0"/>""";

        Assert.Equal(Pack(Shape, Key), Pack(Shape, Key));
    }

    /// <summary>A box has twelve facets. A patch takes the place of those that it covers whole, and only of those.</summary>
    [Theory]
    [InlineData("""<Patch side="front">-1 -1, 1 -1, 1 1, -1 1</Patch>""", 12)]
    [InlineData("""<Patch side="right" mirror="true">-1 -1, 1 -1, 1 1, -1 1</Patch>""", 12)]
    [InlineData("""<Patch side="front">0 0, 1 0, 1 1, 0 1</Patch>""", 14)]
    public void WhatAPatchCoversWholeIsLeftOutBeneathIt(string patch, int triangles)
    {
        // The box spans -0.5 to 0.5, so a front patch from -1 to 1 replaces two facets with two:
        // 12 - 2 + 2 = 12. The mirrored one does so on both sides. The patch from 0 to 1 covers a
        // quarter of the face, so nothing is dropped: 12 + 2 = 14.
        var model = Packed($"""<Group><Box size="1"/>{patch}</Group>""", """<Key at="5"/>""")
            .Single(file => file.Name.EndsWith("m_001_000_object.glb", StringComparison.Ordinal));
        var figure = Bundle.Of("beast", new BundleFile("beast.glb", model.Bytes)).Load<SceneObject>("beast")!;

        Assert.Equal(triangles, figure.Find("Mesh")!.Get<SkinnedRenderer>()!.Mesh!.TriangleCount);
    }

    /// <summary>
    /// Sorting keeps the order in which files were added out of the comparison, while a differing
    /// name, byte or count still fails it.
    /// </summary>
    private List<string> Pack(string shape, string key) =>
        [.. Packed(shape, key).Select(file => $"{file.Name} {Convert.ToHexString(file.Bytes)}").Order()];

    private List<BundleFile> Packed(string shape, string key)
    {
        // The motion has 10 frames, which puts a key at 40 outside it and a key at 5 inside.
        var xml = $"""
            <Figures>{Bones}
              <Shape name="lump">{shape}</Shape>
              <Style name="still"><Pose name="stand"/><Motion name="idle" frames="10">{key}</Motion></Style>
              <Monster number="1" skeleton="stick" shapes="lump" style="still" repertoire="few"/>
            </Figures>
            """;
        // A second call in the same test overwrites the XML, so one repository serves several
        // runs.
        File.WriteAllText(Path.Combine(repository.CreateSubdirectory("content/figures").FullName, "beast.xml"), xml);

        var pack = new PackContext(repository.FullName);
        new FigureStep().Run(pack);
        return [.. pack.Results];
    }
}
