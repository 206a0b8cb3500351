/*
 * Founds, searches, joins and leaves guilds over the wire, and checks the frames against the
 * avatar and the guild record. Guild details arrive in frame 106, whose work number tells a
 * founding from a search hit, while 107 and 108 answer the founding and the search. Restart
 * followed by a new entry shows what was saved, so state read before it must not be reused
 * afterwards.
 */
using Lotus.Protocol;

namespace Lotus.Realm.Tests.Features;

public sealed class GuildsTests : ZoneTest
{
    private const int GuildRecord = 106;
    private const int WorkAt = 16;
    private const int MemberAt = 20;
    private const int NameAt = 24;
    /// <summary>
    /// The name field is 21 wide, so the mark begins at 45, directly after it.
    /// </summary>
    private const int MarkAt = NameAt + 21;
    private const int Founded = 1;
    private const int SearchHit = 2;

    private WireFrame Found(string name, int mark = 4, int color = 255_000_000)
    {
        Client.Send(61, (name, 61), mark, color);
        return Client.Await(107);
    }

    [Fact]
    public void A_founder_pays_and_is_named_to_the_zone_before_the_answer_which_waits_a_frame()
    {
        Me.Avatar.mInventorySilverMoney = 10_000_000;
        // The same name succeeds below once the level is 30, so 4 is the refusal for the level; 3
        // then refuses the other name.
        Assert.Equal(4, Found("Plum").Result);

        Me.Avatar.mLevel = 30;
        Assert.Equal(3, Found("Plum Tree").Result);
        // Sent by hand because Found waits for the answer, while this test needs the frames of the
        // first tenth of a second apart from those after it.
        Client.Send(61, ("Plum", 61), 4, 255_000_000);
        List<WireFrame> frames = Pass(0.1f);
        WireFrame record = frames.Single(frame => frame.Id == GuildRecord);
        Assert.Equal(
            (Founded, 0, "Plum", 4),
            (record[WorkAt], record[MemberAt], record.Text(NameAt, 21), record[MarkAt])
        );
        Assert.DoesNotContain(frames, frame => frame.Id == 107);
        Assert.Equal(0, Pass(0.3f).Single(frame => frame.Id == 107).Result);
        // Founding costs exactly the 10,000,000 put in the purse, and the founder holds role 1; a
        // member taken in holds 3.
        Assert.Equal(
            (0, "Plum", 1),
            (Me.Avatar.mInventorySilverMoney, Me.Avatar.mGuildName, Me.Avatar.mGuildMemberRole)
        );

        Restart();
        // Entering again replaces the avatar from before the restart, so the guild name checked
        // below is the one that was saved.
        Mei = EnterField("Mei");
        G_GUILD_INFO kept = World.Get<Guilds>().Find("Plum")!;
        Assert.Equal(("Mei", 255_000_000, "Plum"), (kept.mMaster, kept.mMarkColor, Me.Avatar.mGuildName));
    }

    [Fact]
    public void A_search_by_name_finds_that_guild_first_and_only_guilds_of_the_tribe_unless_named_whole()
    {
        Client.Send(62, ("reed", 61));
        List<WireFrame> frames = Pass(0.3f);
        WireFrame[] hits = [.. frames.Where(frame => frame.Id == GuildRecord)];
        Assert.All(hits, hit => Assert.Equal(SearchHit, hit[WorkAt]));
        Assert.Equal(["Reedsong"], hits.Select(hit => hit.Text(NameAt, 21)));
        Assert.Equal(1, frames.Single(frame => frame.Id == 108)[12]);

        Client.Send(62, ("Pinewind", 61));
        string[] names = [.. Pass(0.3f).Where(frame => frame.Id == GuildRecord).Select(hit => hit.Text(NameAt, 21))];
        // Only the first place is checked, since other guilds may follow the one named in full.
        Assert.Equal("Pinewind", names[0]);

        // Part of this name finds nothing and the whole name finds one guild, unlike "reed" above,
        // which was enough for Reedsong.
        Client.Send(62, ("Jadeti", 61));
        Assert.Equal(0, Pass(0.3f).Single(frame => frame.Id == 108)[12]);
        Client.Send(62, ("Jadetide", 61));
        Assert.Equal(1, Pass(0.3f).Single(frame => frame.Id == 108)[12]);
    }

    [Fact]
    public void An_applicant_to_a_scripted_guild_is_taken_in_and_a_leaver_waits_a_day_to_apply_again()
    {
        Assert.Equal(0, Client.Ask(109, 63, ("Reedsong", 61)).Result);
        Assert.Equal(1, Client.Ask(109, 63, ("Pinewind", 61)).Result);
        // The application is answered at once, but the guild takes the applicant in only as time
        // passes.
        Pass(10);
        Assert.Equal(
            ("Reedsong", 3, ""),
            (Me.Avatar.mGuildName, Me.Avatar.mGuildMemberRole, Me.Avatar.mGuildNameForPermit)
        );

        Assert.Equal(0, Client.Ask(112, 66).Result);
        Assert.Equal("", Me.Avatar.mGuildName);
        Assert.Equal(1, Client.Ask(109, 63, ("Pinewind", 61)).Result);
    }

    /// <summary>
    /// The master's draw on the funds, and a grade bought, that fail once made leave the guild and the purse as they
    /// stood, in the world and in the saves: no funds are lost and no grade is had for nothing.
    /// </summary>
    [Theory]
    [InlineData(RequestId.T_GUILD_WITHDRAW_MONEY, VLPacketID.R_GUILD_WITHDRAW_MONEY_OK)]
    [InlineData(RequestId.T_GUILD_EXPAND, VLPacketID.R_GUILD_EXPAND_OK)]
    public void A_masters_request_that_fails_once_made_leaves_the_guild_and_the_purse_as_they_were(
        RequestId request,
        VLPacketID reply
    )
    {
        Visit veteran = Play("veteran");
        Player master = PlayerOf(veteran);
        master.Avatar.mInventorySilverMoney = 1_000_000_000;
        (master.Character.Guild!.mGrade, master.Character.Guild.mPerson) = (1, 10);
        // The snapshot comes after the purse and the grade are set and before the fault is armed,
        // so both comparisons below measure the request alone.
        string before = Holding(master.Character);
        World.Server.Handled = (_, id, _) =>
        {
            // Only the request under test throws, so entering the world and other traffic go on as
            // usual.
            if (id == request)
                throw new InvalidOperationException("A fault after the guild was changed.");
        };

        Assert.NotEqual(0, veteran.Client.Ask((int)reply, (int)request).Result);
        World.Server.Handled = null;
        Assert.Equal(before, Holding(master.Character));
        Restart();
        // The first comparison covers the running world; this one, after a restart, covers the
        // saves.
        Assert.Equal(before, Holding(PlayerOf(Play("veteran")).Character));
        Log.Lines.Clear();

        // Purse, guild funds and grade go into one string, so a single comparison catches a change
        // in one without the others.
        static string Holding(Character character) =>
            $"{character.Avatar.mInventorySilverMoney} {character.Avatar.mGoldMoney} "
            + $"{character.Guild!.mSilverMoney} {character.Guild.mGoldMoney} {character.Guild.mGrade}";
    }
}
