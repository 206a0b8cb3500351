/*
 * Takes a newcomer through two parties: one of a scripted leader, joined through the search, then
 * one of the newcomer's own, which a villager joins and is sent off from. The driver clicks the
 * panel, while the leader is set up and wounded directly on the realm; what the client made of it
 * is read from VL_GLOBAL_DATA and from the panel's rows.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Social;
using Lotus.Journeys.Support;
using Lotus.Realm.Features;

namespace Lotus.Journeys.Social;

public sealed class PartyJourneys
{
    private static VLUIPartyPanel Panel => VLUIGame.Instance!.HUD!.LEFT_MENU.PartyPanel;

    [Fact]
    public void ANewcomerJoinsAFoundPartyLeavesItMakesOneAndSendsAMemberOff() =>
        Journey.Run(journey =>
        {
            var (driver, world) = (journey.Driver, journey.Realm.World);
            journey.PlayAsNewcomer();
            var me = journey.Me;
            var leader = world.Get<ScriptedPlayers>().Add("Kestrel", me.Tribe, 40, me.Zone.Near(me.Place, 60, 4));
            world.Get<Parties>().Found(leader, size: 3, searchRule: 2);
            journey.AwaitCamera();

            driver.Click("Party");
            driver.Click("FindParty");
            driver.WaitFor("Join");
            Assert.True(driver.Sees("Kestrel"));
            journey.ShootBothSizes("party-search");
            driver.Click("Join");
            driver.WaitFor("You have joined the party.");
            driver.WaitUntil(() => driver.Sees("Kestrel") && driver.Sees("LeaveParty"), "the party's rows");
            Assert.Equal("Kestrel", VL_GLOBAL_DATA.G_PARTY_INFO.mPartyName);
            var row = Panel.ExistPartyState.PartyMembers[0];
            // The leader's life is checked once the row reports it in sight. Wounding by half the
            // full life changes the realm's figure, and the wait ends when the row holds the same
            // one.
            driver.WaitUntil(() => row.IsInSightRange, "the leader in sight");
            world.Get<Combat>().Wound(leader, leader.MaxLife / 2, by: null);
            driver.WaitUntil(() => row.PrevHP == leader.Life, "the leader's life");
            journey.ShootBothSizes("party-panel");

            driver.Click("LeaveParty");
            driver.WaitFor("You have left the party.");
            driver.WaitUntil(() => driver.Sees("CreateParty"), "the view without a party");

            driver.Click("CreateParty");
            driver.WaitFor("MakeParty");
            journey.ShootBothSizes("party-options");
            driver.Click("Size4");
            driver.Click("MakeParty");
            driver.WaitFor("Your party is made.");
            // The filled names, not mMemberNum, tell how many have joined: with Size4 chosen
            // mMemberNum is 4 while two names are filled.
            driver.WaitUntil(
                () => VL_GLOBAL_DATA.G_PARTY_INFO.mMemberName.Count(name => name.Length > 0) == 2,
                "a villager to join",
                15
            );
            Assert.Equal(4, VL_GLOBAL_DATA.G_PARTY_INFO.mMemberNum);
            var joiner = VL_GLOBAL_DATA.G_PARTY_INFO.mMemberName[1];
            driver.WaitUntil(() => driver.Sees(joiner), "the joiner's row");

            // The villager is the one other member, so sending them off ends the party as well.
            driver.Click("Kick");
            driver.Click("Yes");
            driver.WaitFor("The member has been sent off.");
            driver.WaitUntil(() => driver.Sees("CreateParty"), "the party's end");
        });
}
