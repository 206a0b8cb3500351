/*
 * OnCreate gives each row its texts and its toggle, starting from the value stored in VLAppOption.
 * Sound and notice toggles write straight back to it. The frame rates also move each other's
 * toggle, and the war costume is first checked against the zone. The character costume goes to the
 * server and is stored only when R_CHANGE_COSTUME_USE_STATE_OK reports success, which is heard
 * only while the screen is shown.
 */
using Lotus.Client.World;
using static Lotus.Client.Core.VLAppOption;

namespace Lotus.Client.UI.Character;

/// <summary>The options of this computer: frame rate, outfits, sound and notices.</summary>
public sealed class VLUIDefaultOptionSetting : Component
{
    private const int ThirtyFrames = 0;
    private const int SixtyFrames = 1;

    [Wired]
    private VLUIOptionContent[] _UIOptions = [];

    /// <summary>
    /// The values are indexes into _UIOptions, so they have to match the order of the wired rows.
    /// </summary>
    public enum E_Show_Window_Order
    {
        FPS = 0,
        WAR_COSTUME = 1,
        CHAR_COSTUME = 2,
        SOUND_EFFECT = 3,
        SOUND_BGM = 4,
        PUSH_MORING = 5,
        PUSH_NIGHT = 6,
    }

    private VLUIOptionContent Row(E_Show_Window_Order row) => _UIOptions[(int)row];

    protected override void OnCreate()
    {
        SetUp(E_Show_Window_Order.FPS, OptionText.FrameRate, OptionText.FrameRateAbout);
        var thirty = VLStringTable.Get(OptionText.Thirty);
        var sixty = VLStringTable.Get(OptionText.Sixty);
        // This row has two toggles, 0 for thirty frames and 1 for sixty; the other rows use only
        // toggle 0.
        Row(E_Show_Window_Order.FPS)
            .SetToggle(OnThirtyFrames, FrameRateIndex == ThirtyFrames, false, 0, thirty, thirty);
        Row(E_Show_Window_Order.FPS).SetToggle(OnSixtyFrames, FrameRateIndex == SixtyFrames, false, 1, sixty, sixty);

        SetUp(E_Show_Window_Order.WAR_COSTUME, OptionText.WarCostume, OptionText.WarCostumeAbout);
        Row(E_Show_Window_Order.WAR_COSTUME).SetToggle(OnWarCostume, UnifyPCAttire, false, 0);
        SetUp(E_Show_Window_Order.CHAR_COSTUME, OptionText.CharacterCostume, OptionText.CharacterCostumeAbout);
        Row(E_Show_Window_Order.CHAR_COSTUME).SetToggle(OnCharacterCostume, ShowCharViewCostume, false, 0);
        SetUp(E_Show_Window_Order.SOUND_EFFECT, OptionText.EffectSound, OptionText.EffectSoundAbout);
        Row(E_Show_Window_Order.SOUND_EFFECT).SetToggle(on => EnableEffectSound = on, EnableEffectSound, false, 0);
        SetUp(E_Show_Window_Order.SOUND_BGM, OptionText.Music, OptionText.MusicAbout);
        Row(E_Show_Window_Order.SOUND_BGM).SetToggle(OnMusic, EnableBgmSound, false, 0);
        SetUp(E_Show_Window_Order.PUSH_MORING, OptionText.DayNotices, OptionText.DayNoticesAbout);
        Row(E_Show_Window_Order.PUSH_MORING).SetToggle(on => EnablePush = on, EnablePush, false, 0);
        SetUp(E_Show_Window_Order.PUSH_NIGHT, OptionText.NightNotices, OptionText.NightNoticesAbout);
        Row(E_Show_Window_Order.PUSH_NIGHT).SetToggle(on => EnableNightPush = on, EnableNightPush, false, 0);
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void SetUp(E_Show_Window_Order row, int title, int about) =>
        Row(row).Init(VLStringTable.Get(title), VLStringTable.Get(about));

    private void RegisterMsgListeners(VLMsnLRT mode) =>
        VLMessenger<int, int>.RegisterListener(
            mode,
            VLMsgID.R_CHANGE_COSTUME_USE_STATE_OK,
            R_CHANGE_COSTUME_USE_STATE_OK
        );

    /// <summary>The two frame rates act as a pair, though they are not grouped: each follows the other.</summary>
    private void OnThirtyFrames(bool isOn)
    {
        // Switching one rate off means choosing the other: turning thirty off stores SixtyFrames
        // and turns toggle 1 on, so the row doesn't end with both off.
        FrameRateIndex = isOn ? ThirtyFrames : SixtyFrames;
        Row(E_Show_Window_Order.FPS).ForceToggleOnOff(!isOn, 1);
    }

    private void OnSixtyFrames(bool isOn)
    {
        // The mirror of OnThirtyFrames, so it moves toggle 0.
        FrameRateIndex = isOn ? SixtyFrames : ThirtyFrames;
        Row(E_Show_Window_Order.FPS).ForceToggleOnOff(!isOn, 0);
    }

    private void OnWarCostume(bool isOn)
    {
        // The option may change only in the home town of the character's RealTribe.
        // CUR_ZONE_NUMBER is read at each click, so moving to another zone takes effect without
        // opening the options again.
        if (VL_GLOBAL_DATA.CUR_ZONE_NUMBER == VLZoneUtil.GetHomeTownZoneNumber(VL_GLOBAL_DATA.CUR_AVATAR.RealTribe))
        {
            UnifyPCAttire = isOn;
            return;
        }

        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(OptionText.OnlyInHomeTown));
        // The click has already moved the toggle, so it is turned back: a refused switch to on
        // returns to off, in line with the unchanged option.
        Row(E_Show_Window_Order.WAR_COSTUME).ForceToggleOnOff(!isOn, 0);
    }

    /// <summary>
    /// Only sends the wish, as 1 or 0. ShowCharViewCostume waits for the answer.
    /// </summary>
    private static void OnCharacterCostume(bool isOn) =>
        VL_NETWORK_OBJECT.Instance.T_CHANGE_COSTUME_USE_STATE(isOn ? 1 : 0);

    private static void OnMusic(bool isOn)
    {
        // Besides storing the choice, this starts or stops the music at once. With no VLGame
        // instance there is nothing to start.
        EnableBgmSound = isOn;
        if (isOn)
            VLGame.Instance?.PLAY_BGM();
        else
            VLSoundManager.Instance.STOP_BGM();
    }

    private void R_CHANGE_COSTUME_USE_STATE_OK(int result, int state)
    {
        // Any result but 0 is a refusal and leaves ShowCharViewCostume as it was.
        if (result != 0)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(OptionText.CostumeRefused));
            return;
        }

        // Option and toggle both take the state from the answer, not from the click, so they agree
        // with the server. Only 1 means on.
        ShowCharViewCostume = state == 1;
        Row(E_Show_Window_Order.CHAR_COSTUME).ForceToggleOnOff(state == 1, 0);
    }
}
