/*
 * Makes and switches the particle effects of my player's fast run and long jump. CreateMyEffects
 * must run before the others have anything to show: it stops what still plays, then builds one
 * emitter on the actor and one for each hand, all of them idle. The play and stop overrides then
 * act only when the matching flag changes, so they can be called repeatedly.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Client.Actors;

public sealed partial class VLMyPlayerActor
{
    private readonly ParticleEmitter?[] _LongJumpFx = new ParticleEmitter?[2];
    private ParticleEmitter? _FastRunFx;
    /// <summary>
    /// Set even if the emitter could not be made: it records what was asked for, not what is seen.
    /// </summary>
    private bool _IsFastRunFxPlaying;
    private bool _IsLongJumpFxPlaying;

    protected override void CreateMyEffects()
    {
        // Particles start whenever they are shown, so those of an earlier spawn must not stay behind.
        StopLongJumpEffect();
        // This also clears the flag. Left set, it would keep PlayFastRunEffect from starting the
        // new emitter.
        StopFastRunEffect();
        _FastRunFx?.Owner.SafeDestroy();

        CreateFastRunEffect();
        CreateLongJumpEffect(0);
        CreateLongJumpEffect(1);
    }

    protected override void PlayFastRunEffect()
    {
        if (!_IsFastRunFxPlaying)
            _FastRunFx?.Play();
        _IsFastRunFxPlaying = true;
    }

    protected override void StopFastRunEffect()
    {
        if (_IsFastRunFxPlaying)
            _FastRunFx?.Stop();
        _IsFastRunFxPlaying = false;
    }

    protected override void PlayLongJumpEffect() => ShowLongJumpEffect(true);

    protected override void StopLongJumpEffect() => ShowLongJumpEffect(false);

    private void ShowLongJumpEffect(bool show)
    {
        if (_IsLongJumpFxPlaying == show)
            return;

        _IsLongJumpFxPlaying = show;
        foreach (var trail in _LongJumpFx)
            trail.SetActiveEx(show);
    }

    private void CreateFastRunEffect()
    {
        _FastRunFx = CreateParticles(VLEffectID.FAST_RUN, Owner, nameof(CreateFastRunEffect));
        _FastRunFx?.Stop();
    }

    /// <param name="idx">0 for the left hand, 1 for the right.</param>
    private void CreateLongJumpEffect(int idx)
    {
        // Without a skeleton or that hand, the trail hangs on the actor itself.
        var hand = idx == 0 ? _SKELETON?.LeftHand : _SKELETON?.RightHand;
        _LongJumpFx[idx] = CreateParticles(VLEffectID.LONG_JUMP, hand ?? Owner, nameof(CreateLongJumpEffect));
        // Hidden directly, because the flag is already false here and ShowLongJumpEffect would
        // return early.
        _LongJumpFx[idx].SetActiveEx(false);
    }

    private static ParticleEmitter? CreateParticles(int effectId, SceneObject parent, string caller)
    {
        if (VLAssetServer.CreateEffect(effectId) is not { } effect)
        {
            Debug.LogError($"VLMyPlayerActor.{caller}> Failed to CreateEffect()!!");
            return null;
        }
        if (effect.GetInChildren<ParticleEmitter>() is not { } particles)
        {
            Debug.LogError($"VLMyPlayerActor.{caller}> Failed to GetComponentInChildren()!!");
            // The effect exists by now but nothing holds it, so it has to be destroyed before
            // giving up.
            effect.Destroy();
            return null;
        }

        // Left to itself, the effect's script would start the particles again and again.
        effect.Get<VLEffect>()?.Enabled = false;
        effect.SetParent(parent);
        return particles;
    }
}
