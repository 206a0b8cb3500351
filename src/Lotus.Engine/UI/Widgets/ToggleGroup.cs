namespace Lotus.Engine.UI;

/// <summary>A row or a column below which, at any depth, at most one <see cref="Toggle"/> is on.</summary>
public sealed class ToggleGroup : Strip
{
    [Authored]
    public bool Vertical
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether a click may switch off the toggle that is on. Code always may.</summary>
    [Authored]
    public bool AllowNone { get; set; }

    internal List<Toggle> Toggles => Owner.GetAllInChildren<Toggle>(includeInactive: true);

    private protected override bool IsVertical => Vertical;
}
