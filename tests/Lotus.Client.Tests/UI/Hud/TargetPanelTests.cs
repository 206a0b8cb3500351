/*
 * Checks the panel of the chosen target for monsters, players and NPCs. Each test picks an actor,
 * requires the kind of panel that belongs to it, then changes the actor's data and refreshes the
 * panel through ResetInfo or by running frames. What is offered is judged by the button texts that
 * the driver sees on the screen.
 */
using Lotus.Client.Core;
using Lotus.Client.UI.Hud;

namespace Lotus.Client.Tests.UI.Hud;

public sealed class TargetPanelTests : HudTest
{
    /// <summary>
    /// Their order here is the order in which Offer lists them, so the expected texts must follow
    /// it.
    /// </summary>
    private static readonly string[] Dealings = ["Trade", "Befriend", "Whisper", "Duel"];

    /// <summary>
    /// Null while nothing is targeted, and read anew at each use, because another target can bring
    /// another panel.
    /// </summary>
    private static VLUITargetInfo? Shown => Hud.TargetInfoPanel.CurTargetInfoUI;

    [Fact]
    public void AMonstersGaugeFollowsItsLifeUntilItIsDeselected()
    {
        Start();
        var fox = AddMonster(5, 3);
        Pick(VLDT.ActorType.MONSTER, fox);
        var panel = Assert.IsType<VLUITargetInfo_Monster>(Shown);
        Assert.Equal(1, panel.HPBar.Value);

        SetLife(VLDT.ActorType.MONSTER, 5, 25);
        RunFrames();
        Assert.Equal(0.25f, panel.HPBar.Value);
        // Life is written straight into the data, with no message sent, so the gauge must read it
        // anew as frames run.
        fox.MonsterInfo.mLifeInfo[0] = 0;
        RunFrames();
        Assert.Equal(0, panel.HPBar.Value);

        Driver.Click("Deselect");
        Assert.Equal((NoTarget, null, false), (Target, Shown, Driver.Sees("Deselect")));
    }

    [Fact]
    public void TargetingMonstersByTurnsNamesEachWithoutMakingAString()
    {
        Start();
        var (fox, other) = (AddMonster(5, 3), AddMonster(6, 4));
        Pick(VLDT.ActorType.MONSTER, fox);
        var panel = Assert.IsType<VLUITargetInfo_Monster>(Shown);
        var foxTitle = panel.NameLbl.Text;
        Assert.Contains(" Lv.", foxTitle);
        // Both titles have now been shown once, so the measured changes can reuse them instead of
        // building them.
        panel.ResetInfo(other);

        var before = GC.GetAllocatedBytesForCurrentThread();
        panel.ResetInfo(fox);
        panel.ResetInfo(other);
        panel.ResetInfo(fox);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        // A string for each title would be some 150 bytes a change. Run after other tests, the rest of the panel's
        // refresh now and then allocates some 70 bytes.
        Assert.Equal(foxTitle, panel.NameLbl.Text);
        // The limit lies between the two amounts: it lets the occasional 70 bytes pass, but a
        // single new title of some 150 would break it.
        Assert.InRange(made, 0, 96);
    }

    [Fact]
    public void ZoneTribeAndShopDecideWhatAPlayerOffers()
    {
        var other = AddPlayer(5, 3);
        Pick(VLDT.ActorType.PLAYER, other);
        var panel = Assert.IsType<VLUITargetInfo_Player>(Shown);

        // In the home field tribe 1 gets all the dealings and tribe 2 none. A duel hides even the
        // mark, the fortress leaves no dealings, and the trade field lets the other tribe trade
        // and whisper unless a shop is open.
        Assert.Equal("Player5 mark Trade Befriend Whisper Duel", Offer(HomeField, tribe: 1));
        Assert.Equal("Player5 mark", Offer(HomeField, tribe: 2));
        Assert.Equal("Player5", Offer(HomeField, tribe: 1, isDuelling: true));
        Assert.Equal("Player5 mark", Offer(Fortress, tribe: 1));
        Assert.Equal("Player5 mark Trade Whisper", Offer(TradeField, tribe: 2));
        Assert.Equal("Player5 mark", Offer(TradeField, tribe: 1, shopState: 1));
        // The ring puts a common name in place of the player's own, and the last zone shows
        // neither name nor mark, so the joined text is empty.
        Assert.Equal("Challenger", Offer(TournamentRing, tribe: 2));
        Assert.Equal("", Offer(LastStand, tribe: 1));

        // Sets zone, tribe and shop anew for each case, so nothing carries over from the one
        // before, and joins name, mark and visible dealings into one text to compare.
        string Offer(int zone, int tribe, int shopState = 0, bool isDuelling = false)
        {
            SetZone(zone);
            (other.AvatarInfo.mTribe[0], other.AvatarInfo.mShopState) = (tribe, shopState);
            panel.ResetInfo(other, isDuelling);
            string[] mark = panel.TribeMark.IsShown ? ["mark"] : [];
            return string.Join(' ', [panel.NameLbl.VisibleText, .. mark, .. Dealings.Where(Driver.Sees)]);
        }
    }

    [Fact]
    public void OnlyStorekeepersAndStewardsOfferServices()
    {
        var npc = AddNPC(5, 2);
        Pick(VLDT.ActorType.NPC, npc);
        var panel = Assert.IsType<VLUITargetInfo_NPC>(Shown);
        Assert.Equal("Elder Shen", panel.NameLbl.Text);

        Assert.Equal((false, false), Services(1));
        Assert.Equal((true, false), Services(49));
        Assert.Equal((false, true), Services(87));
        // The NPC still has index 87 from the last case, which is why the tribe's button is there
        // to be clicked.
        Driver.Click("Manage tribe");
        AssertShown(12906);

        (bool Storage, bool Tribe) Services(int index)
        {
            // The same actor takes on another index, and the panel must be reset to look at its
            // services again.
            npc.NPCInfo.mIndex = index;
            panel.ResetInfo(npc);
            return (Driver.Sees("Storage"), Driver.Sees("Tribe treasury"));
        }
    }
}
