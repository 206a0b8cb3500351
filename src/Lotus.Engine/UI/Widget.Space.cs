namespace Lotus.Engine.UI;

// Screen points are in pixels from the bottom left. The canvas's own pose does not count.
public partial class Widget
{
    /// <summary>The smallest upright rectangle on the screen that holds the widget.</summary>
    public Rect ScreenArea => Painter.Bounding(Area, ToScreen);

    /// <summary>Where the pivot is on the screen. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set
        {
            Settle();
            if (Parent is { } parent)
                Offset = parent.ScreenToLocal(value) - home;
        }
    }

    private protected virtual Matrix3x2 ToParent
    {
        get
        {
            var (position, rotation, scale) = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
            var (right, up) = (new Vector3(scale.X, 0, 0), new Vector3(0, scale.Y, 0));
            if (!rotation.IsIdentity)
                (right, up) = (Vector3.Transform(right, rotation), Vector3.Transform(up, rotation));
            return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
        }
    }

    private Matrix3x2 ToScreen
    {
        get
        {
            Settle();
            return Parent is { } parent ? ToParent * parent.ToScreen : ToParent;
        }
    }

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>A widget scaled to nothing has no inside, and gives zero.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 point) => Area.Contains(ScreenToLocal(point));

    /// <summary>Makes the widget the last child of another, keeping its size and its place on the screen.</summary>
    public void MoveInto(Widget newParent)
    {
        var place = ScreenPosition;
        if (Anchor is not { SpansWidth: false, SpansHeight: false })
            (Size, Pivot, Anchor) = (Size, Pivot, Anchors.At(Middle));

        Owner.SetParent(newParent.Owner);
        ScreenPosition = place;
    }
}
