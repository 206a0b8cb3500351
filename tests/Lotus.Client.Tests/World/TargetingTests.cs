using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.World;
using Lotus.Engine.Timing;
using Lotus.Protocol;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.Tests.World;

public sealed class TargetingTests : GameTest
{
    private const int HolyStone = 243;

    [Theory]
    [InlineData(19, true)]
    [InlineData(21, false)]
    public void NearbyLootTargetsItself(float distance, bool isTargeted)
    {
        AddItem(5, distance);
        Game.ConditionalSetNewTarget();
        Assert.Equal(isTargeted ? (ITEM, 5) : NoTarget, Target);
    }

    [Fact]
    public void ATargetIsLostWhenItStraysOrItsSlotIsReused()
    {
        // A target is kept up to a distance of 30. Adding player 2 again further down only moves
        // the same actor, to just beyond that.
        Game.SetPickingTarget(PLAYER, AddPlayer(2, x: 30).Owner);
        Game.ConditionalSetNewTarget();
        Assert.Equal((PLAYER, 2), Target);

        AddPlayer(2, x: 30.1f);
        Game.ConditionalSetNewTarget();
        Assert.Equal(NoTarget, Target);

        Game.SetPickingTarget(MONSTER, AddMonster(5, x: 3).Owner);
        Game.R_DELETE_MONSTER_OBJECT(5, 5);
        // Fox 6 takes over the slot of the deleted target. The target must be dropped and not pass
        // to the newcomer.
        AddMonster(6, x: 3);
        Game.ConditionalSetNewTarget();
        Assert.Equal(NoTarget, Target);
    }

    [Fact]
    public void TheTargetButtonPrefersEnemiesAndNeverRepeatsItself()
    {
        // The stone is nearest and a player of my own tribe comes third, but both are passed over.
        // The enemy player at 8 goes before the fox at 2, and further presses alternate between
        // these two.
        AddMonster(5, x: 1, HolyStone);
        AddMonster(6, x: 2);
        AddPlayer(2, x: 3, tribe: 1);
        AddPlayer(3, x: 8);

        Assert.Equal([(PLAYER, 3), (MONSTER, 6), (PLAYER, 3)], [NextTarget(), NextTarget(), NextTarget()]);

        // In this zone members of my own tribe may be attacked as well, so the nearer player 2 is
        // now chosen.
        SetZone(801);
        Assert.Equal((PLAYER, 2), NextTarget());
    }

    [Fact]
    public void ASearchPassesOverWhatIsWalledOff()
    {
        AddWall(x: 2);
        AddMonster(5, x: 4);
        // More than twice as far as the other fox, but on the open side of the wall.
        AddMonster(6, x: -9);
        RunFrames();
        Assert.Equal((MONSTER, 6), NextTarget());
    }

    [Fact]
    public void InATribeBattleTheOccupierComesFirstAndALoneEnemyStaysTheTarget()
    {
        SetZone(49);
        AddMonster(5, x: 1);
        AddPlayer(2, x: 3);
        AddPlayer(3, x: 14);
        // Puts the player at 14 ahead of the one at 3, who gets his turn with the second press.
        Game.OccupyingAvatar = NameOf(3);
        Assert.Equal([(PLAYER, 3), (PLAYER, 2)], [NextTarget(), NextTarget()]);

        // With the occupier dead, player 2 is the only enemy player left; pressing again stays
        // with him and does not turn to the fox.
        SetLife(PLAYER, 3, 0);
        Assert.Equal((PLAYER, 2), NextTarget());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void AHuntAnswersItsNearestAttackerAndLingersOverTheKill(float timeScale)
    {
        Clock.TimeScale = timeScale;
        // Fox 5 is nearest but has not attacked. Of the attackers 6 and 7, the nearer one, 6, must
        // be chosen.
        foreach (var (index, x) in new[] { (5, 2), (6, 6), (7, 9) })
            AddMonster(index, x);
        foreach (var attacker in new[] { 6, 7 })
            Game.R_HIT_INFO(1, PLAYER, Me, Me, MONSTER, attacker, attacker, 0, hitDamage: 1);

        Game.TurnAutoHuntMode(true);
        Game.ConditionalSetNewTarget();
        Assert.Equal(((MONSTER, 6), 0), (Target, Game.NextAutoTargetMobObjectIndex));

        SetLife(MONSTER, 6, 0);
        Game.CallRepeatedly(Game.ConditionalSetNewTarget, 0, 0.001f);
        // The dead fox stays the target for 0.9 seconds and is given up by 1.2. The same must hold
        // at a quarter of the speed.
        RunSeconds(0.9f);
        Assert.Equal((MONSTER, 6), Target);
        RunSeconds(0.3f);
        Assert.Equal((MONSTER, 5), Target);
    }

    [Fact]
    public void AHuntKeepsNearItsPostAndTakesOnlyTheChosenGrades()
    {
        // At 16 the fox is too far from where the hunt began, and the item's grade has not been
        // chosen, so nothing is left to target.
        AddMonster(5, x: 16);
        AddItem(6, x: 2);
        Game.TurnAutoHuntMode(true);
        Game.ConditionalSetNewTarget();
        Assert.Equal(NoTarget, Target);

        AddMonster(7, x: 1);
        // Allows the item's grade, after which the item at 2 is taken even before the fox at 1.
        Avatar.mAutoHuntInfo[8] = 1;
        Game.ConditionalSetNewTarget();
        Assert.Equal((ITEM, 6), Target);
    }

    [Fact]
    public void ADuelEndsTheHuntAndLeavesOneTarget()
    {
        // The partner is of my own tribe and 40 away, beyond the distance at which a target is
        // otherwise lost, yet the duel makes and keeps him the target.
        var (partner, bystander, fox) = (AddPlayer(2, x: 40, tribe: 1), AddPlayer(3, x: 2), AddMonster(5, x: 1));
        Game.TurnAutoHuntMode(true);
        StartDuelWith(2);
        Game.ConditionalSetNewTarget();
        Game.ConditionalSetNewTarget();
        // Clicking on somebody else during the duel must not move the target.
        Game.SetPickingTarget(PLAYER, bystander.Owner);

        AssertShown(10186);
        Assert.Equal((false, (PLAYER, 2)), (Game.IsAutoHuntMode, Target));
        Assert.True(Game.CHECK_ATTACK_PLAYER_POSSIBLE(partner, 0));
        Assert.False(Game.CHECK_ATTACK_PLAYER_POSSIBLE(bystander, 0));
        Assert.False(Game.CHECK_ATTACK_MONSTER_POSSIBLE(fox));
    }

    [Fact]
    public void OnlyAClickOnAnNPCInterruptsAHunt()
    {
        Game.TurnAutoHuntMode(true);
        // During a hunt the click on a monster is turned down with a message and sets no target.
        Game.SetPickingTarget(MONSTER, AddMonster(5, x: 3).Owner);
        AssertShown(10185);
        Assert.Equal((true, NoTarget), (Game.IsAutoHuntMode, Target));

        Game.SetPickingTarget(NPC, AddNPC(6, x: 2).Owner);
        Assert.Equal((false, (NPC, 6)), (Game.IsAutoHuntMode, Target));
    }

    [Fact]
    public void ADistantNPCIsWalkedToUnlessItIsForeignOrTooFar()
    {
        // One unit too far: 21 brings a message, while 10 in my own zone further down starts the
        // walk.
        Game.SetPickingTarget(NPC, AddNPC(5, x: 21).Owner);
        AssertShown(10188);

        SetZone(ForeignField);
        Game.SetPickingTarget(NPC, AddNPC(5, x: 10).Owner);
        AssertShown(12818);
        Assert.False(VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState);

        SetZone(HomeField);
        Game.SetPickingTarget(NPC, AddNPC(5, x: 10).Owner);
        Assert.True(VL_GLOBAL_DATA.AUTO_MOVE_INFO is { IsAutoMoveState: true, DestPos.X: 10 });
    }

    [Fact]
    public void WhoMayBeAttackedDependsOnTribeAndZone()
    {
        var (friend, enemy) = (AddPlayer(2, x: 2, tribe: 1), AddPlayer(3, x: 3));
        // A dash stands for a right that is missing: my tribe's player may be neither attacked nor
        // stunned, the enemy both.
        Assert.Equal(["--", "AS"], [Rights(friend), Rights(enemy)]);
        SetZone(37);
        Assert.Equal(["--", "--"], [Rights(friend), Rights(enemy)]);
        SetZone(801);
        Assert.Equal(["A-", "AS", "--"], [Rights(friend), Rights(enemy), Rights(Game.MyPlayer)]);

        Game.TurnAutoHuntMode(true);
        Assert.Equal("--", Rights(enemy));
        // The hunt has just taken away the right to attack this enemy; a region attack state of 1
        // gives it back.
        Assert.True(Game.CHECK_ATTACK_PLAYER_POSSIBLE(enemy, regionAttackState: 1));

        (int Kind, string Rights)[] monsters =
        [
            (Fox, "AS"),
            (201, "--"),
            (202, "A-"),
            (242, "--"),
            (243, "A-"),
            (1111, "--"),
            (1114, "A-"),
        ];
        // The kind also serves as the index, so each monster is an object of its own.
        Assert.All(
            monsters,
            monster => Assert.Equal(monster.Rights, Rights(AddMonster(monster.Kind, x: 4, monster.Kind)))
        );
    }

    private static (int, int) NextTarget()
    {
        Game.SetMenualTarget();
        return Target;
    }

    /// <summary>A for attack and S for stun.</summary>
    private static string Rights(IWorldActor actor)
    {
        // Whatever is not a player is asked about as a monster, so items and NPCs do not belong
        // here.
        var (sort, index) = (actor is VLPlayerActor ? PLAYER : MONSTER, actor.ObjectIndex);
        return (Game.CHECK_ATTACK_TARGET_POSSIBLE(sort, index, index, 0) ? "A" : "-")
            + (Game.CHECK_STUN_TARGET_POSSIBLE(sort, index, index) ? "S" : "-");
    }
}
