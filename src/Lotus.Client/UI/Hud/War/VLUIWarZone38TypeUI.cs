namespace Lotus.Client.UI.Hud;

/// <summary>The battle for the falls: only the gauge of whoever is taking them.</summary>
public sealed class VLUIWarZone38TypeUI : VLUIWarOverlay
{
    public void Close() => CloseGauge();
}
