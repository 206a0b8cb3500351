/*
 * Puts up the collider and fog, then opens the doors if my bout's stored state is 3 or more.
 * Otherwise they wait for a start message that carries my bout's index, which also clears the fog.
 * Initialize must run first, since it fetches the index that the message is compared with.
 */
using Lotus.Engine.Animation;

namespace Lotus.Client.World;

/// <summary>Zones 451 to 480: the fighters wait behind doors, in fog, until their bout starts.</summary>
public sealed class VLMapZone451Type : VLMap
{
    private const int FirstOpenState = 3;

    [Wired]
    private ClipPlayer[] _DoorAnimaton = [];

    [Wired(Optional = true)]
    private SceneObject? _DoorCollider = null;

    [Wired(Optional = true)]
    private SceneObject? _Fog = null;

    private int _tInfoIndex = -1;

    public override void Initialize()
    {
        // Both are put back before the state is read, because OpenDoors may switch the collider
        // off again.
        _DoorCollider?.SetActive(true);
        _Fog?.SetActive(true);

        var states = VL_GLOBAL_DATA.G_WORLD_INFO.mZone451TypeState;
        if (
            VLBattleUtil.TRY_GET_MOTOO_INFOINDEX(out _tInfoIndex)
            && states.ElementAtOrDefault(_tInfoIndex) >= FirstOpenState
        )
            OpenDoors();
    }

    protected override void RegisterMsgListeners(VLMsnLRT val) =>
        VLMessenger<int>.RegisterListener(val, VLMsgID.ZONE451_START, ZONE451_START);

    private void ZONE451_START(int tInfoIndex)
    {
        if (tInfoIndex != _tInfoIndex)
            return;

        OpenDoors();
        _Fog?.SetActive(false);
    }

    private void OpenDoors()
    {
        foreach (var door in _DoorAnimaton)
            door.Play();
        _DoorCollider?.SetActive(false);
    }
}
