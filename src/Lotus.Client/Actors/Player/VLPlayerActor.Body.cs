using Lotus.Client.World;
using Lotus.Engine.Physics;

namespace Lotus.Client.Actors;

// The player as others meet it: a solid, a source of sounds, a pet's owner and a shopkeeper.
public partial class VLPlayerActor
{
    private const float ColliderWidth = 0.5f;
    private const float ShopFlagDistance = 0.5f;

    private VLPrivateShopFlagObj? _PrivateShopFlagObj;

    public float OBJECT_HEIGHT => Height;

    public override bool IsValid() => ValidState;

    public override int GetActionIndex() => ActionInfo.mIndex;

    public override float GetCurSpeed() => ActionInfo.mSpeed;

    public override float GetObjectRadius() => OBJECT_RADIUS;

    /// <summary>Only my player has a source of its own; the others are heard through the world's.</summary>
    protected virtual void CreateAudioSource() { }

    protected virtual void PLAY_MOTION_SOUND(int motionIndex, int soundID)
    {
        if (soundID > 0 && !IsGMAndHiddenState())
            OwnerGame.PLAY_SOUND_3D(soundID, GetCoord1());
    }

    /// <summary>Only my player's fast run is heard.</summary>
    protected virtual void PLAY_FAST_RUN_SOUND() { }

    private void CreateCollider()
    {
        var collider = Owner.Add<BoxCollider>();
        collider.Center = Vector3.UnitY;
        collider.Size = new Vector3(ColliderWidth, Height, ColliderWidth);
    }

    /// <summary>Plants the flag at the player's left, where it stays.</summary>
    private void ShowPrivateShopFlagInner(bool immediately)
    {
        _PrivateShopFlagObj ??= VLGlobalObjPool
            .Instance.SpawnPrivateShopFlag(AvatarInfo.PureTribe)
            ?.Get<VLPrivateShopFlagObj>();
        if (_PrivateShopFlagObj is not { } flag)
            return;

        flag.Owner.SetParent(OwnerGame.DynamicObjParent);
        flag.Owner.Rotation = Owner.Rotation;
        flag.Owner.Position = Owner.Position - Owner.Right * ShopFlagDistance;
        flag.ShowFlag(immediately);
    }
}
