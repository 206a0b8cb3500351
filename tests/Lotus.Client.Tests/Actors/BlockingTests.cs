/*
 * Checks which actors bar a step, by asking VLPhysics whether a player of tribe 1 may move between
 * two points. The first test sets actors five units apart along x, so that Obstacles can answer
 * with the x of those in the way. The second starts inside another player.
 */
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Rules;
using Lotus.Client.Tables;
using Lotus.Client.Tests.World;

namespace Lotus.Client.Tests.Actors;

public sealed class BlockingTests : GameTest
{
    /// <summary>
    /// A kind of monster that blocks; the default kind at x 15 is walked through.
    /// </summary>
    private const int Stone = 245;

    [Fact]
    public void NPCsSolidMonstersAndLivingEnemiesStandInTheWay()
    {
        AddNPC(2, x: 5);
        AddMonster(3, x: 10, Stone);
        AddMonster(4, x: 15);
        AddPlayer(5, x: 20, tribe: 1);
        AddPlayer(6, x: 25, tribe: 2);
        AddPlayer(7, x: 30, tribe: 2).AvatarInfo.mLifeInfo[1] = 0;
        Assert.Equal([5, 10, 25], Obstacles());

        SetZone(VLBattleUtil.Zone801Number);
        Assert.Equal([5, 10, 20, 25], Obstacles());

        SetZone(VLZoneDataTable.ZoneDataDic.First(zone => zone.Value.mZoneType == VLEnum.E_ZONE_TYPE.TRADE_FIELD).Key);
        Assert.Equal([5, 10], Obstacles());

        // Back from the trade field, so that the enemy at 25 drops out because of mGMState and not
        // because of the zone.
        SetZone(HomeField);
        Game.MyPlayer.AvatarInfo.mGMState = 1;
        Assert.Equal([5], Obstacles());
    }

    [Fact]
    public void PlayersWhoOverlapCanOnlyPart()
    {
        // The gap is 0.4. Stepping back and aside widens it to 0.63 and is allowed; stepping only
        // aside widens it to 0.45 and is still refused.
        AddPlayer(2, x: 0.4f, tribe: 2);

        Assert.True(CanStep(Vector3.Zero, new Vector3(-0.2f, 0, 0.2f)));
        Assert.False(CanStep(Vector3.Zero, new Vector3(0, 0, 0.2f)));
        Assert.False(CanStep(Vector3.Zero, new Vector3(0.2f, 0, 0)));
    }

    private static bool CanStep(Vector3 from, Vector3 to) =>
        VLPhysics.CHECK_MOVE_POSSIBLE_FOR_PC(Game.MyPlayer, tribe: 1, from, to, out _);

    /// <summary>
    /// Steps across the line of actors, from z -3 to z 3, at x 5, 10 and so on to 30, and keeps
    /// each x where the step is refused.
    /// </summary>
    private static int[] Obstacles() =>
        [.. Enumerable.Range(1, 6).Select(i => 5 * i).Where(x => !CanStep(new(x, 0, -3), new(x, 0, 3)))];
}
