using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>
/// Feeding pets from the bag to the worn one. The preview shows the worn pet's growth after all the chosen are fed,
/// and the pets go to the server one at a time, each once the one before has been answered.
/// </summary>
public sealed class VLUIPetAbsorb : Component
{
    private const int NoPetWornText = 95713;
    private const int GrownEnoughText = 95709;
    private const int NothingChosenText = 95717;
    private const int NotEnoughSilverText = 10528;
    private const int RareChosenText = 97113;
    private const int PreviewText = 94103;
    private const int YesButton = 1;
    private const int AbsorbUse = 1;
    private const int HighestModelToFeed = 3;

    /// <summary>Absorbing raises a pet to half its growth at most.</summary>
    private const int PreviewCap = 50;

    [Wired]
    private VLUIItem _CurEquipPet = null!;

    [Wired]
    private VLUIButton _AbsorbBtn = null!;

    [Wired(Optional = true)]
    private VLUIButton? _ResetBtn = null;

    [Wired]
    private Label _AbsorbCostLabel = null!;

    [Wired]
    private Label _NextExpLabel = null!;

    [Wired]
    private SceneObject _Effect = null!;

    private readonly List<(int Slot, ITEM_FACTOR Item)> _CurAbsorbList = [];
    private VLUIPetDlg? _Owner;
    private bool _isInit;
    private bool _CheckAgree;

    /// <summary>Whether the last pet to send was turned away before it left, and so was never fed.</summary>
    private bool _WasRefused;

    /// <summary>
    /// The slot of the pet on its way, or -1. Any use of an item is answered alike, and only the answer for this pet
    /// may send the next: a potion drunk meanwhile must not feed pets that the player has not yet confirmed.
    /// </summary>
    private int _SentSlot = -1;

    public IReadOnlyList<(int Slot, ITEM_FACTOR Item)> Chosen => _CurAbsorbList;

    public string Preview => _NextExpLabel.Text;

    public bool IsEffectShown => _Effect.IsActiveSelf;

    private static ref ITEM_FACTOR WornPet => ref VL_GLOBAL_DATA.CUR_AVATAR.mEquipInfo[VLDT.EquipSlotID._00_PET];

    public bool Init(VLUIPetDlg owner)
    {
        _Owner = owner;
        if (_isInit)
            return false;

        Owner.SetActive(false);
        _Effect.SetActive(false);
        _CurAbsorbList.Clear();
        _SentSlot = -1;
        DrawWornPet();
        _ResetBtn?.onClick = ResetData;
        _AbsorbBtn.onClick = OnClickAbsorbBtn;
        ResetLabel();
        Owner.SetActive(true);
        _isInit = true;
        return true;
    }

    public void Close()
    {
        _isInit = false;
        _SentSlot = -1;
        ResetData();
        _Effect.SetActive(false);
        Owner.SetActive(false);
    }

    public void ResetData()
    {
        _CurAbsorbList.Clear();
        _Owner?.OnClearBag();
        ResetLabel();
    }

    public void ResetLabel()
    {
        SetCostLabel();
        SetExpLabel();
    }

    public bool SetOnObjectItem(int slotIndex, ITEM_FACTOR itemFactor)
    {
        if (itemFactor.mIndex == 0 || !VLComposeUtil.IsPetCombineItem(VLItemUtil.Find(itemFactor.mIndex)))
            return false;

        if (WornPet.mIndex == 0)
        {
            Tell.Toast(NoPetWornText);
            return false;
        }

        var place = _CurAbsorbList.FindLastIndex(entry => entry.Slot == slotIndex);
        if (place >= 0)
        {
            if (_CurAbsorbList[place].Item.IsAuctionEqualItem(itemFactor))
                _CurAbsorbList.RemoveAt(place);
            ResetLabel();
            return false;
        }

        _CurAbsorbList.Add((slotIndex, itemFactor));
        ResetLabel();
        return true;
    }

    /// <summary>Whether the worn pet may still be fed: it has not reached half its growth.</summary>
    public bool CheckEquipPet()
    {
        if (WornPet.mIndex == 0)
            return false;

        var growth = VLPetUtil.GetPetGrowth(WornPet.mIndex, WornPet.mExperience);
        if (VLPetUtil.GetMysticModelNo(growth) < HighestModelToFeed)
            return true;

        Tell.Toast(GrownEnoughText);
        return false;
    }

    public void OnClickAbsorbBtn()
    {
        _CheckAgree = false;
        if (_CurAbsorbList.Count == 0)
        {
            Tell.Toast(NothingChosenText);
            return;
        }
        if (!CheckEquipPet())
            return;

        foreach (var (_, pet) in _CurAbsorbList)
        {
            if (VLItemUtil.Find(pet.mIndex) is not { } row)
                return;
            if (row.mType == E_ITEM_GRADE.GRADE_4)
            {
                _CheckAgree = true;
                break;
            }
        }

        if (!VLInvenUtil.HaveEnoughSilverMoney(_CurAbsorbList.Count * VLPetUtil.PetAbsorbPrice))
            Tell.Toast(NotEnoughSilverText);
        else if (_CheckAgree)
            VLUIScene.Current?.OpenYesNoMsgBox(
                VLStringTable.Get(RareChosenText),
                onClose: (_, button) =>
                {
                    if (button == YesButton)
                        OnAbsorb();
                }
            );
        else
            OnAbsorb();
    }

    /// <summary>Sends the first chosen pet, which leaves the choice only once it is on its way.</summary>
    /// <returns>Whether a request went out.</returns>
    public bool OnAbsorb()
    {
        if (_CurAbsorbList.Count == 0 || !CheckEquipPet())
            return false;

        var (slot, pet) = _CurAbsorbList[0];
        if (VLItemUtil.Find(pet.mIndex) is not { mSort: E_ITEM_SORT.MYSTIC })
        {
            _CurAbsorbList.RemoveAt(0);
            return false;
        }
        _WasRefused = !VL_NETWORK_OBJECT.Instance.T_USE_INVENTORY_ITEM(slot, 0, 0, AbsorbUse);
        if (_WasRefused)
            return false;

        _CurAbsorbList.RemoveAt(0);
        _SentSlot = slot;
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(E_EXTRA_SOUND_TYPE.ENHANCE_SUCCESS_ETC);
        return true;
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterMsgListeners(VLMsnLRT mode) =>
        VLMessenger<int, int, int, int>.RegisterListener(
            mode,
            VLMsgID.R_USE_INVENTORY_ITEM_OK,
            R_USE_INVENTORY_ITEM_OK
        );

    private void R_USE_INVENTORY_ITEM_OK(int result, int slot, int secondSlot, int equipSlot)
    {
        if (_SentSlot == -1 || slot != _SentSlot)
            return;

        _SentSlot = -1;
        if (result != 0)
        {
            ResetData();
            return;
        }
        _WasRefused = false;
        if (OnAbsorb())
            return;

        if (!_WasRefused)
            _Effect.SetActive(true);
        _CurAbsorbList.Clear();
        ResetData();
        DrawWornPet();
    }

    private void DrawWornPet()
    {
        _CurEquipPet.SetActiveEx(false);
        if (WornPet.mIndex == 0)
            return;

        _CurEquipPet.InitializeOrReset(WornPet);
        _CurEquipPet.SetActiveEx(true);
    }

    private void SetCostLabel() =>
        _AbsorbCostLabel.Text =
            _CurAbsorbList.Count == 0 ? "" : $"{(long)_CurAbsorbList.Count * VLPetUtil.PetAbsorbPrice:N0}";

    private void SetExpLabel()
    {
        var worn = WornPet;
        if (_CurAbsorbList.Count == 0 || worn.mIndex == 0 || !VLPetDataTable.TRY_GET_PET_DATA(worn.mIndex, out var row))
        {
            _NextExpLabel.Text = "";
            return;
        }

        long total = worn.mExperience;
        foreach (var (_, pet) in _CurAbsorbList)
        {
            if (!VLPetDataTable.TRY_GET_PET_DATA(pet.mIndex, out var own))
                continue;
            total += pet.mExperience >= own.mMaxExp / 100 ? pet.mExperience / 2 : own.mMaxExp / 200;
        }

        var most = row.mMaxExp;
        var preview = total > most / 2 ? PreviewCap : total * 100f / most;
        _NextExpLabel.Text = VLStringTable.Format(PreviewText, $"{preview:F2}%");
    }
}
