/*
 * Plays the sounds of my player's motions. The fast run has its own source on the actor and its
 * own timing; other motions pass their sound to the game, unless the id is not positive or my
 * player is a hidden GM.
 */
using Lotus.Engine.Audio;

namespace Lotus.Client.Actors;

public sealed partial class VLMyPlayerActor
{
    private const float _FAST_RUN_SOUND_LEN = 1.5f;
    private const float FastRunVolume = 0.5f;

    private SoundSource? _AudioSrc;
    private float _FastRunSoundPlayTime;

    protected override void CreateAudioSource() => _AudioSrc = Owner.Add<SoundSource>();

    protected override void PLAY_MOTION_SOUND(int motionIndex, int soundID)
    {
        if (motionIndex == VLPCA.FAST_RUN)
            PLAY_FAST_RUN_SOUND();
        else if (soundID > 0 && !IsGMAndHiddenState())
            OwnerGame.PLAY_MY_PLAYER_SOUND(soundID);
    }

    protected override void PLAY_FAST_RUN_SOUND()
    {
        // Repeated calls are dropped until the clip's 1.5 seconds are over, so it never overlaps
        // itself. The time is stamped only after a clip has really started, so a failed load is
        // tried again on the next call.
        var isDue = Clock.UnscaledTime - _FastRunSoundPlayTime >= _FAST_RUN_SOUND_LEN;
        if (!VLAppOption.EnableEffectSound || !isDue || _AudioSrc is null)
            return;

        var sound = VLSoundID.GetPCFastRunSoundID(AvatarInfo.PureTribe, AvatarInfo.mGender);
        if (VLAssetServer.LoadSound(sound) is not { } clip)
            return;

        _AudioSrc.Volume = FastRunVolume;
        _AudioSrc.PlayOnce(clip);
        _FastRunSoundPlayTime = Clock.UnscaledTime;
    }
}
