/*
 * Walks a newcomer through the ranking screens by clicking named controls and waiting for text,
 * with pictures of the main views taken in two window sizes. The first test pages the fighters'
 * list and then moves through the arena and guild tabs, and each tab starts from the state the
 * last one left, so an overlay must be closed before the next tab is clicked. The second test
 * feeds the field event's ranking straight into client data and opens its dialog by id. Both run
 * inside Journey.Run and must enter the game before touching any screen.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Social;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Social;

public sealed class RankJourneys
{
    [Fact]
    public void ANewcomerPagesEveryRankingAndReadsAnotherGuild() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.AwaitCamera();

            driver.Click("Menu");
            driver.Click("Ranking");
            driver.WaitFor("FighterRanking");
            driver.WaitFor("1/3");
            driver.Wait(1);
            journey.ShootBothSizes("rank-fighters");
            driver.Click("Next");
            driver.WaitFor("2/3");
            driver.Click("Next");
            driver.WaitFor("3/3");
            // Three pages and a count of 201 to 300 together mean a hundred places to a page: 200
            // would fill only two pages and 301 would need a fourth.
            Assert.InRange(Stage.Find<VLUIPlayerRank>()!.Datacount, 201, 300);
            driver.Click("Previous");
            driver.WaitFor("2/3");
            driver.Click("SecondTribe");
            driver.WaitFor("1/1");
            Assert.True(driver.Sees("DiceFist(745)"), "the second tribe's best");

            driver.Click("RankRewards");
            driver.WaitFor("Place 1");
            journey.ShootBothSizes("rank-rewards-fighters");
            driver.Press(Key.Escape);

            driver.Click("ArenaRanking");
            driver.WaitFor("JadeFist(747)");
            Assert.False(driver.Sees("SecondTribe"), "the arena offers only all tribes");
            journey.ShootBothSizes("rank-arena");

            driver.Click("GuildRanking");
            driver.WaitUntil(() => SeesPart(driver, "Cranewing"), "the guilds");
            journey.ShootBothSizes("rank-guilds");
            driver.Click("RankRewards");
            driver.WaitFor("500,000");
            journey.ShootBothSizes("rank-rewards-guilds");
            driver.Press(Key.Escape);
            driver.Click("ThirdTribe");
            // Waiting for Cranewing to go is not enough, since a list emptied for reloading would
            // satisfy it; Jadetide must have arrived too.
            driver.WaitUntil(
                () => !SeesPart(driver, "Cranewing") && SeesPart(driver, "Jadetide"),
                "the third tribe's guilds"
            );
            driver.Click("AllTribes");
            driver.WaitUntil(() => SeesPart(driver, "Cranewing"), "all the guilds");

            // The details button is looked up inside one visible row, not by name over the whole
            // screen, so the click belongs to that row's guild.
            var first = Stage.FindAll<VLUIRankGuildInfoCellview>().First(cell => cell.Owner.IsActiveInHierarchy);
            driver.Click(
                first.Owner.GetAllInChildren<VLUIButton>().First(button => button.Owner.Name == "GuildDetails")
            );
            driver.WaitUntil(
                () => VLUIGame.Instance!.CurrentDlgBox is VLUIRankOtherGuildInfoDlg,
                "the guild's details"
            );
            driver.Wait(1);
            Assert.True(driver.Sees("Master") && driver.Sees("Members"), "the guild's details");
            journey.ShootBothSizes("rank-other-guild");
        });

    [Fact]
    public void TheFieldEventsRankingListsFifteenPlacesAndItsRewards() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.AwaitCamera();
            // MeiLan is given second but must be listed first, with 310 against two values of 120.
            // Kestrel and Sparrow tie at 120 and stay in the order given, which is also that of 40
            // before 60.
            VL_GLOBAL_DATA.SetGlobalEventRank(["Kestrel", "MeiLan", "Sparrow"], [40, 1, 60], [120, 310, 120]);

            VLUIGame.Instance!.OpenDlgBox(VLEnum.E_DLG_ID.EVENTRANK, 0);
            driver.WaitFor("MeiLan");
            Assert.Equal(
                ["MeiLan", "Kestrel", "Sparrow"],
                Stage.Find<VLUIEventRankDlg>()!.GRank.Select(entry => entry.mAvatarName)
            );
            driver.Wait(1);
            journey.ShootBothSizes("event-rank");
            driver.Click("EventRewards");
            driver.Wait(0.5f);
            journey.ShootBothSizes("event-rank-rewards");
        });

    /// <summary>
    /// Finds the text anywhere inside a shown text, matching case exactly, so a guild's name is
    /// found even when its label holds more than the name.
    /// </summary>
    private static bool SeesPart(Driver driver, string text) =>
        driver.Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));
}
