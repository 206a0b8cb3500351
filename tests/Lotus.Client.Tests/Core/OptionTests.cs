/*
 * Checks how the options are read from the preference store, written back to it and overridden by
 * the current character's data. Stored options are loaded explicitly, and their setters write only
 * real changes, while the character's hunting options are copied from the avatar and stay out of
 * the store.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Engine;
using Lotus.Testing;

namespace Lotus.Client.Tests.Core;

public sealed class OptionTests : EngineTest
{
    [Fact]
    public void OnlyAChangeIsWrittenAndTakesEffect()
    {
        PrefsStore.SetInt(VLPPK.OPT_ENABLE_SHADOW, 2);
        VLAppOption.Load();
        Assert.Equal(
            (false, true, false),
            (VLAppOption.EnableShadow, VLAppOption.EnableEffect, VLAppOption.EnablePush)
        );

        // The effect option already reads as true with no key stored, so setting it to true must
        // not create one.
        VLAppOption.EnableEffect = true;
        VLAppOption.FrameRateIndex = 0;

        Assert.False(PrefsStore.HasKey(VLPPK.OPT_ENABLE_EFFECT));
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal((0, 30), (PrefsStore.GetInt(VLPPK.OPT_FRAME_RATE_INDEX, -1), GameLoop.FrameCap));
    }

    [Theory]
    [InlineData(1, 10, 11)]
    [InlineData(2, 20, 21)]
    [InlineData(5, 30, 31)]
    public void TheCharactersOptionsGovernWithoutBeingStored(int weapon, int single, int multi)
    {
        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        avatar.mWeapon = weapon;
        // The first six numbers are pairs of single and multi target skills, picked by weapon: 2
        // gives 20 and 21, 5 gives 30 and 31. The closing 3 comes back as the multi target
        // condition.
        new[] { 10, 11, 20, 21, 30, 31, 1, 3 }.CopyTo(avatar.mAutoHuntInfo, 0);

        VLAppOption.ResetFromCurAvatarInfo();

        Assert.Equal(
            (single, multi),
            (VLAppOption.SingleTargetAttackSkillIndex, VLAppOption.MultiTargetAttackSkillIndex)
        );
        Assert.Equal((true, 3), (VLAppOption.IsHuntInPlaceMode, VLAppOption.MultiTargetSkillActiveCondition));
        Assert.False(PrefsStore.HasKey(VLPPK.OPT_AUTO_HUNT_TYPE));
        // The avatar data is global and was overwritten above.
        VL_GLOBAL_DATA.Initialize();
    }
}
