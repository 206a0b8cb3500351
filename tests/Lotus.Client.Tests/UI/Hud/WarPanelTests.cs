/*
 * Checks the war news, rankings, timers and warnings of the HUD against a started test game. A
 * test typically calls Start, creates an overlay by its asset number or finds the one on the
 * stage, feeds it through a method call or a broadcast message, and reads back labels, active
 * flags or screen areas. Tests that look at the drawn screen run some frames first, because texts
 * and layout are read from what has been shown. World data and messengers are static, so the order
 * of setting state, sending and reading matters. The small helpers at the end build ranking input
 * and compare rectangles.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Tests.UI.Hud;

public sealed partial class WarPanelTests : HudTest
{
    /// <summary>
    /// High enough that war index 2 counts as the player's own battle in OnlyMyOwnBattleIsCalled,
    /// while index 1 does not.
    /// </summary>
    private const int VeteranLevel = 154;

    /// <summary>Each notice of the world's news, and the number of arguments that its handler passes.</summary>
    public static TheoryData<int, int> Notices =>
        new()
        {
            { 1000, 1 },
            { 1001, 1 },
            { 1002, 1 },
            { 1003, 0 },
            { 1004, 3 },
            { 1005, 0 },
            { 1006, 1 },
            { 1007, 1 },
            { 1008, 1 },
            { 1009, 1 },
            { 1010, 2 },
            { 1011, 0 },
            { 1013, 0 },
            { 1031, 2 },
            { 1032, 2 },
            { 1033, 1 },
            { 1034, 0 },
            { 1035, 0 },
            { 1036, 1 },
            { 1038, 1 },
            { 1039, 1 },
            { 1040, 1 },
            { 1041, 1 },
            { 1100, 1 },
            { 1101, 1 },
            { 1102, 0 },
            { 1104, 0 },
            { 1105, 0 },
            { 1107, 1 },
            { 1108, 1 },
            { 1109, 1 },
            { 1110, 1 },
            { 1111, 1 },
            { 1112, 1 },
            { 1113, 0 },
            { 1114, 1 },
        };

    /// <summary>
    /// Guards against a text with a placeholder that its handler leaves unfilled, since
    /// string.Format throws when an index has no argument.
    /// </summary>
    [Theory]
    [MemberData(nameof(Notices))]
    public void NoNoticeAsksForMoreThanItIsGiven(int row, int arguments)
    {
        Assert.True(VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(row, out var notice), $"No notice {row}.");
        var text = VLStringTable.Get(notice.mMessageIndex);
        // A placeholder index is one less than the number of arguments it needs, so a text with
        // {0} and {2} asks for 3. DefaultIfEmpty gives a text without placeholders the value 0, as
        // Max throws on an empty sequence of integers.
        var asked = Placeholder().Matches(text).Select(match => int.Parse(match.Groups[1].Value) + 1).DefaultIfEmpty(0);
        // The allowance is at least one argument, so a notice listed with 0 may still use {0} but
        // not {1}.
        Assert.True(asked.Max() <= Math.Max(arguments, 1), $"Notice {row} asks for {asked.Max()}: {text}");
    }

    /// <summary>
    /// The names carry markup on purpose: they must reach the chat line as literal text, not as
    /// tags. The two cases also cover a holder with and without a guild.
    /// </summary>
    [Theory]
    [InlineData("", "<b>Mei")]
    [InlineData("<i>Lotus", "Mei")]
    public void TheFallsNewsPutsItsHoldersInAsTheirOwnTextsDid(string guild, string avatar)
    {
        Start();
        // The news call carries only numbers, so the handler takes the tribe and names from this
        // shared world state, which must be filled before R_WORLD_INFO runs.
        var world = VL_GLOBAL_DATA.G_WORLD_INFO;
        (
            world.mZONE_038_BATTLE_OCCUPATION_TRIBE,
            world.mZONE_038_BATTLE_OCCUPATION_GUILD_NAME,
            world.mZONE_038_BATTLE_OCCUPATION_AVATAR_NAME
        ) = (2, guild, avatar);
        // The expected texts use the same escaping as the panel is held to, so an unescaped name
        // such as <b>Mei makes the comparison fail.
        var (shownGuild, shownAvatar, tribe) = (
            RichText.Literal(guild),
            RichText.Literal(avatar),
            VLTribeUtil.GetTribeColorName(2)
        );
        // Without a guild the holder is the coloured avatar name alone, with no leading space;
        // otherwise the guild and one space come first.
        var holder =
            guild == ""
                ? $"<color=#ff9100>{shownAvatar}</color>"
                : $"{shownGuild} <color=#ff9100>{shownAvatar}</color>";
        (int Sort, int Notice, object[] Then)[] news =
        [
            (33, 1031, [tribe, holder]),
            (35, 1032, [tribe, holder]),
            (36, 1004, [tribe, guild == "" ? "" : $"[{shownGuild}]", $"[{shownAvatar}]"]),
        ];
        List<string> lines = [];
        // Kept in a variable because the same delegate has to be handed over again to remove it.
        // The line is copied to a string at once, as the memory it comes in belongs to the sender.
        var listener = new VLCallback<int, string, ReadOnlyMemory<char>>((_, _, line) => lines.Add(line.ToString()));
        VLMessenger<int, string, ReadOnlyMemory<char>>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_CHAT_INFO,
            listener
        );

        // Sorts 33 and 35 pass two arguments with the holder as one text, while sort 36 passes
        // three, with guild and avatar each in their own brackets. An empty guild leaves its
        // argument empty instead of showing [].
        foreach (var (sort, notice, then) in news)
        {
            // Lines of the previous news are dropped so that lines[0] is the first one of this
            // call.
            lines.Clear();
            Ui.R_WORLD_INFO(sort, 0, 0);
            Assert.True(VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(notice, out var row));
            Assert.Equal(
                string.Format(CultureInfo.InvariantCulture, VLStringTable.Get(row.mMessageIndex), then),
                lines[0]
            );
        }
        // The messenger is static, so a listener left in place would go on filling this list after
        // the test is over.
        VLMessenger<int, string, ReadOnlyMemory<char>>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_CHAT_INFO,
            listener
        );
    }

    /// <summary>
    /// Two cases expect a notice, with a longer text at 5 minutes than at 1, and the null case
    /// expects silence about another battle.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "The tribe battle begins in 1 min.")]
    [InlineData(2, 5, "The tribe battle begins in 5 min. Make ready!")]
    [InlineData(1, 3, null)]
    public void OnlyMyOwnBattleIsCalled(int warIndex, int minutes, string? notice)
    {
        // The level decides which battle is the player's own, so it is set before the game starts
        // and the news arrives.
        Avatar.mLevel = VeteranLevel;
        Start();
        Ui.R_WORLD_INFO(1, warIndex, minutes);
        RunFrames();
        if (notice is not null)
            Assert.Contains(notice, Driver.Texts);
        else
            Assert.DoesNotContain($"The tribe battle begins in {minutes} min.", Driver.Texts);
    }

    /// <summary>
    /// The slots say where each of the three labels ends up, not who stands where. In the second
    /// case A, B, C becomes D, A, B: A's label goes to slot 1, B's to slot 2, and C's label is
    /// reused for D and goes to slot 0, so the labels read A, B, D.
    /// </summary>
    [Theory]
    [InlineData(new[] { "A", "B", "C" }, new[] { "B", "A", "C" }, new[] { 1, 0, 2 }, new[] { "A", "B", "C" })]
    [InlineData(new[] { "A", "B", "C" }, new[] { "D", "A", "B" }, new[] { 1, 2, 0 }, new[] { "A", "B", "D" })]
    [InlineData(new[] { "A", "B", "C" }, new[] { "A", "B", "C" }, new[] { 0, 1, 2 }, new[] { "A", "B", "C" })]
    public void ANameSlidesToItsNewPlace(string[] first, string[] then, int[] slots, string[] shown)
    {
        Start();
        var rank = VLAssetServer.CreateUIObj<VLUIWarZone49TypeUI>(1301)!.LiveRankPanel;
        Apply(rank, first);
        // The first order needs time to settle, because an order that arrives during a slide is
        // dropped, as the last step shows.
        RunSeconds(1);
        Apply(rank, then);
        Assert.Equal(slots, Targets(rank));
        // The text after the first space is cut off, so only the name is compared.
        Assert.Equal(shown, rank.NameTxts.Select(label => RichText.Plain(label.Text).Split(' ')[0]).ToArray());

        // A third order during the slide is dropped.
        Apply(rank, ["X", "Y", "Z"]);
        Assert.Equal(slots, Targets(rank));
    }

    [Fact]
    public void TheBestThreeSayWhatFillsThemUntilSomeoneScores()
    {
        Start();
        var overlay = VLAssetServer.CreateUIObj<VLUIWarZone49TypeUI>(1301)!;
        Hud.WarUIParent.AttachChildUIObj(overlay.Owner);
        var rank = overlay.LiveRankPanel;
        RunFrames();
        Assert.Contains("No one has scored yet: the first to fell a foe takes No. 1.", Driver.Texts);

        // One name is enough to remove the hint, even though the other two places are still empty.
        Apply(rank, ["A", "", ""]);
        RunFrames();
        Assert.DoesNotContain("No one has scored yet: the first to fell a foe takes No. 1.", Driver.Texts);
    }

    [Fact]
    public void TheAttackButtonsTipLeavesATribeBattlesBoardAndTimeInSight()
    {
        Start();
        var overlay = VLAssetServer.CreateUIObj<VLUIWarZone49TypeUI>(1301)!;
        Hud.WarUIParent.AttachChildUIObj(overlay.Owner);
        RunFrames();

        // The tip appears on hover, and its area can only be compared once the overlay has been
        // laid out by the frames above.
        Driver.Hover("Skills");
        var tip = Driver.Find("Click to strike  ·  Hold to change").ScreenArea;
        // The board of the best three and the tribes' times, and the time the war has left.
        var panels = overlay.Owner.GetAllInChildren<KeptClearOfTips>().Select(panel => panel.Owner.Get<Widget>()!);
        // Pins the exact set of panels first; if none carried the marker component, the loop below
        // would pass without checking anything.
        Assert.Equal(["Board", "WarTime"], panels.Select(panel => panel.Owner.Name).Order());
        foreach (var panel in panels)
            Assert.False(tip.Overlaps(panel.ScreenArea), $"the tip {tip} over {panel.Owner.Name} {panel.ScreenArea}");
    }

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds are 62 minutes and 5 seconds. Zero clears
    /// the text and hides the root instead of showing 00:00.
    /// </summary>
    [Theory]
    [InlineData(3725, "62:05")]
    [InlineData(59, "00:59")]
    [InlineData(0, "")]
    public void TheTimeLeftIsMinutesAndSeconds(int seconds, string shown)
    {
        Start();
        var overlay = VLAssetServer.CreateUIObj<VLUIWarZone601TypeUI>(1307)!;
        overlay.SetRemainTime(seconds);
        Assert.Equal(shown, overlay.RemainTimeLabel!.Text);
        Assert.Equal(seconds != 0, overlay.RemainTimeRoot!.IsActiveSelf);
    }

    [Theory]
    [InlineData(1301)]
    [InlineData(1304)]
    [InlineData(1306)]
    public void TheTimesBoxGoesWithItsDigitsWhenTheResultShows(int overlayAsset)
    {
        Start();
        var overlay = VLAssetServer.CreateUIObj<VLUIWarOverlay>(overlayAsset)!;
        // Gives the box a running time first, so that its later disappearance is caused by the
        // result.
        overlay.SetRemainTime(90);
        Assert.True(overlay.RemainTimeIcon!.Owner.IsActiveSelf);

        // The result method is picked from the concrete overlay type. A new asset number in the
        // cases above needs an arm here, or the test throws.
        Action<int> setResult = overlay switch
        {
            VLUIWarZone49TypeUI tribeBattle => tribeBattle.SetResult,
            VLUIWarZone91TypeUI isle => isle.SetResult,
            VLUIWarZone481TypeUI pillars => pillars.SetResult,
            _ => throw new ArgumentOutOfRangeException(nameof(overlayAsset)),
        };
        setResult(1);

        Assert.True(overlay.ResultPage!.IsActiveSelf);
        Assert.Equal("", overlay.RemainTimeLabel!.Text);
        Assert.False(overlay.RemainTimeIcon.Owner.IsActiveSelf, "no empty box of the time above the result");
    }

    /// <summary>
    /// The colour changes strictly below 300 seconds, so exactly five minutes are still white. Only
    /// the minutes within the hour are shown: 3700 seconds are 61 minutes and 40 seconds, which
    /// reads 01:40.
    /// </summary>
    [Theory]
    [InlineData(299, "04:59", false)]
    [InlineData(300, "05:00", true)]
    [InlineData(3700, "01:40", true)]
    public void ATimedDungeonsTimeTurnsRedInItsLastFiveMinutes(int seconds, string shown, bool isWhite)
    {
        Start();
        var panel = Hud.DUNGEON_INFO;
        VLMessenger<int, int>.Broadcast(VLMsgID.UI_SENG_SA_DONG_TIME, 4000, seconds);
        Assert.Equal(shown, panel._LeftTimeTxt.Text);
        Assert.Equal(isWhite, panel._LeftTimeTxt.Color == Color.White);
    }

    [Fact]
    public void TheArenasRankingListsOnlyItsRankedPlayersAndLocksInRevival()
    {
        // The zone is chosen and the dungeon panel initialised before Start, so that the arena's
        // overlay is already on the stage when it is looked up.
        SetZone(LastStand);
        Hud.DungeonPanel.Initialize();
        Start();
        var overlay = Stage.Find<VLUIWarZone801TypeUI>()!;
        var dialog = overlay.RankDlg;
        overlay.ShowRankDlgForRevival(9);
        // The ranks have gaps on purpose. Ranks 1, 2 and 5 give three cells, and rank 16 adds
        // none.
        foreach (
            var (rank, name) in (ReadOnlySpan<(int, string)>)[(1, "Ash"), (2, "Birch"), (5, "Cedar"), (16, "Dust")]
        )
            Send(rank, name);
        RunFrames(2);
        Assert.Equal(3, dialog.GetNumberOfCells(dialog.Scroller));
        // Cells skip the empty ranks: the third cell, index 2, points at data index 4, which is
        // rank 5 counted from zero.
        Assert.Equal(4, dialog.GetValidDataIndex(2));
        // While the dialog is shown for a revival the player cannot close it; HideRankDlgAndRevive
        // below unlocks the button again.
        Assert.False(dialog.CloseBtn.Button.Interactable);

        // An empty name clears its rank, so the list shrinks from three cells to two.
        Send(2, "");
        Assert.Equal(2, dialog.GetNumberOfCells(dialog.Scroller));

        // With 0 passed here, the label still shows the full 9 given to ShowRankDlgForRevival.
        overlay.UpdateRevivalTimer(0);
        Assert.Equal(VLStringTable.Format(99972, 9), dialog.RevivalTimerLabel.Text);
        overlay.HideRankDlgAndRevive();
        Assert.True(dialog.CloseBtn.Button.Interactable);
        Assert.False(dialog.Owner.IsActiveSelf);

        // A hidden dialog hears nothing.
        Send(1, "");
        // Had the hidden dialog listened, clearing rank 1 would have brought the count down to 1.
        Assert.Equal(2, dialog.CalculateValidDataCount());
    }

    /// <summary>
    /// The player stands at x 30, so z 40 is exactly 50 from the origin and z 41 about 50.8. A
    /// radius of 500 therefore stands for 50 units, with the edge itself still inside. A radius of
    /// 0 gives no warning, however far away the player is.
    /// </summary>
    [Theory]
    [InlineData(500, 41, true)]
    [InlineData(500, 40, false)]
    [InlineData(0, 400, false)]
    public void TheArenaWarnsOfStandingOutsideTheSafeGround(int radius, float z, bool isWarned)
    {
        SetZone(LastStand);
        Hud.DungeonPanel.Initialize();
        Start();
        // The position is set before the broadcast, as the warning is read straight afterwards
        // without running a frame.
        Game.MyPlayer.ActionInfo.mCoord_1 = new Vector3(30, 0, z);
        VLMessenger<int>.Broadcast(VLMsgID.ZONE801_TYPE_SAFE_AREA_RADIUS_UPDATE, radius);
        var overlay = Stage.Find<VLUIWarZone801TypeUI>()!;
        Assert.Equal(isWarned, overlay.Alert.Owner.IsActiveSelf);
        Assert.Equal(isWarned, overlay.IsBlinking);
    }

    [Theory]
    [InlineData(1301)]
    [InlineData(1303)]
    [InlineData(1304)]
    [InlineData(1305)]
    [InlineData(1306)]
    [InlineData(1307)]
    [InlineData(1308)]
    public void NeitherAnAnnouncementNorAToastCoversTheWarsTimeOrItsGauge(int overlayAsset)
    {
        Start();
        var overlay = VLAssetServer.CreateUIObj<VLUIWarOverlay>(overlayAsset)!;
        Hud.WarUIParent.AttachChildUIObj(overlay.Owner);
        overlay.SetRemainTime(90);
        overlay.SetGauge("The holder", 30, 180);
        VLUIScene.Current!.ShowNoticeMsg("The battle for the Isle of Three Armies has begun!");
        VLUIScene.Current!.ShowCommonMsg("You have no target that you can attack.");
        RunFrames(2);

        // The found widget is only the label; its parent is the box around it, which is what may
        // cover something.
        var notice = Driver.Find("The battle for the Isle of Three Armies has begun!").Owner.Parent!.Get<Widget>()!;
        var toast = Driver.Find("You have no target that you can attack.").Owner.Parent!.Get<Widget>()!;
        var time = overlay.RemainTimeLabel!.Owner.Parent!.Get<Widget>()!;
        Rect[] parts =
        [
            notice.ScreenArea,
            toast.ScreenArea,
            time.ScreenArea,
            overlay.WarGauge!.Owner.Get<Widget>()!.ScreenArea,
        ];
        // Each pair is compared once, since overlap is the same in both directions.
        for (var i = 0; i < parts.Length; i++)
        for (var j = i + 1; j < parts.Length; j++)
            Assert.False(Overlap(parts[i], parts[j]), $"Parts {i} and {j} overlap: {parts[i]} and {parts[j]}.");
    }

    /// <summary>With a target chosen, whose plate shows every button, the longest call hangs below the war's time.</summary>
    [Theory]
    [InlineData(1301, 1280, 720)]
    [InlineData(1303, 1920, 1080)]
    [InlineData(1308, 1920, 1080)]
    public void ACallWithATargetChosenHangsClearOfThePlateTheWarsTimeAndItsGauge(
        int overlayAsset,
        int width,
        int height
    )
    {
        Start();
        // The size is set before the overlay is created and laid out, so the areas below are those
        // of this resolution.
        Host.ScreenSize = new(width, height);
        var overlay = VLAssetServer.CreateUIObj<VLUIWarOverlay>(overlayAsset)!;
        Hud.WarUIParent.AttachChildUIObj(overlay.Owner);
        overlay.SetRemainTime(90);
        overlay.SetGauge("The holder", 30, 180);
        Pick(VLDT.ActorType.PLAYER, AddPlayer(5, 2, tribe: 1));
        const string Call = "The fight in the Overlord's Arena begins in 1 min. You may enter now.";
        VLUIScene.Current!.ShowNoticeMsg(Call);
        VLUIScene.Current!.ShowCommonMsg("You have no target that you can attack.");
        RunFrames(3);

        // Parts that are not active in the hierarchy are left out, as a hidden widget may keep an
        // area although it covers nothing.
        Rect[] parts =
        [
            .. new[]
            {
                Hud.TargetInfoPanel.CurTargetInfoUI!.Owner.Get<Widget>()!,
                Driver.Find(Call).Owner.Parent!.Get<Widget>()!,
                Driver.Find("You have no target that you can attack.").Owner.Parent!.Get<Widget>()!,
                overlay.RemainTimeLabel!.Owner.Parent!.Get<Widget>()!,
                overlay.WarGauge!.Owner.Get<Widget>()!,
            }
                .Where(part => part.Owner.IsActiveInHierarchy)
                .Select(part => part.ScreenArea),
        ];
        for (var i = 0; i < parts.Length; i++)
        for (var j = i + 1; j < parts.Length; j++)
            Assert.False(Overlap(parts[i], parts[j]), $"Parts {i} and {j} overlap: {parts[i]} and {parts[j]}.");
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch along an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// Captures the digits after an opening brace and ignores what follows, so {0} and {0:N0} both
    /// yield 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Reads column 1 of MoveIndex, the slot each of the three labels is moving to or resting in.
    /// </summary>
    private static int[] Targets(VLUIWarLiveRank rank) =>
        [.. Enumerable.Range(0, 3).Select(name => rank.MoveIndex[name, 1])];

    /// <summary>
    /// The last value falls by one per place, 30, 29, 28, so the scores agree with the order of the
    /// names.
    /// </summary>
    private static void Apply(VLUIWarLiveRank rank, string[] names)
    {
        (int, string, string, int)[] entries = [.. names.Select((name, place) => (1, "", name, 30 - place))];
        rank.SetRankInfo(ref entries);
    }

    /// <summary>
    /// Only rank and name vary between calls; the remaining values are fixed filler. The entry goes
    /// by reference because this messenger's Broadcast takes it so.
    /// </summary>
    private static void Send(int rank, string name)
    {
        (int, int, string, string, int, int, int) entry = (rank, 1, name, "", 100, 3, 1);
        VLRefMessenger1<(int, int, string, string, int, int, int)>.Broadcast(
            VLMsgID.R_NEWS_INFO_ZONE801_UI_ENTIRE_RANK,
            ref entry
        );
    }
}
