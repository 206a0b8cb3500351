using Lotus.Engine.Input;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// Turns fingers, keys and the mouse into the inputs of the field: the stick, the camera's turn and zoom, and the tap
/// that picks something. The controller calls <see cref="Process()"/> once a frame, before the readers run.
/// </summary>
public sealed partial class VLUIJoyPad : Component
{
    private const int NoFinger = -1;

    private readonly VLBitFlags _DisableFlags = new();

    /// <summary>Lies under the whole interface, and takes the drags that turn the camera.</summary>
    [Wired]
    private PointerArea _RotPad = null!;

    [Wired]
    private PointerArea _MovePad = null!;

    /// <summary>Null outside the game scene.</summary>
    public static VLUIJoyPad? Instance { get; private set; }

    // Read at each use, since a window can be resized.
    private static float ScreenWidth => GameLoop.Host.ScreenSize.X;

    /// <summary>Keys count only when a finger could hold the stick: a dialog that covers it stops them too.</summary>
    private bool HearsKeys => !Focus.IsTyping && Canvases.TopAt(_MovePad.ScreenPosition) == _MovePad;

    public bool Initialize()
    {
        ReleaseAllTouches();
        return true;
    }

    public void Process() => Process(Touches.All);

    /// <summary>Lifts or sets the caller's own reasons to disable the joypad. It works while there is none.</summary>
    public void SetEnable(bool val, uint flag)
    {
        var wasClear = _DisableFlags.IsClear;
        _DisableFlags.Set(flag, !val);
        if (_DisableFlags.IsClear == wasClear)
            return;

        Enabled = _DisableFlags.IsClear;
        if (!Enabled)
            ReleaseAllTouches();
    }

    /// <summary>Shows or hides the stick with the HUD; a stick being held lets go as it goes.</summary>
    public void ShowStick(bool isShown)
    {
        if (!isShown)
            ReleaseStick();
        _MovePad.Owner.SetActive(isShown);
    }

    public void ReleaseAllTouches()
    {
        ReleaseStick();
        ReleaseCamera();
        CancelPicking();
    }

    internal void Process(ReadOnlySpan<Touch> touches)
    {
        if (!Enabled)
            return;

        ForgetFingers(touches, evenIfEnding: false);
        ProcessZoom(touches);
        ProcessRotate(touches);
        ProcessMove(touches);
        ProcessPicking(touches);
        ProcessCommandKeys();

        // The mouse is always the same finger, and its next press may come in the very next frame.
        ForgetFingers(touches, evenIfEnding: true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        _MovePad.Pressed += _ => OnMovePadPress(Touches.All);
        _RotPad.Pressed += _ => OnRotPadPress(Touches.All);
    }

    protected override void OnRelease()
    {
        if (Instance == this)
            Instance = null;
    }

    private static Touch? FindTouch(ReadOnlySpan<Touch> touches, int fingerID)
    {
        foreach (var touch in touches)
        {
            if (touch.Finger == fingerID)
                return touch;
        }
        return null;
    }

    private void ForgetFingers(ReadOnlySpan<Touch> touches, bool evenIfEnding)
    {
        if (IsGone(FindTouch(touches, _MoveFingerID)))
            _MoveFingerID = NoFinger;
        for (var i = _RotFingerID.Count - 1; i >= 0; i--)
        {
            if (IsGone(FindTouch(touches, _RotFingerID[i])))
                _RotFingerID.RemoveAt(i);
        }

        bool IsGone(Touch? touch) => touch is null || (evenIfEnding && touch.Value.Stage == TouchStage.Ended);
    }

    private bool IsPad(Widget widget) => widget == _RotPad || widget == _MovePad;
}
