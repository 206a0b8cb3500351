/*
 * Checks how the interface's root stacks dialogs: which stay in view, which return, and in what
 * order hooks, callbacks and messages come. The constructor sets up twelve ids that share one
 * template, whose script is ProbeDialog, and then registers listeners. The probe's hooks, the
 * closing callback and the messenger's listeners all write to the one events list, so their order
 * can be compared as text. Tests open dialogs by a small number, take the events noted so far, and
 * run frames where closing or destroying has to finish.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Assets;
using Lotus.Engine.Input;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_DLG_OPT;

namespace Lotus.Client.Tests.UI.Framework;

public sealed class DialogStackTests : InterfaceTest
{
    private const int FirstId = 9000;

    private readonly List<string> events = [];

    public DialogStackTests()
    {
        // Makes rows such as "9000,probe,probes" for ids 9000 to 9011, under a heading. Twelve is
        // one more than the stack holds, which the test of a full stack needs.
        var rows = Enumerable.Range(FirstId, 12).Select(id => $"{id},probe,probes").Prepend("id,asset,bundle");
        BundleFile template = new("probe.xml", """<Popup script="ProbeDialog" active="false"/>""");
        VLAssetServer.SetBundle("probes", Bundle.Of("probes", template));
        BundleFile catalog = new("asset_info_ui.csv", string.Join('\n', rows));
        TestTables.WithBundle(BundleNames.ClientData, [catalog], VLUIAssetDataTable.Setup);
        Listen(VLMsnLRT.ADD_LISTENER);
    }

    /// <summary>
    /// The messenger is static, so listeners left registered would outlast this test and go on
    /// writing to its list.
    /// </summary>
    public override void Dispose()
    {
        Listen(VLMsnLRT.REMOVE_LISTENER);
        base.Dispose();
    }

    [Fact]
    public void HooksCallbacksAndMessagesComeInOrder()
    {
        var first = Open(0);
        Assert.Equal(["create 0", "enabled 0", "open 0", "current 0"], TakeEvents());

        Open(1, HideCurrent);
        Assert.Equal(["disabled 0", "create 1", "enabled 1", "open 1", "current 1"], TakeEvents());

        Driver.Press(Key.Escape);
        // The closing dialog's hook and callback come before it is disabled, and only then does
        // the hidden one return. It is reopened rather than created anew, and the message about
        // the current dialog comes last.
        Assert.Equal(
            ["close 1", "callback 1 with 0", "disabled 1", "enabled 0", "reopen 0", "current 0"],
            TakeEvents()
        );

        first.Close(7);
        // Close leaves the dialog current until a frame has run. Code that closes one and reads
        // CurrentDlgBox at once still gets the closed one.
        Assert.Same(first, Ui.CurrentDlgBox);
        RunFrames();
        Assert.Equal(["close 0", "callback 0 with 7", "disabled 0", "current none"], TakeEvents());
    }

    [Fact]
    public void AskingForTheCurrentDialogAgainChangesNothing()
    {
        var dialog = Open(0);
        TakeEvents();

        // The mode would destroy the current dialog, but asking for the one already current
        // returns it before the mode has any effect.
        Assert.Same(dialog, Open(0, DestroyCurrent));
        Assert.Empty(TakeEvents());
    }

    /// <summary>
    /// Dialogs 0 and 1 are open when 2 comes with the mode; the strings give the numbers in view
    /// with 2 open, those in view after it closes, and the hooks met on the way back. With
    /// StackCurrentInfoOnly, for instance, 1 leaves the view and is built afresh, so it notes
    /// "create 1, open 1" where a merely hidden one notes "reopen 1".
    /// </summary>
    [Theory]
    [InlineData(ShowCurrent, "0 1 2", "0 1", "current 1")]
    [InlineData(HideCurrent, "0 2", "0 1", "reopen 1, current 1")]
    [InlineData(HideAll, "2", "0 1", "reopen 1, current 1")]
    [InlineData(DestroyCurrent, "0 2", "0", "current 0")]
    [InlineData(StackCurrentInfoOnly, "0 2", "0 1", "create 1, open 1, current 1")]
    public void TheModeDecidesWhatStaysAndWhatReturns(E_DLG_OPT mode, string during, string after, string hooks)
    {
        Open(0);
        Open(1);
        var top = Open(2, mode);
        RunFrames();
        Assert.Equal(during, InView());

        top.Close();
        // Drops what opening the three and closing 2 have noted, so that only the return of the
        // dialog beneath is compared.
        TakeEvents();
        RunFrames();
        Assert.Equal(after, InView());
        // "abled" matches both "enabled" and "disabled", which are left out here.
        Assert.Equal(hooks, string.Join(", ", TakeEvents().Where(each => !each.Contains("abled"))));
    }

    [Fact]
    public void ClosingAStackedDialogLeavesWhatItHidUntilItsTurn()
    {
        Open(0);
        var middle = Open(1, HideCurrent);
        var top = Open(2);

        // Dialog 1 hid 0, but closing 1 from the middle must not bring 0 back while 2 is still on
        // top.
        middle.Close();
        RunFrames();
        Assert.Equal("2", InView());

        top.Close();
        RunFrames();
        Assert.Equal("0", InView());
    }

    [Fact]
    public void AFullStackDropsItsOldestAndDestroyingAllTellsNobody()
    {
        // The stack holds eleven, so the twelfth pushes out number 0, whose callback is not run.
        var dialogs = Enumerable.Range(0, 12).Select(number => Open(number)).ToList();
        RunFrames();
        Assert.Equal("1 2 3 4 5 6 7 8 9 10 11", InView());
        Assert.DoesNotContain("callback 0 with 0", TakeEvents());

        // Three dialogs now count as pages. The foremost, 7, is inactive and is passed over, which
        // leaves 5 as the current page.
        dialogs[3].FillsScreen = dialogs[5].FillsScreen = dialogs[7].FillsScreen = true;
        dialogs[7].Owner.SetActive(false);
        Assert.Same(dialogs[5], Ui.GetCurrentPage());

        Ui.DestroyAllDlgBoxes();
        RunFrames();
        Assert.Empty(Ui.DlgBoxParent!.Children);
        // Destroying all runs no close hook or callback and sends no message about the current
        // dialog; only the disabling is heard.
        Assert.All(TakeEvents(), each => Assert.StartsWith("disabled", each));
    }

    [Fact]
    public void ADialogThatClosesAtOnceOrWhoseCallbackThrowsStillGoes()
    {
        var below = Open(0);

        // With a null value the probe closes itself within OnOpen, so the opener gets null and
        // dialog 0 is current again.
        Assert.Null(Ui.OpenDlgBox((E_DLG_ID)FirstId + 1, dlgBoxVal: null));
        RunFrames();
        Assert.Same(below, Ui.CurrentDlgBox);

        var dialog = Ui.OpenDlgBox((E_DLG_ID)FirstId + 2, events, onClose: (_, _) => throw new TimeoutException())!;
        // The callback runs inside Close, so its exception reaches the caller. The dialog must
        // still leave the stack on the next frame.
        Assert.Throws<TimeoutException>(() => dialog.Close());
        RunFrames();
        Assert.Same(below, Ui.CurrentDlgBox);
        Assert.Equal("0", InView());
    }

    [Fact]
    public void AMissingTemplateIsLoggedAndLeavesTheStackAlone()
    {
        var dialog = Open(0);

        // No row has the id 77. DestroyCurrent must not take effect until the new dialog exists,
        // or a failed opening would cost the current one.
        Assert.Null(Ui.OpenDlgBox((E_DLG_ID)77, opt: DestroyCurrent));
        RunFrames();

        Assert.EndsWith("VLUIScene.OpenDlg> Failed to CreateUIObjByID(77)!!", TakeErrors()[^1]);
        Assert.Same(dialog, Ui.CurrentDlgBox);
    }

    [Fact]
    public void TheBackKeyClosesFromTheFrontAndThenOffersToQuit()
    {
        Ui.OpenOKMsgBox("Older");
        Ui.OpenYesNoMsgBox("Newer");
        Open(0);
        (bool, bool, bool, bool) AfterEscape()
        {
            Driver.Press(Key.Escape);
            return (Driver.Sees("Newer"), Driver.Sees("Older"), InView() == "0", Driver.Sees("Quit the game"));
        }

        Ui.LockABB(VLABBLockID.Unknown);
        // While the lock is held, the press changes nothing. After that each press does one thing:
        // it closes the newer box, the older box, the dialog, then opens the quit box and closes
        // it. The dialog was opened after both boxes, yet they go first.
        Assert.Equal((true, true, true, false), AfterEscape());
        Ui.UnlockABB(VLABBLockID.Unknown);
        Assert.Equal((false, true, true, false), AfterEscape());
        Assert.Equal((false, false, true, false), AfterEscape());
        Assert.Equal((false, false, false, false), AfterEscape());
        Assert.Equal((false, false, false, true), AfterEscape());
        Assert.Equal((false, false, false, false), AfterEscape());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATouchBlockThatADialogRaisedComesDownWhenItIsHiddenOrClosed(bool isClosed)
    {
        var dialog = Open(0);
        dialog.RaiseTouchBlock();
        RunFrames();
        // A raised block also turns the hot keys off, so both must be restored together, whether
        // the dialog is hidden or closed.
        Assert.Equal((true, false), (Ui.TouchBlockObj!.IsActiveSelf, Ui.IsHotKeyEnabled));

        if (isClosed)
            dialog.Close();
        else
            Open(1, HideCurrent);
        RunFrames();

        Assert.Equal((false, true), (Ui.TouchBlockObj.IsActiveSelf, Ui.IsHotKeyEnabled));
    }

    /// <summary>
    /// Takes FirstId off again, so id 9002 reads as "2"; no dialog reads as "none".
    /// </summary>
    private static string NumberOf(VLUIDlgBox? dialog) => dialog is null ? "none" : $"{(int)dialog.DlgID - FirstId}";

    /// <summary>
    /// Passes the events list as the dialog's value, which is how the probe reaches it. The cast
    /// and the "!" suit only openings that succeed; tests that expect null call Ui.OpenDlgBox
    /// themselves.
    /// </summary>
    private ProbeDialog Open(int number, E_DLG_OPT mode = ShowCurrent) =>
        (ProbeDialog)
            Ui.OpenDlgBox(
                (E_DLG_ID)FirstId + number,
                events,
                mode,
                (dialog, param) => events.Add($"callback {NumberOf(dialog)} with {param}")
            )!;

    /// <summary>
    /// Lists active dialogs only, in the order of the tree, so hidden ones are missing though they
    /// still exist.
    /// </summary>
    private string InView() => string.Join(' ', Ui.Owner.GetAllInChildren<VLUIDlgBox>().Select(NumberOf));

    private string[] TakeEvents()
    {
        // The copy is made before the list is cleared. The list itself must stay the same object,
        // as open probes hold it as their value.
        string[] taken = [.. events];
        events.Clear();
        return taken;
    }

    /// <summary>
    /// Both registering and removing go through here, so the two sets of listeners cannot drift
    /// apart.
    /// </summary>
    private void Listen(VLMsnLRT val)
    {
        VLMessenger<VLUIDlgBox?>.RegisterListener(val, VLMsgID.CUR_DLG_BOX_CHANGED, OnCurrentChanged);
        VLMessenger<VLUIDlgBox>.RegisterListener(val, VLMsgID.DLG_BOX_ENABLED, OnEnabled);
        VLMessenger<VLUIDlgBox>.RegisterListener(val, VLMsgID.DLG_BOX_DISABLED, OnDisabled);
    }

    private void OnCurrentChanged(VLUIDlgBox? dialog) => events.Add($"current {NumberOf(dialog)}");

    private void OnEnabled(VLUIDlgBox dialog) => events.Add($"enabled {NumberOf(dialog)}");

    private void OnDisabled(VLUIDlgBox dialog) => events.Add($"disabled {NumberOf(dialog)}");

    /// <summary>Notes its hooks in the list that it is opened with. Without one, it closes at once.</summary>
    private sealed class ProbeDialog : VLUIDlgBox
    {
        /// <summary>
        /// Can be set after opening, so a test can choose which of the open dialogs count as pages.
        /// </summary>
        public bool FillsScreen { get; set; }

        public override bool IsPage => FillsScreen;

        public void RaiseTouchBlock() => BlockTouch(true);

        protected override void OnCreate() => Note("create");

        protected override void OnOpen()
        {
            Note("open");
            if (DlgValue is null)
                Close();
        }

        protected override void OnReopen() => Note("reopen");

        protected override void OnClose(int param) => Note("close");

        /// <summary>
        /// With a null value the cast gives null and nothing is noted.
        /// </summary>
        private void Note(string hook) => (DlgValue as List<string>)?.Add($"{hook} {NumberOf(this)}");
    }
}
