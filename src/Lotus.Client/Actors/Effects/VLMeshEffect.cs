/*
 * Runs several mesh flipbooks as one effect: the base class keeps the clock and decides when to
 * loop or end, and each play, stop and frame is passed on to the children.
 */
namespace Lotus.Client.Actors;

/// <summary>An effect made of flipbooks of meshes. It vanishes at once when it is stopped.</summary>
public sealed class VLMeshEffect : VLEffect
{
    public const float FPS = 30;

    [Authored]
    public int TotNumFrames { get; set; }

    [Wired(Optional = true)]
    public VLMeshEffectChild[] ChildFx { get; set; } = [];

    public override void Init()
    {
        base.Init();
        // At 30 frames a second, 45 frames last 1.5 seconds.
        Duration = TotNumFrames / FPS;
    }

    public override void Play()
    {
        base.Play();
        foreach (var child in ChildFx)
            child.Play();
    }

    public override void Stop()
    {
        if (!CanStop)
            return;

        foreach (var child in ChildFx)
            child.Stop();
        Kill();
    }

    protected override void UpdateInner(float deltaTime)
    {
        base.UpdateInner(deltaTime);
        foreach (var child in ChildFx)
            child.UpdateEx(deltaTime);
    }
}
