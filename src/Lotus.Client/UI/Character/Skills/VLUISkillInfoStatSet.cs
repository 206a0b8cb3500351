/*
 * Writes and blanks the labels of one details line. The title belongs to the left half and the
 * subtitle to the right, so SetOffLeft and SetOffRight can clear one column and keep the other,
 * and SetOffStat joins them.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>A line of the skill details: a title, and a value at the current level beside one at the next.</summary>
public sealed class VLUISkillInfoStatSet : Component
{
    private static readonly Color NextColour = new(1, 0.92156863f, 0.015686275f, 1);

    [Wired(Optional = true)]
    private Label? _Title = null;

    [Wired(Optional = true)]
    private Label? _SubTitle = null;

    [Wired]
    private Label _PrevStat = null!;

    [Wired]
    private Label _NextStat = null!;

    public void SetStat(string title, string left, string right)
    {
        _Title?.Text = title;
        _PrevStat.Text = left;
        SetNext(right);
    }

    public void SetNotLearnStat(string title, string left, string right) => SetStat(title, left, right);

    /// <summary>
    /// Used for the grade line, whose texts already carry their own word. It leaves the colour of
    /// the right label as it is.
    /// </summary>
    public void SetNonTitleStat(string left, string right)
    {
        _Title?.Text = "";
        _SubTitle?.Text = "";
        _PrevStat.Text = left;
        _NextStat.Text = right;
    }

    public void SetOffLeft()
    {
        _Title?.Text = "";
        _PrevStat.Text = "";
    }

    public void SetOffRight()
    {
        _NextStat.Text = "";
        _SubTitle?.Text = "";
    }

    public void SetOffStat()
    {
        SetOffLeft();
        SetOffRight();
    }

    /// <summary>
    /// Sets the highlight colour together with the text, so a filled option line does not depend on
    /// the label's authored colour.
    /// </summary>
    private void SetNext(string right)
    {
        _NextStat.Text = right;
        _NextStat.Color = NextColour;
    }
}
