/*
 * Draws one item from its table row and its ITEM_FACTOR. InitializeOrReset looks up the row, sets
 * picture and frame, clears the click and sale marks, then lets WriteLabels choose the texts and
 * MarkWearability colour the level. The methods that hide or shorten a part adjust that result, so
 * they belong after InitializeOrReset, which may show or rewrite the same parts on its next call.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>An item's picture in the frame of its grade, with the small marks that tell about it.</summary>
public sealed class VLUIItem : Component
{
    private const int LevelText = 10180;
    /// <summary>
    /// Follows quick slot counts from 1,001 to 9,999, with the remainder dropped: 2,500 shows 2 and
    /// this text, while 1,000 is written in full.
    /// </summary>
    private const int ThousandsText = 900001;
    /// <summary>
    /// Follows quick slot counts from 10,000 up: 25,300 shows 2 and this text.
    /// </summary>
    private const int TenThousandsText = 900002;
    /// <summary>
    /// Level 112 is still written as a plain number; from 113 on, VLPCUtil supplies a display level
    /// and a grade name.
    /// </summary>
    private const int HighestPlainLevel = 112;

    private static readonly Color WearableColor = Color.FromRgb(0x83FF52);
    private static readonly Color LevelTooLowColor = Color.FromRgb(0x52AEFF);
    private static readonly Color OtherTribeColor = Color.FromRgb(0xFF5952);

    [Wired]
    private Image _ItemImg = null!;

    [Wired]
    private Image _ItemGradeBorderImg = null!;

    /// <summary>
    /// Not every layout has this second frame, so its colour is set only where it exists.
    /// </summary>
    [Wired(Optional = true)]
    private Image? _ItemGradeBorderImgForAnim = null;

    [Wired]
    private Image _ItemClickedBorderImg = null!;

    [Wired]
    private Label _EnhanceTxt = null!;

    [Wired]
    private Label _LvLimitTxt = null!;

    [Wired]
    private Label _ItemCountTxt = null!;

    [Wired]
    private SceneObject _EquipLimitImg = null!;

    [Wired]
    private SceneObject _LockImg = null!;

    [Wired]
    private SceneObject _EquipOnOffLabel = null!;

    [Wired]
    private SceneObject _DisposeImg = null!;

    private VL_ITEM_DATA? _ItemData;

    /// <summary>An item that the table lacks leaves the picture and the marks as they were: hide the widget then.</summary>
    public void InitializeOrReset(in ITEM_FACTOR itemFactor)
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(itemFactor.mIndex, out _ItemData))
            return;

        VLUIUtil.SetImageSprite(_ItemImg, _ItemData.mDataNumber2D);
        _ItemGradeBorderImg.Color = VLItemUtil.GetItemGradeBorderColor(_ItemData);
        _ItemGradeBorderImgForAnim?.Color = _ItemGradeBorderImg.Color;

        // The widget is reused for other items, so marks left by the last one must go.
        SetClickedBorder(false);
        SetDisposeImg(false);
        _LockImg.SetActive(VLItemUtil.IsBindItem(_ItemData));
        WriteLabels(itemFactor, _ItemData);
        MarkWearability(_ItemData);
    }

    public void SetClickedBorder(bool isClicked) => _ItemClickedBorderImg.SetActiveEx(isClicked);

    public void SetDisposeImg(bool isOn) => _DisposeImg.SetActive(isOn);

    /// <summary>Rewrites the count in a form short enough for a quick slot.</summary>
    public void SetQuickSlotItemCount(int count) =>
        _ItemCountTxt.Text = count switch
        {
            >= 10_000 => $"{count / 10_000:n0}{VLStringTable.Get(TenThousandsText)}",
            > 1_000 => $"{count / 1_000:n0}{VLStringTable.Get(ThousandsText)}",
            _ => $"{count:n0}",
        };

    /// <summary>
    /// InitializeOrReset can bring back the count and the lock, but it does not touch the equip
    /// label.
    /// </summary>
    public void SetForgeMode()
    {
        _ItemCountTxt.SetActiveEx(false);
        _LockImg.SetActive(false);
        _EquipOnOffLabel.SetActive(false);
    }

    /// <summary>
    /// Hides only the mark; the level text keeps the colour that MarkWearability gave it.
    /// </summary>
    public void SetItemCollectMode() => _EquipLimitImg.SetActive(false);

    /// <summary>For an icon too small for the level, which its row shows beside it.</summary>
    public void HideLevel() => _LvLimitTxt.SetActiveEx(false);

    /// <summary>
    /// An item with mImprove 7 and mMelt 3 gives "+7(3)", with only the first "+7", with only the
    /// second "(3)". With neither it gives null, which hides the label.
    /// </summary>
    private static string? EnhancementOf(in ITEM_FACTOR item) =>
        (item.mImprove > 0, item.mMelt > 0) switch
        {
            (true, true) => $"+{item.mImprove}({item.mMelt})",
            (true, false) => $"+{item.mImprove}",
            (false, true) => $"({item.mMelt})",
            _ => null,
        };

    /// <summary>The level that an item asks for, as its icon shows it; null when it asks for none.</summary>
    public static string? RequiredLevelOf(VL_ITEM_DATA data) =>
        data.mLevel switch
        {
            < 1 => null,
            > HighestPlainLevel => $"{VLPCUtil.GetPCDisplayLevel(data.mLevel)} {VLPCUtil.GetPCGradeName(data.mLevel)}",
            _ => VLStringTable.Format(LevelText, data.mLevel),
        };

    private static void WriteOrHide(Label label, string? text)
    {
        label.SetActiveEx(text is not null);
        if (text is not null)
            label.Text = text;
    }

    /// <summary>
    /// The texts start as null so that labels the item's sort does not use are hidden. Sorts that
    /// can be enhanced show enhancement and level, MYSTIC shows its experience percentage in the
    /// level label, and the rest show their count, even when it is 1.
    /// </summary>
    private void WriteLabels(in ITEM_FACTOR item, VL_ITEM_DATA data)
    {
        string? enhancement = null;
        string? level = null;
        string? count = null;
        if (VLItemUtil.IsAbleToEnhanceItem(data.mSort))
            (enhancement, level) = (EnhancementOf(item), RequiredLevelOf(data));
        else if (data.mSort == E_ITEM_SORT.MYSTIC)
            level = $"{VLPetUtil.GetPetExpPer(item.mIndex, item.mExperience):0.##}%";
        else
            count = $"{item.mDuplication:N0}";

        WriteOrHide(_EnhanceTxt, enhancement);
        WriteOrHide(_LvLimitTxt, level);
        WriteOrHide(_ItemCountTxt, count);
    }

    private void MarkWearability(VL_ITEM_DATA data)
    {
        var suitsTribe = VLItemUtil.IsAbleToEquipBy_Tribe(data);
        var suitsLevel = VLItemUtil.IsAbleToEquipBy_Level(data);
        _EquipLimitImg.SetActive(!suitsTribe || !suitsLevel);
        // The tribe is tested first: an item that fails on both counts gets the tribe's colour.
        _LvLimitTxt.Color = (suitsTribe, suitsLevel) switch
        {
            (false, _) => OtherTribeColor,
            (_, false) => LevelTooLowColor,
            _ => WearableColor,
        };
    }
}
