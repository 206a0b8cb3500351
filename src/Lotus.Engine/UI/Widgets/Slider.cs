/*
 * Turns the pointer's place along a track into a fraction, and draws the track, its filled part
 * and a knob from that fraction. Press and drag share one path, which ends in the value setter and
 * so raises the event. Input and drawing both use the same travel range, which keeps the knob
 * under the pointer.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI;

/// <summary>Lets the player choose a fraction from 0 to 1.</summary>
public sealed class Slider : Control, IDraggable
{
    private const float KnobSide = 32;
    private const float TrackThickness = 10;

    private static readonly Vector2 NaturalSize = new(320, 48);
    private static readonly Sprite Track = Theme.Sprite("pill");
    private static readonly Sprite Knob = Theme.Sprite("circle");

    [Authored("value")]
    private float fraction;

    public event Action<float>? ValueChanged;

    /// <summary>A change raises <see cref="ValueChanged"/>.</summary>
    public float Value
    {
        get => fraction;
        set
        {
            var before = fraction;
            SetQuietly(value);
            // Compares after clamping, so setting 1.5 on a slider already at 1 raises nothing.
            if (fraction != before)
                ValueChanged?.Invoke(fraction);
        }
    }

    [Authored]
    public Color Color { get; set; } = Theme.Gold;

    /// <summary>
    /// The range of the knob's centre, half a knob short of each end so that the knob stays inside:
    /// 320 of content leaves 288.
    /// </summary>
    private Rect Travel => new Insets(KnobSide / 2, 0).Shrink(ContentArea);

    public void SetQuietly(float value) => fraction = Fraction.Clamp(value);

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        // A press counts as a drag at once, so the knob jumps to the pointer before it moves.
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        // With a travel from -144 to 144, a pointer at 72 gives 0.75. The setter clamps what lies
        // beyond the ends.
        if (Interactable)
            Value = Scalar.InverseLerp(Travel.X, Travel.Max.X, ScreenToLocal(pointer.Position).X);
    }

    protected override float MeasureWidth() => NaturalSize.X;

    protected override float MeasureHeight(float width) => NaturalSize.Y;

    protected override void Draw(Painter painter)
    {
        var center = new Vector2(Travel.X + Travel.Width * fraction, Travel.Center.Y);
        var track = ContentArea with { Y = center.Y - TrackThickness / 2, Height = TrackThickness };
        var knob = new Rect(center, Vector2.Zero).Inflated(KnobSide / 2);

        painter.Sprite(Track, track, Theme.Line);
        painter.Sprite(Track, track, Interactable ? Color : Theme.Disabled, track with { Width = center.X - track.X });
        painter.Sprite(Knob, knob, Interactable ? Theme.Text : Theme.Disabled);
        Glaze(painter, Knob, knob);
    }
}
