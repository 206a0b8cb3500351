using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>One base statistic of the character sheet, with the points spent on it and the button that spends one.</summary>
public sealed class VLUICharacterStatInfo : Component
{
    private VLUICharacterDlg? _Owner;

    [Wired]
    private Label _StatNameLabel = null!;

    [Wired]
    private Label _StatValueLabel = null!;

    [Wired]
    private VLUIButton _FreeStatBtn = null!;

    [Wired]
    private Label _FreeStatValueLabel = null!;

    private int _StatIndex = -1;
    private bool _IsInit;

    public VLUIButton FreeStatBtn => _FreeStatBtn;

    /// <summary>Binds the row once; later calls change nothing.</summary>
    public bool Init(VLUICharacterDlg owner, int statIndex)
    {
        if (_IsInit)
            return false;

        (_Owner, _StatIndex, _IsInit) = (owner, statIndex, true);
        return true;
    }

    /// <param name="freestatvalue">The points spent; a negative number leaves the shown one.</param>
    public void SetStat(int strID, int value, int drugvalue, int freestatvalue)
    {
        if (strID != 0)
            _StatNameLabel.Text = VLStringTable.Get(strID);
        _StatValueLabel.Text = drugvalue >= 1 ? $"{value}(+{drugvalue})" : $"{value}";
        if (freestatvalue >= 0)
            _FreeStatValueLabel.Text = $"{freestatvalue}";
        Owner.SetActive(true);
    }

    protected override void OnCreate() => _FreeStatBtn.onClick = OnFreeStatBtnClick;

    private void OnFreeStatBtnClick() => _Owner?.USET_STAT_POINT(_StatIndex);
}
