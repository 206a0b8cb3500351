namespace Lotus.Engine.Input;

/// <summary>Whether a key or button is down, and how that changed in this frame.</summary>
internal struct ButtonState
{
    public bool IsDown { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    public void BeginFrame() => WasPressed = WasReleased = false;

    /// <summary>Up, as if it had never been down.</summary>
    public void Forget() => IsDown = WasPressed = WasReleased = false;

    public void Set(bool down)
    {
        WasPressed |= down && !IsDown;
        WasReleased |= !down && IsDown;
        IsDown = down;
    }
}
