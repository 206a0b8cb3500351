namespace Lotus.Engine.Audio;

/// <summary>The place from which positional sources are heard. Of several, the one shown last counts.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Shown = [];

    public static SoundListener? Current => Shown.Count > 0 ? Shown[^1] : null;

    protected override void OnShown() => Shown.Add(this);

    protected override void OnHidden() => Shown.Remove(this);
}
