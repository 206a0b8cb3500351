/*
 * Builds another player's model with the real load and cache managers, and checks its parts,
 * shadows, outline and levels of detail as equipment, zone and distance change. The constructor
 * fills the global pools and dresses avatar; a test alters avatar, and Arrive sets it on the
 * player and runs enough frames to finish the model. Off parks the model in a cache, from which a
 * later Arrive may take it back. The zone and the shadow option are static, so Dispose puts them
 * back for the next test.
 */
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tables;
using Lotus.Client.World;
using Lotus.Engine;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Protocol;
using static Lotus.Client.Actors.VLPCCacheInfo;
using Slot = Lotus.Client.Core.VLDT.EquipSlotID;

namespace Lotus.Client.Tests.Actors;

public sealed class PlayerModelTests : ModelTest
{
    /// <summary>
    /// The frames that building a model takes in an ordinary field, as the test of the mooto zone
    /// measures.
    /// </summary>
    private const int Stages = 14;

    private readonly G_OBJECT_FOR_AVATAR avatar = new()
    {
        mAvatarName = "Wen",
        mGender = 2,
        mHead = 1,
        mFace = 1,
        mWeapon = 1,
    };
    private readonly SceneObject players = new("Players");
    private readonly VLPlayerActor player;

    public PlayerModelTests()
    {
        CreateScenePools();
        var managers = new SceneObject("Managers");
        managers.Add<VLPCCacheManager>();
        managers.Add<VLPCLoadManager>();
        var building = VLGlobalObjPool.Instance.StartRoutine(VLGlobalObjPool.Instance.Create());
        // The routine moves on only as frames run, so waiting without running them would never
        // end.
        while (!building.IsDone)
            GameLoop.RunFrame();

        player = new SceneObject("Player", players).Add<VLPlayerActor>();
        player.Initialize(null!, clientIndex: 1);

        avatar.mTribe[0] = 1;
        avatar.mG_ACTION_INFO.mIndex = VLPCA.IDLE_UNARMED;
        avatar.mEquipInfo[Slot._00_PET].mIndex = Pet;
        avatar.mEquipInfo[Slot._01_CAPE].mIndex = Cape;
        avatar.mEquipInfo[Slot._02_CLOTHES].mIndex = Robe;
        avatar.mEquipInfo[Slot._05_WEAPON] = new ITEM_FACTOR { mIndex = Blade, mImprove = 45 };
    }

    /// <summary>
    /// Searches below players and not below the player, and finds nothing once a model is parked,
    /// since that takes it elsewhere.
    /// </summary>
    private List<SkinnedRenderer> Meshes => players.GetAllInChildren<SkinnedRenderer>(includeInactive: true);

    public override void Dispose()
    {
        VL_GLOBAL_DATA.CUR_ZONE_NUMBER = 0;
        VL_GLOBAL_DATA.CUR_ZONE_DATA = null;
        VLAppOption.EnableShadow = true;
        base.Dispose();
    }

    [Fact]
    public void Another_player_gains_one_part_a_frame()
    {
        player.Set(7, 70, avatar);
        // Two frames are enough for the bare figure only; what is worn follows over the stages
        // after it.
        RunFrames(2);
        Assert.Equal("FACE HEAD SKELETON", PartsOf(player));

        RunFrames(Stages);
        Assert.Equal("PET CAPE CLOTHES WEAPON SHOES FACE HEAD SKELETON", PartsOf(player));
        Assert.Equal(["Sword:glow_sword_5"], GlowsOf(player));
    }

    [Theory]
    [InlineData(VLEnum.E_ZONE_TYPE.FIELD, Stages)]
    [InlineData(VLEnum.E_ZONE_TYPE.MOOTO, Stages - 1)]
    public void A_mooto_zone_spends_no_stage_on_the_tribe_master_mark(VLEnum.E_ZONE_TYPE type, int frames)
    {
        TestTables.Fill("zone_info", "index,type,terrain_size,map_correction", $"5,{type},1|1|1,0|0");
        VL_GLOBAL_DATA.CUR_ZONE_DATA = VLZoneDataTable.ZoneDataDic[5];
        player.Set(7, 70, avatar);

        var spent = 0;
        // Gives up after twice the usual number, so that a model that is never finished fails the
        // assertion instead of hanging the test.
        for (; !player.IsModelCreated && spent < 2 * Stages; spent++)
            RunFrames();
        Assert.Equal(frames, spent);
    }

    [Fact]
    public void A_player_who_returns_keeps_the_parts_that_still_fit()
    {
        Arrive();
        // Remembers the objects themselves, so that the comparison below can tell a part that was
        // kept from an equal one built again.
        var before = Enum.GetValues<E_PID>()[..^1].ToDictionary(pid => pid, player.Worn);
        player.Off();
        Assert.Empty(Meshes);

        avatar.mEquipInfo[Slot._01_CAPE].mIndex = 0;
        avatar.mEquipInfo[Slot._02_CLOTHES].mIndex = FinerRobe;
        Arrive();

        E_PID[] changed = [E_PID._01_CAPE, E_PID._02_CLOTHES];
        Assert.Equal(changed, before.Keys.Where(pid => player.Worn(pid) != before[pid]));
        // The cape, which is no longer worn, and the robe, which was replaced, are destroyed and
        // not left in the cache.
        Assert.All(changed, pid => Assert.False(before[pid].IsAlive()));
        Assert.True(player.Worn(E_PID._00_PET)!.IsActiveInHierarchy);
        // A second glow here would mean that the sword kept its old one and was given another.
        Assert.Single(GlowsOf(player));
    }

    /// <summary>
    /// Half an hour is 1800 seconds: the model is still there after 1700 and gone after 2200.
    /// Unique number 71 is another player, who does not get it even at once.
    /// </summary>
    [Theory]
    [InlineData(70, 1700, true)]
    [InlineData(70, 2200, false)]
    [InlineData(71, 0, false)]
    public void A_parked_model_waits_half_an_hour_for_its_own_player(int uniqueNumber, float seconds, bool isReused)
    {
        Arrive();
        var skeleton = player._SKELETON;
        player.Off();
        // Three steps a second bring the longest wait down to 6600 frames.
        Host.Step = 1.0 / 3;
        RunSeconds(seconds);

        Arrive(uniqueNumber);
        Assert.Equal(isReused, player._SKELETON == skeleton);
    }

    [Fact]
    public void A_uniform_replaces_all_but_the_weapon_of_a_model_from_the_cache()
    {
        Arrive();
        player.Off();
        VL_GLOBAL_DATA.CUR_ZONE_NUMBER = 801;
        Arrive();
        // A cape put on while the uniform is worn must not show either.
        player.ResetEquipInfo(Slot._01_CAPE, new ITEM_FACTOR { mIndex = Cape });

        Assert.Equal("CLOTHES WEAPON SHOES FACE HEAD SKELETON", PartsOf(player));
        Assert.Equal(15202, player.AvatarInfo.mEquipInfo[Slot._02_CLOTHES].mIndex);
        // The count shows that none of the replaced parts is left hanging there.
        Assert.Equal(5, player.Owner.Find("MODEL/PARTS")!.Children.Count);
    }

    /// <summary>
    /// -1 and 12 lie outside the slots and must be passed over without an exception; the other
    /// three are slots that have no part in the model.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    [InlineData(Slot._03_NECKLACE)]
    [InlineData(Slot._04_GLOVES)]
    [InlineData(Slot._08_RING)]
    public void A_slot_that_is_not_drawn_changes_nothing_of_the_model(int slot)
    {
        Arrive();
        var parts = PartsOf(player);
        // The first change is made before the reading, so that what a first call sets up is not
        // counted; the second brings another item, so that it is a change again.
        player.ResetEquipInfo(slot, new ITEM_FACTOR { mIndex = Robe });

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        player.ResetEquipInfo(slot, new ITEM_FACTOR { mIndex = Cape });

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(parts, PartsOf(player));
    }

    [Fact]
    public void A_costume_comes_and_goes_and_one_without_a_model_leaves_the_player_dressed()
    {
        avatar.mCostumeViewState = 1;
        Arrive();
        var dressed = PartsOf(player);

        player.ResetEquipInfo(Slot._07_COSTUME, new ITEM_FACTOR { mIndex = Costume });
        // The costume takes the place of cape, clothes and shoes, while pet, weapon, face and head
        // stay.
        Assert.Equal("PET WEAPON COSTUME FACE HEAD SKELETON", PartsOf(player));

        player.ResetEquipInfo(Slot._07_COSTUME, new ITEM_FACTOR { mIndex = CostumeWithoutModel });
        Assert.Equal(dressed, PartsOf(player));
    }

    [Fact]
    public void A_shadow_needs_the_option_and_nearness_from_the_start()
    {
        VLAppOption.EnableShadow = false;
        Arrive();
        Assert.DoesNotContain(Meshes, mesh => mesh.CastsShadows);

        // The player is moved out of range before the option is turned on, so that the option
        // alone is seen to bring no shadow; coming near then does.
        player.UpdateShadowCastingMode(VLPlayerActor.SHF_DIST, false);
        VLAppOption.EnableShadow = true;
        player.ResetShadowCastingMode();
        Assert.DoesNotContain(Meshes, mesh => mesh.CastsShadows);

        player.UpdateShadowCastingMode(VLPlayerActor.SHF_DIST, true);
        Assert.All(Meshes, mesh => Assert.True(mesh.CastsShadows));
    }

    [Fact]
    public void A_target_wears_one_outline_and_is_not_parked_with_it()
    {
        Arrive();
        // Collected before the player is parked, since afterwards the meshes can no longer be
        // found below it.
        var meshes = player.Owner.GetAllInChildren<SkinnedRenderer>();
        player.SelectedAsTarget(TargetOutline.Friendly);
        player.SelectedAsTarget(TargetOutline.Attackable);
        // The second choice must recolour the outline and not add another: each mesh has TargetMat
        // just once, and its green is 0 for a target that can be attacked.
        Assert.All(meshes, mesh => Assert.Single(mesh.Materials, VLAssetServer.TargetMat));
        Assert.Equal(0, VLAssetServer.TargetMat!.Color.G);

        player.Off();
        Assert.All(meshes, mesh => Assert.Single(mesh.Materials));
    }

    [Fact]
    public void A_far_player_shows_simple_meshes_and_a_steady_frame_allocates_nothing()
    {
        Arrive();
        // Leaves time for everything that is made once, so that the frames measured below are
        // steady ones.
        RunSeconds(15);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 200; frame++)
        {
            // Level and shadow change on every frame, so the switching is measured too. The last
            // frame is 199, an odd one, which leaves the player at level 1 for the check of the
            // meshes.
            player.SetLODLevel(frame % 2);
            player.UpdateShadowCastingMode(VLPlayerActor.SHF_DIST, frame % 2 == 0);
            RunFrames();
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        var shown = player.Owner.GetAllInChildren<SkinnedRenderer>().Where(mesh => mesh.IsShown);
        Assert.Equal(["Far"], shown.Select(mesh => mesh.Name).Distinct());
    }

    [Fact]
    public void A_part_put_on_by_a_far_player_takes_the_far_level_at_the_next_request()
    {
        Arrive();
        player.SetLODLevel(1);
        player.ResetEquipInfo(Slot._01_CAPE, new ITEM_FACTOR { mIndex = Costume });
        // Going by way of another item makes the cape a newly built part, which has not been told
        // of the far level.
        player.ResetEquipInfo(Slot._01_CAPE, new ITEM_FACTOR { mIndex = Cape });
        RunFrames(Stages + 1);
        // The level is the same as before, yet the request has to reach the new cape; were it
        // skipped as no change, the cape would stay detailed.
        player.SetLODLevel(1);

        var shown = player.Owner.GetAllInChildren<SkinnedRenderer>().Where(mesh => mesh.IsShown);
        Assert.Equal(["Far"], shown.Select(mesh => mesh.Name).Distinct());
    }

    [Fact]
    public void A_shop_flag_goes_back_to_its_pool_once_it_is_struck_unless_it_is_raised_again()
    {
        var flag = VLGlobalObjPool.Instance.SpawnPrivateShopFlag(1)!.Get<VLPrivateShopFlagObj>()!;
        flag.Owner.SetParent(players);
        var finished = 0;
        flag.ShowFlag(immediately: true);
        // Raising the flag again two frames later calls this off: the callback is never run, and
        // the flag stays out of its pool.
        flag.HideFlag(() => finished++);
        RunFrames(2);
        flag.ShowFlag(immediately: false);
        RunSeconds(5);
        Assert.Equal((0, true), (finished, flag.IsSpawned));

        flag.HideFlag(() => finished++);
        RunSeconds(5);
        // A count of 1 shows that the second callback ran once and that the first did not come
        // late.
        Assert.Equal((1, false), (finished, flag.IsSpawned));
    }

    /// <summary>
    /// The index stays 7, so the unique number alone tells whether it is the same player who comes.
    /// One frame more than the stages lets the last of them take effect.
    /// </summary>
    private void Arrive(int uniqueNumber = 70)
    {
        player.Set(7, uniqueNumber, avatar);
        RunFrames(Stages + 1);
    }
}
