using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>One of the dots that pulse, one after another, behind the auto-move message.</summary>
[Needs(typeof(Image))]
public sealed class VLUIAutoMoveMsgDot : Component
{
    private const float _SPEED = 1;

    private Image _DotImg = null!;

    /// <summary>For how long it has pulsed: negative while it waits, and null while it is idle.</summary>
    private float? age;

    public void Activate(float delay)
    {
        age = -delay;
        UpdateColor();
    }

    protected override void OnCreate() => _DotImg = Owner.Get<Image>()!;

    protected override void OnFrame()
    {
        age += Clock.DeltaTime;
        UpdateColor();
    }

    protected override void OnHidden() => age = null;

    private void UpdateColor() =>
        _DotImg?.Color = Color.White.WithAlpha(age > 0 ? Scalar.PingPong(age.Value * _SPEED, 1) : 0);
}
