using Lotus.Client.World;
using Lotus.Engine.Animation;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>A text or a mark that plays once where something happened in a fight, then returns to its pool.</summary>
public class VLUIBattleFx : VLPooledObject
{
    private static readonly Vector2 OffScreen = new(-9999);

    /// <summary>How far its clip lifts the text above where it starts.</summary>
    private const float Rise = 80;

    /// <summary>How far above its point the text reaches at the top of its rise.</summary>
    private float _Headroom;

    private float _AnimLength;
    private float _AnimStartTime;
    private E_STATE _State = E_STATE.PLAYING;
    private Widget _CachedTr = null!;

    public enum E_STATE
    {
        READY = 0,
        PLAYING = 1,
    }

    /// <summary>The length of its first clip is the life of the text.</summary>
    [Wired]
    public ClipPlayer Anim { get; private set; } = null!;

    public virtual void Activate(int value, Vector3 position)
    {
        Owner.SetActive(true);
        SetPos(position);
        Anim.Play();
        Anim.Sample();
        _AnimStartTime = Clock.UnscaledTime;
        _State = E_STATE.PLAYING;
    }

    /// <summary>
    /// Places it once: it follows neither the actor nor the camera. Over a head near the top of the screen it starts
    /// lower, so that the whole of its rise stays on the screen.
    /// </summary>
    public void SetPos(Vector3 position)
    {
        if (!CanvasProjection.TryProject(position, out var point))
        {
            _CachedTr.Offset = OffScreen;
            return;
        }
        if (VLUIGame.Instance?.CanvasRectTr is { } canvas)
            point.Y = MathF.Min(point.Y, canvas.Size.Y / 2 - _Headroom);
        _CachedTr.Offset = point;
    }

    public void Deactivate()
    {
        Anim.Stop();
        _State = E_STATE.READY;
        VLObjectPool.DespawnObject(this);
    }

    protected override void OnCreate()
    {
        _CachedTr = Owner.Get<Widget>()!;
        _AnimLength = Anim.Default?.Length ?? 0;
        if (Owner.GetInChildren<Label>(includeInactive: true) is { } text)
            _Headroom = (text.Owner.Parent?.Get<Widget>()?.Offset.Y ?? 0) + Rise + text.FontSize;

        FindWhatTheClipMoves();
    }

    protected override void OnMadeAhead() => FindWhatTheClipMoves();

    /// <summary>
    /// A clip finds what it moves the first time that it poses them: done as the pool makes the copy, or as the copy is
    /// made ahead for it, the copy's first showing in a fight makes no garbage. Showing it poses them again from the start.
    /// </summary>
    private void FindWhatTheClipMoves()
    {
        if (Anim.Play() is not null)
        {
            Anim.Sample();
            Anim.Stop();
        }
    }

    protected override void OnFrame()
    {
        if (_State == E_STATE.PLAYING && Clock.UnscaledTime - _AnimStartTime > _AnimLength)
            Deactivate();
    }
}
