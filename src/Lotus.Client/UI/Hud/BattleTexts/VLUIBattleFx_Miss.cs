namespace Lotus.Client.UI.Hud;

/// <summary>A blow has missed.</summary>
public sealed class VLUIBattleFx_Miss : VLUIBattleFx;
