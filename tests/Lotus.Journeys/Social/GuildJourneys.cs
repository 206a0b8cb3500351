/*
 * Plays the guild dialog from three sides: the veteran who leads a guild, a newcomer who founds
 * one and hands it over, and a second client whose player is taken in and expelled. The tests
 * click through the dialog, wait for the message or button a step brings, and check the realm's
 * Guilds or the client's copy in VL_GLOBAL_DATA. A guild keeps its members in parallel arrays, so
 * RoleIn and CallNameIn find a name's index and read another array there. InRowOf picks a button
 * by the name in its row, because rows repeat the same button names.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.UI.Social;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;
using Lotus.Testing;

namespace Lotus.Journeys.Social;

public sealed class GuildJourneys
{
    private const string VeteransGuild = "Cranewing";

    /// <summary>
    /// Works on one guild from start to end, so later steps depend on earlier ones: the call names,
    /// the notice and Chen Yu's role are what the restart has to bring back.
    /// </summary>
    [Fact]
    public void TheVeteransGuildTakesAnApplicantGivesRolesAndCallNamesAndOutlivesARestart() =>
        Journey.Run(journey =>
        {
            var (driver, world) = (journey.Driver, journey.Realm.World);
            journey.PlayAsVeteran();
            journey.AwaitCamera();
            OpenGuild(journey);
            driver.WaitFor("GuildNotice");
            Assert.Equal(VeteransGuild, VL_GLOBAL_DATA.G_GUILD_INFO.mGuildName);
            journey.ShootBothSizes("guild-information");

            driver.Click("GuildApplications");
            driver.WaitFor("Hua Ling");
            journey.ShootBothSizes("guild-applications");
            driver.Click("AcceptApplicant");
            driver.WaitFor("No one is applying.");
            driver.Click("CloseApplications");
            Assert.Contains("Hua Ling", world.Get<Guilds>().Find(VeteransGuild)!.mMemberName);

            driver.Click("GuildMembersTab");
            driver.WaitFor("Hua Ling");
            journey.ShootBothSizes("guild-members");
            driver.Click(InRowOf(driver, "Chen Yu", "AppointSubMaster"));
            driver.Click("Yes");
            driver.WaitFor("The member's role has been changed.");
            Assert.Equal(2, RoleIn(world, "Chen Yu"));
            driver.Click(InRowOf(driver, "Chen Yu", "MemberPowers"));
            driver.WaitFor("CloseMemberPowers");
            journey.ShootBothSizes("guild-member-powers");
            driver.Click("CloseMemberPowers");

            driver.Click(InRowOf(driver, "Guo Tian", "ExpelMember"));
            driver.Click("Yes");
            driver.WaitUntil(() => !driver.Sees("Guo Tian"), "the expelled member's row to go");
            Assert.DoesNotContain("Guo Tian", world.Get<Guilds>().Find(VeteransGuild)!.mMemberName);

            driver.Click("GuildInformationTab");
            driver.Click("GuildCallNames");
            driver.WaitFor("ChooseMember");
            driver.Click(InRowOf(driver, "Fang Rui", "ChooseMember"));
            driver.Click(InRowOf(driver, "Du Mei", "ChooseMember"));
            journey.ShootBothSizes("guild-call-names");
            driver.Click("CallNameMembersChosen");
            driver.Fill("CallName", "Lantern");
            journey.ShootBothSizes("guild-call-name");
            driver.Click("GiveCallName");
            driver.WaitFor("The call names have been given.");
            Assert.Equal("Lantern", CallNameIn(world, "Fang Rui"));
            Assert.Equal("Lantern", CallNameIn(world, "Du Mei"));

            driver.Fill("GuildNotice", "Meet at the village gate.");
            driver.Click("SaveNotice");
            driver.WaitFor("The guild notice has been saved.");

            // After the restart the guild is looked up through journey.Realm again, because the
            // local world was taken before it and would show the state from then.
            journey.RestartRealm(TimeSpan.FromMinutes(1));
            var kept = journey.Realm.World.Get<Guilds>().Find(VeteransGuild)!;
            Assert.Equal("Meet at the village gate.", kept.mNotice);
            Assert.Equal("Lantern", kept.mMemberCallName[Array.IndexOf(kept.mMemberName, "Du Mei")]);
            Assert.Equal(2, kept.mMemberRole[Array.IndexOf(kept.mMemberName, "Chen Yu")]);
        });

    [Fact]
    public void TheVeteranRepaintsTheMarkTakesTheFundsAndLeadsARaid() =>
        Journey.Run(journey =>
        {
            var (driver, world) = (journey.Driver, journey.Realm.World);
            journey.PlayAsVeteran();
            journey.AwaitCamera();
            // The silver checks below build on this amount: the mark costs 1,000,000 and the funds
            // bring 35,000,000, so the veteran ends 34,000,000 above it.
            var silver = VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney;
            OpenGuild(journey);
            driver.Click("ChangeGuildMark");
            driver.WaitFor("ChangeTheMark");
            driver.Click(Stage.FindAll<VLUIGuildSymbolItem>().First(item => item.IsShown && item.IconIndex == 11));
            driver.Click("ChooseMarkColour");
            var chart = driver.Find("ColourChart");
            // A point 2% in from the left and halfway down: on a chart 200 by 100 that is 4 across
            // and 50 down. The test counts on this spot being red.
            driver.ClickAt(chart.ScreenArea.Min + chart.ScreenArea.Size * new Vector2(0.02f, 0.5f));
            journey.ShootBothSizes("guild-mark-colours");
            driver.Click("CloseColours");
            journey.ShootBothSizes("guild-mark");
            driver.Click("ChangeTheMark");
            driver.Click("Yes");
            driver.WaitUntil(() => VL_GLOBAL_DATA.G_GUILD_INFO.mMarkSort == 11, "the new mark");
            // The colour is one decimal number with three digits to a channel, red in front and
            // blue at the end. 230,040,020 gives 230 for red by division and 20 for blue by
            // remainder, which passes as a red.
            var mark = world.Get<Guilds>().Find(VeteransGuild)!.mMarkColor;
            Assert.True(mark / 1_000_000 > 200 && mark % 1_000 < 60, $"A red was picked, not {mark}.");
            Assert.Equal(silver - 1_000_000, VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney);
            Assert.Equal(11, journey.Me.Avatar.mGuildMarkSort);

            driver.WaitFor("GuildFundsTab");
            driver.Click("GuildFundsTab");
            driver.WaitFor("35,000,000");
            journey.ShootBothSizes("guild-funds");
            driver.Click("WithdrawGuildFunds");
            driver.WaitFor("The guild funds are now in your bag.");
            Assert.Equal(silver - 1_000_000 + 35_000_000, VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney);
            Assert.Equal(0, world.Get<Guilds>().Find(VeteransGuild)!.mSilverMoney);
            driver.Click("WithdrawGuildFunds");
            driver.WaitFor("The guild has no funds.");

            driver.Click("GuildRaidTab");
            driver.WaitFor("EnterFirstGuildRaid");
            journey.ShootBothSizes("guild-raids");
            // The second raid is tried first because its refusal leaves the dialog open, while
            // entering the first one takes the player to another zone.
            driver.Click("EnterSecondGuildRaid");
            driver.WaitFor("Your guild must be of the Sovereign grade.");
            driver.Click("EnterFirstGuildRaid");
            driver.Click("Yes");
            driver.WaitUntil(
                () => world.Players.Any(player => !player.IsScripted && player.Zone.Number == 601),
                "the raid's zone",
                30
            );
            journey.AwaitCamera();
            Assert.Equal(1, world.Get<Guilds>().Find(VeteransGuild)!.mGuildRaid_1_Num);
        });

    [Fact]
    public void ANewcomerFoundsAGuildWithAMarkOfItsOwnTakesAnApplicantAndHandsTheGuildOver() =>
        Journey.Run(journey =>
        {
            // Times fitted to this test and set before the realm is used: a hand-over after 4 and
            // an applicant after 3 fall within the waits below, while a scripted answer after 600
            // leaves the application to Reedsong open to be withdrawn.
            journey.Guilds = new GuildTimes(HandOver: 4, ApplicantDelay: 3, ScriptedAnswer: 600);
            var (driver, world) = (journey.Driver, journey.Realm.World);
            journey.PlayAsNewcomer();
            journey.AwaitCamera();
            OpenGuild(journey);
            driver.WaitFor("Reedsong Bronze");
            Assert.False(driver.Sees("Lanternfire Silver"));
            journey.ShootBothSizes("guild-none");
            driver.Click("FoundGuild");
            driver.WaitFor("You must be level 30 to found a guild.");

            driver.Fill("GuildSearch", "Reeds");
            driver.Click("SearchGuilds");
            driver.WaitFor("Reedsong Bronze");
            Assert.False(driver.Sees("Pinewind Silver"));
            driver.Click("ApplyToGuild");
            driver.WaitFor("You have applied to join Reedsong.");
            driver.WaitFor("WithdrawApplication");
            journey.ShootBothSizes("guild-applied");
            driver.Click("WithdrawApplication");
            driver.WaitFor("Your application has been withdrawn.");
            driver.WaitFor("ApplyToGuild");
            Assert.DoesNotContain(journey.Me.Avatar.mAvatarName, world.Get<Guilds>().Find("Reedsong")!.mPermitNameInfo);

            var me = journey.Me;
            // Experience is given on the realm in lots of 50,000 until level 30, the least for
            // founding a guild. The client learns of it later, hence the wait for its own copy of
            // the level.
            while (me.Avatar.mLevel < 30)
                world.Get<Experience>().Gain(me, 50_000);
            me.Give(world.Data, new ITEM_FACTOR { mIndex = ItemIds.Silver, mDuplication = 10_000_000 });
            driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mLevel >= 30, "the level");
            driver.Click("FoundGuild");
            driver.WaitFor("FoundTheGuild");
            driver.Click(Stage.FindAll<VLUIGuildSymbolItem>().First(item => item.IsShown && item.IconIndex == 3));
            driver.Click("ChooseMarkColour");
            var chart = driver.Find("ColourChart").ScreenArea;
            // The point of release decides the colour, not the centre where the drag begins: 68%
            // across must come out as blue.
            driver.DragBetween(chart.Center, chart.Min + chart.Size * new Vector2(0.68f, 0.5f));
            driver.Click("CloseColours");
            // The spaces around the name must be dropped on the way, since the realm is asked for
            // "MoonLotus" without them.
            driver.Fill("GuildName", "  MoonLotus  ");
            journey.ShootBothSizes("guild-found");
            driver.Click("FoundTheGuild");
            driver.WaitFor("GuildNotice");
            var guild = world.Get<Guilds>().Find("MoonLotus")!;
            Assert.Equal((3, "MeiLan"), (guild.mMarkSort, guild.mMaster));
            // The blue counterpart of the red check: 20,040,230 leaves 230 as remainder and 20 by
            // division.
            Assert.True(guild.mMarkColor % 1_000 > 200 && guild.mMarkColor / 1_000_000 < 60, $"{guild.mMarkColor}");
            Assert.Equal("MoonLotus", VL_GLOBAL_DATA.CUR_AVATAR.mGuildName);

            driver.WaitUntil(() => VLGuildUtil.HasApplications(VL_GLOBAL_DATA.G_GUILD_INFO), "an applicant", 15);
            driver.Click("GuildApplications");
            driver.Click("AcceptApplicant");
            driver.WaitFor("No one is applying.");
            driver.Click("CloseApplications");
            driver.Click("LeaveGuild");
            driver.WaitFor("A master must hand the guild over before leaving it.");

            driver.Click("GuildMembersTab");
            driver.Click("EntrustMastership");
            driver.Click("Yes");
            driver.WaitFor("The guild hand-over has been changed.");
            driver.WaitFor("CancelEntrusting");
            journey.ShootBothSizes("guild-hand-over");
            // A wait of 5 outlasts the hand-over time of 4 set at the start. The members tab is
            // then opened anew before the client's copy is expected to show role 3 for the former
            // master.
            driver.Wait(5);
            driver.Click("GuildInformationTab");
            driver.Click("GuildMembersTab");
            driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mGuildMemberRole == 3, "the hand-over");
            Assert.Equal("Hua Ling", world.Get<Guilds>().Find("MoonLotus")!.mMaster);

            driver.Click("GuildInformationTab");
            driver.Click("LeaveGuild");
            driver.Click("Yes");
            driver.WaitFor("You have left the guild.");
            driver.WaitFor("FoundGuild");
            Assert.Equal("", journey.Me.Avatar.mGuildName);
            Assert.DoesNotContain("MeiLan", world.Get<Guilds>().Find("MoonLotus")!.mMemberName);
        });

    [Fact]
    public void TheVeteranTakesInAPlayerAndExpelsThemAndTheyAreTold() =>
        Journey.Run(journey =>
        {
            var (driver, world) = (journey.Driver, journey.Realm.World);
            // The second client is held as a plain object, so it is worked through RunOn and its
            // Frame is read by reflection. It gets the journey's frame and the realm's tick as
            // actions, and the journey gets its frame in return, so that each side can be kept
            // running while the other waits.
            var other = Isolated.Create<Companion>(
                journey.Realm.Content.ContentUrl,
                (Action)journey.RunFrame,
                (Action)journey.Realm.Tick
            );
            journey.CompanionFrame = (Action)other.GetType().GetProperty(nameof(Companion.Frame))!.GetValue(other)!;
            try
            {
                journey.PlayAsVeteran();
                // Code run this way sees Kite's own statics: VL_GLOBAL_DATA holds Kite's avatar
                // there, not the veteran's. The lambdas capture nothing from the test.
                Isolated.RunOn<Companion>(other, kite => kite.PlayAsNewcomer("Kite"));
                Isolated.RunOn<Companion>(other, kite => ApplyToTheVeteransGuild(kite));
                Assert.Contains("Kite", world.Get<Guilds>().Find(VeteransGuild)!.mPermitNameInfo);

                OpenGuild(journey);
                driver.Click("GuildApplications");
                driver.Click(InRowOf(driver, "Kite", "AcceptApplicant"));
                driver.WaitUntil(
                    () => world.Get<Guilds>().Find(VeteransGuild)!.mMemberName.Contains("Kite"),
                    "Kite to join"
                );
                // The realm has the new member before the client has its answer, and
                // NetProcessPanel is up until then; the dialog is clicked after it has gone.
                driver.WaitUntil(() => !driver.Sees("NetProcessPanel"), "the answer");
                driver.Click("CloseApplications");
                Isolated.RunOn<Companion>(other, kite => SeeTheGuild(kite));
                Assert.Equal(
                    VeteransGuild,
                    world.Players.Single(player => player.Avatar.mAvatarName == "Kite").Avatar.mGuildName
                );

                driver.Click("GuildMembersTab");
                driver.Click(InRowOf(driver, "Kite", "ExpelMember"));
                driver.Click("Yes");
                driver.WaitUntil(
                    () => !world.Get<Guilds>().Find(VeteransGuild)!.mMemberName.Contains("Kite"),
                    "Kite to be expelled"
                );
                Isolated.RunOn<Companion>(other, kite => SeeTheExpulsion(kite));
            }
            finally
            {
                ((IDisposable)other).Dispose();
            }
        });

    private static void ApplyToTheVeteransGuild(Companion kite)
    {
        kite.Driver.Wait(1);
        kite.Driver.Click("Menu");
        kite.Driver.Click("Guild");
        // The row's label joins name and grade, and InRowOf compares the whole text, so the grade
        // has to be given too.
        kite.Driver.Click(InRowOf(kite.Driver, $"{VeteransGuild} Gold", "ApplyToGuild"));
        kite.Driver.WaitFor($"You have applied to join {VeteransGuild}.");
    }

    /// <summary>The open dialog keeps showing the search; opening it again shows the guild.</summary>
    private static void SeeTheGuild(Companion kite)
    {
        kite.Driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mGuildName == VeteransGuild, "the guild's news");
        kite.Driver.Press(Key.Escape);
        kite.Driver.Wait(0.5f);
        // Escape may leave the menu open or closed, so Menu is clicked just when the Guild button
        // is not in view already.
        if (!kite.Driver.Sees("Guild"))
            kite.Driver.Click("Menu");
        kite.Driver.Click("Guild");
        kite.Driver.WaitFor("GuildNotice");
        // A plain member sees the notice but neither the button to save it nor the applications.
        Assert.False(kite.Driver.Sees("SaveNotice"));
        Assert.False(kite.Driver.Sees("GuildApplications"));
        kite.Driver.Click("GuildFundsTab");
        kite.Driver.WaitFor("35,000,000");
        // The raid tab is refused to a member who is not master: the message comes, and the funds
        // tab stays selected with its sum still shown.
        kite.Driver.Click("GuildRaidTab");
        kite.Driver.WaitFor("Only the guild master may open the raids.");
        Assert.True(kite.Driver.Sees("35,000,000"));
        Assert.True(kite.Driver.Find("GuildFundsTab").Owner.Get<Tab>()!.IsSelected);
        Assert.False(kite.Driver.Find("GuildRaidTab").Owner.Get<Tab>()!.IsSelected);
    }

    private static void SeeTheExpulsion(Companion kite)
    {
        kite.Driver.WaitFor($"You have been expelled from {VeteransGuild}.");
        kite.Driver.WaitFor("FoundGuild");
        Assert.Equal("", VL_GLOBAL_DATA.CUR_AVATAR.mGuildName);
    }

    /// <summary>Opens the guild dialog from the main menu, as a player would.</summary>
    private static void OpenGuild(Journey journey)
    {
        journey.Driver.Click("Menu");
        journey.Driver.Click("Guild");
    }

    /// <summary>A button of the list row that shows a name.</summary>
    private static Widget InRowOf(Driver driver, string name, string button)
    {
        // Waits for the name, then takes the first button of that kind whose row has a label equal
        // to it. A button outside a list row gives null, which does not equal true, and First
        // throws if no row fits.
        driver.WaitFor(name);
        return driver
            .FindAll(button)
            .First(widget => RowOf(widget)?.GetAllInChildren<Label>().Any(label => label.Text == name) == true);
    }

    /// <summary>
    /// Climbs from the widget's owner, itself included, to the nearest object with a ListCell, and
    /// returns null when the top is reached without one.
    /// </summary>
    private static SceneObject? RowOf(Widget widget)
    {
        var row = widget.Owner;
        while (row is not null && row.Get<ListCell>() is null)
            row = row.Parent;
        return row;
    }

    /// <summary>
    /// Reads the roles at the index of the name. A name that is not in the guild gives -1, and the
    /// read throws instead of returning another member's role.
    /// </summary>
    private static int RoleIn(Lotus.Realm.Core.World world, string name)
    {
        var guild = world.Get<Guilds>().Find(VeteransGuild)!;
        return guild.mMemberRole[Array.IndexOf(guild.mMemberName, name)];
    }

    private static string CallNameIn(Lotus.Realm.Core.World world, string name)
    {
        var guild = world.Get<Guilds>().Find(VeteransGuild)!;
        return guild.mMemberCallName[Array.IndexOf(guild.mMemberName, name)];
    }
}
