using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>A battle text that shows its value.</summary>
public abstract class BattleAmount : VLUIBattleFx
{
    [Wired]
    private Label _Text = null!;

    /// <summary>The id of the text that names what was gained; null for a bare number.</summary>
    protected virtual int? GainText => null;

    public override void Activate(int value, Vector3 position)
    {
        base.Activate(value, position);
        if (GainText is { } gain)
            _Text.SetText($"{VLStringTable.Get(gain)} +{value}");
        else
            _Text.SetText($"{value}");
    }
}
