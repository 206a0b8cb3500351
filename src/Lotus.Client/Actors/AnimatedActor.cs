using Lotus.Client.World;
using Lotus.Engine.Animation;
using Lotus.Engine.Physics;

namespace Lotus.Client.Actors;

/// <summary>A monster or an NPC: a solid body that casts a shadow and plays one motion at a time.</summary>
public abstract class AnimatedActor : WorldActor
{
    // The reasons to cast no shadow.
    public const int SHF_OPTION = 1;
    public const int SHF_DIST = 2;

    private const float LongestMotionTime = 300;
    private const float MissingMotionLength = 1;
    private const float InfoBarClearance = 0.5f;

    private BoxCollider _BoxCollider = null!;
    private int _ShadowHideFlags;

    /// <summary>The switch between the model's mesh and its simpler version, if it has one.</summary>
    private DetailSwitch? _Detail;

    /// <summary>Null without an animated model, and then the actor does nothing of its own accord.</summary>
    protected ClipPlayer? Anim { get; private set; }

    protected float TimeForMotion { get; private set; }

    protected float TotalMotionTimeLength { get; private set; }

    protected bool HasMotionEnded => TimeForMotion >= TotalMotionTimeLength;

    public override bool Initialize(VLGame ownerGame, int clientIndex)
    {
        base.Initialize(ownerGame, clientIndex);
        _BoxCollider = Owner.Add<BoxCollider>();
        return true;
    }

    public virtual void Logic(float deltaTime)
    {
        if (TimeForMotion < LongestMotionTime)
            TimeForMotion += deltaTime;
        if (Anim is not null)
            PROCESS_ACTION(deltaTime);
    }

    /// <param name="val">True lifts the reason, and false sets it.</param>
    public void UpdateShadowCastingMode(int flag, bool val)
    {
        var before = _ShadowHideFlags;
        _ShadowHideFlags = HideReasons.With(before, flag, isLifted: val);
        if (_ShadowHideFlags != before)
            ApplyShadowCastingMode();
    }

    /// <summary>Takes a name bar from the pool and puts it in the middle of the canvas, hidden.</summary>
    protected static T? TakeInfoBar<T>(int assetID)
        where T : Component
    {
        if (VLAssetServer.CreateUIObjFromPool(assetID) is not { } bar)
            return null;

        bar.Parent.AttachChildUIObj(bar);
        bar.SetActive(false);
        return bar.Get<T>();
    }

    protected abstract void PROCESS_ACTION(float deltaTime);

    /// <summary>Loads a clip from the model's bundle, or logs why it cannot.</summary>
    protected abstract Clip? LoadClip(AnimationData motion);

    protected void ResetBody(Vector3 size, float radius)
    {
        (OBJECT_RADIUS, OBJECT_HEIGHT) = (radius, size.Y);
        _BoxCollider.Size = size;
        _BoxCollider.Center = Vector3.UnitY * size.Y / 2;
        _ShadowHideFlags = VLAppOption.EnableShadow ? 0 : SHF_OPTION;
    }

    protected override void AttachModel(SceneObject model)
    {
        base.AttachModel(model);
        _Detail = model.Get<DetailSwitch>();
        foreach (var renderer in Renderers)
            renderer.ReceivesShadows = false;
        EnableRenderers(true);
        ApplyShadowCastingMode();

        Anim = model.Get<ClipPlayer>();
        Anim?.RestsWhenUnseen = true;
        Anim?.Reset();
    }

    protected override void ReleaseParts()
    {
        (Anim, _Detail) = (null, null);
        TimeForMotion = TotalMotionTimeLength = 0;
    }

    /// <summary>
    /// Turns the mesh and its simpler version on or off together. Turned on, only the one of the model's level shows;
    /// turned off, the level keeps still, so that it does not turn on one of them.
    /// </summary>
    protected void EnableRenderers(bool val)
    {
        foreach (var renderer in Renderers)
            renderer.Enabled = val;
        if (_Detail is not { } detail)
            return;

        var level = detail.PrevLODLevel;
        detail.Enabled = val;
        if (val)
            detail.InitLOD(level);
    }

    /// <summary>Starts a motion from its beginning, unless it is a loop that is playing already.</summary>
    protected MotionStart StartMotion(AnimationData motion)
    {
        if (Anim is not { } anim || FindOrLoad(anim, motion) is not { } clip)
        {
            (TimeForMotion, TotalMotionTimeLength) = (0, MissingMotionLength);
            return MotionStart.Missing;
        }

        if (clip == anim.Current && anim.IsPlaying && clip.Repeats)
            return MotionStart.AlreadyLooping;

        anim.Stop();
        anim.Play(clip.Name);
        (TimeForMotion, TotalMotionTimeLength) = (0, clip.Length);
        return MotionStart.Started;
    }

    /// <summary>Where on the canvas the name bar belongs. False when that is behind the camera.</summary>
    protected bool TryProjectInfoBar(out Vector2 point) =>
        CanvasProjection.TryProject(GetCoord1() + Vector3.UnitY * (OBJECT_HEIGHT + InfoBarClearance), out point);

    private ClipSlot? FindOrLoad(ClipPlayer anim, AnimationData motion) =>
        anim.Find(motion.mAnimName) ?? (LoadClip(motion) is { } clip ? anim.Add(clip, motion.mAnimName) : null);

    private void ApplyShadowCastingMode()
    {
        foreach (var renderer in Renderers)
            renderer.CastsShadows = _ShadowHideFlags == 0;
    }
}
