/*
 * Moves or fades its own widget for as long as the object is shown. OnCreate records the resting
 * offset from which each motion is measured; OnShown starts either an endless nudge or the Drag
 * cycle, and OnHidden stops both tweens and puts the widget back. The direction is read when the
 * arrow is shown, so a change takes effect at the next showing.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Character;

/// <summary>An arrow of the tour that nudges towards what it points at, or draws a drag upwards.</summary>
public sealed class VLUITutorial_arrowAnim : Component
{
    private const float Nudge = 10;
    private const float NudgeSeconds = 0.5f;
    private const float DragLength = 80;
    private const float DragSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private Vector2 _StartPos;
    private Tween? _Tweener;
    private Tween? _Sequence;

    public enum E_ARROW_DIR
    {
        RIGHT = 0,
        LEFT = 1,
        UP = 2,
        DOWN = 3,
        DRAGING = 4,
    }

    [Authored]
    private E_ARROW_DIR _ArrowDir = E_ARROW_DIR.RIGHT;

    private Widget _ArrowRect => Owner.Get<Widget>()!;

    protected override void OnCreate() => _StartPos = _ArrowRect.Offset;

    protected override void OnShown()
    {
        if (_ArrowDir == E_ARROW_DIR.DRAGING)
        {
            Drag();
            return;
        }

        // Positive Y is up here. DOWN falls to the default arm, as DRAGING has already returned.
        var way = _ArrowDir switch
        {
            E_ARROW_DIR.RIGHT => Vector2.UnitX,
            E_ARROW_DIR.LEFT => -Vector2.UnitX,
            E_ARROW_DIR.UP => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        // Swings between the resting offset and 10 units along the way: for LEFT, from x to x - 10
        // and back.
        _Tweener = Tween
            .Run(Owner, NudgeSeconds, progress => _ArrowRect.Offset = _StartPos + way * Nudge * progress)
            .Eased(Ease.OutExpo)
            .Repeated(Tween.Forever, backAndForth: true);
    }

    protected override void OnHidden()
    {
        _Tweener?.Stop();
        _Sequence?.Stop();
        (_Tweener, _Sequence) = (null, null);
        // A tween stopped midway leaves the widget displaced or half faded, so both values are
        // reset for the next showing.
        _ArrowRect.Offset = _StartPos;
        _ArrowRect.Opacity = 1;
    }

    /// <summary>
    /// One cycle: 80 units up in a second, then a half-second fade, whose end calls this method
    /// again. The reset at the top returns the faded arrow to its start.
    /// </summary>
    private void Drag()
    {
        _ArrowRect.Offset = _StartPos;
        _ArrowRect.Opacity = 1;
        _Tweener = Tween
            .Run(Owner, DragSeconds, progress => _ArrowRect.Offset = _StartPos + Vector2.UnitY * DragLength * progress)
            .Eased(Ease.OutExpo)
            .Then(() =>
                _Sequence = Tween
                    .Run(Owner, FadeSeconds, progress => _ArrowRect.Opacity = 1 - progress)
                    .Eased(Ease.Linear)
                    .Then(Drag)
            );
    }
}
