/*
 * Joins the pet bag to the absorb page and passes clicks between them. OnOpen prepares the bag and
 * button once, then OpenUI starts the absorb page or closes the dialog. A bag click goes through
 * OnBagItemClick to the page, which accepts or declines the pet, and the page calls OnClearBag
 * when its choice is emptied.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>The pet dialog: the pets in the bag beside the page that feeds them to the worn pet.</summary>
public sealed class VLUIPetDlg : VLUIDlgBox, IVLUIIntegratedBagOwner
{
    private const int PetTitle = 10080;

    [Wired]
    private VLUIPetBag _PetBag = null!;

    [Wired]
    private VLUIPetAbsorb _PetAbsorb = null!;

    [Wired]
    private Widget _TopMenuRect = null!;

    [Wired]
    private VLUIForgeEffectButton _AbsorbBtn = null!;

    private VLUIEffectButtonGroup? _ButtonGroup;
    private bool _Isinit;

    public E_PET_UI_TYPE CurUIType { get; private set; } = E_PET_UI_TYPE.None;

    public override bool IsPage => true;

    public VLUIPetBag Bag => _PetBag;

    public VLUIPetAbsorb Absorb => _PetAbsorb;

    public void OpenUI(E_PET_UI_TYPE type)
    {
        if (type != E_PET_UI_TYPE.Absorb)
        {
            CurUIType = E_PET_UI_TYPE.None;
            Close(0);
            return;
        }

        CurUIType = E_PET_UI_TYPE.Absorb;
        // Init answers false when the page is already running, so opening it again keeps the pets
        // chosen so far and leaves the bag undrawn.
        if (_PetAbsorb.Init(this))
            OnClearBag();
    }

    public void OpenAbsorb() => OpenUI(E_PET_UI_TYPE.Absorb);

    public void OnBagItemClick(int slotIndex, ITEM_FACTOR itemFactor)
    {
        // False means that the pet was refused or taken back by a second click; its cell is then
        // redrawn to lose its selection.
        if (CurUIType == E_PET_UI_TYPE.Absorb && !_PetAbsorb.SetOnObjectItem(slotIndex, itemFactor))
            OnRestBagItem(slotIndex, itemFactor);
    }

    public void OnRestBagItem(int slotIndex, ITEM_FACTOR itemFactor) => _PetBag.RefreshItem(slotIndex, itemFactor);

    public void OnClearBag() => _PetBag.RefreshBagUI();

    protected override void OnCreate()
    {
        base.OnCreate();
        _PetAbsorb.SetActiveEx(false);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Init();
        // The caller may pass the page as the enum or as its number; anything else becomes None,
        // which closes the dialog.
        var type = DlgValue switch
        {
            E_PET_UI_TYPE chosen => chosen,
            int number => (E_PET_UI_TYPE)number,
            _ => E_PET_UI_TYPE.None,
        };
        _ButtonGroup!.RefreshGroupUI((int)type);
        OpenUI(type);
        // OpenUI may just have closed the dialog, and the menu bar must not open for it then.
        if (IsOpened)
            VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(PetTitle), parent: _TopMenuRect);
    }

    private void Init()
    {
        if (_Isinit)
            return;

        _PetBag.Init(this);
        _ButtonGroup ??= new VLUIEffectButtonGroup();
        _ButtonGroup.RegisterButtonGroup(_AbsorbBtn);
        _AbsorbBtn.SetButton(_ButtonGroup, OpenAbsorb);
        _Isinit = true;
    }
}
