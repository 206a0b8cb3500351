using Lotus.Client.Actors;
using Lotus.Engine.Animation;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;

namespace Lotus.Client.World;

/// <summary>
/// The pools that live and die with the game scene. Each is made at its first use; a spawn gives null when there is no
/// such template. Give a copy back with <see cref="VLObjectPool.DespawnObject(SceneObject?)"/>.
/// </summary>
public sealed class VLGameObjPool : Component
{
    private static readonly PoolSize MonsterPoolSize = new(2, 1, 1);
    private static readonly PoolSize Pair = new(2, 2, 2);

    /// <summary>
    /// The blocks copied ahead, beyond the first, for the pools that a hunt grows back after its culls. A cull destroys
    /// the idle copies beyond a pool's maximum, a block at a time, and a hunt that kills fast then outgrows the stock
    /// again: a monster's pool, the texts of blows and kills and the death effect's, each copy 5 to 12 KB of garbage.
    /// These cover its first culls; once they are taken, a pool that grows copies its template again. Every other
    /// effect has one such block.
    /// </summary>
    internal const int GrownBack = 3;

    private static readonly (int AssetID, PoolSize Size)[] InfoBarPools =
    [
        (VLUIAssetID.PC_INFO_BAR, new(5, 10, 20)),
        (VLUIAssetID.NPC_INFO_BAR, Pair),
    ];

    // With the blocks made ahead: those of the texts that blows and kills show all through a hunt grow back too.
    private static readonly (int AssetID, PoolSize Size, int Blocks)[] BattleFxPools =
    [
        (VLUIAssetID.BATTLE_FX_HIT, new(2, 6, 6), 1 + GrownBack),
        (VLUIAssetID.BATTLE_FX_CRITICAL_HIT, new(2, 4, 4), 1 + GrownBack),
        (VLUIAssetID.BATTLE_FX_DAMAGE, new(2, 4, 4), 1 + GrownBack),
        (VLUIAssetID.BATTLE_FX_EXP, Pair, 1 + GrownBack),
        (VLUIAssetID.BATTLE_FX_KILL, Pair, 1 + GrownBack),
        (VLUIAssetID.BATTLE_FX_JUMHAHYEOL, Pair, 1),
        (VLUIAssetID.BATTLE_FX_HAHYEOL, Pair, 1),
        (VLUIAssetID.BATTLE_FX_MISS, Pair, 1),
        (VLUIAssetID.BATTLE_FX_KILL_NPC, Pair, 1),
        (VLUIAssetID.BATTLE_FX_REFLECT, Pair, 1),
        (VLUIAssetID.BATTLE_FX_REFLECT_HIT, Pair, 1),
    ];

    private readonly PoolList _PoolList = new();

    private PoolShelf _Monsters = null!;
    private PoolShelf _Effects = null!;
    private PoolShelf _Bullets = null!;
    private PoolShelf _DropItems = null!;
    private PoolShelf _Pets = null!;
    private PoolShelf _Vehicles = null!;
    private PoolShelf _UIObjs = null!;
    private PoolShelf _BattleFx = null!;

    /// <summary>Null outside the game scene.</summary>
    public static VLGameObjPool? Instance { get; private set; }

    // How each kind is loaded, made with the pools as the first zone loads: a method or lambda handed on is otherwise
    // made into its delegate where it is first handed on, and for a drop, an effect or a bullet that is amid play.
    private static readonly Func<(int resIdx, int skinIdx), SceneObject?> LoadMonster = static key =>
        VLAssetServer.LoadMonsterObj(key.resIdx, key.skinIdx);
    private static readonly Action<(int resIdx, int skinIdx), SceneObject> ReadyMonsterCopy = ReadyMonster;
    private static readonly Func<(int resIdx, int modelIdx), SceneObject?> LoadPet = static key =>
        VLAssetServer.LoadPetObj(key.resIdx, key.modelIdx);
    private static readonly Func<int, SceneObject?> LoadVehicle = VLAssetServer.LoadVehicleObj;
    private static readonly Func<int, SceneObject?> LoadEffect = VLAssetServer.LoadEffect;
    private static readonly Func<int, SceneObject?> LoadBullet = VLAssetServer.LoadBullet;
    private static readonly Func<int, SceneObject?> LoadDropItem = VLAssetServer.LoadDropItem;
    private static readonly Func<int, SceneObject?> LoadUIObj = VLAssetServer.LoadUIObj;

    /// <summary>The layer on which battle texts show.</summary>
    [Wired]
    public Widget BattleFxParent { get; set; } = null!;

    /// <summary>Holds the templates of the widgets, and is switched off.</summary>
    [Wired]
    public Widget UIObjPoolParent { get; set; } = null!;

    /// <summary>The layer on which name bars show.</summary>
    [Wired]
    public Widget UIDynamicInfoParent { get; set; } = null!;

    public SceneObject? SpawnMonsterObj(int resIdx, int skinIdx) =>
        _Monsters.Spawn(
            VLPoolID.GetMonsterPoolID(VLAssetID.GetMonsterAssetID(resIdx, skinIdx)),
            (resIdx, skinIdx),
            LoadMonster,
            MonsterPoolSize,
            ReadyMonsterCopy,
            blocksAhead: 1 + GrownBack
        );

    public SceneObject? SpawnPetObj(int resIdx, int modelIdx) =>
        _Pets.Spawn(VLPoolID.GetPetPoolID(VLAssetID.GetPetAssetID(resIdx, modelIdx)), (resIdx, modelIdx), LoadPet);

    public SceneObject? SpawnVehicle(int resIdx) =>
        _Vehicles.Spawn(VLPoolID.GetVehiclePoolID(VLAssetID.GetVehicleAssetID(resIdx)), resIdx, LoadVehicle);

    public SceneObject? SpawnEffect(int effectID) =>
        _Effects.Spawn(VLPoolID.GetEffectPoolID(effectID), effectID, LoadEffect);

    public SceneObject? SpawnBullet(int bulletID) =>
        _Bullets.Spawn(VLPoolID.GetBulletPoolID(bulletID), bulletID, LoadBullet);

    public SceneObject? SpawnDropItem(int dataIndex) =>
        _DropItems.Spawn(VLPoolID.GetDropItemPoolID(dataIndex), dataIndex, LoadDropItem);

    public SceneObject? SpawnUIObj(int assetID) => _UIObjs.Spawn(VLPoolID.GetUIObjPoolID(assetID), assetID, LoadUIObj);

    public SceneObject? SpawnBattleFx(int assetID) =>
        _BattleFx.Spawn(VLPoolID.GetBattleFxPoolID(assetID), assetID, LoadUIObj);

    /// <summary>
    /// Gives a monster's template the clips of all the motions that it may be sent, whose slots its copies then make as
    /// they are made, with the pool or as it grows, rather than as each copy first plays them amid a hunt; and has each
    /// copy make its own surfaces then too, which a monster takes as it appears so that it dissolves alone, and the lists
    /// that the target's outline puts on them.
    /// </summary>
    private static void ReadyMonster((int resIdx, int skinIdx) key, SceneObject template)
    {
        foreach (var renderer in template.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.CopiesOwnMaterials = true;
        ReadyOutline(template);
        if (template.Get<ClipPlayer>() is not { } player)
            return;

        foreach (var action in VLMonsterAnimDataTable.SentAnimations)
        {
            VLMonsterAnimDataTable.TRY_GET_MONSTER_ANIM_DATA(key.resIdx, action, out var motion);
            if (VLAssetServer.LoadMonsterAnimation(motion) is { } clip)
                player.AddReady(clip, motion.mAnimName);
        }
    }

    /// <summary>Makes ahead the copies that an effect's pool takes when it is made, at the effect's first use.</summary>
    /// <param name="blocks">
    /// How many of the blocks that the pool adds as it grows are made ahead: by default the first, and one for growing
    /// back after a cull.
    /// </param>
    public void SetAsideEffect(int effectID, int blocks = 2) =>
        _Effects.SetAside(
            VLPoolID.GetEffectPoolID(effectID),
            VLAssetServer.LoadEffect(effectID),
            PoolSize.Usual,
            blocks
        );

    /// <summary>
    /// Makes ahead the copies that a drop's pool takes when it is made, at the first drop of that model, with the lists
    /// that the target's outline puts on them as my player goes to pick it up, and the room for the glow of a rare
    /// item's grade that hangs under them (a copy's first glow made it, 40 bytes). The blocks that a busy field grows
    /// it by are made too: where a hundred items of every model lie about, three or four of each, a kill's drop takes
    /// one more of its model and the pool grows, 2 to 3 KB a copy, and grows back after each cull.
    /// </summary>
    public void SetAsideDropItem(int dataIndex) =>
        _DropItems.SetAside(
            VLPoolID.GetDropItemPoolID(dataIndex),
            ReadyOutline(VLAssetServer.LoadDropItem(dataIndex)),
            PoolSize.Usual,
            blocks: 1 + GrownBack,
            ready: static copy => copy.ReserveChildren(copy.Children.Count + 1)
        );

    /// <summary>Readies the target's outline on a template's renderers, which its copies then ready on theirs.</summary>
    private static SceneObject? ReadyOutline(SceneObject? template)
    {
        if (template is null || VLAssetServer.TargetMat is not { } outline)
            return template;

        foreach (var renderer in template.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.ReadyMaterial(outline);
        return template;
    }

    /// <summary>Makes ahead the copies that an interface piece's pool takes when it is made, at its first use.</summary>
    public void SetAsideUIObj(int assetID) =>
        _UIObjs.SetAside(VLPoolID.GetUIObjPoolID(assetID), VLAssetServer.LoadUIObj(assetID), PoolSize.Usual);

    /// <summary>Makes ahead the copies that a battle text's pool takes when it is made, at its first use.</summary>
    public void SetAsideBattleFx(int assetID) =>
        _BattleFx.SetAside(VLPoolID.GetBattleFxPoolID(assetID), VLAssetServer.LoadUIObj(assetID), PoolSize.Usual);

    /// <summary>Restarts the timer on which the pools shed their surplus.</summary>
    public void CullPools() => _PoolList.RestartCulling(this);

    protected override void OnCreate()
    {
        Instance = this;
        CreatePoolsParent();
        CreateDefPools();
        CullPools();
    }

    protected override void OnRelease()
    {
        if (Instance == this)
            Instance = null;
    }

    private void CreatePoolsParent()
    {
        _Monsters = new PoolShelf("Monster", _PoolList, Owner);
        _Effects = new PoolShelf("Effect", _PoolList, Owner);
        _Bullets = new PoolShelf("Bullet", _PoolList, Owner);
        _DropItems = new PoolShelf("DropItem", _PoolList, Owner);
        _Pets = new PoolShelf("Pet", _PoolList, Owner);
        _Vehicles = new PoolShelf("Vehicle", _PoolList, Owner);

        UIObjPoolParent.SetActiveEx(false);
        _UIObjs = new PoolShelf("UI", _PoolList, UIDynamicInfoParent, UIObjPoolParent);
        _BattleFx = new PoolShelf("BattleFx", _PoolList, BattleFxParent, UIObjPoolParent);
    }

    private void CreateDefPools()
    {
        CreatePCInfoBarPools();
        CreateBattleFxPools();
    }

    private void CreatePCInfoBarPools()
    {
        foreach (var (assetID, size) in InfoBarPools)
            _UIObjs.CreateAhead(VLPoolID.GetUIObjPoolID(assetID), VLAssetServer.LoadUIObj(assetID), size);
    }

    private void CreateBattleFxPools()
    {
        foreach (var (assetID, size, blocks) in BattleFxPools)
            _BattleFx.CreateAhead(VLPoolID.GetBattleFxPoolID(assetID), VLAssetServer.LoadUIObj(assetID), size, blocks);
    }
}
