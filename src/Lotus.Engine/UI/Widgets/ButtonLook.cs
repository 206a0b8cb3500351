/*
 * Maps each button style to one shared set of sprites and a least size, which buttons read again
 * whenever they measure or draw themselves.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI;

/// <param name="Shape">What is glazed on hover and press.</param>
internal sealed record ButtonLook(Sprite? Frame, Sprite? DisabledFrame, Sprite? Shape, Vector2 LeastSize)
{
    private static readonly ButtonLook Normal = Framed("button");
    private static readonly ButtonLook Primary = Framed("button-primary");
    private static readonly ButtonLook Danger = Framed("button-danger");
    private static readonly ButtonLook Round = new(Theme.Sprite("disc"), null, Theme.Sprite("circle"), new(72));
    private static readonly ButtonLook Flat = new(null, null, Theme.Sprite("round"), Vector2.Zero);
    private static readonly ButtonLook Unseen = new(null, null, null, Vector2.Zero);

    /// <summary>
    /// A value outside the named styles gets the normal look too.
    /// </summary>
    public static ButtonLook Of(ButtonStyle style) =>
        style switch
        {
            ButtonStyle.Primary => Primary,
            ButtonStyle.Danger => Danger,
            ButtonStyle.Round => Round,
            ButtonStyle.Flat => Flat,
            ButtonStyle.Unseen => Unseen,
            _ => Normal,
        };

    /// <summary>
    /// Framed looks differ in their frame alone: the disabled frame, the glazed shape and the least
    /// size of 64 each way are common to them.
    /// </summary>
    private static ButtonLook Framed(string frame) =>
        new(Theme.Sprite(frame), Theme.Sprite("button-disabled"), Theme.Sprite("round"), new(64));
}
