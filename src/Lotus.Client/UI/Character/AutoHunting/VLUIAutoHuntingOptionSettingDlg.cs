/*
 * Turns each option into a slot number and a value, sends the pair, and redraws the option when
 * the message for that slot comes back. OnCreate fills the rows from the avatar and the app
 * options; the toggles and the skill pop-up send through SendNetWorkOptionCangeData.
 * UpdataOptionData, registered only while the dialog is shown, picks the Receive method for the
 * slot. The potion sliders stand apart: dragging changes only their labels, and both ratios are
 * sent together on hiding.
 */
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

/// <summary>
/// How auto-hunt plays: roaming or holding its ground, its two skills, when to use the area skill, what to pick up
/// and when to drink. Every change goes to the server; what is shown follows what it confirms.
/// </summary>
public sealed class VLUIAutoHuntingOptionSettingDlg : VLUIDlgBox
{
    private const int NotSent = -1;
    private const float LeastRatio = 0.1f;
    private const float MostRatio = 0.9f;
    private const int LootClasses = 4;
    private const int Ranges = 5;

    [Wired]
    private VLUIOptionContent[] _UIOptions = [];

    [Wired]
    private Slider _HPPositionSlider = null!;

    [Wired]
    private Slider _MPPositionSlider = null!;

    [Wired]
    private Label _HPPositionSliderShowLabel = null!;

    [Wired]
    private Label _MPPositionSliderShowLabel = null!;

    [Wired(Optional = true)]
    private VLUIOptionSkillListPopup? _VLUISkillOption = null;

    [Wired]
    private VLUIButton _OneTargetSkillBtn = null!;

    [Wired]
    private Image _OneTargetSkillImg = null!;

    [Wired]
    private VLUIButton _OneTargetSkillRemoveBtn = null!;

    [Wired]
    private VLUIButton _MultiTargetSkillBtn = null!;

    [Wired]
    private Image _MultiTargetSkillImg = null!;

    [Wired]
    private VLUIButton _MultiTargetSkillRemoveBtn = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    /// <summary>
    /// The values index _UIOptions, so the wired rows must stand in this order.
    /// </summary>
    public enum E_AUTO_HUNT_UI_ORDER
    {
        HUNT_MODE = 0,
        HUNT_SKILL = 1,
        SKILL_RANGE = 2,
        GAIN_ITEM_GRADE = 3,
        HP_POSITION = 4,
        MP_POSITION = 5,
    }

    /// <summary>
    /// Slot numbers, used both in the request and in the avatar's array. They start at 6 because 0
    /// to 5 hold skills. The four item grades must stay consecutive, since LootSlot and OnLoot add
    /// the loot class to the first.
    /// </summary>
    public enum E_AUTO_HUNT_NET
    {
        NET_HUNT_MODE = 6,
        NET_SKILL_RANGE = 7,
        NET_ITEMGRADE_BON = 8,
        NET_ITEMGRADE_BO = 9,
        NET_ITEMGRADE_MUNG = 10,
        NET_ITEMGRADE_SIN = 11,
    }

    /// <summary>
    /// Slots 0 to 5 hold two skills for each weapon from 1 to 3, 6 the hunt mode, 7 the foe count
    /// and 8 to 11 the loot classes.
    /// </summary>
    private static int[] Slots => CUR_AVATAR.mAutoHuntInfo;

    private VLUIOptionContent Row(E_AUTO_HUNT_UI_ORDER row) => _UIOptions[(int)row];

    /// <summary>
    /// A slot or value of -1 sends nothing and gives false, while 0 is a real value, such as
    /// roaming or a loot class left lying. Otherwise the result is that of the network call, which
    /// the skill pop-up uses to decide whether to close.
    /// </summary>
    public bool SendNetWorkOptionCangeData(int optionSlotIndex, int optionSlotValue) =>
        optionSlotIndex != NotSent
        && optionSlotValue != NotSent
        && VL_NETWORK_OBJECT.Instance.T_SET_AUTO_HUNT_INFO(optionSlotIndex, optionSlotValue);

    /// <summary>Sends the thresholds for drinking if either has moved.</summary>
    public void SendNetWorkPositionRatio()
    {
        var life = Percent(_HPPositionSlider.Value);
        var mana = Percent(_MPPositionSlider.Value);
        var isChanged = life != CUR_AVATAR.mAutoRecoveryLifeRatio || mana != CUR_AVATAR.mAutoRecoveryManaRatio;
        // Both ratios travel in one request, so a slider standing at 0 percent holds back the
        // other's change as well.
        if (life != 0 && mana != 0 && isChanged)
            VL_NETWORK_OBJECT.Instance.T_AUTO_RECOVERY_RATIO(life, mana);
    }

    /// <summary>
    /// Draws the single (0) or area (1) skill of the weapon in hand and copies it to the app
    /// options. With no weapon from 1 to 3 there is no slot to read, and the picture stays as it
    /// was.
    /// </summary>
    public void ReceiveSkill(int skilltype)
    {
        var weapon = CUR_AVATAR.mWeapon;
        if (weapon is < 1 or > 3)
            return;

        // Each weapon owns two neighbouring slots: weapon 2 with the area skill gives 2 * (2 - 1)
        // + 1 = 3.
        var skill = Slots[2 * (weapon - 1) + skilltype];
        var image = skilltype == 0 ? _OneTargetSkillImg : _MultiTargetSkillImg;
        if (skilltype == 0)
            VLAppOption.SingleTargetAttackSkillIndex = skill;
        else
            VLAppOption.MultiTargetAttackSkillIndex = skill;

        // Switched off first, so that an empty slot or a skill missing from the table leaves no
        // earlier picture. The same flag then decides whether the remove button shows.
        image.Enabled = false;
        if (skill > 0 && VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var data))
        {
            VLUIUtil.SetImageSprite(image, data.mDataNumber2D);
            image.Enabled = true;
        }

        // An empty square has nothing to clear.
        (skilltype == 0 ? _OneTargetSkillRemoveBtn : _MultiTargetSkillRemoveBtn).SetActiveEx(image.Enabled);
    }

    public void ReceiveHuntingMode()
    {
        VLAppOption.AutoHuntType = Slots[(int)E_AUTO_HUNT_NET.NET_HUNT_MODE];
        // The mode doubles as the index of its toggle, as laid out in OnCreate: 0 roams, 1 holds.
        Row(E_AUTO_HUNT_UI_ORDER.HUNT_MODE).ForceToggleOnOff(true, VLAppOption.AutoHuntType);
    }

    public void ReciveMultiTargetMonster(int cnt)
    {
        VLAppOption.MultiTargetSkillActiveCondition = cnt;
        // Counts run from 1 and toggles from 0, so a count of 3 turns on toggle 2.
        Row(E_AUTO_HUNT_UI_ORDER.SKILL_RANGE).ForceToggleOnOff(true, cnt - 1);
    }

    /// <summary>
    /// A change to any one loot slot leads here, and all four toggles are redrawn from the avatar's
    /// slots.
    /// </summary>
    public void ReceiveItemRootingOption()
    {
        for (var loot = 0; loot < LootClasses; loot++)
            Row(E_AUTO_HUNT_UI_ORDER.GAIN_ITEM_GRADE).ForceToggleOnOff(LootSlot(loot) != 0, loot);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var mode = Row(E_AUTO_HUNT_UI_ORDER.HUNT_MODE);
        mode.Init(Text(AutoHuntText.HuntMode), Text(AutoHuntText.HuntModeAbout));
        var hunt = Slots[(int)E_AUTO_HUNT_NET.NET_HUNT_MODE];
        var roam = Text(AutoHuntText.HuntMode);
        var hold = Text(AutoHuntText.Hold);
        mode.SetToggle(OnRoam, hunt == 0, true, 0, roam, roam);
        mode.SetToggle(OnHold, hunt == 1, true, 1, hold, hold);

        Row(E_AUTO_HUNT_UI_ORDER.HUNT_SKILL).Init(Text(AutoHuntText.Skills), Text(AutoHuntText.SkillsAbout));

        var range = Row(E_AUTO_HUNT_UI_ORDER.SKILL_RANGE);
        range.Init(Text(AutoHuntText.AreaSkillFoes), Text(AutoHuntText.AreaSkillFoesAbout));
        // The chosen count comes from the app options, which ReciveMultiTargetMonster updates, and
        // not from slot 7.
        for (var count = 1; count <= Ranges; count++)
        {
            var caption = $"{count}";
            range.SetToggle(
                OnRange,
                VLAppOption.MultiTargetSkillActiveCondition == count,
                true,
                count - 1,
                caption,
                caption
            );
        }

        var loot = Row(E_AUTO_HUNT_UI_ORDER.GAIN_ITEM_GRADE);
        loot.Init(Text(AutoHuntText.PickUp), Text(AutoHuntText.PickUpAbout));
        for (var grade = 0; grade < LootClasses; grade++)
        {
            // The handler needs its own copy: a for loop's variable is shared by the lambdas, so
            // each would otherwise send for class 4, the value after the loop.
            var index = grade;
            var caption = Text(AutoHuntText.FirstLootClass + grade);
            loot.SetToggle(_ => OnLoot(index), LootSlot(grade) != 0, false, grade, caption, caption);
        }

        SetUpSlider(
            E_AUTO_HUNT_UI_ORDER.HP_POSITION,
            AutoHuntText.LifePotion,
            AutoHuntText.LifePotionAbout,
            _HPPositionSlider,
            _HPPositionSliderShowLabel,
            CUR_AVATAR.mAutoRecoveryLifeRatio
        );
        SetUpSlider(
            E_AUTO_HUNT_UI_ORDER.MP_POSITION,
            AutoHuntText.ManaPotion,
            AutoHuntText.ManaPotionAbout,
            _MPPositionSlider,
            _MPPositionSliderShowLabel,
            CUR_AVATAR.mAutoRecoveryManaRatio
        );

        // The same method that handles the server's answer also draws the first state, so both
        // paths show a skill alike.
        ReceiveSkill(0);
        _OneTargetSkillBtn.onClick = () => OpenPicker(VLUIOptionSkillListPopup.E_Select_Type.Single);
        _OneTargetSkillRemoveBtn.onClick = () => RemoveSkill(0);
        ReceiveSkill(1);
        _MultiTargetSkillBtn.onClick = () => OpenPicker(VLUIOptionSkillListPopup.E_Select_Type.Multi);
        _MultiTargetSkillRemoveBtn.onClick = () => RemoveSkill(1);

        _CloseBtn.onClick = () => Close(0);
        // Hands the pop-up its owner, without which it cannot send, and hides it. The pop-up is
        // optional; where it is absent, the two skill buttons do nothing.
        _VLUISkillOption?.Initializ(this);
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Paired with the removal in OnHidden, so that a hidden dialog gets no answers and showing
        // it again does not register the handler twice.
        VLMessenger<int, int>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_SET_AUTO_HUNT_INFO_OK,
            UpdataOptionData
        );
    }

    /// <summary>Hiding comes first when the dialog closes, however it closes.</summary>
    protected override void OnHidden()
    {
        VLMessenger<int, int>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_SET_AUTO_HUNT_INFO_OK,
            UpdataOptionData
        );
        SendNetWorkPositionRatio();
        base.OnHidden();
    }

    /// <summary>Rounded: a ceiling in single precision would turn 0.15 into 16.</summary>
    private static int Percent(float fraction) => (int)MathF.Round(fraction * 100);

    private static string Text(int id) => VLStringTable.Get(id);

    private static int LootSlot(int loot) => Slots[(int)E_AUTO_HUNT_NET.NET_ITEMGRADE_BON + loot];

    /// <summary>
    /// The handler is added after the stored ratio is set, so opening the dialog does not run the
    /// clamp in OnSlider: a stored 0 is not raised to 10 percent until the slider moves.
    /// </summary>
    private void SetUpSlider(E_AUTO_HUNT_UI_ORDER row, int title, int about, Slider slider, Label label, int ratio)
    {
        Row(row).Init(Text(title), Text(about));
        slider.SetQuietly(ratio / 100f);
        label.Text = $"{Percent(slider.Value)}%";
        slider.ValueChanged += value => OnSlider(slider, label, value);
    }

    /// <summary>The thresholds run from a tenth to nine tenths.</summary>
    private static void OnSlider(Slider slider, Label label, float value)
    {
        // A drag to 0.95 is brought back to 0.9 and labelled 90%. The slider is written only when
        // the clamp changed the value.
        var kept = Math.Clamp(value, LeastRatio, MostRatio);
        if (kept != value)
            slider.SetQuietly(kept);
        label.Text = $"{Percent(kept)}%";
    }

    private void OnRoam(bool isOn)
    {
        // Only the toggle that goes on carries the choice; one that goes off sends nothing.
        if (isOn)
            SendNetWorkOptionCangeData((int)E_AUTO_HUNT_NET.NET_HUNT_MODE, 0);
    }

    private void OnHold(bool isOn)
    {
        if (isOn)
            SendNetWorkOptionCangeData((int)E_AUTO_HUNT_NET.NET_HUNT_MODE, 1);
    }

    private void OnRange(bool isOn)
    {
        if (isOn)
        {
            // The reverse of the step in ReciveMultiTargetMonster: the third toggle has index 2
            // and sends a count of 3.
            var count = 1 + Row(E_AUTO_HUNT_UI_ORDER.SKILL_RANGE).GetOnToggleSort();
            SendNetWorkOptionCangeData((int)E_AUTO_HUNT_NET.NET_SKILL_RANGE, count);
        }
    }

    /// <summary>Flips what the server holds, whatever the toggle shows.</summary>
    private void OnLoot(int loot) =>
        SendNetWorkOptionCangeData((int)E_AUTO_HUNT_NET.NET_ITEMGRADE_BON + loot, LootSlot(loot) == 1 ? 0 : 1);

    private void OpenPicker(VLUIOptionSkillListPopup.E_Select_Type type) =>
        _VLUISkillOption?.SetChangeOptionAutoHungingReservationSkill(type);

    /// <summary>
    /// Empties a slot by sending 0 as its skill; for weapon 3 and the single skill that is slot 4.
    /// The picture stays until the answer reaches ReceiveSkill.
    /// </summary>
    private static void RemoveSkill(int skilltype)
    {
        var weapon = CUR_AVATAR.mWeapon;
        if (weapon is >= 1 and <= 3)
            VL_NETWORK_OBJECT.Instance.T_SET_AUTO_HUNT_INFO(2 * (weapon - 1) + skilltype, 0);
    }

    /// <summary>
    /// Routes an answer by its slot; numbers outside 0 to 11 are ignored. Only the foe count is
    /// taken from the message's value, the other options being read again from the avatar.
    /// </summary>
    private void UpdataOptionData(int optionSlotIndex, int optionSlotValue)
    {
        switch (optionSlotIndex)
        {
            case >= 0 and <= 5:
                // The reserved skills have changed, so the player's cast distance is worked out
                // again. Either link may be null, and the redraw below goes on regardless.
                VLGame.Instance?.MyPlayer?.RecalcSkillCastDist();
                // The remainder gives the kind of skill: slot 5 gives 1, the area skill.
                // ReceiveSkill then reads the slot of the weapon in hand, which need not be the
                // one that changed.
                ReceiveSkill(optionSlotIndex % 2);
                _VLUISkillOption?.Reset();
                break;
            case (int)E_AUTO_HUNT_NET.NET_HUNT_MODE:
                ReceiveHuntingMode();
                break;
            case (int)E_AUTO_HUNT_NET.NET_SKILL_RANGE:
                ReciveMultiTargetMonster(optionSlotValue);
                break;
            case >= (int)E_AUTO_HUNT_NET.NET_ITEMGRADE_BON and <= (int)E_AUTO_HUNT_NET.NET_ITEMGRADE_SIN:
                ReceiveItemRootingOption();
                break;
        }
    }
}
