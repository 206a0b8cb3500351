using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>A row of choices for a quick slot, a skill button or auto-hunt.</summary>
public sealed class VLUIHotKeyRegisterDlgCellView : ListCell
{
    [Wired]
    private VLUIHotKeyRegisterDlgItem[] _RegisterItem = [];

    /// <summary>Shows the list from <paramref name="dataIdx"/> on, as choices for the target <paramref name="slotIdx"/>.</summary>
    public void SetItem(IReadOnlyList<(int Index, bool IsSkill)> totList, int dataIdx, int slotIdx)
    {
        for (var column = 0; column < _RegisterItem.Length; column++)
        {
            var (index, isSkill) = totList.ElementAtOrDefault(dataIdx + column);
            _RegisterItem[column].SetItemInfo(index, isSkill, slotIdx);
        }
    }

    /// <summary>The same for a list of skills alone.</summary>
    public void SetItem(IReadOnlyList<int> skillIdx, int dataIdx, int slotIdx) =>
        SetItem([.. skillIdx.Select(skill => (skill, true))], dataIdx, slotIdx);
}
