/*
 * Checks how objects enter and leave the world's limited slots. Tests insert and delete them as
 * the server would and watch which slot and actor each one gets, since actors are used again after
 * a deletion. Positions are checked too, both for standing on the ground and for being numbers at
 * all.
 */
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.World;
using Lotus.Protocol;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.Tests.World;

public sealed class SpawnTests : GameTest
{
    private const int FieldBoss = 71;

    [Fact]
    public void AnObjectKeepsItsSlotUntilItIsDeleted()
    {
        var (first, second) = (AddPlayer(2, x: 3), AddPlayer(3, x: 4));
        // Slots count from 0, which my own player holds, so the first two others get 1 and 2.
        Assert.Equal((1, 2), (first.ClientIndex, second.ClientIndex));

        Assert.Same(first, AddPlayer(2, x: 9));
        Assert.Equal(9, first.Owner.Position.X);

        // The index fits but the unique number does not, so the player has to stay.
        Game.R_DELETE_AVATAR_OBJECT(2, uniqueNumber: 99);
        Assert.Same(first, Game.FindPlayerByName("Player2"));
        Assert.Null(Game.FindPlayerByName("player2"));

        Game.R_DELETE_AVATAR_OBJECT(2, 2);
        Assert.Null(Game.GetPlayer(1));
        // The freed slot hands its old actor to the next player, whatever that player's index.
        Assert.Same(first, AddPlayer(4, x: 0));
    }

    [Fact]
    public void ABossCountsAsAliveOnlyWhileItHasASlot()
    {
        // Takes every monster slot, so the boss that follows finds none and must not be marked as
        // alive.
        for (var index = 1; index <= VLGameDef.MAX_NUM_MONSTER_OBJECTS; index++)
            AddMonster(index, x: 5);

        Assert.Null(AddMonster(900, x: 5, FieldBoss));
        Assert.False(VL_GLOBAL_DATA.CUR_ZONE_FIELD_BOSS_ALIVE);

        Game.R_DELETE_MONSTER_OBJECT(7, 7);
        // Monster 7 held slot 6, as slots count from 0, and the boss moves into it.
        Assert.Equal(6, AddMonster(900, x: 5, FieldBoss).ClientIndex);
        Assert.True(VL_GLOBAL_DATA.CUR_ZONE_FIELD_BOSS_ALIVE);

        Game.R_DELETE_MONSTER_OBJECT(900, 900);
        Assert.False(VL_GLOBAL_DATA.CUR_ZONE_FIELD_BOSS_ALIVE);
    }

    [Fact]
    public void AnNPCStandsOnTheGroundWhereThereIsAny()
    {
        // The field ends at 60. At x = 5 the NPC is set down from height 1 to the ground; at 500
        // there is none and it keeps its height.
        Assert.Equal(0, AddNPC(1, x: 5, y: 1).Owner.Position.Y, 0.01);
        Assert.Equal(1, AddNPC(2, x: 500, y: 1).Owner.Position.Y);
    }

    [Fact]
    public void APositionThatIsNoNumberIsIgnored()
    {
        Assert.Null(AddMonster(1, float.NaN));
        Assert.Null(AddPlayer(2, float.PositiveInfinity));

        Game.R_G_ACTION_INFO_OK(PLAYER, Me, Me, new G_ACTION_INFO { mIndex = 3, mCoord_1 = new Vector3(float.NaN) });
        Assert.Equal(Vector3.Zero, Game.MyPlayer.GetCoord1());
    }
}
