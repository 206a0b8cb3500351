/*
 * Draws one VLUIZoneInfo in a cell that the recycling list may hand out again for another row, so
 * each refresh has to set whatever an earlier row could have left behind. SetItem stores the row
 * and the dialog, then Refresh shows either the heading text or the button with its name, icon and
 * background. A click goes back to the dialog, which changes IsSelected on the rows and has the
 * cells refreshed.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>A row of the zone information dialog: a destination, or the heading of a kind of warp.</summary>
public sealed class VLUIZoneInfoCellView : ListCell
{
    private const int OneLineName = 0;
    private const int TwoLineName = 1;
    private const int MonsterIcon = 1;

    private static readonly Color MonsterColor = new(1, 0, 0, 1);

    private VLUIZoneInfoDlg? _Owner;

    [Wired]
    public VLUIButton Button { get; private set; } = null!;

    /// <summary>The background when not selected, then when selected.</summary>
    [Wired]
    public SceneObject[] ButtonBG { get; private set; } = [];

    [Wired]
    public SceneObject IconObj { get; private set; } = null!;

    /// <summary>NPC, monster, boss, and one that rows never show.</summary>
    [Wired]
    public Image[] Icon { get; private set; } = [];

    /// <summary>For the names of NPCs and monsters, then for the two lines of a zone.</summary>
    [Wired]
    public Label[] NameLbl { get; private set; } = [];

    [Wired]
    public SceneObject ZoneTypeObj { get; private set; } = null!;

    [Wired]
    public Label ZoneTypeTxt { get; private set; } = null!;

    public VLUIZoneInfo? DestZoneInfo { get; private set; }

    public bool IsZoneTypeCellView { get; private set; }

    public void SetItem(VLUIZoneInfoDlg owner, VLUIZoneInfo? info)
    {
        (_Owner, DestZoneInfo) = (owner, info);
        // Headings carry HeadingZoneNumber, which is -1; 0 and above are destinations, and a null
        // row is not a heading.
        IsZoneTypeCellView = info is { ZoneNumber: < 0 };
        Refresh();
    }

    public override void RefreshCell() => Refresh();

    public void Refresh()
    {
        if (DestZoneInfo is not { } info)
        {
            Clear();
            return;
        }

        ZoneTypeObj.SetActive(IsZoneTypeCellView);
        Button.Owner.SetActive(!IsZoneTypeCellView);
        // The button is already switched off at this point, so a heading can leave the name, icon
        // and background as they were.
        if (IsZoneTypeCellView)
        {
            ZoneTypeTxt.Text = info.ZoneName;
            return;
        }

        SetNameLbl(info);
        SetIcon(info.IconType);
        SetSelect(info.IsSelected);
    }

    protected override void OnCreate()
    {
        Button.onClick = OnSelfClick;
        Icon[MonsterIcon].Color = MonsterColor;
    }

    private void Clear()
    {
        foreach (var label in NameLbl)
            label.Text = "";
        IconObj.SetActive(false);
        ZoneTypeObj.SetActive(false);
        SetSelect(false);
    }

    private void SetNameLbl(VLUIZoneInfo info)
    {
        // Every other kind uses the second label, because a zone's text holds a line break between
        // its name and its levels.
        var shown = info.DestType is E_AUTO_MOVE_DEST_TYPE.NPC or E_AUTO_MOVE_DEST_TYPE.MONSTER
            ? OneLineName
            : TwoLineName;
        for (var i = 0; i < NameLbl.Length; i++)
            NameLbl[i].Owner.SetActive(i == shown);
        NameLbl[shown].Text = info.ZoneName;
    }

    private void SetIcon(int iconType)
    {
        IconObj.SetActive(iconType != 0);
        // Icon types count from 1 and the array from 0, so type 3 lights Icon[2]. The last image
        // stays off whatever the type, and type 0 matches none.
        for (var i = 0; i < Icon.Length; i++)
            Icon[i].Owner.SetActive(i == iconType - 1 && i < Icon.Length - 1);
    }

    private void SetSelect(bool val)
    {
        ButtonBG[0].SetActive(!val);
        ButtonBG[1].SetActive(val);
    }

    private void OnSelfClick()
    {
        if (!IsZoneTypeCellView)
            _Owner?.OnZoneInfoCellViewClick(this);
    }
}
