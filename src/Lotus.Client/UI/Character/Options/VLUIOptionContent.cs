/*
 * Fills one row of the options: a title, a description and a fixed set of toggles addressed by
 * their place in an array. Init must come first, for it hides the toggles and opens the gate that
 * SetToggle checks; SetToggle then captions, wires and shows the ones in use. GetOnToggleSort and
 * ForceToggleOnOff read and change the state afterwards.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>One option: its name, what it does, and its toggles.</summary>
public sealed class VLUIOptionContent : Component
{
    private const int OnText = 100219;
    private const int OffText = 100221;

    private bool _IsInit;

    [Wired(Optional = true)]
    private Label? _TitleLabel = null;

    [Wired(Optional = true)]
    private Label? _ContentLabel = null;

    [Wired(Optional = true)]
    private VLUIOptionToggle[] _Toggles = [];

    public void Init(string titlestr, string contentstr)
    {
        _TitleLabel?.Text = titlestr;
        _ContentLabel?.Text = contentstr;
        foreach (var toggle in _Toggles)
            toggle.SetActiveEx(false);
        _IsInit = true;
    }

    /// <summary>
    /// The tint falls on the description alone and stays until another call with a color, since the
    /// plain Init leaves colors as they are.
    /// </summary>
    public void Init(string titlestr, string contentstr, float color_r, float color_g, float color_b, float color_a)
    {
        Init(titlestr, contentstr);
        _ContentLabel?.Color = new Color(color_r, color_g, color_b, color_a);
    }

    /// <param name="hasgroup">Not read: whether toggles exclude one another is the template's matter.</param>
    public void SetToggle(
        Action<bool> toggleAction,
        bool ison,
        bool hasgroup,
        int tSort,
        string? onText = null,
        string? offText = null
    )
    {
        if (!_IsInit || tSort < 0 || tSort >= _Toggles.Length)
            return;

        var toggle = _Toggles[tSort];
        toggle.Init(
            string.IsNullOrEmpty(onText) ? VLStringTable.Get(OnText) : onText,
            string.IsNullOrEmpty(offText) ? VLStringTable.Get(OffText) : offText,
            ison
        );
        toggle.AddToggleEvent(toggleAction);
        toggle.SetActiveEx(true);
    }

    /// <summary>
    /// Returns the lowest place that is on. 0 also stands for none on, so a caller can't tell that
    /// from the first toggle being on.
    /// </summary>
    public int GetOnToggleSort()
    {
        var first = Array.FindIndex(_Toggles, toggle => toggle.IsOn);
        return first < 0 ? 0 : first;
    }

    public void ForceToggleOnOff(bool ison, int tSort)
    {
        if (tSort >= 0 && tSort < _Toggles.Length)
            _Toggles[tSort].ForcedToggleOn(ison);
    }
}
