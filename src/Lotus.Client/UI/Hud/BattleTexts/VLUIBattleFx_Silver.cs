namespace Lotus.Client.UI.Hud;

/// <summary>The silver that I pick up.</summary>
public sealed class VLUIBattleFx_Silver : BattleAmount
{
    protected override int? GainText => HudText.Silver;
}
