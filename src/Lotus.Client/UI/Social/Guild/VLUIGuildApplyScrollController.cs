/*
 * Turns the applicants in the shared guild data into rows of a recycling list. RefreshInfo copies
 * names and levels into its own entries and calls Reload, and the list asks this source for the
 * number, size and content of its cells. The cells read the copied entries, so a change in the
 * guild data shows only after the next RefreshInfo.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>The applicants to my guild, each name once.</summary>
public sealed class VLUIGuildApplyScrollController : Component, IListSource
{
    [Wired]
    private SceneObject _EmptyListLabel = null!;

    [Wired]
    private RecyclingList _List = null!;

    [Wired]
    private VLUIGuildApplyCellView _RowTemplate = null!;

    [Authored]
    private float _CellSize = 90;

    private readonly List<PermitPlayerList> _ListPermitPlayer = [];

    public IReadOnlyList<PermitPlayerList> ListPermitPlayer => _ListPermitPlayer;

    public void RefreshInfo()
    {
        _ListPermitPlayer.Clear();
        var guild = VL_GLOBAL_DATA.G_GUILD_INFO;
        for (var i = 0; i < guild.mPermitNameInfo.Length; i++)
        {
            var name = guild.mPermitNameInfo[i];
            // Names and levels are parallel arrays, so one index serves both. Empty names are
            // skipped, and of a repeated name only the first entry, with its level, is kept.
            if (name.Length > 0 && !_ListPermitPlayer.Exists(row => row.Nickname == name))
                _ListPermitPlayer.Add(new PermitPlayerList { Nickname = name, Level = guild.mPermitLevelInfo[i] });
        }
        _EmptyListLabel.SetActive(_ListPermitPlayer.Count == 0);
        _List.Reload();
    }

    public int GetNumberOfCells(RecyclingList list) => _ListPermitPlayer.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_RowTemplate);
        cell.SetItem(_ListPermitPlayer[dataIndex].Nickname, _ListPermitPlayer[dataIndex].Level);
        return cell;
    }

    protected override void OnCreate() => _List.Source = this;

    public sealed class PermitPlayerList
    {
        public string Nickname = "";
        public int Level;
    }
}
