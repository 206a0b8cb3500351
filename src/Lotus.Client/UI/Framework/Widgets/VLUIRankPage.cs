/*
 * Holds the current page and its upper limit, and tells its user when a click changes the page.
 * SetPage stores the range and the callback without running it; the two buttons go through TurnTo,
 * which does run it. A click at either end does nothing.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>Turns pages, which count from 1. The shared template Pager makes one.</summary>
public sealed class VLUIRankPage : Component
{
    [Wired]
    private VLUIButton _PrevButton = null!;

    [Wired]
    private VLUIButton _NextButton = null!;

    [Wired(Optional = true)]
    private Label? _PageLabel = null;

    private Action? _PageChangeAction;

    public int MaxPage { get; private set; } = 1;
    public int CurrPage { get; private set; } = 1;

    /// <inheritdoc cref="SetPage(int, int, Action)"/>
    public void SetPage(int maxpage, Action? pageaction)
    {
        (CurrPage, MaxPage, _PageChangeAction) = (1, maxpage, pageaction);
        SetPageLabel();
    }

    /// <param name="pageaction">Runs when the player turns to another page, which it finds in <see cref="CurrPage"/>.</param>
    public void SetPage(int currpage, int maxpage, Action? pageaction)
    {
        // With no pages the limit is still 1, and the current page is pulled into range: page 5 of
        // 3 becomes 3.
        MaxPage = Math.Max(maxpage, 1);
        CurrPage = Math.Clamp(currpage, 1, MaxPage);
        _PageChangeAction = pageaction;
        SetPageLabel();
    }

    public void OnNextPageClick()
    {
        if (CurrPage < MaxPage)
            TurnTo(CurrPage + 1);
    }

    public void OnPrevPageClick()
    {
        if (CurrPage > 1)
            TurnTo(CurrPage - 1);
    }

    public void SetPageLabel()
    {
        CurrPage = Math.Min(CurrPage, MaxPage);
        _PageLabel?.Text = $"{CurrPage}/{MaxPage}";
    }

    protected override void OnCreate()
    {
        _PrevButton.onClick = OnPrevPageClick;
        _NextButton.onClick = OnNextPageClick;
        SetPageLabel();
    }

    private void TurnTo(int page)
    {
        // Set before the callback, which reads CurrPage. The label follows the callback, so it
        // also shows any range that the callback sets.
        CurrPage = page;
        _PageChangeAction?.Invoke();
        SetPageLabel();
    }
}
