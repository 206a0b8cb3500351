/*
 * Keeps the state of one monster in the world. Initialize gives the actor its client index, Set
 * then supplies identity and data and makes it valid, and Off makes it invalid while the rest
 * stays. Position, death and table data are not stored apart but worked out from MonsterInfo on
 * each read, so they follow every update at once. The drawing, targeting and per-frame calls
 * change nothing.
 */
using Lotus.Client.World;

namespace Lotus.Client.Actors;

public sealed partial class VLMonsterActor : Component, IWorldActor
{
    public bool ValidState { get; private set; }

    public int ClientIndex { get; private set; }

    public int ObjectIndex { get; private set; }

    public int UniqueNumber { get; private set; }

    public int PathTestValue { get; set; }

    public G_OBJECT_FOR_MONSTER MonsterInfo { get; } = new();

    public Vector3 GetCoord1() => MonsterInfo.mG_ACTION_INFO.mCoord_1;

    public bool Initialize(VLGame ownerGame, int clientIndex)
    {
        ClientIndex = clientIndex;
        return true;
    }

    public void Set(int objectIndex, int uniqueNumber, G_OBJECT_FOR_MONSTER info)
    {
        (ValidState, ObjectIndex, UniqueNumber) = (true, objectIndex, uniqueNumber);
        MonsterInfo.Assign(info);
    }

    public void R_G_ACTION_INFO_OK(in G_ACTION_INFO actionInfo) => MonsterInfo.mG_ACTION_INFO = actionInfo;

    public void Off() => ValidState = false;

    public void SelectedAsTarget(int param) { }

    public void ReleasedFromTarget() { }

    public const int SHF_DIST = 2;

    public void UpdateShadowCastingMode(int flag, bool val) { }

    public void Logic(float deltaTime) { }

    public const int MHF_TOO_NEAR_FROM_CAM = 1;

    /// <summary>
    /// Looked up by mIndex on each read, and null when the table has no such row, so callers must
    /// check it.
    /// </summary>
    public VL_MONSTER_DATA? MonsterData =>
        VLMonsterDataTable.TRY_GET_MONSTER_DATA(MonsterInfo.mIndex, out var data) ? data : null;

    /// <summary>
    /// Life entry 1 decides: 1 is still alive, 0 or less is dead. It is independent of ValidState,
    /// so a monster can be both valid and dead.
    /// </summary>
    public bool IsDead => MonsterInfo.mLifeInfo[1] < 1;

    public float OBJECT_RADIUS => 0.5f;

    public float OBJECT_HEIGHT => 2;

    /// <summary>
    /// Half of OBJECT_HEIGHT; change the two together.
    /// </summary>
    public float OBJECT_CENTER_Y => 1;

    /// <summary>
    /// Replaces the data alone; unlike Set, it leaves the identity and ValidState as they were.
    /// </summary>
    public void SetMonsterInfo(G_OBJECT_FOR_MONSTER info) => MonsterInfo.Assign(info);

    public void UpdateTransform(float deltaTime) { }

    public void UpdateInfoBarPos() { }

    public bool IsModelShown() => true;

    public void ShowModel(int flag, bool val) { }

    public void ConditionalChangeMesh() { }
}
