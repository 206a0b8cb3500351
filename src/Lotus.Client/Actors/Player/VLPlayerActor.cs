using Lotus.Client.World;

namespace Lotus.Client.Actors;

/// <summary>
/// One player character in the world. The server decides its place, action and life; the actor animates them and, for
/// my own player, asks for changes. An actor is a slot, which is reused for whichever player is announced next.
/// </summary>
public partial class VLPlayerActor : CharacterModel, IWorldActor
{
    private const int NoObject = -1;
    private const float Radius = 0.3f;
    private const int Duelling = 3;

    /// <summary>Whether the slot holds a player.</summary>
    public bool ValidState { get; private set; }

    /// <summary>The place in the game's player table. My player's is 0.</summary>
    public int ClientIndex { get; private set; }

    public int ObjectIndex { get; private set; } = NoObject;

    public int UniqueNumber { get; private set; } = NoObject;

    public bool IsMyPlayer { get; private set; }

    /// <summary>A target search marks the players that it has tried with 1.</summary>
    public int PathTestValue { get; set; }

    public SceneObject CachedTr => Owner;

    public VLGame OwnerGame { get; private set; } = null!;

    public G_OBJECT_FOR_AVATAR AvatarInfo { get; } = new();

    /// <summary>The current action, which is also the only store of the position.</summary>
    public ref G_ACTION_INFO ActionInfo => ref AvatarInfo.mG_ACTION_INFO;

    /// <summary>Whether the character holds its weapon drawn.</summary>
    public bool IsArmedState { get; set; }

    public bool IsDead => AvatarInfo.mLifeInfo[1] < 1;

    public float OBJECT_RADIUS => Radius;

    public bool IsRidingAVehicle => false;

    private protected Vector3 Position
    {
        get => ActionInfo.mCoord_1;
        set => ActionInfo.mCoord_1 = value;
    }

    /// <summary>The two states before a duel: one side has asked, and the other has yet to answer.</summary>
    private protected bool IsDuelPending => CommunityState is > 0 and < Duelling;

    public int CommunityState => AvatarInfo.mCommunityObjectInfo[0];

    private int Tribe => AvatarInfo.PureTribe;

    private int Weapon => AvatarInfo.mWeapon;

    public bool IsInDuel => CommunityState == Duelling;

    /// <summary>Only my own player takes commands, and not while it is dead or keeps shop.</summary>
    private bool IsFreeToAct => IsMyPlayer && !IsDead && !AvatarInfo.IsPrivateShopOpened();

    public Vector3 GetCoord1() => ActionInfo.mCoord_1;

    public bool IsGM() => AvatarInfo.mGMState != 0;

    public bool IsHiddenState() => AvatarInfo.mHideState == 1;

    public bool IsGMAndHiddenState() => IsGM() && IsHiddenState();

    public override bool IsInIdleAction() => PlayerActions.IsIdle(ActionInfo.mIndex);

    public bool IsInMoveAction() => PlayerActions.IsMove(ActionInfo.mIndex);

    public bool IsInFastRunAction() => ActionInfo.mIndex == VLPCA.FAST_RUN;

    public bool IsInJumpAction() => PlayerActions.IsJump(ActionInfo.mIndex);

    public bool IsStunned() => PlayerActions.IsStun(ActionInfo.mIndex);

    public void SetArmedState(bool val) => IsArmedState = val;

    public void InitAvatarInfo() => AvatarInfo.Initialize();

    public void SetAvatarInfo(G_OBJECT_FOR_AVATAR avatarInfo) => AvatarInfo.Assign(avatarInfo);

    /// <summary>Only my player keeps a battle state.</summary>
    public virtual void SetBattleState(bool val) { }

    public bool IsDuelPartner(VLPlayerActor other) =>
        other.ObjectIndex == AvatarInfo.mCommunityObjectInfo[2]
        && other.UniqueNumber == AvatarInfo.mCommunityObjectInfo[3];
}
