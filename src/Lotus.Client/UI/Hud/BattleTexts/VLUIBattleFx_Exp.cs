namespace Lotus.Client.UI.Hud;

/// <summary>The experience that I gain.</summary>
public sealed class VLUIBattleFx_Exp : BattleAmount
{
    protected override int? GainText => HudText.Experience;
}
