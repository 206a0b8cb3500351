namespace Lotus.Realm;

/// <summary>
/// When the Outlaw's Hideout takes bounty hunters, in seconds: open most of the time and shut for a while in each
/// round, so that a player who has a bounty map finds it open within minutes, and may also find it shut.
/// </summary>
/// <param name="FirstOpening">From the realm's start to the first opening.</param>
/// <param name="Open">How long it takes hunters.</param>
/// <param name="Shut">How long it stays shut before it opens again.</param>
public sealed record HideoutTimes(float FirstOpening = 60, float Open = 480, float Shut = 120)
{
    /// <summary>Open from the realm's first second.</summary>
    public static HideoutTimes AtOnce { get; } = new(FirstOpening: 0);
}
