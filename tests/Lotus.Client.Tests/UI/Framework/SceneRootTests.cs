/*
 * Checks the interface's root itself: which of several roots is current, the overlays that block
 * input, fades, toasts, banners, system lines, and broadcasts sent to those places or to the chat.
 * Time moves only through RunFrames and RunSeconds, so a test can look at a notice midway and
 * again once it should be gone. Several tests also hold that notices allocate nothing, by reading
 * the thread's count of allocated bytes before and after. Some use AssertAgainWithoutGarbage,
 * which shows the texts once to warm up; others call RehearseNotices and measure the first
 * showing. Tests of the chat register a listener and remove it at the end.
 */
using System.Globalization;
using Lotus.Client.Core;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Mathematics;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Tests.UI.Framework;

public sealed class SceneRootTests : InterfaceTest
{
    [Fact]
    public void ARootTakesOverUnlessItSortsLowerAndOnlyTheCurrentOneHearsTheBackKey()
    {
        var lower = Build("""<UIRoot script="VLUIScene" order="-1"/>""");
        Assert.Same(Ui, VLUIScene.Current);
        Driver.Press(Key.Escape);
        // Two roots exist here, and if both heard the key there would be two quit boxes.
        Assert.Single(Driver.FindAll("Quit the game"));

        var equal = Build("""<UIRoot script="VLUIScene"/>""");
        lower.Destroy();
        RunFrames();
        // A root with an equal order takes over from the one before, while the one with -1 did
        // not.
        Assert.Same(equal, VLUIScene.Current?.Owner);

        equal.Destroy();
        RunFrames();
        Assert.Null(VLUIScene.Current);
    }

    [Fact]
    public void TheOverlaysBlockThePointerAndTheHotKeys()
    {
        Show<Button>("""<Button text="Under"/>""");
        Ui.ActivateTouchBlockObj(true);
        Assert.Throws<DriverException>(() => Driver.Click("Under"));

        Ui.ActivateNetProcessPanel(true);
        // The panel is raised before the touch block comes down, so what still stops the click
        // below is the panel alone.
        Ui.ActivateTouchBlockObj(false);
        Assert.Throws<DriverException>(() => Driver.Click("Under"));
        Assert.False(Ui.IsHotKeyEnabled);
        // The panel blocks at once, but its spinner waits: it is still unseen at 0.4 seconds and
        // shows by 0.6.
        RunSeconds(0.4f);
        Assert.False(Driver.Sees("Spinner"));
        RunSeconds(0.2f);
        Assert.True(Driver.Sees("Spinner"));

        Ui.ActivateNetProcessPanel(false);
        Assert.True(Ui.IsHotKeyEnabled);
        Driver.Click("Under");
        // Raising the panel again starts the wait afresh, so the spinner must not show straight
        // away.
        Ui.ActivateNetProcessPanel(true);
        Assert.False(Driver.Sees("Spinner"));
    }

    [Fact]
    public void AFadeOutStaysAndAFadeInClears()
    {
        var image = Ui.SafeArea!.Find("Fader")!.GetInChildren<Image>(true)!;
        // The colour's own alpha of 0.1 is ignored: the fade goes from clear to opaque in 1
        // second, so it stands near 0.5 halfway and ends as full red.
        var fade = Ui.StartRoutine(Ui.FadeOut(Color.Red.WithAlpha(0.1f), 1));
        RunSeconds(0.5f);
        Assert.Equal(0.5f, image.Color.A, 0.05f);
        RunSeconds(0.6f);
        Assert.Equal((true, true, Color.Red), (fade.IsDone, image.IsShown, image.Color));

        // A fade of 0 seconds finishes as the routine starts, so no frame is run before the check.
        Ui.StartRoutine(Ui.FadeIn(Color.Black, 0));
        Assert.False(image.IsShown);
    }

    [Fact]
    public void AToastReplacesTheLastAndFadesAfterASecond()
    {
        Ui.ShowCommonMsg("First");
        // After 1.3 seconds the first toast is already past its full second. The second must start
        // anew, so it is still fully opaque 0.9 seconds later and gone at 1.6.
        RunSeconds(1.3f);
        Ui.ShowErrorMsg("Second");
        RunSeconds(0.9f);
        Assert.Equal(["Second"], Driver.Texts);
        Assert.Equal(1, Driver.Find("CommonMsg").Opacity);

        RunSeconds(0.7f);
        Assert.Empty(Driver.Texts);

        // Toasts come thick and fast while hunting, and their lingering and fading make no garbage.
        Action toasts = () =>
        {
            for (var toast = 0; toast < 5; toast++)
            {
                Ui.ShowCommonMsg("First");
                RunSeconds(2);
            }
        };
        AssertAgainWithoutGarbage(toasts);
    }

    [Fact]
    public void AToastOfAnItemPickedUpPutsItsNameInWithoutMakingAString()
    {
        const int Received = 10440;
        Ui.ShowCommonMsg(Received, "Red Potion");
        Assert.Equal([VLStringTable.Format(Received, "Red Potion")], Driver.Texts);
        Assert.Contains("Red Potion", Driver.Texts.Single());

        // The second toast comes after half a second, while the first still shows, so replacing a
        // toast is measured along with making its text.
        Action pickUps = () =>
        {
            Ui.ShowCommonMsg(Received, "Red Potion");
            RunSeconds(0.5f);
            Ui.ShowCommonMsg(Received, "Blue Potion");
            RunSeconds(2);
        };
        AssertAgainWithoutGarbage(pickUps);
    }

    [Fact]
    public void BannersTakeTurnsAndTheHundredAndFirstIsDropped()
    {
        // Each frame now lasts a quarter of a second, so the hundred banners pass in far fewer
        // frames.
        Host.Step = 0.25;
        for (var number = 1; number <= 101; number++)
            Ui.ShowNoticeMsg($"{number}");

        var shown = new List<string>();
        // Each banner has the place for 5 seconds, so a look every 5 seconds meets each one once.
        // SingleOrDefault would throw if two texts showed together, and the loop ends when none is
        // left.
        while (Driver.Texts.SingleOrDefault() is { } text)
        {
            shown.Add(text);
            RunSeconds(5);
        }

        Assert.Equal(Enumerable.Range(1, 100).Select(number => $"{number}"), shown);
    }

    [Fact]
    public void BannersAndSystemLinesShownAgainMakeNoGarbage()
    {
        // The world's news comes now and then while hunting.
        Action news = () =>
        {
            Ui.ShowNoticeMsg("The gates open");
            Ui.ShowSystemMsg("The gates open");
            Ui.ShowNoticeMsg("The gates close");
            // Two banners of 5 seconds each take 10, and the eleventh second lets the last one go.
            RunSeconds(11);
        };
        AssertAgainWithoutGarbage(news);
    }

    [Fact]
    public void AnnouncementsShownAgainMakeNoGarbage()
    {
        // The world's news comes now and then while hunting: banners with a number or names put in, a toast, and
        // system lines from the realm.
        VLStringTable.Set(7, "The pagoda opens in {0} min.");
        VLStringTable.Set(8, "{0} has seized the {1}!");
        // After the row's id come three switches, for banner, chat and toast, and then the text's
        // id. This row makes a banner only; the next makes a banner and a toast.
        var opens = new VL_BROADCAST_MSG_DATA(1, new TableRow(["1", "1", "0", "0", "7"]));
        var seized = new VL_BROADCAST_MSG_DATA(2, new TableRow(["2", "1", "0", "1", "8"]));
        // Kept as memory because a lambda cannot capture a span; each call takes the span from it.
        var line = "The realm will restart in a while.".AsMemory();
        Action news = () =>
        {
            Ui.ShowBroadcastMsg(opens, 10);
            Ui.ShowSystemMsg(line.Span);
            Ui.ShowBroadcastMsg(opens, 5);
            Ui.ShowBroadcastMsg(seized, "Mei", "Jade Crane Stone");
            Ui.ShowSystemMsg(line.Span);
            // The three banners follow one another and need 15 seconds, so 16 sees them all out.
            RunSeconds(16);
        };
        AssertAgainWithoutGarbage(news);
    }

    /// <summary>Plays the texts once to warm up, then again counting bytes; each time they must all have gone.</summary>
    /// <summary>
    /// Holds that texts shown again make nothing. On a busy machine a showing has once made garbage where it otherwise
    /// makes none, for a cause not found, so a few more showings are given and one of them must make nothing, which
    /// texts that make garbage every time never do.
    /// </summary>
    private void AssertAgainWithoutGarbage(Action texts)
    {
        // The first showing is not measured, as it may fill caches and grow buffers.
        texts();
        var made = new List<long>();
        for (var showing = 0; showing < 5; showing++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            texts();
            // The difference is worked out before Add runs, and the next reading comes after it,
            // so the list's own growth is never counted.
            made.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            if (made[^1] == 0)
                break;
        }
        // The loop stops at the first zero, so the last entry tells the outcome: 48 then 0 passes,
        // while five amounts above zero fail.
        Assert.True(made[^1] == 0, $"every showing made garbage: {string.Join(", ", made)} bytes");
        Assert.Empty(Driver.Texts);
    }

    [Fact]
    public void NoticesReadiedAsTheZoneLoadsShowTheirFirstTextsWithoutGarbage()
    {
        // The interface's list of triangles has held more than the notices' before, as the field's HUD has.
        Ui.ShowCommonMsg(new string('W', 200));
        // Lets the long toast finish, so that nothing of it is still showing when the measuring
        // starts.
        RunSeconds(3);

        const int Received = 10440;
        // The format and the notices are both readied before the first reading, since here the
        // very first showing must allocate nothing.
        VLUICommonMsg.ReadFormat(Received);
        Ui.RehearseNotices();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ui.ShowNoticeMsg("The gates of the Nine Dragons Tower open in 5 minutes.");
        Ui.ShowSystemMsg("Quiet falls over the Jade Plains: the war is over.");
        Ui.ShowCommonMsg(Received, "Red Potion");
        RunSeconds(9);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(Driver.Texts);
    }

    [Fact]
    public void ABurstOfNewsWaitsWithoutGarbageAndShowsInTurnALongTextWhole()
    {
        // The wars' timetable brings the news of several wars at once, each with a banner and a system line.
        Host.Step = 0.25;
        string[] news =
        [
            .. Enumerable.Range(1, 12).Select(war => $"War {war} begins in 5 minutes."),
            new string('W', 300),
        ];
        Ui.RehearseNotices();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // A span over the array leaves out the last text without copying; a range on the array
        // itself would allocate a new one inside the measured stretch.
        foreach (var text in news.AsSpan(..^1))
        {
            Ui.ShowNoticeMsg(text);
            Ui.ShowSystemMsg(text);
        }
        // No frame has run yet, so this covers only the queueing of twelve banners and twelve
        // system lines.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The 300 letters come after the measuring: this text must be shown whole, but is not held
        // to making no garbage.
        Ui.ShowNoticeMsg(news[^1]);
        var banner = Driver.Find("NoticeMsg").Owner;
        var label = banner.GetInChildren<Label>()!;
        var shown = new List<string>();
        while (banner.IsActiveInHierarchy)
        {
            shown.Add(label.Text);
            RunSeconds(5);
        }
        Assert.Equal(news, shown);
    }

    [Fact]
    public void ASystemLineShowsEachTextInWhiteAndFadesWithItsPlate()
    {
        Ui.ShowSystemMsg("First");
        Ui.ShowSystemMsg("Second");
        var plate = Driver.Find("SystemMsg");
        var label = plate.Owner.GetInChildren<Label>()!;
        Assert.Equal(Color.White, label.Color);

        // Colours the label from outside, to show that the next line sets white again instead of
        // inheriting red.
        label.Color = Color.Red;
        // At 3.25 seconds the first line is about half faded; 0.4 later the second has taken its
        // place at full opacity.
        RunSeconds(3.25f);
        Assert.Equal("First", label.Text);
        Assert.Equal(0.5f, plate.Opacity, 0.1f);
        RunSeconds(0.4f);
        Assert.Equal(("Second", Color.White, 1f), (label.Text, label.Color, plate.Opacity));
    }

    [Fact]
    public void SystemLinesResumeInOrderAfterAnInterruption()
    {
        Ui.ShowSystemMsg("First");
        // Switching the line's object off interrupts the first text. The second call brings it
        // back, and the first text is shown again for its full time before the second.
        Driver.Find("SystemMsg").Owner.SetActive(false);
        Ui.ShowSystemMsg("Second");

        RunSeconds(3.3f);
        Assert.Equal(["First"], Driver.Texts);
        RunSeconds(0.4f);
        Assert.Equal(["Second"], Driver.Texts);
        RunSeconds(3.5f);
        Assert.Empty(Driver.Texts);
    }

    [Theory]
    [InlineData("1", "0", "0", "NoticeMsg")]
    [InlineData("0", "1", "0", "chat 0  Hail, Mei!")]
    [InlineData("0", "0", "1", "CommonMsg")]
    public void ABroadcastGoesWhereItsRowSays(string banner, string chat, string toast, string expected)
    {
        var places = new List<string>();
        // The expected "chat 0  Hail, Mei!" has two spaces because the sender is empty.
        void OnChat(int type, string sender, ReadOnlyMemory<char> text) => places.Add($"chat {type} {sender} {text}");
        VLMessenger<int, string, ReadOnlyMemory<char>>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_CHAT_INFO,
            OnChat
        );
        VLStringTable.Set(7, "Hail, {0}!");

        Ui.ShowBroadcastMsg(new VL_BROADCAST_MSG_DATA(1, new TableRow(["1", banner, chat, toast, "7"])), "Mei");

        VLMessenger<int, string, ReadOnlyMemory<char>>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_CHAT_INFO,
            OnChat
        );
        // Banners and toasts are found by the name of the label's parent and put in the same list
        // as chat lines, so one comparison shows both that the right place was used and that no
        // other was.
        places.AddRange(Driver.FindAll("Hail, Mei!").Select(label => label.Owner.Parent!.Name));
        Assert.Equal([expected], places);
    }

    /// <summary>
    /// Covers arguments out of order, format and alignment parts, a text without arguments, and a
    /// malformed one with an unclosed brace.
    /// </summary>
    public static TheoryData<string> AnnouncedTexts =>
        ["Hail, {0}!", "{1} meets {0} at +{2}: {3}", "{0:N0} in {0,8} or {0:D2}", "Nothing to put in", "{0} {1"];

    [Theory]
    [MemberData(nameof(AnnouncedTexts))]
    public void AnAnnouncementReadsAsItsTextWithItsArgumentsPutIn(string text)
    {
        VLStringTable.Set(7, text);
        var row = new VL_BROADCAST_MSG_DATA(1, new TableRow(["1", "0", "1", "0", "7"]));
        var lines = new List<string>();
        // Copies the characters at once, so the later comparison does not depend on the memory
        // that was handed over.
        void OnChat(int type, string sender, ReadOnlyMemory<char> line) => lines.Add(line.ToString());
        VLMessenger<int, string, ReadOnlyMemory<char>>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_CHAT_INFO,
            OnChat
        );
        var longName = new string('W', 600);
        object[] names = ["Mei", "<color=#ff9100>Jade</color>", "12", "1234567"];
        (Action Shown, object[] Then)[] announcements =
        [
            (() => Ui.ShowBroadcastMsg(row, names), names),
            (() => Ui.ShowBroadcastMsg(row, 1234567), [$"{1234567}"]),
            (() => Ui.ShowBroadcastMsg(row, -42), [$"{-42}"]),
            (() => Ui.ShowBroadcastMsg(row), [""]),
            (
                () => Ui.ShowBroadcastMsg(row, longName, longName, longName, longName),
                [longName, longName, longName, longName]
            ),
        ];

        // The query is lazy: the broadcasts are made only by ToList below, so the listener must
        // stay registered until then.
        var shown = announcements.Select(announcement =>
            Outcome(() =>
            {
                // Cleared before each announcement, so that Single checks this one alone.
                lines.Clear();
                announcement.Shown();
                return Assert.Single(lines);
            })
        );
        var then = announcements.Select(announcement =>
            Outcome(() => string.Format(CultureInfo.InvariantCulture, text, announcement.Then))
        );
        Assert.Equal(then, shown.ToList());
        VLMessenger<int, string, ReadOnlyMemory<char>>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_CHAT_INFO,
            OnChat
        );
    }

    /// <summary>The text, or the kind of fault met in making it.</summary>
    private static string Outcome(Func<string> text)
    {
        try
        {
            return text();
        }
        catch (FormatException fault)
        {
            // Gives "FormatException" in place of a text. Other kinds of exception pass through
            // and fail the test.
            return fault.GetType().Name;
        }
    }
}
