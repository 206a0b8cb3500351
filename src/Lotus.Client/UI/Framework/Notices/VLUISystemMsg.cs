namespace Lotus.Client.UI.Framework;

/// <summary>The system line.</summary>
public sealed class VLUISystemMsg : QueuedMessageSlot
{
    private const float SHOW_TIME = 3;

    protected override float ShowTime => SHOW_TIME;

    protected override bool FadesOut => true;

    // Its label fades as a child of its background, whose opacity each text sets back to full.
    protected override Color? TextColor => Color.White;
}
