/*
 * Fills one row of a prompt with a choice's glyph, caption and detail, activates the row only once
 * it is filled, and hands that same choice to the callback on a click.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;

namespace Lotus.Client.UI.Framework;

public sealed class PromptChoiceRow : VLUIButton
{
    [Wired]
    private Image _Icon = null!;

    [Wired]
    private Label _CaptionLabel = null!;

    [Wired]
    private Label _DetailLabel = null!;

    public void Show(PromptChoice choice, Action<PromptChoice> onChosen)
    {
        _Icon.Sprite = Theme.Sprite(choice.Glyph);
        _CaptionLabel.Text = choice.Caption;
        _DetailLabel.Text = choice.Detail;
        onClick = () => onChosen(choice);
        Owner.SetActive(true);
    }
}
