using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>
/// Gathers what the server grants during a run of boxes or combines, and shows it all when the run ends. Hiding the
/// page empties it.
/// </summary>
public sealed class VLUIGachaResultPage : Component
{
    private const int SilverWork = 8;

    [Wired(Optional = true)]
    private VLUIButton? _ClosBtn = null;

    [Wired]
    private Label _TitleLabel = null!;

    /// <summary>The title, which the host may change: a combine calls its results otherwise.</summary>
    public string Title
    {
        get => _TitleLabel.Text;
        set => _TitleLabel.Text = value;
    }

    [Wired]
    private VLUIGachaResultItem[] _ResultItem = [];

    [Wired(Optional = true)]
    private SceneObject? _WholeEffect = null;

    private readonly List<ITEM_FACTOR> _ResultItemFactors = [];
    private bool _Isinit;
    private Action? OnCloseAction;

    public IReadOnlyList<ITEM_FACTOR> Collected => _ResultItemFactors;

    public void Initialize()
    {
        _ResultItemFactors.Clear();
        foreach (var cell in _ResultItem)
            cell.SetActiveEx(false);
        _Isinit = true;
    }

    /// <param name="duplication">The count that the cell shows: what the run gained.</param>
    public void SetItem(int tWorkSort, ITEM_FACTOR item, int duplication) =>
        _ResultItemFactors.Add(
            item with
            {
                mDuplication = duplication,
                mIndex = tWorkSort == SilverWork ? 1 : item.mIndex,
            }
        );

    /// <returns>Whether the page is shown.</returns>
    public bool UI_GHCHA_END()
    {
        if (!_Isinit || _ResultItemFactors.Count == 0)
            return false;

        var shown = Math.Min(_ResultItemFactors.Count, _ResultItem.Length);
        for (var index = 0; index < _ResultItem.Length; index++)
        {
            _ResultItem[index].SetActiveEx(index < shown);
            if (index < shown)
                _ResultItem[index].SetItem(_ResultItemFactors[index], isffectActive: shown == 1);
        }
        _WholeEffect?.SetActive(_ResultItemFactors.Count > 1);
        Owner.SetActive(true);
        return true;
    }

    public void EnrollCloseEvent(Action closeAction) => OnCloseAction = closeAction;

    protected override void OnCreate() => _ClosBtn?.onClick = Close;

    protected override void OnHidden()
    {
        if (_Isinit)
            Initialize();
    }

    private void Close()
    {
        Owner.SetActive(false);
        OnCloseAction?.Invoke();
    }
}
