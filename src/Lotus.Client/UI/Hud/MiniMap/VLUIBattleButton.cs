using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// The minimap's button to the war-zone entry dialog. It glows in the war's colours while a war that the dialog leads to
/// is called or fought, and shows its plain face otherwise.
/// </summary>
public sealed class VLUIBattleButton : VLUIEffectButton
{
    [Wired(Optional = true)]
    private Image? _EffectBattleOnImage = null;

    [Wired(Optional = true)]
    private Image? _EffectBattleOffImage = null;

    [Wired(Optional = true)]
    private Image? _EffectSelectBtnImage = null;

    [Wired(Optional = true)]
    private Image? _EffectImage2 = null;

    /// <summary>Whether a war that the entry dialog offers is called or fought now.</summary>
    public static bool IsAnyWarOpen =>
        VLBattleUtil.Is_Zone49_Avaiable()
        || VLBattleUtil.Is_Zone49_Playing()
        || VLBattleUtil.Is_Zone38_Avaiable()
        || VLBattleUtil.Is_Tribe_StoneWar_Avaiable();

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        _EffectBattleOnImage?.Enabled = isOn;
        _EffectBattleOffImage?.Enabled = !isOn;
        _EffectSelectBtnImage?.Enabled = isOn;
        _EffectImage2?.Enabled = isOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _EffectBattleOnImage.SetActiveEx(true);
        _EffectBattleOffImage.SetActiveEx(true);
        _EffectSelectBtnImage.SetActiveEx(true);
        _EffectImage2.SetActiveEx(true);
    }

    protected override void OnShown()
    {
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
        Refresh();
    }

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int, int, int>.RegisterListener(mode, VLMsgID.R_WORLD_INFO, OnWorldNews);
        VLMessenger.RegisterListener(mode, VLMsgID.TRIBE_STONE_INFO_REFRESH, Refresh);
    }

    private void OnWorldNews(int sort, int index, int value) => Refresh();

    private void Refresh() => SetEffect(IsAnyWarOpen);
}
