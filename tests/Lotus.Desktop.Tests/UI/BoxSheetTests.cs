/*
 * Opens the boxes and overlays of the interface one at a time and checks that no label in them
 * overflows. Each test is a list of captions and actions handed to SaveSheet, which gives every
 * action a fresh copy of the root, lets it run, takes a shot and destroys the copy. The
 * constructor mounts the resources and prepares templates and localization before any root is
 * loaded.
 */
using Lotus.Client;
using Lotus.Client.Services;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Assets;
using Lotus.Engine.UI.Text;

namespace Lotus.Desktop.Tests.UI;

/// <summary>Every box, notice and overlay of the interface root, saved as artifacts/shots/boxes-*.png.</summary>
public sealed class BoxSheetTests : EngineTest
{
    /// <summary>
    /// The script gives the root the scene component that SaveSheet fetches, and the blocker button
    /// is there for ShowNotices to find.
    /// </summary>
    private const string Root = """
        <UIRoot script="VLUIScene">
          <Picture anchor="fill" texture="texture/title_1" cover="true"/>
          <Row anchor="bottom" margin="32" pad="16" gap="32" background="panel">
            <Pager/><BlockerButton text="Claim"/><FrameRate/>
          </Row>
        </UIRoot>
        """;

    private readonly Bundle bundle;

    public BoxSheetTests()
    {
        PackedContent.Locate().MountResources();
        GameClient.PrepareTemplates();
        VLLocalization.Initialize();
        bundle = Bundle.Of("root", new BundleFile("root.xml", Root));
        Host.ScreenSize = new Vector2(960, 540);
    }

    /// <summary>
    /// The long text is 60 sentences of 18 letters with spaces between them, 1139 characters in
    /// all.
    /// </summary>
    [Fact]
    public void EveryTextOfAMessageBoxFits() =>
        SaveSheet(
            "boxes-messages",
            ("OK", ui => ui.OpenOKMsgBox(VLStringTable.Get(VLStrID.NET_ERR_NETWORK))),
            ("raised", ui => ui.OpenYesNoMsgBox_Middle("Sell the Autumn River Sabre?", msgColor: Color.Yellow)),
            ("titled", ui => ui.OpenYesNoMsgBox_Has_Title("Leave the guild", "Do you really want to leave?")),
            ("big", ui => ui.OpenYesNoMsgBox_BIG("Enhance", "The chance is 35%.", "The item may be destroyed.")),
            ("gauge", ui => ui.OpenGaugePopup("Invitation", "Mei Lan invites you to a party.", "Level 12", 3)),
            ("long", ui => ui.OpenYesNoMsgBox(string.Join(' ', Enumerable.Repeat("The river is long.", 60))))
        );

    [Fact]
    public void EveryTextOfAnOverlayFits() =>
        SaveSheet(
            "boxes-overlays",
            ("notices", ui => ShowNotices(ui, "Your bag is full.")),
            ("long notices", ui => ShowNotices(ui, string.Join(' ', Enumerable.Repeat("The river is long.", 9)))),
            ("quit", ui => ui.OpenAppQuitBox()),
            ("web view", ui => ui.OpenWebView("ftp://example.invalid/notice")),
            ("prompt", _ => Ask())
        );

    /// <summary>
    /// Raises the notices, the network panel and the blocker together, so that one shot shows how
    /// they share the screen.
    /// </summary>
    private static void ShowNotices(VLUIScene ui, string text)
    {
        ui.ShowNoticeMsg(text);
        ui.ShowErrorMsg(text);
        ui.ShowSystemMsg(text);
        ui.ActivateNetProcessPanel(true);
        ui.Owner.GetInChildren<VLUIBlockerButton>()!.SetActivaeBlocker(true);
    }

    /// <summary>
    /// The answer is dropped, because nobody chooses here and only the look of the prompt matters.
    /// </summary>
    private static void Ask() =>
        _ = PlatformPrompt.Ask(
            "Choose an account",
            "These are demo accounts on this computer.",
            new PromptChoice("person-add", "New account", "Begin a journey of your own"),
            new PromptChoice("crown", "Veteran", "A high-level character with a full bag")
        );

    private void SaveSheet(string name, params (string Caption, Action<VLUIScene> Show)[] views)
    {
        var sheet = new ContactSheet(columns: 2);
        foreach (var (caption, show) in views)
        {
            // A new copy for each view keeps a box left open by one from showing in the next.
            var root = bundle.Load<SceneObject>("root")!.Copy();
            show(root.Get<VLUIScene>()!);
            RunSeconds(0.9f);
            sheet.Add(caption);
            // A failure here ends the test before Save is reached.
            Assert.DoesNotContain(root.GetAllInChildren<Label>(), label => label.Overflows);
            // The frame after this lets the old root go before the next copy is made.
            root.Destroy();
            RunFrames();
        }
        sheet.Save(name);
    }
}
