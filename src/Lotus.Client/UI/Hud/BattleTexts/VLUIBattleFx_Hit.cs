namespace Lotus.Client.UI.Hud;

/// <summary>The damage that I deal.</summary>
public sealed class VLUIBattleFx_Hit : BattleAmount;
