/*
 * Checks the message boxes, the gauge popup and the quit box that the interface's root opens: what
 * they report, how many may be open, and that they go away afterwards. Most tests open a box
 * through Ui and answer it through Driver by its button's text or with Escape. Note serves as the
 * callback where answers are compared, and gathers them in one list.
 */
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Framework;
using Lotus.Engine;
using Lotus.Engine.Input;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Platform;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Tests.UI.Framework;

public sealed class BoxTests : InterfaceTest
{
    private readonly List<(int UserData, int Button)> answers = [];

    [Fact]
    public void EachBoxReportsItsButtonOnce()
    {
        Ui.OpenOKMsgBox("Done.", 1, Note);
        Driver.Click("OK");
        Ui.OpenYesNoMsgBox("Sure?", 2, Note);
        Driver.Click("Yes");
        Ui.OpenYesNoMsgBox_Middle("Sure?", 3, Note);
        Driver.Click("No");
        Ui.OpenYesNoMsgBox_Has_Title("Title", "Sure?", 4, Note);
        Assert.Equal(["Title", "Sure?", "No", "Yes"], Driver.Texts);
        Driver.Press(Key.Escape);
        var big = Ui.OpenYesNoMsgBox_BIG("Title", "Sure?", "Careful", 5, Note)!;
        Assert.Equal(["Title", "Sure?", "Careful", "No", "Yes"], Driver.Texts);
        Driver.Click("Yes");
        big.Close();

        // The first number is the one given at opening, the second the button: OK and No give 0,
        // Yes gives 1, and Escape on box 4 counts as No. Closing box 5 again after its Yes adds no
        // second answer.
        Assert.Equal([(1, 0), (2, 1), (3, 0), (4, 0), (5, 1)], answers);
        Assert.Empty(Ui.MsgBoxParent!.Children);
    }

    [Fact]
    public void ABoxWhoseCallbackThrowsStillGoes()
    {
        Ui.OpenOKMsgBox("Done.", onClose: (_, _) => throw new TimeoutException());
        Driver.Click("OK");

        Assert.Single(TakeErrors());
        Assert.Empty(Ui.MsgBoxParent!.Children);
    }

    [Fact]
    public void TheTwentySecondBoxIsRefusedUnlessItIsCritical()
    {
        // Twenty-one boxes fill the limit, so the next call returns null, while the critical box
        // below still opens.
        Assert.All(Enumerable.Range(0, 21), _ => Assert.NotNull(Ui.OpenOKMsgBox("Again")));
        Assert.Null(Ui.OpenYesNoMsgBox_Middle("One too many"));

        Ui.ActivateNetProcessPanel(true);
        Ui.OpenCriticalErrorMsgBox("Lost");
        // A value other than 0 is set beforehand, so the check for 0 at the end shows that the
        // back key's handling reset it.
        VLSceneLoader.SetParam("", 5, null);
        Driver.Reach(Ui.CriErrMsgBoxParent!.GetInChildren<VLUIButton>()!);
        Ui.OnABB();

        Assert.False(Driver.Sees("Lost"));
        Assert.Equal(0, VLSceneLoader.IPARAM);
    }

    [Fact]
    public void ABoxTakesItsColourAndShowsOverThePowerSaveScreen()
    {
        VL_GLOBAL_DATA.PowerSaveMode = true;
        var box = Ui.OpenOKMsgBox("Green", msgColor: new Color(0.5f, 1, 0))!;

        // Each channel becomes two hex digits: 0.5 × 255 = 127.5 is cut to 127, or 7f, then 1
        // gives ff and 0 gives 00.
        Assert.Equal("<color=#7fff00>Green</color>", box.Owner.GetInChildren<Label>()!.Text);
        Assert.All(box.Owner.SelfAndDescendants(), part => Assert.Equal(VLLayer.UI_PS, part.Layer));
    }

    [Fact]
    public void AGaugePopupSaysNoByItselfWhenItsTimeIsUp()
    {
        var results = new List<int>();
        Ui.OpenGaugePopup("Party", "Join?", 2, results.Add);
        Driver.Click("Yes");
        var popup = Ui.OpenGaugePopup("Party", "Join?", "Level 12", 2, results.Add);
        // Stops just short of the popup's 2 seconds; the 0.2 that follow carry it past them, to
        // 2.1.
        RunSeconds(1.9f);
        Assert.True(Driver.Sees("Join?\n\nLevel 12"));
        RunSeconds(0.2f);

        Assert.Equal([1, 0], results);
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void TheQuitBoxOpensOnceAndEndsTheGame()
    {
        Ui.OpenAppQuitBox();
        Ui.OpenAppQuitBox();
        Assert.Single(Ui.AppQuitBoxParent!.Children);
        Assert.False(Driver.Sees("Character selection"));

        Driver.Click("Keep playing");
        Assert.False(Device.IsQuitting);
        Ui.OpenAppQuitBox();
        Driver.Click("Quit the game");

        Assert.True(Device.IsQuitting);
        // The flag is static and would outlive this test, so it is put back.
        VLApp.IsQuitting = false;
    }

    private void Note(VLUIMsgBox box, int button) => answers.Add((box.UserData, button));
}
