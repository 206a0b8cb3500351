namespace Lotus.Client.UI.Hud;

/// <summary>A strike has sealed a pressure point.</summary>
public sealed class VLUIBattleFx_JumHyeol : LocalisedBattleMark;
