using Lotus.Engine.Navigation;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.World;

// The order lives in the global data, since a quest's outlasts the zone. My player's actor takes its steps.
public sealed partial class VLGame
{
    // What the server is told of the reason for a zone move.
    private const int ZoneMoveForQuest = 4;
    private const int ZoneMoveByMap = 12;
    private const int ZoneMoveToPremium = 27;

    private readonly List<Vector3> _AgentPath = [];
    private PathFinder? _PathAgent;

    private static VLDT.AUTO_MOVE_INFO Order => VL_GLOBAL_DATA.AUTO_MOVE_INFO;

    private static bool IsWorldTapOrder =>
        Order is { DestType: E_AUTO_MOVE_DEST_TYPE.PICK_POS, DestObjIndex: (int)E_GROUND_TOUCH_TYPE.WORLD };

    private static bool IsWalkingToWorldTap => Order.IsAutoMoveState && IsWorldTapOrder;

    /// <summary>A zone without a walkable surface has no routes.</summary>
    public void CreatePathAgent() =>
        _PathAgent = Stage.Find<WalkSurface>()?.Grid is { } grid ? new PathFinder(grid) : null;

    public bool CheckIfMyPlayerCanGo(Vector3 destPos) => IsMyPlayerValid && HasNavPath(MyPlayer.GetCoord1(), destPos);

    public bool HasNavPath(Vector3 startPos, Vector3 targetPos) => TryGetNextNavPath(startPos, targetPos, out _);

    /// <summary>The first waypoint of the route; without a route, the start.</summary>
    public bool TryGetNextNavPath(Vector3 startPos, Vector3 targetPos, out Vector3 nextPos)
    {
        var hasRoute = _PathAgent?.TryFind(startPos, targetPos, _AgentPath) == true && _AgentPath.Count > 1;
        nextPos = hasRoute ? _AgentPath[1] : startPos;
        return hasRoute;
    }

    public void AUTO_MOVE_MY_PLAYER(
        E_AUTO_MOVE_DEST_TYPE destType,
        int infoIndex,
        int destZoneNumber,
        int destObjIndex,
        Vector3 destPos,
        bool forQuest,
        bool moveImmediately
    )
    {
        VL_GLOBAL_DATA.SET_AUTO_MOVE_INFO(
            destType,
            infoIndex,
            destZoneNumber,
            destObjIndex,
            destPos,
            forQuest,
            moveImmediately
        );
        AUTO_MOVE_MY_PLAYER();
    }

    /// <summary>Starts the stored order: on foot, by a teleport or by a move to another zone.</summary>
    public void AUTO_MOVE_MY_PLAYER()
    {
        HidePickFx();
        if (Order.DestZoneNumber > 0 && Order.DestZoneNumber != VL_GLOBAL_DATA.CUR_ZONE_NUMBER)
        {
            RequestZoneMove();
        }
        else if (Order.MoveImmediately)
        {
            RequestTeleport();
        }
        else
        {
            MyPlayer.TRY_MOVE_TO_DEST_POS(Order.DestPos);
            if (IsWorldTapOrder)
                ShowPickFx(Order.DestPos);
        }
    }

    /// <summary>Teleports the rest of the way.</summary>
    public void AUTO_MOVE_MY_PLAYER_IMMEDIATELY()
    {
        Order.MoveImmediately = true;
        AUTO_MOVE_MY_PLAYER();
    }

    private static void RequestTeleport()
    {
        switch (Order)
        {
            case { ForQuest: true, DestType: E_AUTO_MOVE_DEST_TYPE.NPC }:
                Send(TeleportSort.QuestNpc, Order.DestObjIndex);
                break;
            case { ForQuest: true }:
                Send(TeleportSort.QuestGround, 0);
                break;
            case { DestType: not E_AUTO_MOVE_DEST_TYPE.PICK_POS }:
                Send(TeleportSort.ListedPlace, Order.DestInfoIndex);
                break;
            case { DestObjIndex: (int)E_GROUND_TOUCH_TYPE.MINI_MAP }:
                Send(TeleportSort.Point, 0, Order.DestPos);
                break;
        }

        static void Send(int sort, int index, Vector3 point = default)
        {
            if (!Network.T_ZONE_TELEPORT(sort, index, point.X, point.Y, point.Z))
                Tell.Toast(VLStrID.FAIL_SEND_PACKET);
        }
    }

    private static void RequestZoneMove()
    {
        if (!VLZoneDataTable.TRY_GET_ZONE_DATA(Order.DestZoneNumber, out var zone))
            Tell.Toast(Text.CannotGoThere);
        else if (VLZoneUtil.IsPremiumZone(zone.mZoneType))
            RequestPremiumZone();
        else if (!Network.T_ZONE_1(Order.ForQuest ? ZoneMoveForQuest : ZoneMoveByMap, Order.DestZoneNumber))
            Tell.Toast(VLStrID.FAIL_SEND_PACKET);
    }

    /// <summary>
    /// The server chooses among the instances that are empty (state 0) or still have room (1), for one whose premium
    /// time lasts and whose level a valley takes, as the server checks too.
    /// </summary>
    private static void RequestPremiumZone()
    {
        if (MyCharacter.mZone101TypeTime <= 0)
            Tell.Toast(Text.NoPremiumTime);
        else if (!VLPreDungeonDataTable.HasZoneFor(MyCharacter.mLevel))
            Tell.Toast(Text.NoDungeonForLevel);
        else if (VL_GLOBAL_DATA.G_WORLD_INFO.mZone900TypeState.Any(state => state is 0 or 1))
            Network.T_ZONE_1(ZoneMoveToPremium, 0);
        else
            Tell.Error(Text.NoDungeonOpen);
    }

    private void WalkTo(E_AUTO_MOVE_DEST_TYPE destType, int destObjIndex, Vector3 destPos) =>
        AUTO_MOVE_MY_PLAYER(
            destType,
            infoIndex: 0,
            destZoneNumber: 0,
            destObjIndex,
            destPos,
            forQuest: false,
            moveImmediately: false
        );

    private void R_ZONE_TELEPORT_OK(int result)
    {
        if (result != 0)
        {
            Tell.Error(Text.TeleportRefused);
            return;
        }

        var (destType, destObjIndex) = (Order.DestType, Order.DestObjIndex);
        Order.Clear();
        if (destType == E_AUTO_MOVE_DEST_TYPE.MONSTER)
            TurnAutoHuntMode(true);
        else if (destType == E_AUTO_MOVE_DEST_TYPE.NPC && destObjIndex > 0)
            OnMyPlayerMeetNPC(FindNPCByIndex(destObjIndex));
    }
}
