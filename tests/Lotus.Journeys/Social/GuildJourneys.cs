using Lotus.Client.Net;
using Lotus.Client.UI.Social;
using Lotus.Engine.Hosting;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Realm.Features;

namespace Lotus.Journeys.Social;

public sealed class GuildJourneys
{
    private const string VeteransGuild = "Iron Crane";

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
            var silver = VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney;
            OpenGuild(journey);
            driver.Click("ChangeGuildMark");
            driver.WaitFor("ChangeTheMark");
            driver.Click(Stage.FindAll<VLUIGuildSymbolItem>().First(item => item.IsShown && item.IconIndex == 11));
            driver.Click("ChooseMarkColour");
            var chart = driver.Find("ColourChart");
            driver.ClickAt(chart.ScreenArea.Min + chart.ScreenArea.Size * new Vector2(0.02f, 0.5f));
            journey.ShootBothSizes("guild-mark-colours");
            driver.Click("CloseColours");
            journey.ShootBothSizes("guild-mark");
            driver.Click("ChangeTheMark");
            driver.Click("Yes");
            driver.WaitUntil(() => VL_GLOBAL_DATA.G_GUILD_INFO.mMarkSort == 11, "the new mark");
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

    /// <summary>Opens the guild dialog from the main menu, as a player would.</summary>
    private static void OpenGuild(Journey journey)
    {
        journey.Driver.Click("Menu");
        journey.Driver.Click("Guild");
    }

    /// <summary>A button of the list row that shows a name.</summary>
    private static Widget InRowOf(Driver driver, string name, string button)
    {
        driver.WaitFor(name);
        return driver
            .FindAll(button)
            .First(widget => RowOf(widget)?.GetAllInChildren<Label>().Any(label => label.Text == name) == true);
    }

    private static SceneObject? RowOf(Widget widget)
    {
        var row = widget.Owner;
        while (row is not null && row.Get<ListCell>() is null)
            row = row.Parent;
        return row;
    }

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
