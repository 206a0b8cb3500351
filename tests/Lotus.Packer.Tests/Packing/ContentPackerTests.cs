/*
 * Runs the content packer over a temporary repository that each test fills with a few source
 * files, then looks at the faults it returns and the manifest it writes. Pack builds a new
 * ContentPacker on each call, so what carries over between packs is the folders on disk and the
 * one counting step.
 */
using Lotus.Engine.Assets;
using Lotus.Packer.Packing;
using Lotus.Packer.Sources;

namespace Lotus.Packer.Tests.Packing;

public sealed class ContentPackerTests : IDisposable
{
    private readonly string repository = Directory.CreateTempSubdirectory("lotus").FullName;
    private readonly CountingStep step = new();

    private PackedContent Output => new(Path.Combine(repository, "out"));

    public void Dispose() => Directory.Delete(repository, recursive: true);

    [Fact]
    public void AStepRunsAgainOnlyWhenItsInputsChangeAndTheSameSourcesGiveTheSameHashes()
    {
        var first = PackNote("one");
        Write("resources/other.txt", "unrelated");
        // The tuple is evaluated from left to right, so Runs is read after the pack. The unrelated
        // file is not among the step's inputs and leaves the count at 1; "two" makes it 2, and
        // going back to "one" makes it 3.
        Assert.Equal((first, 1), (PackNote("one"), step.Runs));
        Assert.NotEqual(first, PackNote("two"));
        Assert.Equal((first, 3), (PackNote("one"), step.Runs));
    }

    [Theory]
    [InlineData("scenes/a.xml", "<Object>\n<Label text='@123456'/></Object>", "content/scenes/a.xml:2: ")]
    [InlineData("scenes/a.xml", "<Object>\n<Image sprite='lost'/></Object>", "content/scenes/a.xml:2: ")]
    [InlineData("strings/eng/a.csv", "id,text\n1,Yes\n1,No", "content/strings/eng/a.csv:3: ")]
    public void AFaultFailsEveryPackUntilItIsMended(string path, string text, string place)
    {
        Write(path, text);
        Assert.StartsWith(place, Assert.Single(Pack()));
        // Nothing has changed since the last pack, yet the fault must be reported again rather
        // than be skipped as work already done.
        Assert.Single(Pack());
        File.Delete(Path.Combine(repository, "content", path));
        Assert.Empty(Pack());
    }

    private string PackNote(string note)
    {
        Write("notes/note.txt", note);
        Assert.Empty(Pack());
        return File.ReadAllText(Path.Combine(Output.BundleFolder, OutputFolder.ManifestName));
    }

    private IReadOnlyList<string> Pack() =>
        new ContentPacker(
            repository,
            Output,
            [step, new ResourceStep(), new StringTableStep()],
            [new TemplateCheck()]
        ).Run();

    private void Write(string path, string text) =>
        OutputFolder.Write(Path.Combine(repository, "content", path), System.Text.Encoding.UTF8.GetBytes(text));

    private sealed class CountingStep : PackStep
    {
        public int Runs { get; private set; }

        public override IEnumerable<string> Inputs => ["content/notes"];

        public override void Run(PackContext pack)
        {
            Runs++;
            foreach (var note in pack.Sources("notes"))
                pack.Add("notes", note.As("note.txt"));
        }
    }
}
