using Lotus.Client.World;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.Actors;

/// <summary>
/// One projectile, in a reusable slot. It is display only, but for the hits that my client must report: those of my
/// player's projectiles, and those of monsters' projectiles on my player.
/// </summary>
public sealed partial class VLBulletObject : Component
{
    /// <summary>How long the slot stays busy after the explosion.</summary>
    private const float AftermathSeconds = 3;

    private VLGame _OwnerGame = null!;
    private BulletState _BulletState;
    private EMoveType _MoveType;
    private float _TimeForMotion;
    private int _TargetClientIndex;
    private int _ExplosionFxID;
    private int _ExplosionParentType;
    private SceneObject? _FxObj;

    /// <summary>A copy of the shooter's action, whose first coordinate has become the projectile's position.</summary>
    private G_ACTION_INFO _ActionInfo;

    private enum BulletState
    {
        Free,
        FromPlayer,
        FromMonster,
        Exploded,
    }

    private enum EMoveType
    {
        None,
        Straight,
        Parabola,
    }

    public bool ValidState => _BulletState != BulletState.Free;

    public int MasterSort { get; private set; }

    public int MasterObjectIndex { get; private set; }

    public int MasterUniqueNumber { get; private set; }

    private ref Vector3 Position => ref _ActionInfo.mCoord_1;

    public bool Initialize(VLGame ownerGame)
    {
        _OwnerGame = ownerGame;
        Off();
        return true;
    }

    /// <summary>Fires for the player or monster in a slot of the game's tables. Any other shooter leaves this free.</summary>
    public void Set(
        int masterClientIndex,
        int masterSort,
        int masterObjectIndex,
        int masterUniqueNumber,
        in G_ACTION_INFO actionInfo
    )
    {
        (MasterSort, MasterObjectIndex, MasterUniqueNumber) = (masterSort, masterObjectIndex, masterUniqueNumber);
        _ActionInfo = actionInfo;
        _TargetClientIndex = FindTargetClientIndex();

        if (masterSort == PLAYER && _OwnerGame.GetPlayer(masterClientIndex) is { } player)
            FireFrom(player);
        else if (masterSort == MONSTER && _OwnerGame.GetMonster(masterClientIndex)?.MonsterData is { } monster)
            FireFrom(monster);
    }

    /// <summary>Whether this is a projectile of that player, and still in flight.</summary>
    public bool IsPlayerBullet(int objectIndex, int uniqueNumber) =>
        _BulletState == BulletState.FromPlayer
        && MasterObjectIndex == objectIndex
        && MasterUniqueNumber == uniqueNumber;

    public void Logic(float deltaTime)
    {
        _TimeForMotion += deltaTime;
        if (_BulletState == BulletState.Exploded)
        {
            if (_TimeForMotion >= AftermathSeconds)
                ChangeBulletState(BulletState.Free);
        }
        else if (_MoveType == EMoveType.Straight)
        {
            Move_Straight(deltaTime);
        }
        else if (_MoveType == EMoveType.Parabola)
        {
            Move_Parabola();
        }
    }

    public void ExplodeBullet(bool createExplosionFx)
    {
        DestroyModel();
        if (createExplosionFx && _ExplosionFxID > 0)
            CreateExplosionFx();
        ChangeBulletState(BulletState.Exploded);
    }

    public void Off()
    {
        ChangeBulletState(BulletState.Free);
        (MasterSort, MasterObjectIndex, MasterUniqueNumber) = (0, 0, 0);
        _MoveType = EMoveType.None;
        DestroyModel();
        Owner.SetActive(false);
    }

    private void ChangeBulletState(BulletState state) => (_BulletState, _TimeForMotion) = (state, 0);

    private void CreateExplosionFx()
    {
        if (_ExplosionParentType == OnTarget)
        {
            var sort = _ActionInfo.mTargetObjectSort;
            _OwnerGame.CreateBulletHitEffect(_ExplosionFxID, sort, _TargetClientIndex, Position, priority: 0);
        }
        else
        {
            _OwnerGame.CreateBulletHitEffect(_ExplosionFxID, Position, priority: 0);
        }
    }

    private void DestroyModel()
    {
        VLObjectPool.DespawnObject(_FxObj);
        _FxObj = null;
    }
}
