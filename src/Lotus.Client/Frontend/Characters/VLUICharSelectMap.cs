namespace Lotus.Client.Frontend;

/// <summary>Marks the stage, and names its two views.</summary>
public sealed class VLUICharSelectMap : Component
{
    [Wired]
    public VLUICharSelectView CharSelectView { get; private set; } = null!;

    [Wired]
    public VLUICharCreateView CharCreateView { get; private set; } = null!;
}
