/*
 * Sets a projectile going from a copy of its shooter's action. Set calls one of the FireFrom
 * overloads, which aims first, so that Position and the move type are fixed, then chooses the
 * explosion and ends in Launch. Launch must come last, because it poses the object at the Position
 * that aiming has just moved.
 */
namespace Lotus.Client.Actors;

public sealed partial class VLBulletObject
{
    /// <summary>The explosion's parent type by which it follows the actor that was hit.</summary>
    private const int OnTarget = 0;

    private const float StandardSpeed = 30;
    private const float MuzzleGap = 0.25f;

    // Shares of an actor's height.
    private const float ChestHeight = 0.7f;
    private const float OverheadHeight = 1.3f;

    /// <summary>The player's action that shoots from the top of a leap.</summary>
    private const int LeapingShot = VLPCA.W3_SKILL_10;

    private const float CatapultArmLength = 3.9f;
    private const float CatapultArmHeight = 2;

    private Vector3 Facing => Vector3.UnitZ.Rotated(Rotations.FromYaw(_ActionInfo.mFront));

    private void FireFrom(VLPlayerActor player)
    {
        var share = _ActionInfo.mIndex == LeapingShot ? OverheadHeight : ChestHeight;
        AimStraight(player.OBJECT_RADIUS, player.OBJECT_HEIGHT * share, StandardSpeed);
        (_ExplosionFxID, _ExplosionParentType) = (VLEffectID.BULLET_HIT, OnTarget);

        var number = VLBulletID.GetPCBulletNumber(_ActionInfo.mIndex);
        Launch(BulletState.FromPlayer, VLBulletID.GetPCBulletID(player.AvatarInfo.PureTribe, number));
    }

    private void FireFrom(VL_MONSTER_DATA monster)
    {
        // A catapult's stone starts 3.9 behind the action's first coordinate and 2 above it, then
        // heads for mCoord_2. For other monsters mBulletInfo[1] counts tenths, so 125 gives a
        // speed of 12.5.
        if (VLMonsterUtil.IsCatapult(monster.mIndex))
            AimParabola(Position - Facing * CatapultArmLength + Vector3.UnitY * CatapultArmHeight);
        else
            AimStraight(monster.ObjectRadius, monster.ObjectHeight * ChestHeight, speed: monster.mBulletInfo[1] / 10f);

        VLBulletID.GetMonsterBulletID(
            monster.mDataSortNumber,
            out var bulletID,
            out _ExplosionFxID,
            out _ExplosionParentType
        );
        Launch(BulletState.FromMonster, bulletID);
    }

    private void AimStraight(float shooterRadius, float height, float speed)
    {
        _MoveType = EMoveType.Straight;
        _ActionInfo.mSpeed = speed;
        // Position refers to mCoord_1 of the copied action, so this moves the start itself: a
        // shooter of radius 0.5 fires from 0.75 ahead.
        Position += Facing * (shooterRadius + MuzzleGap) + Vector3.UnitY * height;
    }

    private void Launch(BulletState state, int bulletID)
    {
        // This also sets _TimeForMotion to 0, so the flight limits count from here.
        ChangeBulletState(state);
        Owner.SetLocalPose(Position, Rotations.FromYaw(_ActionInfo.mFront), Vector3.One);
        Owner.SetActive(true);
        try
        {
            _FxObj = VLAssetServer.CreateBulletFromPool(bulletID);
            Owner.AttachChildObj(_FxObj);
        }
        catch (Exception exception)
        {
            // It flies on unseen, since its hit may have to be reported.
            Log.Exception(exception, this);
        }
    }
}
