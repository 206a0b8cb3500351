using System.Collections;
using Lotus.Client.Actors;
using Lotus.Engine.Animation;

namespace Lotus.Client.World;

/// <summary>
/// The pools that last from zone to zone: players' skeletons, with their common motions, and shop flags.
/// </summary>
public sealed class VLGlobalObjPool : VLSingletonObj<VLGlobalObjPool>
{
    private const int TribeCount = 3;
    private const int GenderCount = 2;

    /// <summary>A tribe's flag is the NPC model of this number plus the tribe.</summary>
    private const int ShopFlagModels = 300;

    internal static readonly int[] PRELOAD_PC_ANIM_INDEX =
    [
        .. Span(1, 18),
        .. Span(20, 22),
        .. Span(24, 26),
        .. Span(28, 33),
        39,
        .. Span(42, 44),
        .. Span(48, 57),
        .. Span(59, 95),
        100,
    ];

    private readonly PoolList _PoolList = new();

    private PoolShelf _Skeletons = null!;
    private PoolShelf _ShopFlags = null!;
    private PoolShelf _Effects = null!;

    /// <summary>Whether <see cref="Create"/> has begun since the last <see cref="Initialize"/>.</summary>
    public bool Created { get; set; }

    /// <summary>Drops all pools.</summary>
    public void Initialize()
    {
        StopTimedCalls();
        Owner.DestroyAllChildren();
        _Skeletons = new PoolShelf("PCSkeleton", _PoolList, Owner);
        _ShopFlags = new PoolShelf("PrivateShopFlag", _PoolList, Owner);
        _Effects = new PoolShelf("Effect", _PoolList, Owner);
        Created = false;
    }

    /// <summary>A routine that builds the pools over several frames, so that the loading screen keeps moving.</summary>
    public IEnumerator Create()
    {
        Created = true;
        yield return CreatePCSkeletonPools();
        yield return CreatePrivateShopFlagPools();
        CullPools();
    }

    /// <summary>Restarts the timer on which the pools shed their surplus.</summary>
    public void CullPools() => _PoolList.RestartCulling(this);

    public SceneObject? SpawnPCSkeleton(int tribe, int gender) =>
        VLObjectPool.SpawnObject(VLPoolID.GetPCSkeltonPoolID(tribe, gender))?.Owner;

    public SceneObject? SpawnPrivateShopFlag(int tribe) =>
        VLObjectPool.SpawnObject(VLPoolID.GetPrivateShopFlagPoolID(tribe))?.Owner;

    /// <summary>An effect has one pool, which belongs to this holder or the scene's, whichever asked first.</summary>
    public SceneObject? SpawnEffect(int effectID) =>
        _Effects.Spawn(VLPoolID.GetEffectPoolID(effectID), effectID, VLAssetServer.LoadEffect);

    protected override void OnCreate() => Initialize();

    private static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);

    private static void PreloadPCAnimations(ClipPlayer animation, int tribe, int gender)
    {
        List<VL_PC_ANIM_DATA> motions = [];
        foreach (var index in PRELOAD_PC_ANIM_INDEX)
        {
            if (VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(tribe, gender, index, out var motion))
                motions.Add(motion);
        }

        // Read together, the eighty or so clips of a figure take a fraction of the time. Of motions that share a name
        // only the first is loaded, unless it fails.
        VLAssetServer.PreloadPCAnimClips(
            motions.DistinctBy(motion => motion.mAnimName).Where(motion => animation.Find(motion.mAnimName) is null)
        );
        foreach (var motion in motions)
            animation.FindOrLoad(motion);

        // Every figure in a crowd stands, runs, strikes, blocks, is struck and falls, so each copy makes the slots of
        // those clips as it is copied, which a zone's load or a crowd's arrival brings, rather than at their first
        // play amid the fight: three hundred figures falling for the first time would otherwise each make one then.
        foreach (var index in FightMotions)
        {
            if (
                VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(tribe, gender, index, out var motion)
                && animation.Find(motion.mAnimName) is { } slot
            )
                animation.AddReady(slot.Clip, motion.mAnimName);
        }
    }

    /// <summary>The motions of a figure that walks and fights, from its appearing to its fall.</summary>
    private static readonly int[] FightMotions = [.. Span(VLPCA.SPAWN, VLPCA.DIE)];

    private IEnumerator CreatePCSkeletonPools()
    {
        for (var tribe = 1; tribe <= TribeCount; tribe++)
        {
            for (var gender = 1; gender <= GenderCount; gender++)
            {
                CreatePCSkeletonPool(tribe, gender);
                yield return null;
            }
        }
    }

    private IEnumerator CreatePrivateShopFlagPools()
    {
        for (var tribe = 1; tribe <= TribeCount; tribe++)
            CreatePrivateShopFlagPool(tribe);
        yield return null;
    }

    private void CreatePCSkeletonPool(int tribe, int gender)
    {
        var key = $"{tribe:D3}_{gender:D3}";
        if (VLAssetServer.LoadPCPartObj(tribe, isNangin: false, gender, (int)BodyPart.Skeleton, 0) is not { } model)
        {
            Debug.LogError($"VLGlobalObjPool.CreatePCSkeletonPool> Failed to load prefab({key})!!");
            return;
        }

        var template = _Skeletons.Adopt(model);
        PreloadPCAnimations(template.Owner.GetOrAdd<ClipPlayer>(), tribe, gender);

        var poolID = VLPoolID.GetPCSkeltonPoolID(tribe, gender);
        if (_Skeletons.Create(poolID, $"PC_{key}", template, PoolSize.Usual, hideOnDespawn: true) is null)
            Debug.LogError($"VLGlobalObjPool.CreatePCSkeletonPool> Failed to NewPool({key})!!");
    }

    private void CreatePrivateShopFlagPool(int tribe)
    {
        var key = $"{tribe:D3}";
        if (VLAssetServer.LoadNPCObj(ShopFlagModels + tribe) is not { } model)
        {
            Debug.LogError($"VLGlobalObjPool.CreatePrivateShopFlagPool> Failed to load prefab({key})!!");
            return;
        }

        var poolID = VLPoolID.GetPrivateShopFlagPoolID(tribe);
        if (
            _ShopFlags.Create(poolID, $"Flag_{key}", _ShopFlags.Adopt(model), PoolSize.Usual, hideOnDespawn: false)
            is null
        )
            Debug.LogError($"VLGlobalObjPool.CreatePrivateShopFlagPool> Failed to NewPool({key})!!");
    }
}
