/*
 * Draws one mastery from its table entry and hands a click to the owning dialog with its own
 * position. Init has to run first, since it sets that owner and position. R_SelectBtnClick and
 * R_Activate later change the look without reading the table again.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>A mastery of the list: what it gives, what it costs, and whether it is bought.</summary>
public sealed class VLUIFiveEleMasteryBtn : Component
{
    [Wired]
    private Label[] _Txts = [];

    [Wired]
    private SceneObject _ActivatedImg = null!;

    [Wired]
    private SceneObject _SelectImg = null!;

    [Wired]
    private VLUIButton _SelectBtn = null!;

    [Wired]
    private Image _Fx_Activate = null!;

    private VLUIFiveEleDlg? _Owner;
    private int _Idx;

    public VLUIButton SelectButton => _SelectBtn;

    /// <summary>
    /// Follows the image that Init shows or hides, so it changes with the next Init and not with
    /// R_Activate.
    /// </summary>
    public bool IsBought => _ActivatedImg.IsActiveSelf;

    public void Init(VLUIFiveEleDlg owner, int position, bool bought)
    {
        (_Owner, _Idx) = (owner, position);
        // Positions start at 0 and table keys at 1, so position 0 reads entry 1. Without an entry
        // the row keeps its earlier look.
        if (!VLMasteryDataTable.TRY_GET_MASTERY_DATA(position + 1, out var mastery))
        {
            Debug.LogError(FiveEleText.BadMastery(position + 1));
            return;
        }

        _ActivatedImg.SetActive(bought);
        _SelectImg.SetActive(false);
        _Txts[0].Text = VLUIFiveEleDlg.GetMasteryName(mastery.mGetAbility[0], mastery.mGetAbility[1]);
        // mGetAbility holds two pairs, at 0 and 1 and at 2 and 3. A 0 at index 2 means there is no
        // second ability, and its label is hidden.
        _Txts[1].SetActiveEx(mastery.mGetAbility[2] != 0);
        if (mastery.mGetAbility[2] != 0)
            _Txts[1].Text = VLUIFiveEleDlg.GetMasteryName(mastery.mGetAbility[2], mastery.mGetAbility[3]);
        _Txts[2].Text = $"{mastery.mNeedPoint}";
        _Txts[3].Text = VLStringTable.Get(bought ? FiveEleText.Bought : FiveEleText.NotBought);
        // A mastery already bought can't be selected again.
        _SelectBtn.SetInteractable(!bought);
    }

    public void OnSelectBtnClick()
    {
        _SelectImg.SetActive(true);
        _Owner?.OnMasteryListBtnClick(_Idx);
    }

    /// <summary>Unselects it unless it is the one chosen.</summary>
    public void R_SelectBtnClick(int position)
    {
        if (position != _Idx)
            _SelectImg.SetActive(false);
    }

    public void R_Activate()
    {
        _Txts[3].Text = VLStringTable.Get(FiveEleText.Bought);
        _Fx_Activate.Owner.SetActive(true);
        Tween
            .Run(this, 1, 0, 1, alpha => _Fx_Activate.Color = _Fx_Activate.Color with { A = alpha })
            .Eased(Ease.InExpo)
            .Then(() =>
            {
                // The tween changes only the alpha; hiding the image and going back to white
                // readies it for the next run.
                _Fx_Activate.Owner.SetActive(false);
                _Fx_Activate.Color = Color.White;
            });
    }

    protected override void OnCreate() => _SelectBtn.onClick = OnSelectBtnClick;
}
