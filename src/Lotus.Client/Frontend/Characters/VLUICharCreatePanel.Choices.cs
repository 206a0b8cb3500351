/*
 * Keeps the five choices for a character as indices from 0 and reacts to the buttons that change
 * them. A click goes to a handler, which works out the new index, passes it to a setter that
 * stores it and writes its label, and then updates the model in the view, where numbers count from
 * 1. The order matters: the tribe must be set before the weapon, because the weapon list and texts
 * are read through Tribe, and tribe and gender must be set before heads and faces can be stepped
 * through.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;
using static Lotus.Client.Core.VLDT.EquipSlotID;

namespace Lotus.Client.Frontend;

public sealed partial class VLUICharCreatePanel
{
    private const int GenderCount = 2;
    private const int DescriptionsPerWeapon = 5;
    private const int AsideSize = 24;
    private const int FirstGenderText = 900003;
    private const int StyleText = 900005;
    private const int SkillsHeadingText = 13248;
    private const int SkillsFootnoteText = 13254;
    private const int TribeClosedText = 11226;

    [Wired]
    private VLUIButton[] _TribeBtns = [];

    [Wired]
    private VLUIButton[] _GenderBtns = [];

    [Wired]
    private VLUIButton[] _HeadBtns = [];

    [Wired]
    private VLUIButton[] _FaceBtns = [];

    [Wired]
    private VLUIButton[] _WeaponBtns = [];

    [Wired]
    private Label _GenderTxt = null!;

    [Wired]
    private Label _HeadTxt = null!;

    [Wired]
    private Label _FaceTxt = null!;

    [Wired]
    private Label _WeaponTxt = null!;

    [Wired]
    private Label _TribeInfoTitle = null!;

    [Wired]
    private Label[] _TribeInfoTxts = [];

    [Wired]
    private Image[] _SkillImgs = [];

    [Authored]
    private Sprite[] _SkillSprite_Jungpa = [];

    [Authored]
    private Sprite[] _SkillSprite_Sapa = [];

    [Authored]
    private Sprite[] _SkillSprite_Magyo = [];

    private int _TribeIndex = NotChosen;
    private int _GenderIndex = NotChosen;
    private int _HeadIndex = NotChosen;
    private int _FaceIndex = NotChosen;
    private int _WeaponIndex = NotChosen;

    /// <summary>
    /// Needs SetTribe first, since NotChosen would index the array at -1 and throw.
    /// </summary>
    private TribeOffer Tribe => TribeOffer.All[_TribeIndex];

    private Sprite[] SkillSprites =>
        _TribeIndex switch
        {
            0 => _SkillSprite_Jungpa,
            1 => _SkillSprite_Sapa,
            _ => _SkillSprite_Magyo,
        };

    /// <summary>
    /// The added count keeps the sum from going negative, because % keeps the sign in C#. With 15
    /// heads, a step of -1 from 0 gives 14, and a step of 1 from 14 gives 30 % 15 = 0.
    /// </summary>
    public static int CircleIndex(int current, int step, int count) => (current + step + count) % count;

    public void InitInfo() => _TribeIndex = _GenderIndex = _HeadIndex = _FaceIndex = _WeaponIndex = NotChosen;

    public void SetTribe(int index)
    {
        _TribeIndex = Math.Clamp(index, 0, TribeOffer.All.Length - 1);
        _TribeInfoTitle.Text = VLTribeUtil.GetTribeName(_TribeIndex + 1) + Aside(VLStringTable.Get(Tribe.KindText));
    }

    public void SetGender(int index)
    {
        _GenderIndex = Math.Clamp(index, 0, GenderCount - 1);
        _GenderTxt.Text = VLStringTable.Get(FirstGenderText + _GenderIndex);
    }

    /// <summary>
    /// Unlike the setters that clamp, this stores the index as given, so callers keep it in range
    /// with 0 or CircleIndex.
    /// </summary>
    public void SetHead(int index) => (_HeadIndex, _HeadTxt.Text) = (index, StyleName(index));

    public void SetFace(int index) => (_FaceIndex, _FaceTxt.Text) = (index, StyleName(index));

    public void SetWeapon(int index)
    {
        _WeaponIndex = Math.Clamp(index, 0, Tribe.Weapons.Length - 1);
        _WeaponTxt.Text = VLStringTable.Get(Tribe.Weapons[_WeaponIndex].NameText);
        SetTribeAndWeaponInfo();
    }

    public void SetTribeAndWeaponInfo()
    {
        var weaponTexts = Enumerable.Range(Tribe.Weapons[_WeaponIndex].FirstDescriptionText, DescriptionsPerWeapon);
        // Eight ids in label order. Tribe 0 with weapon 1 gives 13247, 13248, 13255 to 13259 and
        // 13254; Zip stops at the shorter of labels and ids.
        int[] textIds = [Tribe.DescriptionText, SkillsHeadingText, .. weaponTexts, SkillsFootnoteText];
        foreach (var (label, textId) in _TribeInfoTxts.Zip(textIds))
            label.Text = VLStringTable.Get(textId);

        // The sprites lie weapon after weapon, in runs as long as the row of images. With four
        // images, weapon 2 starts at sprite 8.
        foreach (var (image, sprite) in _SkillImgs.Zip(SkillSprites.Skip(_WeaponIndex * _SkillImgs.Length)))
            image.Sprite = sprite;
    }

    /// <summary>
    /// A choice still at NotChosen goes out as 0, as the weapon does until a tribe is picked.
    /// </summary>
    public void ResetCCViewPC() =>
        _CharCreateView?.ResetPC(_TribeIndex + 1, _GenderIndex + 1, _HeadIndex + 1, _FaceIndex + 1, _WeaponIndex + 1);

    public void SetCCViewPCEquipItem(int slot, int item) => _CharCreateView?.SetPCEquipItem(slot, item);

    /// <summary>Small and muted, so that it stands apart from the heading that it follows.</summary>
    private static string Aside(string text) => $"<size={AsideSize}><color={Theme.Muted}> ({text})</color></size>";

    private static string StyleName(int index) => $"{VLStringTable.Get(StyleText)}{index + 1}";

    private static bool IsTribeClosed(int index) =>
        index switch
        {
            0 => VL_GLOBAL_DATA.LimitTribe1_CreateState == 1,
            1 => VL_GLOBAL_DATA.LimitTribe2_CreateState == 1,
            _ => VL_GLOBAL_DATA.LimitTribe3_CreateState == 1,
        };

    private void WireChoices()
    {
        _TribeBtns.OnEachClick(OnTribeBtnClick);
        _GenderBtns.OnStep(OnGenderBtnClick);
        _HeadBtns.OnStep(OnHeadBtnClick);
        _FaceBtns.OnStep(OnFaceBtnClick);
        _WeaponBtns.OnStep(OnWeaponBtnClick);
    }

    private void Customise(int tribe, int weapon)
    {
        // The tribe comes first because SetWeapon clamps to that tribe's weapons and reads its
        // texts.
        SetTribe(tribe);
        SetWeapon(weapon);
        ResetCCViewPC();
        _TribeSelectPanel.SetActive(false);
    }

    private void StartOverAs(int gender)
    {
        SetGender(gender);
        // Head and face go back to 0 because their counts depend on gender: in tribe 0, head index
        // 17 exists for women but not for men.
        SetHead(0);
        SetFace(0);
        ResetCCViewPC();
    }

    private void OnTribeBtnClick(int index)
    {
        // A closed tribe leaves the choices and the tribe panel as they were.
        if (IsTribeClosed(index))
            Tell.Error(TribeClosedText);
        else
            Customise(index, weapon: 0);
    }

    private void OnGenderBtnClick(int step) => StartOverAs(CircleIndex(_GenderIndex, step, GenderCount));

    private void OnHeadBtnClick(int step)
    {
        SetHead(CircleIndex(_HeadIndex, step, Tribe.Looks[_GenderIndex].Heads));
        SetCCViewPCEquipItem(_30_HEAD, _HeadIndex + 1);
    }

    private void OnFaceBtnClick(int step)
    {
        SetFace(CircleIndex(_FaceIndex, step, Tribe.Looks[_GenderIndex].Faces));
        SetCCViewPCEquipItem(_31_FACE, _FaceIndex + 1);
    }

    private void OnWeaponBtnClick(int step)
    {
        SetWeapon(CircleIndex(_WeaponIndex, step, Tribe.Weapons.Length));
        SetCCViewPCEquipItem(_32_WEAPON_NO, _WeaponIndex + 1);
    }
}
