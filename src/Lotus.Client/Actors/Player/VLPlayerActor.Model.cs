using Lotus.Client.World;
using Lotus.Engine.Rendering;
using static Lotus.Client.Actors.VLPCCacheInfo;
using Slot = Lotus.Client.Core.VLDT.EquipSlotID;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>All skinned meshes of the model; null until its assembly has ended.</summary>
    private List<SkinnedRenderer>? _Renderers;

    /// <summary>The mount that the player rides, if any.</summary>
    public VLVehicleActor? VehicleActor { get; set; }

    protected override AvatarLook Look => AvatarLook.Of(AvatarInfo);

    public override bool IsModelVisible() => !IsGMAndHiddenState();

    public bool IsPartsActive() => _PartsTr is { IsActiveSelf: true };

    public void ActivateParts(bool val) => _PartsTr?.SetActive(val);

    /// <summary>Builds the model anew: my player's at once, and anyone else's over the next frames.</summary>
    public void CreateModel()
    {
        DestroyModelObj();
        ChooseUniform();
        BeginModel(CreateModelObj());
        _Anim?.RestsWhenUnseen = true;

        if (!IsMyPlayer && VLPCLoadManager.Instance is { } loader)
            loader.AddPC(this);
        else
            FinishModel();
    }

    /// <summary>Parks the model in the cache, with its pet and its name bar, for the player's return.</summary>
    public void DespawnModelObj()
    {
        DestroyAllEnhanceFx();
        DestroyWornEffects();
        if (_ModelTr is { } model)
        {
            model.SetActive(true);
            _Anim?.Stop();
            _PetActor?.Off();
            _PetActor?.Owner.SetParent(model);
            VehicleActor?.Off();
            VehicleActor?.Owner.SetParent(model);

            if (VLPCCacheManager.Instance is { } cache)
                cache.DespawnPCObject(model, _PartsTr, InfoBar);
            else
                model.Destroy();
        }

        InitModelInfo();
    }

    /// <summary>Destroys the model outright.</summary>
    public void DestroyModelObj()
    {
        DestroyWornEffects();
        VehicleActor?.Off();
        VLObjectPool.DespawnObject(VehicleActor?.Owner);
        DestroyModelRoot();
    }

    /// <summary>
    /// Loads the part of one slot again, after the record has changed. Necklace, gloves and ring are not drawn, so
    /// their slots change nothing.
    /// </summary>
    /// <param name="equipSlotID">One of <see cref="Slot"/>.</param>
    public void ResetEquipItem(int equipSlotID)
    {
        var isSlot =
            equipSlotID
            is (>= 0 and < VLGameDef.EQUIP_SLOT_COUNT and not (Slot._03_NECKLACE or Slot._04_GLOVES or Slot._08_RING))
                or Slot._17_GUILD_MARK
                or Slot._18_TRIBE_MASTER_MARK;
        var showsWithUniform = equipSlotID is Slot._00_PET or Slot._05_WEAPON or Slot._17_GUILD_MARK;
        if (!isSlot || (_IsBattleCostume && !showsWithUniform))
            return;

        Reload((E_PID)equipSlotID);
        if (equipSlotID == Slot._05_WEAPON)
            OnWeaponChanged();
    }

    public void ResetRenderers() => _Renderers = _ModelTr?.GetAllInChildren<SkinnedRenderer>(includeInactive: true);

    public override int GetImproveIdx(int improve) =>
        improve switch
        {
            FullSocketsLevel => 6,
            > 60 => 8,
            > 50 => 7,
            > 40 => 5,
            40 => 4,
            > 30 => 3,
            > 20 => 2,
            > 10 => 1,
            _ => 0,
        };

    protected override void InitModelInfo()
    {
        base.InitModelInfo();
        (VehicleActor, _Renderers, _IsBattleCostume) = (null, null, false);
    }

    protected override SceneObject? CreateSkeleton() =>
        VLGlobalObjPool.Instance.SpawnPCSkeleton(AvatarInfo.PureTribe, AvatarInfo.mGender) ?? base.CreateSkeleton();

    protected override SceneObject? CreatePet(int model, int growthStage) =>
        VLAssetServer.CreatePetObjFromPool(model, growthStage);

    protected override SceneObject? CreateGlow(int fxID) => VLAssetServer.CreateEffectFromPool(fxID);

    protected override void InitPartMeshRendererOption(SkinnedRenderer renderer) => renderer.ReceivesShadows = false;

    protected override void OnTribeMasterMarkLoaded(int rank) => SetTribeMasterEffect(rank);

    protected override void OnPartsChanged()
    {
        ResetRenderers();
        ApplyShadowCastingMode();
    }

    /// <summary>The model that was parked when this player left, or else an empty one.</summary>
    private VLPCCacheInfo CreateModelObj()
    {
        var root = VLPCCacheManager.Instance?.SpawnPCObject(ObjectIndex, UniqueNumber) ?? CreateModelRoot();
        root.Init(ObjectIndex, UniqueNumber);
        return root;
    }

    private void DestroyWornEffects()
    {
        DestroyAllBuffEffects();
        DestroyTribeMasterEffect();
        DestoryAllSpecialEffects();
    }
}
