/*
 * Passes a panel's texts, button handlers and availability on to the wired widgets, and keeps no
 * state of its own. The panel hands over its two handlers in its OnCreate, then switches each side
 * as its choice changes; a side's blocker image and its button are set together, in opposite
 * senses. The labels are optional, and text for a missing one is dropped.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>The foot of a forge panel: the price and the work's button on the right, a reset on the left.</summary>
public sealed class VLUIEquipGrowthBottomFunc : Component
{
    [Wired]
    private VLUIButton _LeftBtn = null!;

    [Wired]
    private Image _LeftBlocker = null!;

    [Wired(Optional = true)]
    private Label? _LeftLabelAmount = null;

    [Wired(Optional = true)]
    private Label? _LeftLabelTitle = null;

    [Wired]
    private VLUIButton _RightBtn = null!;

    [Wired]
    private Image _RightBlock = null!;

    [Wired(Optional = true)]
    private Label? _RightLabelTitle = null;

    [Wired(Optional = true)]
    private Label? _RightLabelAmount = null;

    public VLUIButton RightButton => _RightBtn;

    public void AddButtonsListener(Action leftaction, Action rightaction)
    {
        // Assignment replaces the handler set before, so a second call still leaves one action a
        // button.
        _RightBtn.onClick = rightaction;
        _LeftBtn.onClick = leftaction;
    }

    public void SetRightTitle(string text) => _RightLabelTitle?.Text = text;

    public void SetRightValueLabel(string text) => _RightLabelAmount?.Text = text;

    public void SetLeftTitle(string text) => _LeftLabelTitle?.Text = text;

    public void SetLeftValueLabel(string text) => _LeftLabelAmount?.Text = text;

    public void SetRightBtnAvailable(bool isavailable)
    {
        _RightBlock.Enabled = !isavailable;
        _RightBtn.Enabled = isavailable;
    }

    public void SetLeftBtnAvailable(bool isavailable)
    {
        _LeftBlocker.Enabled = !isavailable;
        _LeftBtn.Enabled = isavailable;
    }

    protected override void OnCreate()
    {
        // Both sides start covered, until the panel's first state check calls the setters above.
        _LeftBlocker.Enabled = true;
        _RightBlock.Enabled = true;
    }
}
