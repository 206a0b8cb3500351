/*
 * Shows either statistic lines or a description in one panel, both under the same title label.
 * ShowItem is the whole path: it resets the panel, then writes the description if there are no
 * abilities, or the title and one line for each ability. The setters only add to what is there, so
 * ResetStat has to come first. Labels that are not wired are skipped.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>Up to three statistics of an item under a title, or else its description.</summary>
public sealed class VLUIStoreItemStat : Component
{
    [Wired(Optional = true)]
    private SceneObject? _TitleMark = null;

    [Wired(Optional = true)]
    private Label? _Title = null;

    [Wired(Optional = true)]
    private Label? _DescriptionLabel = null;

    [Wired(Optional = true)]
    private Label? _FristStatTitle = null;

    [Wired(Optional = true)]
    private Label? _FristStatDesc = null;

    [Wired(Optional = true)]
    private Label? _SecondStatTitle = null;

    [Wired(Optional = true)]
    private Label? _SecondStatDesc = null;

    [Wired(Optional = true)]
    private Label? _ThridStatTitle = null;

    [Wired(Optional = true)]
    private Label? _ThridStatDesc = null;

    public void ResetStat()
    {
        _TitleMark?.SetActive(false);
        foreach (
            var label in (Label?[])
                [_Title, _DescriptionLabel, .. Lines().SelectMany(line => (Label?[])[line.Title, line.Value])]
        )
            label?.Text = "";

        // Empty lines would push what is shown apart.
        _DescriptionLabel.SetActiveEx(false);
        // A line is hidden through the parent of its title, so the whole row goes and not just its
        // text.
        foreach (var (title, _) in Lines())
            title?.Owner.Parent?.SetActive(false);
    }

    public void SetStatTitle(string title)
    {
        _TitleMark?.SetActive(true);
        _Title?.Text = title;
    }

    /// <summary>
    /// Lines outside 0 to 2 are ignored, which lets ShowItem pass a longer list: of five abilities,
    /// those at 3 and 4 are dropped.
    /// </summary>
    public void SetStatDescByIdx(int line, int textId, int value)
    {
        if (line is < 0 or > 2)
            return;

        var (title, text) = Lines()[line];
        // Undoes the hiding done by ResetStat; a line that is never set stays hidden.
        title?.Owner.Parent?.SetActive(true);
        title?.Text = VLStringTable.Get(textId);
        text?.SetText($"{value}");
    }

    /// <summary>
    /// Needs both texts. If either is empty the panel is left as it was, without even the title
    /// mark.
    /// </summary>
    public void SetDescription(string title, string text)
    {
        if (string.IsNullOrEmpty(title) || string.IsNullOrEmpty(text))
            return;

        _TitleMark?.SetActive(true);
        _Title?.Text = title;
        _DescriptionLabel.SetActiveEx(true);
        _DescriptionLabel?.Text = text;
    }

    /// <summary>What a store's pop-up says of an article: its first three statistics, or its description if it has none.</summary>
    public void ShowItem(IReadOnlyList<ItemAbilityRow> abilities, string description)
    {
        // Clears the previous item, whose second and third lines would otherwise remain under an
        // item with one statistic.
        ResetStat();
        if (abilities.Count == 0)
        {
            if (description.Length > 0)
                SetDescription(VLStringTable.Get(StoreText.DescriptionTitle), description);
            return;
        }

        SetStatTitle(VLStringTable.Get(StoreText.StatTitle));
        for (var line = 0; line < abilities.Count; line++)
            SetStatDescByIdx(line, abilities[line].TextId, abilities[line].Base);
    }

    /// <summary>
    /// The position in the array is the line number that SetStatDescByIdx takes.
    /// </summary>
    private (Label? Title, Label? Value)[] Lines() =>
        [(_FristStatTitle, _FristStatDesc), (_SecondStatTitle, _SecondStatDesc), (_ThridStatTitle, _ThridStatDesc)];
}
