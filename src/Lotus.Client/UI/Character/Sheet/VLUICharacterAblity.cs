using System.Globalization;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>One combat statistic of the character sheet: its name and its value.</summary>
public sealed class VLUICharacterAblity : Component
{
    [Wired(Optional = true)]
    private Label? _AblityTitle = null;

    [Wired(Optional = true)]
    private Label? _AblityText = null;

    public void SetAbility(string title, int value) => Write(title, $"{value}");

    public void SetAbility(string title, float value) =>
        Write(title, value.ToString("0.##", CultureInfo.InvariantCulture));

    /// <summary>The addition, from potions, shows in brackets once there is one.</summary>
    public void SetAbility(string title, int value, int additivevalue) =>
        Write(title, additivevalue >= 1 ? $"{value}(+{additivevalue})" : $"{value}");

    private void Write(string title, string value)
    {
        _AblityTitle?.Text = title;
        _AblityText?.Text = value;
    }
}
