using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI;

/// <summary>A widget that the player works with the pointer. It shows even while the component is not enabled.</summary>
public abstract class Control : Widget, IPressable, IHoverable
{
    private protected const float DisabledOpacity = 0.4f;

    private static readonly Color HoverGlaze = Color.White.WithAlpha(0.09f);
    private static readonly Color PressGlaze = Theme.Ink.WithAlpha(0.3f);

    /// <summary>When false the control looks disabled and does nothing, though its object still hears down and up.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    protected override bool IsPainted => true;

    protected override float ContentOpacity => Interactable ? 1 : DisabledOpacity;

    public virtual void OnPointerDown(Pointer pointer) => IsPressed = true;

    public virtual void OnPointerUp(Pointer pointer) => IsPressed = false;

    public virtual void OnPointerEnter(Pointer pointer) => IsHovered = true;

    public virtual void OnPointerExit(Pointer pointer) => IsHovered = false;

    protected override void OnHidden() => IsHovered = IsPressed = false;

    /// <summary>Lightens a shape under the pointer, and darkens it while it is pressed.</summary>
    private protected void Glaze(Painter painter, Sprite shape, Rect area)
    {
        if (Interactable && IsHovered)
            painter.Sprite(shape, area, IsPressed ? PressGlaze : HoverGlaze);
    }
}
