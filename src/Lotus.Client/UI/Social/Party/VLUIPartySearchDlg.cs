/*
 * Lists the found parties in a recycling list. OnOpen fetches the view without a party from the
 * HUD, becomes the list's source and calls LoadData, which gathers the parties and reloads; the
 * list then asks back for the count, the sizes and the cells.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>The parties that the last search found, with their members so far.</summary>
public sealed class VLUIPartySearchDlg : VLUIDlgBox, IListSource
{
    [Wired]
    private VLUIButton _ExitBtn = null!;

    [Wired]
    private RecyclingList _List = null!;

    [Wired]
    private VLUIPartySearchResultItem _CellTemplate = null!;

    [Authored]
    public float CellSize { get; set; } = 200;

    public VLUINonePartyState? NonePartyState { get; private set; }

    public List<C_PartyInfo> PartyData { get; private set; } = [];

    public void LoadData()
    {
        PartyData = [];
        // Asks by rising index until the first null, so the count need not be known. Without the
        // view the result is empty.
        for (var index = 0; NonePartyState?.GetPartyInfo(index) is { } party; index++)
            PartyData.Add(party);
        _List.Reload();
    }

    public int GetNumberOfCells(RecyclingList list) => PartyData.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_CellTemplate);
        // An index past the data passes null, which leaves the cell hidden.
        cell.Initialize(dataIndex < PartyData.Count ? PartyData[dataIndex] : null);
        return cell;
    }

    protected override void OnOpen()
    {
        _ExitBtn.onClick = () => Close();
        NonePartyState = VLUIGame.Instance?.HUD?.LEFT_MENU.PartyPanel.NonePartyState;
        Owner.SetActive(true);
        _List.Source = this;
        LoadData();
    }
}
