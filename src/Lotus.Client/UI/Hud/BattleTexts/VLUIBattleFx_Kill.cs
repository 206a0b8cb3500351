namespace Lotus.Client.UI.Hud;

/// <summary>A foe has fallen to me.</summary>
public sealed class VLUIBattleFx_Kill : VLUIBattleFx;
