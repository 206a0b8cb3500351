using Lotus.Engine.Rendering;

namespace Lotus.Client.Actors;

/// <summary>An effect made of a tree of emitters. It lasts as long as the first of them.</summary>
public sealed class VLParticleEffect : VLEffect
{
    [Wired(Optional = true)]
    private ParticleEmitter? _PS;

    public override void Init()
    {
        base.Init();
        _PS ??= Owner.GetInChildren<ParticleEmitter>();
        Duration = _PS?.Duration ?? 0;
    }

    public override void Play()
    {
        base.Play();
        _PS?.Play();
    }

    public override void Stop()
    {
        base.Stop();
        _PS?.Stop();
    }
}
