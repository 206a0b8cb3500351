/*
 * Checks the ways a character grows: attributes, skills, attendance, qigong and the five elements.
 * Each test sends numbered requests and reads the result in the reply, 0 for done and 1 for
 * refused, then compares the avatar or account with its state before. Where a price is charged,
 * the request is first tried without the means, then again with the exact sum, so that a balance
 * of 0 proves the cost.
 */
using Lotus.Realm.Data;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class ProgressionTests : ZoneTest
{
    private const int StatPointReply = 459;
    private const int SkillPointReply = 36;
    private const int AttendanceReply = 460;
    private const int QigongReply = 453;
    private const int ElementReply = 483;
    private const int MasteryReply = 484;
    private const int MasteryResetReply = 485;

    private List<WireFrame> Tell(params object[] request) => Client.Tell(request);

    [Fact]
    public void Stat_points_go_to_the_named_attribute_from_level_113_and_come_back_for_gold()
    {
        // After the request number comes the action, 1 to spend and 2 to take back, then four
        // counts, one for each attribute. The character is still below level 113, so even a single
        // point is refused.
        Assert.Equal(1, Tell(408, 1, 1, 0, 0, 0).Single(frame => frame.Id == StatPointReply).Result);

        new Outfitter(World.Data, Me.Avatar).SetLevel(113);
        (int points, int ki, int wisdom) = (Me.Avatar.mStatPoint, Me.Avatar.mKi, Me.Avatar.mWisdom);
        var frames = Tell(408, 1, 0, 2, 0, 1);
        // Frames that merely accompany the change are left out; the order of the two that matter
        // is kept.
        Assert.Equal([29, StatPointReply], Ids(frames).Where(id => id is 29 or StatPointReply));
        Assert.Equal(0, frames.Last().Result);
        // 2 to ki and 1 to wisdom use up 3 points.
        Assert.Equal((points - 3, ki + 2, wisdom + 1), (Me.Avatar.mStatPoint, Me.Avatar.mKi, Me.Avatar.mWisdom));

        Assert.Equal(1, Tell(408, 1, Me.Avatar.mStatPoint + 1, 0, 0, 0).Last().Result);
        // The counts add up to 1, which could be paid, but a negative count must be refused by
        // itself or points could be moved between attributes.
        Assert.Equal(1, Tell(408, 1, -1, 2, 0, 0).Last().Result);
        Assert.Equal(1, Tell(408, 2, 0, 0, 0, 0).Last().Result);

        Me.Avatar.mGoldMoney = 3000;
        Assert.Equal(0, Tell(408, 2, 0, 0, 0, 0).Last().Result);
        Assert.Equal(
            (points, ki, wisdom, 0),
            (Me.Avatar.mStatPoint, Me.Avatar.mKi, Me.Avatar.mWisdom, Me.Avatar.mGoldMoney)
        );
    }

    [Fact]
    public void A_skill_is_learned_for_its_cost_and_raised_a_point_at_a_time_up_to_its_highest()
    {
        // Needs a skill not yet learned that costs more than one point, so that offering a single
        // point is too little.
        Row skill = World.Data.Skills.Rows.First(row =>
            row["tribe"] == 1 && row["learn_points"] > 1 && Skill.Find(World.Data, Me.Avatar, row.Index) is null
        );
        // Enough to learn the skill and raise it once. With a cost of 3 that is 4 points: 3 give
        // grade 3, 1 more gives grade 4, and the next request is refused.
        Me.Avatar.mSkillPoint = skill["learn_points"] + 1;

        Assert.Equal(1, Tell(16, 1, skill.Index).Last().Result);
        var frames = Tell(16, skill["learn_points"], skill.Index);
        Assert.Equal([35, SkillPointReply], Ids(frames).Where(id => id is 35 or SkillPointReply));
        Assert.Equal(skill["learn_points"], Skill.Find(World.Data, Me.Avatar, skill.Index)!.Grade);
        Assert.Equal(0, Tell(16, 1, skill.Index).Last().Result);
        Assert.Equal(1, Tell(16, 1, skill.Index).Last().Result);
        Assert.Equal(skill["learn_points"] + 1, Skill.Find(World.Data, Me.Avatar, skill.Index)!.Grade);
    }

    [Fact]
    public void Attendance_is_claimed_once_a_server_day_and_in_order()
    {
        WireFrame Claim(int order, int kind = 1) => Tell(409, order, kind).Single(frame => frame.Id == AttendanceReply);

        // The second day cannot be claimed before the first, nor, further down, on the same day as
        // the first.
        Assert.Equal(1, Claim(2).Result);
        var first = Claim(1);
        Assert.Equal((0, 20260302, 1, 1), (first.Result, first[12], first[16], first[20]));
        Assert.Equal(1, Claim(2).Result);

        Pass(1);
        // Fifteen hours carry the clock into the next server day.
        Clock.Advance(TimeSpan.FromHours(15));
        Assert.Equal(0, Claim(2).Result);
        // The second kind keeps its own count, so it starts at 1 although the first kind has
        // reached 2.
        Assert.Equal(0, Claim(1, kind: 2).Result);
        Assert.Equal((2, 1), (Me.Account.Member.mAttendanceCount, Me.Account.Member.mEventAttendanceCount));
    }

    [Fact]
    public void A_qigong_try_pays_its_materials_and_lights_points_and_a_clear_costs_gold()
    {
        int silver = Me.Avatar.mInventorySilverMoney;
        float attack = Stat.Attack.Of(World.Data, Me.Avatar);
        var frames = Tell(403, 1, 0, 0);
        // The gain must show in the attack worked out from the avatar, not just in the stored
        // points.
        Assert.Equal(attack + 2, Stat.Attack.Of(World.Data, Me.Avatar));
        Assert.Equal([452, QigongReply], Ids(frames).Where(id => id is 452 or QigongReply));
        Assert.Equal(0, frames.Last().Result);
        Assert.InRange(Me.Avatar.mQigongInfo[0, 1], 1, 3);
        // The first number counts the tries and the second, checked above, the points lit; a try
        // costs 100 silver.
        Assert.Equal((1, silver - 100), (Me.Avatar.mQigongInfo[0, 0], Me.Avatar.mInventorySilverMoney));

        Assert.Equal(1, Tell(403, 2, 0, 0).Last().Result);
        // Clearing costs exactly 20 gold and puts the lit points back to 0.
        Me.Avatar.mGoldMoney = 20;
        Assert.Equal(0, Tell(403, 2, 0, 0).Last().Result);
        Assert.Equal((0, 0), (Me.Avatar.mQigongInfo[0, 1], Me.Avatar.mGoldMoney));

        Assert.Equal(1, Tell(403, 1, 1, 0).Last().Result);
        Assert.Equal(1, Tell(403, 1, 99, 0).Last().Result);
    }

    [Fact]
    public void The_five_elements_win_steps_and_their_points_buy_a_mastery_once_until_a_reset()
    {
        var frames = Tell(421, 1);
        Assert.Equal([480, 481, ElementReply], Ids(frames).Where(id => id is >= 480 and <= ElementReply));
        Assert.Equal(0, frames.Last().Result);
        int steps = Me.Avatar.mA_StepInfo[0];
        Assert.InRange(steps, 1, 3);
        // Each step won gives one point to spend on masteries.
        Assert.Equal(steps, Me.Avatar.mA_BonusPoint);
        Assert.Equal(1, Tell(421, 2).Last().Result);

        frames = Tell(422, 0);
        Assert.Equal([481, 482, MasteryReply], Ids(frames).Where(id => id is >= 481 and <= MasteryReply));
        Assert.Equal(1, frames.Single(frame => frame.Id == 482)[12]);
        // Mastery 0 is already owned, and 99 does not exist.
        Assert.Equal(1, Tell(422, 0).Last().Result);
        Assert.Equal(1, Tell(422, 99).Last().Result);

        Assert.Equal(1, Tell(423).Last().Result);
        Me.Avatar.mGoldMoney = 3000;
        Assert.Equal(0, Tell(423).Single(frame => frame.Id == MasteryResetReply).Result);
        // The reset gives back what the mastery cost, so the points equal the steps again and no
        // mastery is left.
        Assert.Equal((steps, 0), (Me.Avatar.mA_BonusPoint, Me.Avatar.mA_BonusInfo.Sum()));
    }
}
