/*
 * Runs the weapon collection page around its scroller, which does the listing. Opening sets up the
 * five filter buttons, readies the scroller and lists group 0; each button then asks the scroller
 * for its own group. Reopening refreshes the scroller without setting the buttons up again. The
 * scroller's message listeners are added when the page is shown and removed when it is hidden.
 */
using Lotus.Client.UI.Hud;

namespace Lotus.Client.UI.Items;

/// <summary>The weapon collection: every set of the player's tribe, filtered by grade, and what finished sets give.</summary>
public sealed class VLUICollectItemDlg : VLUIDlgBox
{
    private const int Title = 233099;

    [Wired]
    private VLUICollectionEffectBtn _AllBtn = null!;

    [Wired]
    private VLUICollectionEffectBtn _Group_0_Btn = null!;

    [Wired]
    private VLUICollectionEffectBtn _Group_1_Btn = null!;

    [Wired]
    private VLUICollectionEffectBtn _Group_2_Btn = null!;

    [Wired]
    private VLUICollectionEffectBtn _Group_3_Btn = null!;

    [Wired]
    private VLUICollectItemScroller _CollectionItemScroller = null!;

    /// <summary>
    /// Created once and reused, because each OnOpen runs EnrollButton again through Init.
    /// </summary>
    private VLUIEffectButtonGroup? _ButtonGroup;

    /// <summary>The character's registered places by collection, which the main menu fills and this dialog adds to.</summary>
    public static Dictionary<int, WEAPON_COLLECTION> AvtarCurrCollection { get; } =
        new(VLWeaponCollectionDataTable.WeaponCollectionDic.Count);

    public override bool IsPage => true;

    public VLUICollectItemScroller Scroller => _CollectionItemScroller;

    public bool Init()
    {
        EnrollButton();
        _CollectionItemScroller.Init();
        return true;
    }

    public void EnrollButton()
    {
        _ButtonGroup ??= new VLUIEffectButtonGroup();
        (VLUICollectionEffectBtn Button, int Label, Action Action)[] tabs =
        [
            (_AllBtn, 11433, OnAllBtnClick),
            (_Group_0_Btn, 11649, () => OnGroupBtnClick(1)),
            (_Group_1_Btn, 11650, () => OnGroupBtnClick(2)),
            (_Group_2_Btn, 11651, () => OnGroupBtnClick(4)),
            (_Group_3_Btn, 10080, () => OnGroupBtnClick(3)),
        ];
        // The group passed to the scroller does not follow the button names: _Group_2_Btn asks for
        // 4 and _Group_3_Btn for 3.
        foreach (var (button, label, action) in tabs)
        {
            _ButtonGroup.RegisterButtonGroup(button);
            button.SetButton(_ButtonGroup, action, label);
        }
        _ButtonGroup.RefreshGroupUI(0);
    }

    public void OnAllBtnClick() => _CollectionItemScroller.EnrollItemList(0);

    public void OnGroupBtnClick(int group) => _CollectionItemScroller.EnrollItemList(group);

    /// <summary>The completion animation raises the touch block through its dialog, which lowers it when hidden.</summary>
    public void Block(bool isOn) => BlockTouch(isOn);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Gives the scroller its way back to this dialog, through which Block can be reached.
        _CollectionItemScroller.Dialog = this;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Init();
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(Title));
        // Lists group 0 directly, so a fresh opening starts from the same list as the all button.
        OnAllBtnClick();
    }

    protected override void OnReopen()
    {
        base.OnReopen();
        _CollectionItemScroller.Init();
        // Unlike OnOpen, this does not call OnAllBtnClick, so reopening does not itself ask for
        // group 0.
        _CollectionItemScroller.RefreshCollectionInfo(false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        _CollectionItemScroller.RegisterListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Mirrors the registration in OnShown; the two must stay paired, or the scroller would go
        // on hearing messages while hidden.
        _CollectionItemScroller.RegisterListeners(VLMsnLRT.REMOVE_LISTENER);
        _CollectionItemScroller.StopEffect();
    }
}
