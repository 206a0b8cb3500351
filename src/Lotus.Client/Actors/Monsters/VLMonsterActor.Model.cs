/*
 * The monster's model comes from a pool and goes back to it, and this code also hides it and plays
 * its motions. PLAY_MOTION looks up the motion by the monster's data sort and action index, then
 * starts its effect and sound only if the motion really started. It shares _HitState with the
 * attack code and _Materials with the dissolve.
 */
using Lotus.Engine.Animation;

namespace Lotus.Client.Actors;

public sealed partial class VLMonsterActor
{
    /// <summary>The reason to hide the model.</summary>
    public const int MHF_TOO_NEAR_FROM_CAM = 1;

    /// <summary>Every monster keeps its first skin, however hurt it is.</summary>
    private const int SkinIndex = 0;

    private SceneObject? _MobObject;
    private int _ModelHideFlags;
    private HeldEffect _MotionFx;

    public VLMonsterSkeleton? Skeleton => _MobObject?.Get<VLMonsterSkeleton>();

    public bool IsModelShown() => _ModelHideFlags == 0;

    /// <param name="val">True lifts the reason to hide the model, and false sets it.</param>
    public void ShowModel(int flag, bool val)
    {
        // Renderers are touched only when the overall result changes: with two reasons set,
        // lifting one leaves the model hidden.
        var wasShown = IsModelShown();
        _ModelHideFlags = HideReasons.With(_ModelHideFlags, flag, isLifted: val);
        if (IsModelShown() != wasShown)
            EnableRenderers(!wasShown);
    }

    protected override Clip? LoadClip(AnimationData motion)
    {
        var clip = VLAssetServer.LoadMonsterAnimation(motion as VL_MONSTER_ANIM_DATA);
        if (clip is null)
            Log.Error($"VLMonsterActor.PLAY_MOTION> Failed to LoadMonsterAnimation({motion.mAnimName})!!");
        return clip;
    }

    private void CreateMobObject(int resIdx)
    {
        // Reasons set against the previous model must not carry over to the new one.
        _ModelHideFlags = 0;
        _MobObject = VLAssetServer.CreateMonsterObjFromPool(resIdx, SkinIndex);
        if (_MobObject is null)
            return;

        AttachModel(_MobObject);
        Anim?.ReadyClips();
        ResetMaterials();
    }

    private void DestroyMobObject()
    {
        VLObjectPool.DespawnObject(_MobObject);
        _MobObject = null;
        // ResetMaterials only adds to this list, so entries left here would make a later dissolve
        // write to the materials of a model already given back.
        _Materials.Clear();
    }

    private void PLAY_MOTION(int actionIndex)
    {
        if (MonsterData is null)
            return;

        VLMonsterAnimDataTable.TRY_GET_MONSTER_ANIM_DATA(MonsterData.mDataSortNumber, actionIndex, out var motion);
        var start = StartMotion(motion);
        // A motion that simply goes on looping keeps its hit state; any other outcome lets the
        // next attack hit again.
        if (start != MotionStart.AlreadyLooping)
            _HitState = false;
        if (start != MotionStart.Started)
            return;

        // Called even when the motion has no effect, because the call also stops the previous
        // motion's effect.
        PLAY_MOTION_EFFECT(motion.mEffectID);
        if (motion.mSoundID > 0)
            OwnerGame.PLAY_MONSTER_SOUND(motion.mSoundID, GetCoord1());
    }

    private void SetAnimToEnd()
    {
        Anim?.Current?.Progress = 1;
        // Applies the final pose at once, without waiting for the next animation update.
        Anim?.Sample();
    }

    private void PLAY_MOTION_EFFECT(int effectID)
    {
        _MotionFx.Effect?.Stop();
        _MotionFx = effectID > 0 ? new HeldEffect(OwnerGame.CreateMonsterEffect(this, effectID, priority: 0)) : default;
    }

    private void DESTROY_MOTION_EFFECT()
    {
        VLObjectPool.DespawnObject(_MotionFx.Effect);
        _MotionFx = default;
    }
}
