/*
 * Checks how a player's actions follow one another, move the player and show on screen, for my
 * player and for others. A test usually hands an action to R_G_ACTION_INFO_OK as if the server had
 * sent it, lets time pass, and then compares the action index, the position or the requests that
 * went out. PlayerTest supplies the field, the players and the clock. Sent gives what has gone out
 * since its last call, so where a test calls it twice, the second result covers the later step
 * alone.
 */
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using static Lotus.Client.Actors.VLPCA;

namespace Lotus.Client.Tests.Actors;

public class PlayerStateTests : PlayerTest
{
    /// <summary>
    /// One actor goes through the whole range in turn, so each action starts from the state that
    /// the one before it left. Adding an action that waits for the server means adding its number
    /// to the list below.
    /// </summary>
    [Fact]
    public void AnotherPlayersActionsEndByThemselvesExceptThoseThatTheServerEnds()
    {
        var other = AddPlayer(North(5));
        List<int> lasting = [];
        for (var action = SPAWN; action <= W3_SKILL_12; action++)
        {
            other.R_G_ACTION_INFO_OK(
                new()
                {
                    mIndex = action,
                    mCoord_1 = North(5),
                    mCoord_2 = North(9),
                }
            );
            // A hundred frames of 0.1 s give each action ten seconds to end.
            for (var frame = 0; frame < 100; frame++)
                other.Logic(0.1f);
            // Idle and move actions are left out because they go on until something else replaces
            // them, which says nothing about who ends them.
            if (other.ActionInfo.mIndex == action && !other.IsInIdleAction() && !other.IsInMoveAction())
                lasting.Add(action);
        }

        Assert.Equal([19, 23, 27, 32, 33, 36, 43, 49, 59, 107, 108, 109, 111, 114, 115], lasting);
        Assert.Equal("", Sent());
    }

    /// <summary>
    /// Each row holds the action the server starts, the action that must follow it, and the
    /// requests in the order of sending. An empty string means that the action ends without a word
    /// to the server.
    /// </summary>
    [Theory]
    [InlineData(SPAWN, IDLE_UNARMED, "report 2")]
    [InlineData(W1_ARMED, IDLE_W1, "report 3")]
    [InlineData(BE_ATKED, IDLE_W1, "report 3")]
    [InlineData(SIT_START, SIT_IDLE, "report 43")]
    [InlineData(FISH_FAIL, IDLE_UNARMED, "ask 34")]
    [InlineData(PICK_UP, IDLE_UNARMED, "hit 0, report 2")]
    [InlineData(RELIEVE_STUN, IDLE_W1, "hit 0")]
    [InlineData(SUTN, IDLE_W1, "")]
    [InlineData(COMM_BUFF, IDLE_UNARMED, "report 62, report 2")]
    [InlineData(MountedCharging, RIDE_IDLE, "report 117, report 103")]
    [InlineData(KING_SIT_START, KING_SIT_ING, "")]
    public void MyPlayerTellsTheServerHowAnActionEnds(int action, int next, string requests)
    {
        Me.R_G_ACTION_INFO_OK(new() { mIndex = action });
        // PlayUntil lists the starting action and each change, so two entries prove that nothing
        // came in between.
        Assert.Equal([action, next], PlayUntil(Me, next));
        Assert.Equal(requests, Sent());
    }

    [Fact]
    public void AnActionWaitsWhileItsReportIsRefused()
    {
        // The greeting sends ask 45 and leaves it unanswered. While that wait lasts, the report
        // that would end COMM_BUFF is refused, so five seconds later the action still stands and
        // nothing but the ask has gone out.
        Assert.True(Me.DO_GREET());
        Me.R_G_ACTION_INFO_OK(new() { mIndex = COMM_BUFF });
        Play(5);
        Assert.Equal((COMM_BUFF, "ask 45"), (Me.ActionInfo.mIndex, Sent()));

        Acknowledge();
        Play(Tick);
        Assert.Equal("report 62, report 2", Sent());
    }

    [Fact]
    public void TheWeaponIsSheathedAfterTenSecondsOfStanding()
    {
        // The two steps, 594 and 12 frames, fall on either side of ten seconds. My player drops
        // the armed state at once, without an answer to ask 2.
        Play(9.9f);
        Assert.True(Me.IsArmedState);
        Play(0.2f);
        Assert.Equal((false, "ask 2"), (Me.IsArmedState, Sent()));
    }

    /// <summary>
    /// For these actions mSkillIndex carries the deceleration. Speed 10 slowed by 20 gives 10 * 10
    /// / (2 * 20) = 2.5 in theory, and steps of 1/60 s that slow down before they move give about
    /// 2.42, hence 2.4 with a tolerance of 0.05. With a deceleration of 0 the player must not
    /// slide, and DIE must not turn into an idle.
    /// </summary>
    [Theory]
    [InlineData(BE_ATKED, 20, 2.4f, IDLE_W1)]
    [InlineData(BE_ATKED, 0, 0, IDLE_W1)]
    [InlineData(DIE, 20, 2.4f, DIE)]
    public void AKnockBackSlidesUntilItsSpeedIsSpent(int action, int deceleration, float distance, int end)
    {
        Me.R_G_ACTION_INFO_OK(
            new()
            {
                mIndex = action,
                mCoord_2 = North(9),
                mSpeed = 10,
                mSkillIndex = deceleration,
            }
        );
        Play(4);
        Assert.Equal(distance, Me.GetCoord1().Z, tolerance: 0.05f);
        Assert.Equal(end, Me.ActionInfo.mIndex);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(5, 2)]
    public void AShortJumpEndsWithTheFeetOnTheGround(float speed, float ledgeHeight)
    {
        // The box is centred at height 0, so its top lies at ledgeHeight, and it reaches from z =
        // 3 to z = 23. A jump at speed 5 comes down near z = 5, on the ledge, while one at speed 0
        // stays in front of it.
        AddBlock(North(13), new Vector3(20, 2 * ledgeHeight, 20));
        Me.R_G_ACTION_INFO_OK(new() { mIndex = JUMP_START, mSpeed = speed });

        Assert.Equal([JUMP_START, JUMP_UP, JUMP_DOWN, JUMP_END], PlayUntil(Me, JUMP_END));
        Assert.Equal(ledgeHeight, Me.GetCoord1().Y, tolerance: 0.001f);
        // The distance equals the speed because the jump lasts about one second.
        Assert.Equal(speed, Me.GetCoord1().Z, tolerance: 0.7f);
        Assert.Equal(Me.GetCoord1(), Me.AutoHuntPostCoord);
    }

    [Fact]
    public void ALongJumpKeepsItsArcWhenTheServerRepeatsIt()
    {
        var other = AddPlayer(North(5));
        other.R_G_ACTION_INFO_OK(
            new()
            {
                mIndex = L_JUMP_UP,
                mCoord_1 = North(5),
                mCoord_2 = North(15),
            }
        );
        Play(0.25f);
        // The same action arrives again a quarter of a second into the jump. If that restarted the
        // arc, the height at the peak or the landing point would be off.
        other.R_G_ACTION_INFO_OK(other.ActionInfo);

        PlayUntil(other, L_JUMP_PEAK);
        Assert.Equal(15, other.GetCoord1().Y, tolerance: 0.05f);
        Assert.Equal([L_JUMP_PEAK, L_JUMP_DOWN, L_JUMP_END, IDLE_UNARMED], PlayUntil(other, IDLE_UNARMED));
        Assert.Equal(North(15), other.GetCoord1());
    }

    /// <summary>
    /// One frame of a whole second at speed 6 would take the runner from z = 5 to z = 11. The near
    /// face of the wall is at z = 6.95, and the runner must stop a little short of it.
    /// </summary>
    [Fact]
    public void ALongFrameDoesNotCarryARunnerThroughAWall()
    {
        AddBlock(North(7), new Vector3(10, 10, 0.1f));
        var other = AddPlayer(North(5));
        other.R_G_ACTION_INFO_OK(
            new()
            {
                mIndex = RUN_W1,
                mCoord_1 = North(5),
                mSpeed = 6,
            }
        );
        other.Logic(1);
        Assert.InRange(other.GetCoord1().Z, 6.4f, 6.7f);
    }

    /// <summary>
    /// LOCKDEFENSE halves both speeds that RUNSPEED gave, 6 to 3 and 2.5 to 1.25. Both buffs are
    /// still set when the GM speed is read, so that speed must ignore them.
    /// </summary>
    [Fact]
    public void BuffsChangeTheSpeedOfAllButAHiddenGM()
    {
        Me.AvatarInfo.mSkillBuffInfo[(int)VLEnum.E_SERVER_BUFF_IDX.RUNSPEED, 0] = 200;
        Assert.Equal((6, 2.5f), (Me.GetRunSpeed(), Me.GetSwimSpeed()));

        Me.AvatarInfo.mSkillBuffInfo[(int)VLEnum.E_SERVER_BUFF_IDX.LOCKDEFENSE, 0] = 1;
        Assert.Equal((3, 1.25f), (Me.GetRunSpeed(), Me.GetSwimSpeed()));

        (Me.AvatarInfo.mGMState, Me.AvatarInfo.mHideState) = (1, 1);
        Assert.Equal(VL_GLOBAL_DATA.GM_SPEED, Me.GetRunSpeed());
    }

    /// <summary>
    /// The viewer is of tribe 1. A name of the other tribe is red in a FIELD and plain in a
    /// TRADE_FIELD; MOOTO replaces even a name of the same tribe; zone 801 hides names but not that
    /// of a GM. The first row shows that a name can't smuggle in markup.
    /// </summary>
    [Theory]
    [InlineData(2, VLEnum.E_ZONE_TYPE.FIELD, 1, 0, "<b>", "<lt>b>")]
    [InlineData(2, VLEnum.E_ZONE_TYPE.FIELD, 2, 0, "Li", "<color=#FF0000>Li</color>")]
    [InlineData(2, VLEnum.E_ZONE_TYPE.TRADE_FIELD, 2, 0, "Li", "Li")]
    [InlineData(2, VLEnum.E_ZONE_TYPE.MOOTO, 1, 0, "Li", "<color=#FF0000>Challenger</color>")]
    [InlineData(801, VLEnum.E_ZONE_TYPE.FIELD, 1, 0, "Li", "")]
    [InlineData(801, VLEnum.E_ZONE_TYPE.FIELD, 2, 1, "Li", "<color=#81c147>[GM] Li</color>")]
    public void TheNameDependsOnZoneAndTribe(
        int zone,
        VLEnum.E_ZONE_TYPE type,
        int tribe,
        int gm,
        string name,
        string shown
    )
    {
        var other = AddPlayer(North(5), tribe);
        (other.AvatarInfo.mGMState, other.AvatarInfo.mAvatarName) = (gm, name);
        EnterZone(zone, type);
        Assert.Equal(shown, other.ComposeName());
    }

    [Fact]
    public void AnAuraLastsAsLongAsItsBuffAndHidesWhileThereIsAnyReason()
    {
        List<SceneObject> before = [.. Me.Owner.Children];
        // This is a reference into the buff table, so assigning to shield starts or ends the buff
        // itself.
        ref var shield = ref Me.AvatarInfo.mSkillBuffInfo[(int)VLEnum.E_SERVER_BUFF_IDX.HOSIN, 0];
        shield = 50;
        Play(1);
        var aura = Assert.Single(Me.Owner.Children.Except(before));

        // Distance and sitting are two separate reasons to hide the aura. Taking back the first
        // must not show it while the second holds.
        Me.ActivateBuffEffects(VLPlayerActor.BAF_DIST, false);
        Me.CHANGE_ACTION(SIT_IDLE);
        Me.ActivateBuffEffects(VLPlayerActor.BAF_DIST, true);
        Assert.False(aura.IsActiveSelf);
        Me.CHANGE_ACTION(IDLE_UNARMED);
        Assert.True(aura.IsActiveSelf);

        shield = 0;
        Play(1);
        // Exactly one new child remains and it is not the aura, so something else has taken the
        // aura's place.
        Assert.NotEqual(aura, Assert.Single(Me.Owner.Children.Except(before)));
    }

    [Fact]
    public void AnEffectThatWentBackToItsPoolIsNoLongerThePlayersToEnd()
    {
        var other = AddPlayer(North(5));
        other.R_G_ACTION_INFO_OK(new() { mIndex = AFTER_TELEPORT, mCoord_1 = North(5) });
        var effect = other.Owner.GetInChildren<VLEffect>()!;
        effect.DestroySelf();
        // Draws effects until the pool hands out the very instance that the other player used,
        // which now belongs to my player. Off must then leave it alone, although the other player
        // once started it.
        while (Game.CreatePCEffect(Me, VLEffectID.AFTER_TELEPORT, 0) != effect) { }

        other.Off();
        Assert.True(effect.IsPlaying && effect.Owner.IsWithin(Me.Owner));
    }

    [Fact]
    public void TheFastRunDustStaysOffWhileMyPlayerStands()
    {
        // Single also requires that exactly one child of my player carries an emitter.
        var dust = Me.Owner.Children.Select(child => child.Get<ParticleEmitter>()).Single(found => found != null)!;
        RunSeconds(5);
        Assert.False(dust.IsEmitting);

        Me.CHANGE_ACTION(FAST_RUN);
        Assert.True(dust.IsEmitting);
    }
}
