using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Assets;
using Lotus.Engine.Hosting;
using Lotus.Engine.Scenes;

namespace Lotus.Client.Tests.UI;

/// <summary>A test on an empty interface root, with the packed templates, texts and tables of the demo world.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest()
    {
        PackedContent.Locate().MountResources();
        GameClient.PrepareTemplates();
        Templates.Register(GetType().Assembly);
        TestTables.LoadDemo();
        VLLocalization.Initialize();
        VLLocalization.RESetup();
        VLAppOption.Load();
        VL_GLOBAL_DATA.Initialize();
        Ui = Build("""<UIRoot script="VLUIScene"/>""").Get<VLUIScene>()!;
    }

    protected VLUIScene Ui { get; }

    protected Driver Driver { get; } = new();

    public override void Dispose()
    {
        VLAssetServer.Clear();
        base.Dispose();
    }

    protected static SceneObject Build(string xml, SceneObject? parent = null) =>
        Bundle.Of($"test {Guid.NewGuid()}", new BundleFile("test.xml", xml)).Load<SceneObject>("test")!.Copy(parent);

    /// <summary>Puts a widget in the middle of the screen.</summary>
    protected T Show<T>(string xml)
        where T : Component =>
        Build($"""<Column anchor="center">{xml}</Column>""", Ui.ContentsParent).GetInChildren<T>(true)!;
}
