/*
 * Writes one row of an item's details, a name beside a value. The two ability methods build the
 * value from a main part and up to two bracketed bonuses, each in its own colour.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>A name and its value; the row shows and hides with its name.</summary>
public sealed class InfoTab_OneLine : Component
{
    private const string Base = "#FF9000";
    private const string Growth = "#05D310";
    private const string Collection = "#009EFF";

    [Wired]
    public Label Left { get; private set; } = null!;

    [Wired]
    public Label Right { get; private set; } = null!;

    public void Show(string name, string value)
    {
        Left.Text = name;
        Right.Text = value;
        Owner.SetActive(true);
    }

    /// <summary>
    /// At most two decimals are kept and trailing zeros dropped: 12.5, 3 and 0 read 12.5%(+3%),
    /// with no third part.
    /// </summary>
    public void SetRightTxt_Percent(float main, float add, float other) =>
        Right.Text = Colored(Base, $"{main:0.##}%") + Bonus($"{add:0.##}%", add, $"{other:0.##}%", other);

    public void SetRightTxt_Ability(float main, float add, float other) =>
        Right.Text = Colored(Base, $"{main:n0}") + Bonus($"{add:n0}", add, $"{other:n0}", other);

    /// <summary>
    /// A bonus of zero or less leaves no trace, not even empty brackets, so a row without bonuses
    /// shows only its main value.
    /// </summary>
    private static string Bonus(string growthText, float growth, string collectionText, float collection) =>
        (growth > 0 ? Colored(Growth, $"(+{growthText})") : "")
        + (collection > 0 ? Colored(Collection, $"(+{collectionText})") : "");

    private static string Colored(string color, string text) => $"<color={color}>{text}</color>";
}
