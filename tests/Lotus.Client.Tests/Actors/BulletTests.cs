/*
 * Follows bullets from launch to hit in a started game, and reads back what the client reports of
 * them. The archers shoot because an attack action is handed to them, while Shoot and the
 * catapult's test create the bullet directly. Aim writes the target into a copy of an action, and
 * ReadReport picks out the numbers that tell who hit whom.
 */
using Lotus.Client.Actors;
using Lotus.Client.Tests.World;
using Lotus.Protocol;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.Tests.Actors;

public sealed class BulletTests : GameTest
{
    private const int Archer = 16;
    private const int Catapult = 1111;
    private const int Shot = 86;
    private const int ReportSize = 40;

    public BulletTests()
    {
        // Otherwise my player would report the end of its entrance among the hits.
        Game.MyPlayer.ActionInfo.mIndex = VLPCA.IDLE_UNARMED;
        Start();
    }

    /// <summary>
    /// Inactive objects are searched too, so that a bullet can still be asked for its state once
    /// its flight is over.
    /// </summary>
    private static VLBulletObject FirstBullet => Game.Owner.GetInChildren<VLBulletObject>(includeInactive: true)!;

    [Fact]
    public void AnArcherTurnsToShootAndOnlyAHitOnMeIsReported()
    {
        AddPlayer(2, x: 10);
        var (atOther, atMe) = (AddMonster(3, x: 8, Archer), AddMonster(4, x: 6, Archer));

        atOther.R_G_ACTION_INFO_OK(Aim(atOther.ActionInfo, MonsterAction.Attack, PLAYER, 2));
        atMe.R_G_ACTION_INFO_OK(Aim(atMe.ActionInfo, MonsterAction.Attack, PLAYER, Me));
        RunSeconds(2.5f);

        // The first shoots from x 8 towards x 10 and faces 90; the second shoots from x 6 back
        // towards me and faces 270.
        Assert.Equal((90, 270), (atOther.ActionInfo.mFront, atMe.ActionInfo.mFront));
        Assert.Equal((2, MONSTER, 4, MonsterAction.Attack), ReadReport());
    }

    [Fact]
    public void MyShotIsReportedUnlessItIsOutOfRangeBlockedOrItsTargetIsGone()
    {
        // The wall stands between me and the monster at -6. The one at 20.5 is out of range, and
        // the third is deleted after the shot; monster 5 then takes its place at x 8, and must not
        // be hit in its stead.
        AddWall(x: -3);
        Shoot(AddMonster(2, x: 20.5f));
        Shoot(AddMonster(3, x: -6));
        Shoot(AddMonster(4, x: 8));
        Game.R_DELETE_MONSTER_OBJECT(4, 4);
        AddMonster(5, x: 8);
        RunSeconds(0.2f);
        Assert.False(Game.FindPlayerBullet(Me, Me));

        Shoot(AddMonster(6, x: 10));
        RunSeconds(0.2f);
        Assert.True(Game.FindPlayerBullet(Me, Me));
        RunSeconds(0.2f);
        Assert.Equal((1, MONSTER, 6, Shot), ReadReport());

        // The bullet has hit long since, yet it keeps its slot for a while: it is valid 2.4
        // seconds after the shot, and slot 0 is free at 3.4.
        RunSeconds(2);
        Assert.True(FirstBullet.ValidState);
        RunSeconds(1);
        Assert.Equal(0, Game.FindInvalidBulletIndex());
    }

    [Theory]
    [InlineData(30, 8.75f)]
    [InlineData(0, 2)]
    public void ACatapultLobsItsStoneAndItsSlotIsFreed(float range, float peak)
    {
        var catapult = AddMonster(2, x: 9, Catapult);
        // A range of 30 puts the mark at z 26.1, and half a second later the stone is at height
        // 8.75; a range of 0 puts it at z -3.9, and the stone is at 2, the height of the mark.
        var shot = catapult.ActionInfo with { mCoord_2 = new Vector3(9, 2, range - 3.9f) };
        Game.CREATE_BULLET_OBJECT(catapult.ClientIndex, MONSTER, 2, 2, shot);

        RunSeconds(0.5f);
        Assert.Equal(peak, FirstBullet.Owner.Position.Y, 0.05f);
        RunSeconds(3.6f);
        Assert.False(FirstBullet.ValidState);
    }

    /// <summary>
    /// The index serves as the unique number too, as these tests give an actor the same value for
    /// both.
    /// </summary>
    private static G_ACTION_INFO Aim(G_ACTION_INFO start, int action, int sort, int index) =>
        start with
        {
            mIndex = action,
            mTargetObjectSort = sort,
            mTargetObjectServerIndex = index,
            mTargetObjectUniqueNumber = index,
        };

    private static void Shoot(VLMonsterActor target) =>
        Game.CREATE_BULLET_OBJECT(0, PLAYER, Me, Me, Aim(Game.MyPlayer.ActionInfo, Shot, MONSTER, target.ObjectIndex));

    private (int HitState, int OtherSort, int OtherIndex, int Action) ReadReport()
    {
        // Counted from the end, so that what precedes the last nine numbers does not matter here.
        var fields = ReadNumbers(ReportSize)[^9..];
        return (fields[0], fields[4], fields[5], fields[7]);
    }
}
