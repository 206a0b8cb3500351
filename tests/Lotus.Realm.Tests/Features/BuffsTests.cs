/*
 * Checks how buffs start, count down and end, and how resting, running and the timed bonuses
 * change a player over time. Buffs are set by a cast or directly with SetBuff; Pass then moves the
 * realm's time on, and frames 21 show a buff's row at offset 20 and its seconds left at 28.
 */
namespace Lotus.Realm.Tests.Features;

public sealed class BuffsTests : ZoneTest
{
    /// <summary>A quick slot casts an automatic buff again and again until it sees time in that skill's row.</summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 5)]
    [InlineData(11, 2)]
    [InlineData(15, 1)]
    [InlineData(19, 8)]
    [InlineData(82, 9)]
    [InlineData(83, 7)]
    [InlineData(103, 11)]
    [InlineData(104, 12)]
    [InlineData(105, 10)]
    public void A_buff_takes_hold_halfway_in_the_row_that_the_client_watches(int skill, int row)
    {
        Teach(skill);
        // The cast itself only takes the mana and shows the action. The buff comes with the report
        // that follows, and a repeated report gives nothing more.
        Assert.Equal([20, 17], Ids(Client.Tell(Action(Me, 62, skill))));

        List<WireFrame> frames = Client.Tell(7, 62, 0f, Me.Position);

        Assert.All(frames, frame => Assert.Equal(21, frame.Id));
        Assert.Contains(frames, frame => frame[20] == row && frame[24] > 0 && frame[28] > 0);
        Assert.Empty(Client.Tell(7, 62, 0f, Me.Position));
    }

    [Fact]
    public void A_buff_counts_down_through_a_zone_move_and_others_see_only_its_end()
    {
        Me.SetBuff(Buff.Attack, size: 100, seconds: 4);
        Assert.Equal([4, 3], About(Me, 21, Pass(1.1f)).Select(frame => frame[28]));

        Mei = Move(Mei, 12, 1);
        Visit lan = Play("Lan");

        // The 3 is told again after the move, so the client in the new zone learns of the running
        // buff. Lan gets one frame, with row 1 emptied.
        Assert.Equal([3, 2, 1, 0], About(Me, 21, Pass(5)).Select(frame => frame[28]));
        Assert.Equal([1, 0, 0], Assert.Single(About(Me, 21, lan.Client.Drain())).Numbers(20, 3));
    }

    [Fact]
    public void A_shield_takes_blows_until_it_breaks()
    {
        Me.SetBuff(Buff.Shield, size: 100, seconds: 30);
        // The shield holds about a tenth of full life. With 200 life it holds 20: a blow of 5
        // leaves 15, and the next of 20 lets 5 through. The range allows one more for rounding.
        int strength = Me.MaxLife / 10;

        Assert.Equal(0, Buffs.Absorb(Me, 5));
        Assert.InRange(Buffs.Absorb(Me, strength), 5, 6);
        Assert.Equal(0, Me.SecondsOf(Buff.Shield));
    }

    [Fact]
    public void Resting_restores_faster_and_a_fast_run_drains()
    {
        Me.Mana = 0;
        Pass(4);
        int unaided = Me.Mana;

        Me.Mana = 0;
        Client.Tell(Action(Me, 48, skill: 1));
        Client.Tell(7, 49, 0f, Me.Position);
        Pass(4);
        int rested = Me.Mana;

        Client.Tell(Action(Me, 50, skill: 2));
        Pass(1);
        Assert.InRange(unaided, 1, rested / 2);
        Assert.Equal(rested - 1, Me.Mana);
    }

    [Fact]
    public void Double_experience_runs_out_by_the_minute()
    {
        Me.Avatar.mEXPDoubleTime = 1;
        World.Get<Combat>().Kill(Spawn(Fox, 2), by: Me);

        // 125 seconds use up the single minute. The first fox gave 30 and the second gives the
        // plain 15.
        Assert.Equal([1, 0], Assert.Single(Pass(125), frame => frame.Id == 321).Numbers(8, 2));

        World.Get<Combat>().Kill(Spawn(Fox, 2), by: Me);
        Assert.Equal(30 + 15, Me.Avatar.mExperience);
    }

    /// <summary>A newcomer moves zones more often than once a minute, and each minute in them still counts.</summary>
    [Fact]
    public void The_premium_drop_time_runs_down_by_the_minutes_played_across_zone_moves()
    {
        Me.Avatar.mPremiumMonsterDropTime = 30;
        List<int> told = [];
        foreach (int zone in (int[])[1, 2, 1, 2])
        {
            // Four stays of 40 seconds make 160, which holds two full minutes although no single
            // stay lasts one.
            told.AddRange(Pass(40).Where(frame => frame.Id == 408).Select(frame => frame[8]));
            Mei = Move(Mei, 12, zone);
        }

        Assert.Equal([29, 28], told);
        Assert.Equal(28, Me.Avatar.mPremiumMonsterDropTime);
    }
}
