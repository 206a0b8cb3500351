using Lotus.Engine.UI;

namespace Lotus.Engine.Hosting;

/// <summary>
/// Plays the player, in a window or headless: it feeds input and runs frames, so every click goes through the real hit
/// test. A target is a widget's name, the end of its path such as "Bag/Close", or the text that it shows.
/// </summary>
/// <param name="runFrame">Runs one frame, with whatever else must keep step.</param>
public sealed partial class Driver(Action runFrame)
{
    private const int DragFrames = 8;

    public Driver()
        : this(GameLoop.RunFrame) { }

    public void Click(string target) => Click(Find(target));

    /// <param name="target">A widget, or any other component on a widget's object.</param>
    public void Click(Component target) => ClickAt(Reach(target));

    public void ClickAt(Vector2 screenPoint) => HoldAt(screenPoint, 0);

    public void Hold(string target, float seconds) => Hold(Find(target), seconds);

    public void Hold(Component target, float seconds) => HoldAt(Reach(target), seconds);

    public void HoldAt(Vector2 screenPoint, float seconds)
    {
        PressAt(screenPoint);
        Wait(seconds);
        Release();
    }

    public void Hover(string target) => MoveTo(Reach(Find(target)));

    /// <param name="by">In canvas units, with y up.</param>
    public void Drag(string target, Vector2 by) => Drag(Find(target), by);

    /// <inheritdoc cref="Drag(string, Vector2)"/>
    public void Drag(Component target, Vector2 by)
    {
        var from = Reach(target);
        DragBetween(from, from + by * Canvas.PixelsPerUnit);
    }

    public void DragBetween(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        PressAt(from, button);
        for (var step = 1; step <= DragFrames; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / DragFrames));
        Release(button);
    }

    /// <param name="notches">Positive is away from the user, which scrolls up.</param>
    public void Wheel(string target, float notches) => WheelAt(Reach(Find(target)), notches);

    public void WheelAt(Vector2 screenPoint, float notches)
    {
        MoveTo(screenPoint);
        InputFeed.Scroll(notches);
        runFrame();
    }

    public void MoveTo(Vector2 screenPoint)
    {
        InputFeed.MovePointer(screenPoint);
        runFrame();
    }

    public void PressAt(Vector2 screenPoint, MouseButton button = MouseButton.Left)
    {
        MoveTo(screenPoint);
        InputFeed.SetButton(button, true);
        runFrame();
    }

    public void Release(MouseButton button = MouseButton.Left)
    {
        InputFeed.SetButton(button, false);
        runFrame();
    }

    /// <summary>Types into whatever has the focus.</summary>
    public void Type(string text)
    {
        if (!Focus.IsTyping)
            throw new DriverException($"Nothing has the focus, so \"{text}\" cannot be typed.");

        InputFeed.Type(text);
        runFrame();
    }

    /// <summary>Clicks a field and replaces its text.</summary>
    public void Fill(string target, string text) => Fill(Find(target), text);

    /// <inheritdoc cref="Fill(string, string)"/>
    public void Fill(Component target, string text)
    {
        Click(target);
        Press(Key.LeftControl, Key.A);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Presses keys together, modifiers first, and lets go of them.</summary>
    public void Press(params ReadOnlySpan<Key> keys) => HoldKeys(0, keys);

    public void HoldKeys(float seconds, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            InputFeed.SetKey(key, true);
        runFrame();
        Wait(seconds);
        foreach (var key in keys)
            InputFeed.SetKey(key, false);
        runFrame();
    }

    public void Wait(float seconds)
    {
        var end = Clock.UnscaledTime + seconds;
        while (Clock.UnscaledTime < end)
            runFrame();
    }

    /// <summary>Runs frames until a condition holds.</summary>
    /// <param name="what">Says what is awaited, should it not come.</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 10)
    {
        var end = Clock.UnscaledTime + seconds;
        while (!condition())
        {
            if (Clock.UnscaledTime > end)
                throw new DriverException($"Waited {seconds} s in vain for {what}. {DescribeScreen()}");
            runFrame();
        }
    }

    public Widget WaitFor(string target, float seconds = 10)
    {
        WaitUntil(() => Sees(target), $"\"{target}\"", seconds);
        return Find(target);
    }
}
