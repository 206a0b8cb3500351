/*
 * Wraps an engine toggle and shows one of two captions for its state. A change that raises
 * ValueChanged reaches OnToggleEvent as a listener, while a forced one is set quietly and so calls
 * it directly. _shownOn holds the state last drawn, and OnLateFrame compares it with the toggle to
 * catch changes that came by neither way.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>A toggle of an option, with a caption for each of its states.</summary>
public sealed class VLUIOptionToggle : Component
{
    private const int ClickSound = 3;

    private static readonly Color _ActiveColor = Color.FromBytes(0xFF, 0xC7, 0x5C);
    private static readonly Color _DisableColor = Color.FromBytes(0xB7, 0xB7, 0xB7);

    private bool _shownOn;

    [Wired]
    private Toggle _ThisToggle = null!;

    [Wired]
    private Label _OnToggleLabel = null!;

    [Wired]
    private Label _OffToggleLabel = null!;

    public bool IsOn => _ThisToggle.IsOn;

    public void Init(string onstr, string offstr, bool ison)
    {
        (_OnToggleLabel.Text, _OnToggleLabel.Color) = (onstr, _ActiveColor);
        (_OffToggleLabel.Text, _OffToggleLabel.Color) = (offstr, _DisableColor);
        ForcedToggleOn(ison);
        this.SetActiveEx(true);
    }

    /// <summary>Sets the state without telling the listeners.</summary>
    public void ForcedToggleOn(bool ison)
    {
        _ThisToggle.SetQuietly(ison);
        OnToggleEvent(ison);
    }

    /// <summary>
    /// Adds to the listeners rather than replacing them, and puts the sound after the action, so
    /// call it once for each toggle.
    /// </summary>
    public void AddToggleEvent(Action<bool> action)
    {
        _ThisToggle.ValueChanged += action;
        _ThisToggle.ValueChanged += PlayOptionSound;
    }

    /// <summary>
    /// Can only switch on: false is ignored, and so is a toggle that is on already.
    /// </summary>
    public void ToogleOn(bool ison)
    {
        if (ison && !_ThisToggle.IsOn)
            _ThisToggle.IsOn = true;
    }

    protected override void OnCreate() => _ThisToggle.ValueChanged += OnToggleEvent;

    /// <summary>A toggle of a group may be switched off quietly by another's forced state.</summary>
    protected override void OnLateFrame()
    {
        if (_shownOn != _ThisToggle.IsOn)
            OnToggleEvent(_ThisToggle.IsOn);
    }

    private void OnToggleEvent(bool ison)
    {
        _shownOn = ison;
        _OnToggleLabel.SetActiveEx(ison);
        _OffToggleLabel.SetActiveEx(!ison);
    }

    /// <summary>
    /// Switching off makes no sound, so a change within a group, one off and one on, clicks once.
    /// </summary>
    private static void PlayOptionSound(bool ison)
    {
        if (ison)
            VLSoundManager.Instance.PLAY_EXTRA_SOUND(ClickSound);
    }
}
