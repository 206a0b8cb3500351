using Lotus.Engine.Animation;
using static Lotus.Client.Actors.VLPCCacheInfo;

namespace Lotus.Client.Actors;

/// <summary>
/// A character drawn as a skeleton with parts bound to it: in the world, or on the character screens. After the
/// skeleton, each call of <see cref="LoadModel"/> adds one part, so that a subclass can spread the work over frames.
/// </summary>
public abstract partial class CharacterModel : Component, IVLPetOwner
{
    protected const float Height = 1.8f;

    public VLPCSkeleton? _SKELETON { get; private set; }

    /// <summary>Whether the assembly has reached its end.</summary>
    public bool IsModelCreated => _ModelLoadState == EModelLoadState.Complete;

    protected ClipPlayer? _Anim { get; private set; }

    protected VLPetActor? _PetActor { get; private set; }

    /// <summary>The records of the parts, on the model's root.</summary>
    protected VLPCCacheInfo? _PCCacheInfo { get; private set; }

    protected SceneObject? _ModelTr => _PCCacheInfo?.Owner;

    protected SceneObject? _PartsTr => _PCCacheInfo?.RenderObj;

    /// <summary>The stage last begun.</summary>
    protected EModelLoadState _ModelLoadState { get; private set; }

    protected abstract AvatarLook Look { get; }

    public abstract bool IsValid();

    public abstract int GetActionIndex();

    public abstract float GetCurSpeed();

    public abstract float GetObjectRadius();

    public abstract bool IsInIdleAction();

    public float GetObjectHeight() => Height;

    public SceneObject GetTransform() => Owner;

    public virtual bool IsModelVisible() => true;

    public bool IsCostumeVisible() => Look.ShowsCostume && ItemIn(E_PID._07_COSTUME) > 0;

    /// <summary>Runs the next stage. A stage that fails is logged, and counts as done.</summary>
    /// <returns>True once nothing is left to do.</returns>
    public bool LoadModel()
    {
        if (!IsValid() || _ModelLoadState is EModelLoadState.None or EModelLoadState.Complete)
            return true;

        _ModelLoadState = StageAfter(_ModelLoadState);
        if (IsModelCreated)
        {
            _PCCacheInfo?.DestroyInvalidEquipItems();
            OnPartsChanged();
        }
        else if (PartOf(_ModelLoadState) is var pid && Wears(pid))
        {
            Load(pid);
        }

        return IsModelCreated;
    }

    /// <summary>Makes the empty root of a model, which is not yet under any character.</summary>
    protected static VLPCCacheInfo CreateModelRoot()
    {
        var root = new SceneObject("MODEL").Add<VLPCCacheInfo>();
        root.RenderObj = new SceneObject("PARTS", root.Owner);
        return root;
    }

    /// <summary>Begins the assembly, on a new root or one from the cache, with its skeleton.</summary>
    protected void BeginModel(VLPCCacheInfo root)
    {
        _PCCacheInfo = root;
        root.Invalidate();
        root.RenderObj?.SetActive(true);
        Owner.AttachChild(root.Owner);
        root.Owner.SetActive(IsModelVisible());

        LoadSkeleton(root);
        _ModelLoadState = EModelLoadState.Skeleton;
    }

    protected void FinishModel()
    {
        while (!LoadModel()) { }
    }

    /// <summary>Forgets the model, without destroying anything.</summary>
    protected virtual void InitModelInfo()
    {
        (_PCCacheInfo, _SKELETON, _Anim, _PetActor) = (null, null, null, null);
        Array.Clear(_PartLODs);
        _ModelLoadState = EModelLoadState.None;
    }

    /// <summary>Destroys the model with its glows and its pet, and forgets it.</summary>
    protected void DestroyModelRoot()
    {
        DestroyAllEnhanceFx();
        FreePet();
        _ModelTr?.SetActive(false);
        _ModelTr.SafeDestroy();
        InitModelInfo();
    }

    /// <summary>Whether the assembly gives the character this part. Without a costume it gets its clothes.</summary>
    protected virtual bool Wears(E_PID pid) => true;

    /// <summary>Whether the assembly spends a stage on the tribe-master mark.</summary>
    protected virtual bool HasTribeMasterMarkStage => true;

    /// <summary>The assembly has ended, or a part has been replaced.</summary>
    protected virtual void OnPartsChanged() { }

    protected virtual SceneObject? CreateSkeleton() => CreatePart(BodyPart.Skeleton, 0);

    private static E_PID PartOf(EModelLoadState stage) =>
        stage switch
        {
            EModelLoadState.Face => E_PID._12_FACE,
            EModelLoadState.Head => E_PID._13_HEAD,
            EModelLoadState.Clothes => E_PID._02_CLOTHES,
            EModelLoadState.Shoes => E_PID._06_SHOES,
            EModelLoadState.Satgat => E_PID._16_SATGAT,
            EModelLoadState.Cape => E_PID._01_CAPE,
            EModelLoadState.Weapon => E_PID._05_WEAPON,
            EModelLoadState.Deco1 => E_PID._09_EARRING,
            EModelLoadState.Deco2 => E_PID._10_DECO_2,
            EModelLoadState.Deco3 => E_PID._11_DECO_3,
            EModelLoadState.Costume => E_PID._07_COSTUME,
            EModelLoadState.GuildMark => E_PID._17_GUILD_MARK,
            EModelLoadState.TribeMasterMark => E_PID._18_TRIBE_MASTER_MARK,
            EModelLoadState.Pet => E_PID._00_PET,
            _ => throw new ArgumentOutOfRangeException(nameof(stage)),
        };

    /// <summary>A costume takes the place of the stages from the clothes to the cape.</summary>
    private EModelLoadState StageAfter(EModelLoadState stage) =>
        stage switch
        {
            EModelLoadState.Head when Wears(E_PID._07_COSTUME) && IsCostumeVisible() => EModelLoadState.Costume,
            EModelLoadState.Costume => EModelLoadState.Weapon,
            EModelLoadState.Deco3 => EModelLoadState.GuildMark,
            EModelLoadState.GuildMark when !HasTribeMasterMarkStage => EModelLoadState.Pet,
            _ => stage + 1,
        };

    private void LoadSkeleton(VLPCCacheInfo root)
    {
        if ((root.Claim(E_PID._14_SKELETON, 0) ?? CreateSkeleton()) is not { } skeleton)
            return;

        root.Owner.AttachChild(skeleton, Vector3.Zero, Quaternion.Identity, skeleton.LocalScale);
        root.SetEquipItemInfo(E_PID._14_SKELETON, 0, NoParam, skeleton);
        _SKELETON = skeleton.Get<VLPCSkeleton>();
        _Anim = skeleton.Get<ClipPlayer>();
        _Anim?.Reset();
        // Another player's figure first plays its motions amid play, as it walks and fights.
        _Anim?.ReadyLayouts();
    }
}
