/*
 * Carries the type and key of one destination and hands itself to the map panel when clicked.
 * Setup gives it the owner, without which a click does nothing, and SetSelect switches the icon
 * between the highlight and its own colour.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>A destination's button on the zone map: an NPC (type 0) or a hunting ground (type 1).</summary>
[Needs(typeof(Button))]
public sealed class VLUIZoneObjIconButton : Component
{
    private static readonly Color SelectedColor = new(1, 0.92156863f, 0.015686275f, 1);

    private VLUIZIMapPanel? _Owner;
    private Color _DefaultColor;

    [Wired]
    public Image _IconImg { get; private set; } = null!;

    public int ObjType { get; private set; }

    public int Key { get; private set; }

    public bool IsSelected { get; private set; }

    public void Setup(VLUIZIMapPanel owner, int objType, int key) => (_Owner, ObjType, Key) = (owner, objType, key);

    public void SetSelect(bool val)
    {
        IsSelected = val;
        _IconImg.Color = val ? SelectedColor : _DefaultColor;
    }

    protected override void OnCreate()
    {
        // Read before any highlight is applied, so that deselecting can bring back the colour the
        // icon was made with.
        _DefaultColor = _IconImg.Color;
        Owner.Get<VLUIButton>()!.onClick = OnSelfClick;
    }

    private void OnSelfClick() => _Owner?.OnMapObjIconBtnClick(this);
}
