using Lotus.Engine.Animation;

namespace Lotus.Client.World;

/// <summary>The tower: a pair of doors leads out of each floor, and marks light up one by one on the eighth.</summary>
public sealed class VLMapZone94Type : VLMap
{
    private const int Gates = 8;

    [Wired]
    private StateAnimator[] _DoorAnimators = [];

    [Wired]
    private SceneObject[] _8FloorPointObj = [];

    private int _8FloorPointCount;

    public override void Initialize()
    {
        foreach (var point in _8FloorPointObj)
            point.SetActive(false);
    }

    protected override void RegisterMsgListeners(VLMsnLRT val)
    {
        VLMessenger<int>.RegisterListener(val, VLMsgID.ZONE94_TYPE_MOVE_NEXT, OpenTheDoor);
        VLMessenger<int>.RegisterListener(val, VLMsgID.ZONE94_TYPE_FLOOR_START, CloseTheDoor);
        VLMessenger.RegisterListener(val, VLMsgID.ZONE94_TYPE_8FLOOR_POINT, Check8FloorPoint);
    }

    private void OpenTheDoor(int floor) => MoveGate(Math.Max(floor, 0), OpenTrigger);

    /// <summary>Shuts the way back from the floor that starts.</summary>
    private void CloseTheDoor(int floor) => MoveGate(floor - 1, CloseTrigger);

    private void MoveGate(int gate, string trigger)
    {
        if (gate is < 0 or >= Gates)
            return;

        Fire(_DoorAnimators, 2 * gate, trigger);
        Fire(_DoorAnimators, 2 * gate + 1, trigger);
    }

    private void Check8FloorPoint()
    {
        if (_8FloorPointCount < _8FloorPointObj.Length)
            _8FloorPointObj[_8FloorPointCount++].SetActive(true);
    }
}
