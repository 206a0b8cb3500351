using Lotus.Client.Assets;
using Lotus.Engine.Assets;
using Lotus.Packer.Packing;

namespace Lotus.Packer.Tests;

/// <summary>A test of what the build has packed, with every bundle in the game's asset server.</summary>
public abstract class PackedContentTest : EngineTest
{
    protected PackedContentTest()
    {
        var content = PackedContent.Locate();
        content.MountResources();
        foreach (var bundle in content.OpenBundles(OutputFolder.ManifestName))
            VLAssetServer.SetBundle(bundle.Name, bundle);
    }

    public override void Dispose()
    {
        VLAssetServer.Clear();
        base.Dispose();
    }
}
