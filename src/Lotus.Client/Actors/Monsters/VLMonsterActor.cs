using Lotus.Client.World;

namespace Lotus.Client.Actors;

/// <summary>One monster. The server decides all that it does; the actor plays that out between the server's records.</summary>
public sealed partial class VLMonsterActor : AnimatedActor
{
    /// <summary>A smaller turn waits until others add to it.</summary>
    private const float LeastVisibleTurn = 1;

    private float _PrevFront;

    /// <summary>Null while the slot is free.</summary>
    public VL_MONSTER_DATA? MonsterData { get; private set; }

    public G_OBJECT_FOR_MONSTER MonsterInfo { get; } = new();

    public override ref G_ACTION_INFO ActionInfo => ref MonsterInfo.mG_ACTION_INFO;

    public float OBJECT_CENTER_Y => OBJECT_HEIGHT / 2;

    public bool IsDead => MonsterInfo.mLifeInfo[1] < 1;

    protected override int OutlineKind => TargetOutline.Attackable;

    public override bool Initialize(VLGame ownerGame, int clientIndex)
    {
        Owner.Layer = VLLayer.MONSTER;
        return base.Initialize(ownerGame, clientIndex);
    }

    /// <summary>Fills the free slot, whose object the game has put in place. An unknown monster leaves it free.</summary>
    public void Set(int objectIndex, int uniqueNumber, G_OBJECT_FOR_MONSTER monsterInfo)
    {
        if (!VLMonsterDataTable.TRY_GET_MONSTER_DATA(monsterInfo.mIndex, out var data))
        {
            Log.Error($"VLMonsterActor.Set> MonsterData({monsterInfo.mIndex}) not found!!");
            return;
        }

        Occupy(objectIndex, uniqueNumber);
        MonsterData = data;
        SetMonsterInfo(monsterInfo);
        _PrevFront = ActionInfo.mFront;
        ResetBody(data.mSize, data.ObjectRadius);
        CreateMobObject(data.mDataSortNumber);
        ON_ACTION_CHANGE();

        if (ActionInfo.mIndex == MonsterAction.Die)
        {
            ActionInfo.mSpeed = 0;
            SetAnimToEnd();
        }
    }

    public void SetMonsterInfo(G_OBJECT_FOR_MONSTER monsterInfo) => MonsterInfo.Assign(monsterInfo);

    public override void R_G_ACTION_INFO_OK(in G_ACTION_INFO actionInfo)
    {
        ActionInfo = actionInfo;
        ON_ACTION_CHANGE();
    }

    public void UpdateTransform()
    {
        Owner.LocalPosition = GetCoord1();
        if (MathF.Abs(ActionInfo.mFront - _PrevFront) <= LeastVisibleTurn)
            return;

        _PrevFront = ActionInfo.mFront;
        Owner.LocalRotation = Rotations.FromYaw(_PrevFront);
    }

    protected override void ReleaseParts()
    {
        DESTROY_MOTION_EFFECT();
        DestroyMobObject();
        DestroyInfoBar();
        MonsterData = null;
        base.ReleaseParts();
    }
}
