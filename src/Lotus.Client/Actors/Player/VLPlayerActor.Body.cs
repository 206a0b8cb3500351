using Lotus.Client.World;
using Lotus.Engine.Physics;

namespace Lotus.Client.Actors;

// The player as others meet it: a solid, a source of sounds, a pet's owner and a shopkeeper.
public partial class VLPlayerActor
{
    private const float ColliderWidth = 0.5f;

    /// <summary>How wide the figure is drawn, with its arms, sleeves and weapon, which a solid leaves out.</summary>
    private const float FigureWidth = 0.9f;
    private const float ShopFlagDistance = 0.5f;
    private const float LongestShownLag = 2;

    private VLPrivateShopFlagObj? _PrivateShopFlagObj;

    public float OBJECT_HEIGHT => Height;

    /// <summary>
    /// The room that the figure has taken on the screen over the last frames, in world space, as wide as it is drawn:
    /// a click on a player who runs lands where he was drawn, which may lie behind where he stands by now. A place far
    /// behind is a jump of another kind, such as an arrival, and was not drawn on the way.
    /// </summary>
    public Bounds PickBounds
    {
        get
        {
            var now = Owner.LocalPosition;
            var room = new Bounds(now, now);
            foreach (var shown in (ReadOnlySpan<Vector3>)[_ShownBefore, _ShownBeforeThat])
            {
                if (Vector3.DistanceSquared(shown, now) <= LongestShownLag * LongestShownLag)
                    room = room.Including(shown);
            }
            var side = new Vector3(FigureWidth / 2, 0, FigureWidth / 2);
            room = new Bounds(room.Min - side, room.Max + side + Vector3.UnitY * Height);
            return Owner.Parent is { } parent ? room.Transformed(parent.WorldMatrix) : room;
        }
    }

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
