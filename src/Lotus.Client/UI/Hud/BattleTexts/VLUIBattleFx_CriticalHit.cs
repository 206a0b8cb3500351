namespace Lotus.Client.UI.Hud;

/// <summary>The damage of my critical hit.</summary>
public sealed class VLUIBattleFx_CriticalHit : BattleAmount;
