/*
 * Draws one row of the step list by comparing its position, counted from 0, with the current step.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>A step of a five-elements category, marked as cleared, current or ahead.</summary>
public sealed class VLUIFiveEleStepTxt : Component
{
    [Wired]
    private Label _mainTxt = null!;

    [Wired]
    private SceneObject _CheckImg = null!;

    [Wired]
    private SceneObject _SelectBg = null!;

    [Wired]
    private SceneObject _ArrowImg = null!;

    /// <summary>Cleared, current, ahead.</summary>
    [Authored]
    private Color[] _TextColors = [];

    public void Init(int position, int currentStep)
    {
        _mainTxt.Text = VLStringTable.Format(FiveEleText.Step, position + 1);
        _CheckImg.SetActive(position < currentStep);
        _SelectBg.SetActive(position == currentStep);
        _ArrowImg.SetActive(position == currentStep);
        // With a current step of 3, positions 0 to 2 take colour 0, position 3 takes colour 1 and
        // later ones colour 2. If _TextColors has no such entry, the label keeps its colour.
        var shade =
            position < currentStep ? 0
            : position == currentStep ? 1
            : 2;
        if (shade < _TextColors.Length)
            _mainTxt.Color = _TextColors[shade];
    }
}
