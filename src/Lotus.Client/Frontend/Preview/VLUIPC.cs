using Lotus.Client.Actors;
using Lotus.Engine.Physics;
using static Lotus.Client.Actors.VLPCCacheInfo;
using Slot = Lotus.Client.Core.VLDT.EquipSlotID;

namespace Lotus.Client.Frontend;

/// <summary>
/// Shows a character on the screens that choose and create one. It needs no game world and no pools: it owns all that
/// it makes. A ray finds it by the box on its own object.
/// </summary>
public sealed partial class VLUIPC : CharacterModel
{
    private const float Radius = 0.5f;
    private const float LoadSecondsPerFrame = 0.001f;

    private readonly G_AVATAR_INFO _AvatarInfo = new();

    private int _ItemIDType;

    /// <summary>Whether it shows a character. While this is off it neither loads nor turns.</summary>
    public bool _ValidState { get; set; }

    /// <summary>Whatever its screen wants to remember with it.</summary>
    public int UserData { get; set; }

    protected override AvatarLook Look => AvatarLook.Of(_AvatarInfo);

    private bool HoldsItems => _ItemIDType == 0;

    /// <param name="itemIDType">0 if the equipment slots hold item indexes; otherwise they hold model numbers.</param>
    /// <param name="asyncLoading">Whether the parts may appear over several frames.</param>
    /// <param name="animType">The first motion, as for <see cref="PlayAnim"/>.</param>
    public void Set(
        G_AVATAR_INFO avatarInfo,
        int itemIDType,
        int userData,
        bool asyncLoading,
        int animType,
        bool enableRotate
    )
    {
        _ValidState = true;
        _AvatarInfo.Assign(avatarInfo);
        (_ItemIDType, UserData, _EnableRotate) = (itemIDType, userData, enableRotate);
        if (!CreateModel(asyncLoading))
            return;

        ResetCollider();
        PlayAnim(animType);
    }

    public void Off()
    {
        _ValidState = false;
        DestroyModel();
    }

    /// <summary>Also cancels a transition that is under way.</summary>
    public void DestroyModel()
    {
        DestroyModelRoot();
        (IsInAction, AnimDuration) = (false, 0);
    }

    /// <summary>Changes one part of a finished model.</summary>
    /// <param name="equipSlotID">One of <see cref="Slot"/>.</param>
    public void SetEquipItem(int equipSlotID, int itemID)
    {
        if (!IsModelCreated || Equip(equipSlotID, itemID) is not { } pid)
            return;

        Reload(pid);
        if (pid == E_PID._05_WEAPON)
            PLAY_IDLE_MOTION();
    }

    /// <summary>The pet, which stands beside the character, keeps its layer.</summary>
    public void SetLayer(int layer) => Owner.SetLayerRecurs(layer);

    public override int GetImproveIdx(int improve) =>
        improve switch
        {
            >= FullSocketsLevel => 5,
            >= 40 => 4,
            > 30 => 3,
            > 20 => 2,
            > 10 => 1,
            _ => 0,
        };

    public override bool IsValid() => _ValidState;

    public override int GetActionIndex() => VLPCA.IDLE_UNARMED;

    public override float GetCurSpeed() => 0;

    public override float GetObjectRadius() => Radius;

    public override bool IsInIdleAction() => true;

    protected override void OnCreate() => Owner.GetOrAdd<BoxCollider>();

    protected override void OnFrame()
    {
        if (!_ValidState)
            return;

        var start = Clock.RealTime;
        while (!LoadModel() && Clock.RealTime - start <= LoadSecondsPerFrame) { }

        if (_EnableRotate)
            UpdateRotation();
    }

    protected override void OnRelease() => DestroyModel();

    protected override int? ModelOf(int itemID) =>
        HoldsItems ? base.ModelOf(itemID)
        : itemID > 0 ? itemID
        : null;

    protected override int GrowthStageOf(in ITEM_FACTOR pet) => HoldsItems ? base.GrowthStageOf(pet) : 1;

    protected override SceneObject? CreatePet(int model, int growthStage) =>
        VLAssetServer.CreatePetObj(model, growthStage);

    protected override SceneObject? CreateGlow(int fxID) => VLAssetServer.CreateEffect(fxID);

    private bool CreateModel(bool asyncLoading)
    {
        DestroyModel();
        BeginModel(CreateModelRoot());
        if (_SKELETON is null)
        {
            Debug.LogError("VLUIPC.CreateModel> Failed to LoadSkeleton()!!");
            DestroyModel();
            return false;
        }

        ShowRotation();
        if (!asyncLoading)
            FinishModel();
        return true;
    }

    private void ResetCollider()
    {
        var collider = Owner.GetOrAdd<BoxCollider>();
        collider.Center = new Vector3(0, Height / 2, 0);
        collider.Size = new Vector3(2 * Radius, Height, 2 * Radius);
    }

    /// <summary>Writes the change into the record, and names the part that shows it.</summary>
    private E_PID? Equip(int slot, int itemID)
    {
        switch (slot)
        {
            case Slot._00_PET or Slot._01_CAPE or Slot._02_CLOTHES or Slot._05_WEAPON or Slot._06_SHOES:
            case Slot._09_EARRING or Slot._10_DECO_2 or Slot._11_DECO_3:
                _AvatarInfo.mEquipInfo[slot].mIndex = itemID;
                return (E_PID)slot;
            case Slot._07_COSTUME or Slot._17_GUILD_MARK or Slot._18_TRIBE_MASTER_MARK:
                return (E_PID)slot;
            case Slot._30_HEAD:
                _AvatarInfo.mHead = itemID;
                return E_PID._13_HEAD;
            case Slot._31_FACE:
                _AvatarInfo.mFace = itemID;
                return E_PID._12_FACE;
            case Slot._32_WEAPON_NO:
                _AvatarInfo.mWeapon = itemID;
                return E_PID._05_WEAPON;
            default:
                return null;
        }
    }
}
