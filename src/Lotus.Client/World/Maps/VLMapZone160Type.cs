/*
 * Opens every wired door by one of two paths: Initialize reads the stored state for a battle
 * already begun, and the start message covers one that begins while the map is shown. Both work
 * from my war's order.
 */
using Lotus.Engine.Animation;

namespace Lotus.Client.World;

/// <summary>The total war: the camps' doors open when my section's battle starts.</summary>
public sealed class VLMapZone160Type : VLMap
{
    private const int FirstOpenState = 4;

    [Wired]
    private StateAnimator[] _DoorAnimators = [];

    /// <summary>
    /// Looked up afresh at each use; null, when no war is found, equals no message value.
    /// </summary>
    private static int? MyOrder =>
        VLBattleUtil.TRY_GET_MY_ZONE160_WAR_ZONE_DATA(out var war) ? VLBattleUtil.GetOrderMyZone160War(war) : null;

    public override void Initialize()
    {
        var states = VL_GLOBAL_DATA.G_WORLD_INFO.mZone160TypeState;
        // An order outside the list opens nothing.
        if (MyOrder is { } order && states.ElementAtOrDefault(order) >= FirstOpenState)
            OpenDoors();
    }

    protected override void RegisterMsgListeners(VLMsnLRT val) =>
        VLMessenger<int>.RegisterListener(val, VLMsgID.ZONE160_TYPE_START, ZONE160_TYPE_START);

    private void ZONE160_TYPE_START(int value)
    {
        if (value == MyOrder)
            OpenDoors();
    }

    private void OpenDoors()
    {
        foreach (var door in _DoorAnimators)
            door.Fire(OpenTrigger);
    }
}
