using System.Text;

namespace Lotus.Engine.Input;

/// <summary>
/// Where input enters the engine. A host reports what changed on its devices and a test reports what it pretends,
/// so both take the same route. Reports take effect, in order, when the next frame begins.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Report> Pending = new();

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Stroke,
    }

    /// <param name="position">In screen pixels from the bottom left.</param>
    public static void MovePointer(Vector2 position) => Pending.Enqueue(new(Kind.Move) { Position = position });

    public static void SetButton(MouseButton button, bool down) =>
        Pending.Enqueue(new(Kind.Button) { Button = button, Down = down });

    /// <param name="notches">Positive is away from the user.</param>
    public static void Scroll(float notches) => Pending.Enqueue(new(Kind.Wheel) { Notches = notches });

    public static void SetKey(Key key, bool down) => Pending.Enqueue(new(Kind.Key) { Key = key, Down = down });

    /// <summary>Reports that the system repeats a held key.</summary>
    public static void RepeatKey(Key key) => Pending.Enqueue(new(Kind.Stroke) { Key = key });

    public static void Type(Rune character) => Pending.Enqueue(new(Kind.Stroke) { Character = character });

    public static void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
            Type(character);
    }

    internal static void BeginFrame()
    {
        Mouse.BeginFrame();
        Keyboard.BeginFrame();
        while (Pending.TryDequeue(out var report))
        {
            Apply(report);

            // The rest waits a frame: a click quicker than one frame must still show its press, at its place.
            if (report.Kind == Kind.Button)
                break;
        }
        Touches.FollowMouse();
    }

    internal static void Reset()
    {
        Pending.Clear();
        Mouse.Reset();
        Keyboard.Reset();
        Clipboard.Reset();
        Touches.FollowMouse();
    }

    private static void Apply(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Mouse.MoveTo(report.Position);
                break;
            case Kind.Button:
                Mouse.Set(report.Button, report.Down);
                break;
            case Kind.Wheel:
                Mouse.Wheel += report.Notches;
                break;
            case Kind.Key:
                Keyboard.Set(report.Key, report.Down);
                break;
            case Kind.Stroke:
                Keyboard.AddStroke(report.Key, report.Character);
                break;
        }
    }

    private readonly record struct Report(Kind Kind)
    {
        public Vector2 Position { get; init; }
        public MouseButton Button { get; init; }
        public Key Key { get; init; }
        public bool Down { get; init; }
        public float Notches { get; init; }
        public Rune Character { get; init; }
    }
}
