/*
 * Shows one renderer at a time, chosen from the time played at the frame rate of VLMeshEffect. It
 * has no frame callback of its own: VLMeshEffect calls Play, UpdateEx and Stop. While it plays,
 * _PrevFrame is the index of the enabled renderer, so TurnTo need switch only two.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Client.Actors;

/// <summary>One flipbook of a <see cref="VLMeshEffect"/>, which also moves it on.</summary>
public sealed class VLMeshEffectChild : Component
{
    private const int NoFrame = -1;

    private int _PrevFrame;
    private float _PlayTime;

    [Authored]
    public bool IsLoop { get; set; }

    /// <summary>One for each frame, in order.</summary>
    [Wired(Optional = true)]
    public Renderer[] Renderers { get; set; } = [];

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the first frame, except that a running loop just goes on.</summary>
    public void Play()
    {
        if (IsPlaying && IsLoop)
            return;

        IsPlaying = true;
        Rewind(shownFrame: 0);
    }

    public void Stop()
    {
        IsPlaying = false;
        // No index equals -1, so this hides every renderer.
        Rewind(NoFrame);
    }

    public void UpdateEx(float deltaTime)
    {
        if (!IsPlaying)
            return;

        _PlayTime += deltaTime;
        // With 15 renderers the end comes at 0.5 seconds. With none the limit is 0, so Stop runs
        // before the clamp below could get an upper bound of -1.
        if (_PlayTime >= Renderers.Length / VLMeshEffect.FPS)
        {
            if (!IsLoop || Renderers is [])
            {
                Stop();
                return;
            }

            _PlayTime = 0;
        }

        TurnTo(Math.Clamp((int)(_PlayTime * VLMeshEffect.FPS), 0, Renderers.Length - 1));
    }

    private void Rewind(int shownFrame)
    {
        (_PlayTime, _PrevFrame) = (0, 0);
        for (var i = 0; i < Renderers.Length; i++)
            Renderers[i].Enabled = i == shownFrame;
    }

    private void TurnTo(int frame)
    {
        if (frame == _PrevFrame)
            return;

        Renderers[_PrevFrame].Enabled = false;
        Renderers[frame].Enabled = true;
        _PrevFrame = frame;
    }
}
