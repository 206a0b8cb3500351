/*
 * Checks how my player attacks and uses skills, from choosing a target to the hits it reports. A
 * test arranges monsters and players, calls DO_NORMAL_ATTACK or Use and reads the requests with
 * Sent, which returns those made since the last call. An asked action takes effect when
 * Acknowledge, Echo or R_G_ACTION_INFO_OK plays the server's answer, so the test must give one
 * before it can expect blows. The attack calls return 0 for nothing done, 1 for an attack asked
 * and 2 for a run towards the target. Objects are numbered from 1 in the order they are added, and
 * "hit" names those numbers.
 */
using Lotus.Client.Actors;
using Lotus.Client.Core;
using static Lotus.Client.Actors.VLPCA;

namespace Lotus.Client.Tests.Actors;

public class PlayerCombatTests : PlayerTest
{
    [Fact]
    public void AnAttackRunsUpStrikesOnTheEchoAndReportsEachBlow()
    {
        var casts = Hear(VLMsgID.REQ_CAST_SKILL, 1);
        Select(AddMonster(North(10)));

        Assert.Equal(2, Me.DO_NORMAL_ATTACK(true, false));
        Assert.Equal("ask 7", Sent());
        Acknowledge();
        // The run ends in idle, and by then the attack must have been requested without another
        // call.
        PlayUntil(Me, IDLE_W1);
        Assert.Matches("^ask 1[678]$", Sent());
        Assert.Equal([299], Assert.Single(casts));

        Acknowledge();
        // The attack asked for is any of 16 to 18, so the echo sets W1_ATK_3 to make the number of
        // blows certain: three hits and one report of 3. A new attack during the swing must do
        // nothing.
        Me.R_G_ACTION_INFO_OK(LastAsked with { mIndex = W1_ATK_3 });
        Assert.Equal(0, Me.DO_NORMAL_ATTACK(true, false));
        PlayUntil(Me, IDLE_W1);
        Assert.Equal("hit 1, hit 1, hit 1, report 3", Sent());
    }

    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(2.1f, false, 2)]
    [InlineData(2.9f, true, 1)]
    [InlineData(3.1f, true, 0)]
    public void AHunterInPlaceReachesFartherButDoesNotRun(float gap, bool huntsInPlace, int result)
    {
        var monster = AddMonster(North(50));
        // The gap runs from my position to the monster's edge. The extra 0.001 keeps rounding from
        // pushing a boundary case such as 2 over the limit.
        Me.ActionInfo.mCoord_1 = North(50 - monster.OBJECT_RADIUS - gap + 0.001f);
        Select(monster);
        Game.TurnAutoHuntMode(true);
        VLAppOption.AutoHuntType = huntsInPlace ? 1 : 0;

        Assert.Equal(result, Me.DO_NORMAL_ATTACK(true, false));
    }

    [Theory]
    [InlineData(1000, "^ask 67$", "hit 1, hit 1")]
    [InlineData(0, "^ask 1[678]$", "hit 1")]
    public void AChaseEndsInItsSkillOrWithoutManaInANormalAttack(int manaOnArrival, string request, string hits)
    {
        Select(AddMonster(North(10)));
        Assert.Equal(2, Use(TwinThrust));
        Assert.Equal("ask 7", Sent());
        Acknowledge();

        // Mana changes after the run has begun, so the choice between skill and normal attack must
        // be made on arrival.
        Me.AvatarInfo.mManaInfo[1] = manaOnArrival;
        PlayUntil(Me, IDLE_W1);
        Assert.Matches(request, Sent());
        Echo();
        PlayUntil(Me, IDLE_W1);
        // The normal attack may be any of the three, so just the beginning of its report is fixed.
        Assert.StartsWith(hits, Sent());
    }

    [Theory]
    [InlineData(Thrust, "nothing amiss", PlayerText.CannotAttack)]
    [InlineData(Thrust, "ally", PlayerText.CannotAttack)]
    [InlineData(Thrust, "wall", PlayerText.PathBlocked)]
    [InlineData(Thrust, "no mana", PlayerText.NotEnoughMana)]
    [InlineData(Thrust, "shop", 0)]
    [InlineData(Throw, "nothing amiss", 0)]
    [InlineData(Stun, "ally", PlayerText.CannotStun)]
    [InlineData(Relief, "ally", PlayerText.NoStunnedAlly)]
    [InlineData(Formation, "free-for-all", PlayerText.SkillNotAllowedHere)]
    [InlineData(SwordBuff, "stunned", 0)]
    [InlineData(LongJump, "stunned", PlayerText.LongJumpNotNow)]
    [InlineData(LongJump, "dungeon", PlayerText.NoLongJumpInZone)]
    public void ARefusedSkillSendsNothingAndMaySayWhy(int skill, string circumstance, int reason)
    {
        // The arrangements are stored as actions so that the chosen one alone changes the game.
        Dictionary<string, Action> arrange = new()
        {
            ["nothing amiss"] = () => { },
            ["ally"] = () => Select(AddPlayer(North(1))),
            ["wall"] = () =>
            {
                Select(AddMonster(North(10)));
                // The block is 10 wide and stands across the way to the monster, halfway there.
                AddBlock(North(5), new Vector3(10, 10, 1));
            },
            ["no mana"] = () => Me.AvatarInfo.mManaInfo[1] = 0,
            ["shop"] = () => Me.AvatarInfo.mShopState = 1,
            ["stunned"] = () => Me.CHANGE_ACTION(BE_STUNNED),
            ["free-for-all"] = () => EnterZone(801),
            ["dungeon"] = () => EnterZone(3, VLEnum.E_ZONE_TYPE.DUNGEON),
        };
        arrange[circumstance]();

        // The quiet form must refuse without a message, and the second call may show one. The
        // landing at 5 is within a long jump's range, so the refusal comes from the circumstance.
        Assert.Equal(0, Me.DO_SKILL(skill, checkMessageState: false, false, 1, North(5)));
        Assert.Null(Toast);
        Assert.Equal(0, Use(skill, landing: North(5)));
        Assert.Equal((reason == 0 ? null : Text(reason), ""), (Toast, Sent()));
    }

    [Theory]
    [InlineData(2.9f, PlayerText.LongJumpTooNear)]
    [InlineData(3, 0)]
    [InlineData(40, PlayerText.LongJumpTooFar)]
    public void ALongJumpHasARange(float distance, int reason)
    {
        Use(LongJump, landing: North(distance));
        Assert.Equal(reason == 0 ? (null, "ask 51") : (Text(reason), ""), (Toast, Sent()));
    }

    [Fact]
    public void ARegionAttackWaitsForACrowdAndHitsFiveStartingWithTheTargetAndPlayers()
    {
        AddMonster(North(-1));
        AddMonster(North(40));
        Select(AddMonster(North(2)));
        // Of the three monsters two are near, and the one at 40 doesn't count, so the required 3
        // are not met.
        Assert.Equal(0, Use(Whirl, fewestMonsters: 3));

        AddPlayer(Vector3.UnitX);
        AddPlayer(-Vector3.UnitX, tribe: 2);
        for (var i = 0; i < 3; i++)
            AddMonster(North(1));
        Assert.Equal((1, "ask 68"), (Use(Whirl, fewestMonsters: 3), Sent()));

        Echo();
        PlayUntil(Me, IDLE_W1);
        // The target, 3, comes first, then the player of the other tribe, 5, then monsters 1, 6
        // and 7, which makes five. Monster 8 is over the limit, 2 is too far away and player 4
        // belongs to my tribe.
        Assert.Equal("hit 3, hit 5, hit 1, hit 6, hit 7", Sent());
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void ReliefGoesToTheNearestStunnedAllyOrTheDuelPartner(bool isDuel, int freed)
    {
        AddPlayer(North(0.5f), tribe: 2, BE_STUNNED);
        AddPlayer(North(-1.5f), tribe: 1, BE_STUNNED);
        AddPlayer(Vector3.UnitX, tribe: 1, BE_STUNNED);
        // Players 3 and 4 are equally near, and 3, added first, is expected. Player 1 is nearest
        // but of another tribe.
        AddPlayer(-Vector3.UnitX, tribe: 1, BE_STUNNED);
        // A first entry of 3 marks a running duel, and the partner is 2. Without a duel the 2s
        // must be ignored, and with one player 2 wins although it is farther away.
        int[] duel = [isDuel ? 3 : 0, 0, 2, 2];
        duel.CopyTo(Me.AvatarInfo.mCommunityObjectInfo, 0);

        Assert.Equal((1, "ask 57"), (Use(Relief), Sent()));
        Assert.Equal(freed, LastAsked.mTargetObjectServerIndex);
    }

    [Fact]
    public void AFormationIsCastOnceTwoPlacesAreTaken()
    {
        Me.R_G_ACTION_INFO_OK(new() { mIndex = P_SKILL_IDLE, mSkillIndex = Formation });
        AddPlayer(North(3), action: P_SKILL_IDLE);
        // At 3.1 this player is out of place, so one place is taken and nothing may be sent.
        AddPlayer(North(3.1f), action: P_SKILL_IDLE);
        Play(1);
        Assert.Equal("", Sent());

        AddPlayer(North(-3), action: P_SKILL_IDLE);
        Play(Tick);
        Assert.Equal("ask 60", Sent());
    }

    [Theory]
    [InlineData(P_SKILL_END, "ask 60")]
    [InlineData(RUN_W1, "ask 3")]
    public void AMemberJoinsAFormationAndFollowsItsCaster(int castersNext, string request)
    {
        var caster = AddPlayer(North(3));
        caster.R_G_ACTION_INFO_OK(caster.ActionInfo with { mIndex = P_SKILL_IDLE, mSkillIndex = Formation });
        Play(1);
        Assert.Equal("ask 59", Sent());
        Echo();
        // Once the joining action has been echoed, a waiting member must not ask again.
        Play(1);
        Assert.Equal("", Sent());

        // If the caster finishes, the member finishes with it (60); if the caster runs off, the
        // member goes back to idle (3).
        caster.CHANGE_ACTION(castersNext);
        Play(Tick);
        Assert.Equal(request, Sent());
    }
}
