/*
 * Checks single widgets by building each from a line of markup with Show and working it through
 * Driver: buttons, tabs, the pager, the emblem and the frame counter. Callbacks note what they see
 * into local variables, which are compared afterwards. One test measures allocated bytes instead,
 * after a warm-up.
 */
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Audio;
using Lotus.Engine.Mathematics;
using Lotus.Engine.UI;

namespace Lotus.Client.Tests.UI.Framework;

public sealed class WidgetTests : InterfaceTest
{
    /// <summary>
    /// The columns are attributes, events in order, the scale while pressed, and the number of
    /// sounds. Without a transition the button neither dips nor reports down and up, but it still
    /// clicks and sounds.
    /// </summary>
    [Theory]
    [InlineData("", "down up click", 0.95f, 1)]
    [InlineData("transition-type='none'", "click", 1, 1)]
    [InlineData("play-def-click-sound='false'", "down up click", 0.95f, 0)]
    [InlineData("interactable='false'", "", 1, 0)]
    public void AButtonReportsDipsAndClicks(string attributes, string expected, float dip, int sounds)
    {
        VLSoundManager.ExplicitInit();
        var events = new List<string>();
        var button = Show<VLUIButton>($"<Button script='VLUIButton' text='Go' {attributes}/>");
        button.onClickDown = () => events.Add("down");
        button.onClickUp = () => events.Add("up");
        button.onClick = () =>
        {
            events.Add("click");
            // Disabled from within its own click, the button must still return to full scale,
            // which is checked after the release.
            button.SetInteractable(false);
        };

        Driver.PressAt(Driver.Reach(button));
        Assert.Equal(dip, button.Owner.LocalScale.X);
        Driver.Release();

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Equal(1, button.Owner.LocalScale.X);
        Assert.Equal(sounds, Voice.All.Count);
    }

    [Fact]
    public void ARowThatGuardsShiftsClosesUpWithoutGarbage()
    {
        var first = Show<VLUIButton>(
            "<Button script='VLUIButton' text='Claim'/><Button script='VLUIButton' text='Enter'/>"
        );
        foreach (var button in first.Owner.Parent!.GetAllInChildren<VLUIButton>())
            button.GuardsShifts = true;
        void ShowAndHide(int times)
        {
            for (var time = 0; time < times; time++)
            {
                // Even turns hide and odd ones show, so forty turns end with the button shown and
                // both runs start alike.
                first.Owner.SetActive(time % 2 == 1);
                RunFrames(3);
            }
        }

        // Each time the first hides or shows, both leave a place, and the old places are forgotten as new ones come.
        ShowAndHide(40);
        var before = GC.GetAllocatedBytesForCurrentThread();
        ShowAndHide(40);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AVeiledButtonIgnoresClicks()
    {
        var clicks = 0;
        var button = Show<VLUIBlockerButton>("<BlockerButton active='false'/>");
        button.RegisterButtonEvent(() => clicks++);
        button.SetButtonLabel("Claim");

        // The click lands on the veiled button without an error from the driver, but the
        // registered action must not run.
        button.SetActivaeBlocker(true);
        Driver.Click("Claim");
        Assert.Equal(0, clicks);

        button.SetActivaeBlocker(false);
        Driver.Click("Claim");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ATabIsLitBeforeItsActionRuns()
    {
        const string tab = "<Tab script='VLUIEffectButton' text='Tab'/>";
        var bar = Show<Tabs>($"<Tabs manual='true'>{tab}{tab}</Tabs>");
        var tabs = bar.Owner.GetAllInChildren<VLUIEffectButton>();
        var group = new VLUIEffectButtonGroup();
        var seen = -1;
        tabs.ForEach(group.RegisterButtonGroup);
        // The action reads the bar's selection as it runs, so seen is 1 only if the tab was lit
        // beforehand.
        tabs[1].SetButton(group, () => seen = bar.Selected, VLStrID.UPDATE);
        group.RefreshGroupUI(0);

        Driver.Click("Update");
        Assert.Equal(1, seen);

        group.UnRegisterButtonGroup(tabs[0]);
        // A tab that has left the group may not notify it, and the failed call leaves the
        // selection alone.
        Assert.Throws<ArgumentException>(() => tabs[0].NotifyGroup(group));
        Assert.Equal(1, bar.Selected);
        group.ResetGroupUI();
        Assert.Equal(-1, bar.Selected);
    }

    /// <summary>
    /// Page 9 of 5 is brought down to the last, so Next stays at "5/5" and Previous goes to "4/5".
    /// No pages at all still reads "1/1". An expected fetch of 0 means the callback did not run, as
    /// CurrPage counts from 1 like the label.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Previous", "1/5", 0)]
    [InlineData(0, 5, "Next", "2/5", 2)]
    [InlineData(9, 5, "Next", "5/5", 0)]
    [InlineData(9, 5, "Previous", "4/5", 4)]
    [InlineData(3, 0, "Next", "1/1", 0)]
    public void APagerStaysWithinItsPages(int page, int pages, string button, string label, int expectedFetch)
    {
        var fetched = 0;
        var pager = Show<VLUIRankPage>("<Pager/>");
        pager.SetPage(page, pages, () => fetched = pager.CurrPage);

        Driver.Click(button);

        Assert.Equal([label], Driver.Texts);
        Assert.Equal(expectedFetch, fetched);
    }

    [Fact]
    public void AnEmblemShowsAGuildsColourOrTheTribeOfAnNpc()
    {
        var icon = Show<VLUITribeIcon>("<TribeIcon/>");
        var symbol = (Image)Driver.Find("Symbol");
        icon.SetImage(3);
        // Keeps the third tribe's picture as the reference for the checks on NPCs below.
        var ofThirdTribe = symbol.Sprite;

        icon.SetImage(1, guildMarkSort: 1, guildColorIDX: 255, hasguild: true);
        Assert.Equal(Color.Blue, symbol.Color);

        // With the avatar in tribe 3, NPC image 1 gives the third tribe's picture and 3 gives
        // another, so the picture depends on the avatar's tribe. White shows that the guild's blue
        // has been cleared.
        VL_GLOBAL_DATA.CUR_AVATAR.mTribe[0] = 3;
        icon.SetNPCImage(1);
        Assert.Equal((ofThirdTribe, Color.White), (symbol.Sprite, symbol.Color));
        icon.SetNPCImage(3);
        Assert.NotEqual(ofThirdTribe, symbol.Sprite);
    }

    [Fact]
    public void TheFrameRateIsCountedEachSecond()
    {
        // At an eighth of a second per frame, one second holds 1 / 0.125 = 8 frames, and 2.2
        // seconds let a full second be counted.
        Host.Step = 0.125;
        Show<VLUIFPS>("<FrameRate/>");
        RunSeconds(2.2f);

        Assert.Equal([$"Screen Size : {Host.ScreenSize.X} X {Host.ScreenSize.Y}", "FPS : 8"], Driver.Texts);
    }
}
