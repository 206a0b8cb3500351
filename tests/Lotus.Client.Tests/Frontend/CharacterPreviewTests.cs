/*
 * Tests the character preview, which builds a dressed and animated model from an avatar's data.
 * The tests change `hero` first and then call Show, which passes it to the preview; models, glows
 * and turns need frames to settle before they are checked. Results are read from the scene itself,
 * as the names of the worn parts, the glows with the bones they hang on, and the clip being
 * played. The preview sits under a stage object, which lets a test see what it leaves outside its
 * own object.
 */
using Lotus.Client.Actors;
using Lotus.Client.Frontend;
using Lotus.Client.Tests.Actors;
using Lotus.Engine;
using Lotus.Engine.Animation;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Protocol;
using static Lotus.Client.Actors.VLPCCacheInfo;
using Slot = Lotus.Client.Core.VLDT.EquipSlotID;

namespace Lotus.Client.Tests.Frontend;

public sealed class CharacterPreviewTests : ModelTest
{
    private readonly G_AVATAR_INFO hero = new()
    {
        mGender = 1,
        mHead = 1,
        mFace = 1,
        mWeapon = 1,
        mLevel = 1,
    };
    private readonly SceneObject stage = new("Stage");
    private readonly VLUIPC preview;

    public CharacterPreviewTests()
    {
        hero.mTribe[0] = 2;
        preview = new SceneObject("Preview", stage).Add<VLUIPC>();
    }

    /// <summary>
    /// Null as long as there is no model with a clip player or nothing is playing.
    /// </summary>
    private string? Motion => preview.Owner.GetInChildren<ClipPlayer>()?.Current?.Name;

    [Theory]
    [InlineData(0, 1, "CAPE CLOTHES SHOES FACE HEAD SKELETON")]
    [InlineData(Costume, 0, "CAPE CLOTHES SHOES FACE HEAD SKELETON")]
    [InlineData(Costume, 1, "COSTUME FACE HEAD SKELETON")]
    [InlineData(CostumeWithoutModel, 1, "CAPE CLOTHES SHOES FACE HEAD SKELETON")]
    public void A_costume_replaces_the_clothes_only_if_it_can_be_shown(int costume, int viewState, string parts)
    {
        // The cape tells the two outfits apart: a costume that is shown hides it together with
        // clothes and shoes. With view state 0, or without a model for the costume, the ordinary
        // clothes stay.
        hero.mEquipInfo[Slot._01_CAPE].mIndex = Cape;
        hero.mEquipInfo[Slot._07_COSTUME].mIndex = costume;
        hero.mCostumeViewState = viewState;
        Show();
        RunFrames();

        Assert.Equal(parts, PartsOf(preview));
        // The parts must move with the preview's own skeleton, so no mesh may keep a missing bone
        // or one from elsewhere. Hidden meshes count too.
        var bones = preview.Owner.GetAllInChildren<SkinnedRenderer>(true).SelectMany(mesh => mesh.Bones);
        Assert.All(bones, bone => Assert.True(bone?.IsWithin(preview._SKELETON!.Owner)));
    }

    [Fact]
    public void A_pair_of_blades_glows_in_both_hands_until_it_is_taken_away()
    {
        hero.mEquipInfo[Slot._02_CLOTHES] = new ITEM_FACTOR { mIndex = Robe, mImprove = 45 };
        // One weapon item fills both hands. Its improvement of 25 and its five sockets light two
        // glows on each blade, while the robe's 45 lights the one on the body.
        hero.mEquipInfo[Slot._05_WEAPON] = new ITEM_FACTOR
        {
            mIndex = Blade,
            mImprove = 25,
            mSocketCount = 5,
        };
        Show();
        RunSeconds(5);
        Assert.Equal(
            [
                "L_SSang:glow_twin_blades_2",
                "L_SSang:glow_twin_blades_5",
                "R_SSang:glow_twin_blades_2",
                "R_SSang:glow_twin_blades_5",
                "Spine:glow_body_4",
            ],
            GlowsOf(preview)
        );

        // Index 0 empties the slot. The weapon's glows must go with it and the robe's must stay.
        preview.SetEquipItem(Slot._05_WEAPON, 0);
        RunFrames();
        Assert.Equal(["Spine:glow_body_4"], GlowsOf(preview));
    }

    [Fact]
    public void A_model_that_is_still_loading_takes_no_changes_and_leaves_nothing_behind()
    {
        hero.mEquipInfo[Slot._00_PET].mIndex = Pet;
        Show(asyncLoading: true);
        // The change is dropped, not kept for later: the finished model below has no weapon.
        preview.SetEquipItem(Slot._05_WEAPON, Blade);
        Assert.Equal("SKELETON", PartsOf(preview));

        RunFrames(20);
        Assert.Equal("PET CLOTHES SHOES FACE HEAD SKELETON", PartsOf(preview));
        // The pet hangs beside the preview, not under it, so Off has to remove it separately or it
        // would stay on the stage.
        Assert.Same(stage, preview.Worn(E_PID._00_PET)!.Parent);

        preview.Off();
        RunFrames();
        Assert.Equal([stage, preview.Owner], stage.SelfAndDescendants());
    }

    [Fact]
    public void Standing_up_draws_the_weapon_and_a_new_model_cancels_a_transition()
    {
        Show(VLUIPC.SitIdle);
        GameLoop.Invoke(() => preview.PlayAnim(VLUIPC.StandUp));
        var motions = new List<string?>();
        // Frames run in the loop's increment, so the motion is noted before the first frame as
        // well. Distinct then reduces the 600 readings to the three clips in the order in which
        // they first appeared.
        for (var frame = 0; frame < 600; frame++, RunFrames())
            motions.Add(Motion);
        Assert.Equal(["a_044", "a_010", "a_003"], motions.Distinct());
        Assert.False(preview.IsInAction);

        GameLoop.Invoke(() => preview.PlayAnim(VLUIPC.SitDown));
        Assert.True(preview is { IsInAction: true, AnimDuration: > 0 });
        // Setting the model anew in the middle of sitting down must end the action; otherwise the
        // old transition would carry on and replace the idle clip a_002.
        Show();
        Assert.False(preview.IsInAction);
        RunSeconds(5);
        Assert.Equal("a_002", Motion);
    }

    [Fact]
    public void It_turns_by_the_shorter_way()
    {
        Show();
        var model = preview.Owner.Find("MODEL")!;
        preview.RotateY(10);
        RunSeconds(1);

        preview.RotateY(350);
        RunFrames();
        // From 10 to 350 the short way is 20 degrees down through 0. After one frame the angle
        // must therefore have dropped below 10; the long way would have raised it.
        Assert.InRange(model.LocalAngles.Y, 0, 9);
        RunSeconds(1);
        Assert.Equal(350, model.LocalAngles.Y, 0.1f);
    }

    [Fact]
    public void A_character_without_a_skeleton_is_reported_and_not_shown()
    {
        hero.mTribe[0] = 9;
        Show();
        // With no model built, a request for a motion must pass without an exception and without
        // starting an action.
        preview.PlayAnim(VLUIPC.DrawWeapon);
        RunFrames();

        Assert.Contains("VLUIPC.CreateModel> Failed to LoadSkeleton()!!", TakeErrors());
        Assert.Empty(preview.Owner.Children);
        Assert.False(preview.IsInAction);
    }

    /// <summary>
    /// Changes to `hero` must come before this call, as the tests rely on it to hand the data over.
    /// </summary>
    private void Show(int motion = VLUIPC.Idle, bool asyncLoading = false) =>
        preview.Set(hero, itemIDType: 0, userData: 0, asyncLoading, motion, enableRotate: true);
}
