namespace Lotus.Client.UI.Hud;

/// <summary>The damage that I take.</summary>
public sealed class VLUIBattleFx_Damage : BattleAmount;
