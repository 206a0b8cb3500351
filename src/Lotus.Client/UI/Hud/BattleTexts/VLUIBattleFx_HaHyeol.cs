namespace Lotus.Client.UI.Hud;

/// <summary>A sealed pressure point has been released.</summary>
public sealed class VLUIBattleFx_HaHyeol : LocalisedBattleMark;
