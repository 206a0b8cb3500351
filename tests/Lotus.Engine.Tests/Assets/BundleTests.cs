using Lotus.Engine.Assets;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Assets;

public sealed class BundleTests : EngineTest
{
    [Fact]
    public void AssetsAreSharedAndDieWithTheirBundleWhileCopiesLiveOn()
    {
        var bundle = Bundle.Of("data", new BundleFile("a.csv", "\uFEFFid"), new BundleFile("a.xml", "<Object/>"));
        var (text, template) = (bundle.Load<TextAsset>("a")!, bundle.Load<SceneObject>("a")!);
        var copy = template.Copy();
        Assert.Equal("id", text.Text);
        Assert.Same(text, bundle.Load<TextAsset>("a"));

        bundle.Unload();

        Assert.Equal([false, false, true], new[] { text.IsAlive(), template.IsAlive(), copy.IsAlive() });
        Assert.Null(bundle.Load<TextAsset>("a"));
    }

    [Fact]
    public void AnAssetAskedForAgainIsFoundWithoutGarbageWhateverTheCaseOfItsName()
    {
        var bundle = Bundle.Of("data", new BundleFile("Sounds/Hit.csv", "\uFEFFid"));
        var text = bundle.Load<TextAsset>("Sounds/Hit")!;
        bundle.Holds("Sounds/Hit");

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = bundle.Load<TextAsset>("sounds/hit");
        var held = bundle.Holds("SOUNDS/HIT") && !bundle.Holds("Sounds/Miss");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(text, again);
        Assert.True(held);
    }

    [Fact]
    public void ACutBundleIsALoggedErrorThatNamesIt()
    {
        Assert.Null(Bundle.Open("data", BundleFile.Zip([new BundleFile("a.csv", "id")])[..^9]));
        Assert.StartsWith("data: ", Assert.Single(TakeErrors()));
    }
}
