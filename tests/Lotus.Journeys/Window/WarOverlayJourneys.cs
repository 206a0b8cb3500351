/*
 * Takes one veteran through the battles dialog and then from war zone to war zone, picturing the
 * overlay in each. Where an overlay needs more than the zone itself, the test writes the war's
 * fields into the realm's shared world state and pushes packets that carry that state to the
 * client. Those fields must be set before Enter and Push, or the client is shown the old values.
 * The state is not reset between zones.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Hud;
using Lotus.Engine;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm;
using Lotus.Realm.Features;
using Lotus.Realm.Network;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Window;

/// <summary>The battles dialog and the overlay of each kind of war, pictured in the real window at both sizes.</summary>
public sealed class WarOverlayJourneys
{
    /// <summary>
    /// Read afresh at each use, so no HUD is held on to across a change of zone.
    /// </summary>
    private static VLUIGameHUD Hud => VLUIGame.Instance!.HUD!;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EveryWarOverlayIsPictured(int width, int height) =>
        Journey.Run(journey =>
        {
            journey.Host.ScreenSize = new(width, height);
            journey.Wars = WarTimetable.AtOnce;
            journey.PlayAsVeteran();
            var (driver, folder) = (journey.Driver, $"wars-{width}");
            var state = journey.Realm.World.State;

            driver.Wait(1);
            DismissTheAuction(driver);
            driver.Click(Hud.MiniMapPanel.BattleBtn);
            driver.WaitFor("Your tribe battle");
            driver.Click("StoneLands");
            journey.Shoot($"{folder}/battles");
            driver.Click("Back");

            Enter(journey, 53);
            // Looked up only once Enter has brought the zone in. A missing overlay is not caught
            // here but at the first use of zone49 below.
            var zone49 = Stage.Find<VLUIWarZone49TypeUI>()!;
            journey.StandAt(journey.Me.Zone.Land.Find("capture")!.Value.Position, 0);
            driver.WaitUntil(() => zone49.WarGauge.IsAlive(), "the occupation gauge");
            driver.WaitUntil(() => zone49.LiveRankPanel.NameTxts[0].Text != "", "the best three", 15);
            journey.Shoot($"{folder}/zone49");
            Push(journey, 7, 2, 1);
            driver.WaitFor("Victory!");
            journey.Shoot($"{folder}/zone49-result");

            (state.mZONE_038_BATTLE_STATE, state.mZONE_038_BATTLE_OCCUPATION_TRIBE) = (2, 2);
            (state.mZONE_038_BATTLE_OCCUPATION_GUILD_NAME, state.mZONE_038_BATTLE_OCCUPATION_AVATAR_NAME) = (
                "Plum Lanterns",
                "PlumBlade"
            );
            // Fills every entry, so the time left does not depend on which one the overlay reads.
            state.mZONE_038_BATTLE_REMAIN_TIME.AsSpan().Fill(300);
            Enter(journey, 38);
            Push(journey, 32, 0, 0);
            Push(journey, 33, 0, 120);
            Push(journey, 34, 0, 120);
            driver.WaitUntil(() => Stage.Find<VLUIWarGauge>() is not null, "the gauge of the falls");
            journey.Shoot($"{folder}/zone38");

            // Row 2 is the one that the pushes of 131 and 132 name as their index; state and
            // pushes must keep to the same row.
            state.mZone160TypeState[2] = 2;
            (state.mZone160TypePoint[2, 0], state.mZone160TypePoint[2, 1], state.mZone160TypePoint[2, 2]) = (
                40,
                25,
                10
            );
            Enter(journey, 162);
            var zone160 = Stage.Find<VLUIWarZone160TypeUI>()!;
            journey.StandAt(journey.Me.Zone.Land.Find("capture")!.Value.Position, 0);
            driver.WaitUntil(() => zone160.LiveRankPanel.NameTxts[0].Text != "", "the best three", 15);
            Push(journey, 131, 2, 400);
            Push(journey, 132, 2, 0);
            journey.Shoot($"{folder}/zone160");

            Enter(journey, 91);
            Push(journey, 186, 0, 0);
            Push(journey, 187, 0, 0);
            journey.Shoot($"{folder}/zone91");

            Enter(journey, 451);
            journey.Shoot($"{folder}/zone451");

            // Entry 1 goes with the index 1 in the three pushes below.
            state.mZone481TypeState[1] = 2;
            (state.mZone481TypeBuffInfo_1[1, 0], state.mZone481TypeBuffInfo_2[1, 0]) = (1, 4);
            state.mZone481TypeRemainTime[1] = 500;
            Enter(journey, 482);
            Push(journey, 330, 1, 0);
            Push(journey, 331, 1, 0);
            Push(journey, 336, 1, 0);
            driver.Wait(4);
            journey.Shoot($"{folder}/zone481");

            Enter(journey, 601);
            Push(journey, 406, 0, 0);
            driver.WaitFor("Victory!");
            journey.Shoot($"{folder}/zone601");

            state.mZone801TypeRadiusInfo = 100;
            state.mZone801TypeBuff_2_AvatarName = "OldPine";
            Enter(journey, 801);
            Push(journey, 505, 0, 0);
            Push(journey, 506, 0, 0);
            Push(journey, 507, 0, 600);
            foreach (
                var (rank, name) in (ReadOnlySpan<(int, string)>)[(1, "MoonHowl"), (2, "OldPine"), (3, "PlumBlade")]
            )
                journey.Me.Send(Ranked(rank, name));
            journey.Me.Send(Ranked(10000, "OldPine"));
            driver.Wait(1);
            journey.Shoot($"{folder}/zone801");
            driver.Click(Stage.Find<VLUIWarZone801TypeUI>()!.RankBtn);
            driver.WaitFor("Overlord's ranking");
            // Sent again now that the ranking is open, so that the picture is taken after the
            // dialog itself has had the three names.
            foreach (
                var (rank, name) in (ReadOnlySpan<(int, string)>)[(1, "MoonHowl"), (2, "OldPine"), (3, "PlumBlade")]
            )
                journey.Me.Send(Ranked(rank, name));
            driver.Wait(1);
            journey.Shoot($"{folder}/zone801-ranking");
            Assert.Empty(journey.TakeErrors());
        });

    internal static void Enter(Journey journey, int zone)
    {
        // Moves the veteran from the realm's side and waits for the client to follow. The check on
        // the client's own zone number makes a wrong landing fail here, not later as a missing
        // overlay.
        journey.Realm.World.Get<ZoneMoves>().Send(journey.Me, journey.Realm.World.Data.Entrance(zone, 1));
        journey.AwaitZone();
        Assert.Equal(zone, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
        journey.Driver.Wait(2);
    }

    internal static void Push(Journey journey, int sort, int index, int value)
    {
        var state = journey.Realm.World.State;
        // Sends the three numbers followed by the whole world state as it stands. Nothing is
        // changed in the realm: Push(journey, 131, 2, 400) only tells this one client.
        journey.Me.Send(Frame.Of(VLPacketID.R_WORLD_INFO, body => body.Int32s(sort, index, value).Record(state)));
        journey.Driver.Wait(0.2f);
    }

    /// <summary>
    /// Builds one line of the ranking, with its last three figures worked out from the rank so that
    /// the lines differ: rank 1 gives 6, 1 and 300, rank 2 gives 5, 2 and 200, rank 3 gives 4, 0
    /// and 100. The size is reckoned by hand, so a field added to the body needs room added there
    /// too.
    /// </summary>
    private static Frame Ranked(int rank, string name) =>
        Frame.Of(
            VLPacketID.R_NEWS_INFO,
            FrameLayout.SizeOf(VLPacketID.R_NEWS_INFO) + 5 * sizeof(int) + 2 * WireText.Name,
            body =>
                body.Int32s((int)NewsSort.Zone801Rank, rank, 1)
                    .Text("", WireText.Name)
                    .Text(name, WireText.Name)
                    .Int32s(7 - rank % 7, rank % 3, 100 * (4 - rank % 4))
        );

    /// <summary>The field's auction may come up over the HUD at any time; a player would close it.</summary>
    internal static void DismissTheAuction(Lotus.Engine.Hosting.Driver driver)
    {
        // Looks once and does not wait: with no auction in sight it returns at once, and one that
        // comes up later stays.
        if (!driver.Sees("CloseAuction"))
            return;
        driver.Click("CloseAuction");
        // The question is answered only if it is asked, so closing works with or without it.
        if (driver.Sees("Yes"))
            driver.Click("Yes");
    }
}
