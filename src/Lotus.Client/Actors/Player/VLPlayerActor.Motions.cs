/*
 * Keeps the clock of the current action and starts its clip, effect and sound. PLAY_MOTION sets
 * the clock to zero and takes the length from the clip, UpdateCurMotionTime moves it on, and the
 * other action code reads it through IsMotionOver, IsMotionPastHalf and MotionFrame. _HitState is
 * cleared together with the clock, so a new motion can report again. At most one motion effect is
 * held, in _MotionFx.
 */
using Lotus.Engine.Animation;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private const float LongestMotionTime = 300;
    private const float MissingMotionLength = 1;
    private const float HitFramesPerSecond = 30;

    private HeldEffect _MotionFx;
    private int _TribeForAnim = 1;
    private int _GenderForAnim = 1;
    private float _TimeForMotion;
    private float _TotalMotionTimeLength;
    private Clip? _PrevAnimClip;

    /// <summary>The current motion has made its report, or is within a hit window that it has reported.</summary>
    private bool _HitState;

    private bool IsMotionOver => _TimeForMotion >= _TotalMotionTimeLength;

    private bool IsMotionPastHalf => _TimeForMotion > _TotalMotionTimeLength / 2;

    /// <summary>
    /// Counts 30 frames a second whatever the screen does, so half a second into the motion is
    /// frame 15.
    /// </summary>
    private float MotionFrame => _TimeForMotion * HitFramesPerSecond;

    public void UpdateCurMotionTime(float deltaTime)
    {
        if (_TimeForMotion < LongestMotionTime)
            _TimeForMotion += deltaTime;
    }

    /// <summary>Starts the clip, effect and sound of an action. A looping clip that already plays carries on.</summary>
    public void PLAY_MOTION(int actionIndex)
    {
        if (
            _Anim is not { } player
            || !VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(_TribeForAnim, _GenderForAnim, actionIndex, out var motion)
            || player.FindOrLoad(motion) is not { } slot
        )
        {
            // With no clip to measure, the action still gets one second, so code that waits for
            // IsMotionOver goes on.
            RestartMotionTime(MissingMotionLength);
            return;
        }
        // Leaves before the clock is reset, so a repeating clip keeps its time, its _HitState and
        // its effect. A clip that does not repeat starts over.
        if (slot.Clip == _PrevAnimClip && slot == player.Current && player.IsPlaying && slot.Repeats)
            return;

        RestartMotionTime(slot.Length);
        _PrevAnimClip = slot.Clip;
        slot.Speed = actionIndex == VLPCA.FAST_RUN ? GetFastRunAnimSpeed() : 1;
        player.Stop();
        player.Play(slot.Name);
        // Written on each start, so the action that follows RIDE_BE_STUNNED switches the animation
        // on again.
        player.Enabled = actionIndex != VLPCA.RIDE_BE_STUNNED;

        PLAY_MOTION_EFFECT(actionIndex, motion.mEffectID);
        PLAY_MOTION_SOUND(actionIndex, motion.mSoundID);
    }

    public void PLAY_MOTION_EFFECT(int motionIndex, int effectID)
    {
        // Comes before the test for a hidden GM, so that one who has just hidden loses the effect
        // of the previous motion too.
        STOP_MOTION_EFFECT();
        if (IsGMAndHiddenState())
            return;

        var hidesAuras = motionIndex is VLPCA.SIT_START or VLPCA.SIT_IDLE or VLPCA.SWIM_IDLE or VLPCA.SWIM_MOVE;
        ActivateBuffEffects(BAF_MOTION, !hidesAuras);
        SwitchTrails(motionIndex);
        _MotionFx = new HeldEffect(CreateMotionEffect(motionIndex, effectID));
    }

    /// <summary>Lets the motion's effect fade.</summary>
    public void STOP_MOTION_EFFECT() => LetGo(ref _MotionFx)?.Stop();

    public void DESTROY_MOTION_EFFECT() => LetGo(ref _MotionFx)?.DestroySelf();

    protected virtual void PlayFastRunEffect() { }

    protected virtual void StopFastRunEffect() { }

    protected virtual void PlayLongJumpEffect() { }

    protected virtual void StopLongJumpEffect() { }

    /// <summary>
    /// Empties the field before the caller ends the effect, so a second stop finds nothing to end.
    /// </summary>
    private static VLEffect? LetGo(ref HeldEffect held)
    {
        var effect = held.Effect;
        held = default;
        return effect;
    }

    private void RestartMotionTime(float length) =>
        (_HitState, _TimeForMotion, _TotalMotionTimeLength) = (false, 0, length);

    /// <summary>
    /// Shows the last pose at once, as for a player announced as already dead. The motion clock is
    /// not moved.
    /// </summary>
    public void SetAnimToEnd() => _Anim?.Current?.Progress = 1;

    /// <summary>True on the first frame of each hit window.</summary>
    private bool EntersHitWindow(bool isInWindow)
    {
        // Compares with the previous call: in, in, out, in gives true, false, false, true.
        var enters = isInWindow && !_HitState;
        _HitState = isInWindow;
        return enters;
    }

    private void SwitchTrails(int motionIndex)
    {
        if (motionIndex == VLPCA.FAST_RUN)
            PlayFastRunEffect();
        else
            StopFastRunEffect();

        if (motionIndex is >= VLPCA.L_JUMP_UP and <= VLPCA.L_JUMP_END)
            PlayLongJumpEffect();
        else
            StopLongJumpEffect();
    }

    private VLEffect? CreateMotionEffect(int motionIndex, int listedEffect)
    {
        var effect = motionIndex switch
        {
            VLPCA.AFTER_TELEPORT => VLEffectID.AFTER_TELEPORT,
            VLPCA.RETURN => VLEffectID.RETURN_HOME,
            VLPCA.P_SKILL_IDLE => VLEffectUtil.GetPartySkillEffectID(ActionInfo.mSkillIndex),
            _ => listedEffect,
        };
        // An ID below 1 stands for no effect, and the null is then held like any other result.
        if (effect < 1)
            return null;

        return motionIndex == VLPCA.P_SKILL_IDLE
            ? OwnerGame.CreatePartySkillEffect(this, effect, priority: 1)
            : OwnerGame.CreatePCEffect(this, effect, priority: 0);
    }
}
