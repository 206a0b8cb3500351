/*
 * Records hooks for the life-cycle tests: each override passes its name to Note, which adds an
 * entry such as "a.create" and then calls Reaction. Both are static and shared by all probes, so a
 * test must start from a cleared journal and a null Reaction.
 */
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Scenes;

/// <summary>Writes each hook that reaches it into a shared journal, and then does what the test asks for.</summary>
internal sealed class Probe : Component
{
    public static List<string> Journal { get; } = [];

    public static Action<Probe, string>? Reaction { get; set; }

    [Wired(Optional = true)]
    public Probe[] Friends { get; set; } = [];

    [Authored]
    public int Strength { get; set; }

    /// <summary>
    /// Empties the journal, so the next call returns just the later hooks.
    /// </summary>
    public static string TakeJournal()
    {
        var text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnShown() => Note("shown");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnHidden() => Note("hidden");

    protected override void OnRelease() => Note("release");

    private void Note(string hook)
    {
        // Written before the reaction, so a hook that throws is still recorded.
        Journal.Add($"{Name}.{hook}");
        Reaction?.Invoke(this, hook);
    }
}
