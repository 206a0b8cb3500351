using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>The icons of benefits that are no buffs: premium drops, and the blessing of certain worlds.</summary>
public sealed class VLUISpecialInfoPanel : Component
{
    [Wired]
    private Grid _GridLayoutGroup = null!;

    [Wired]
    private VLUISpecialInfoPanelDropButton _PriemumHunting = null!;

    [Wired]
    private SceneObject _JikJangServerBuff = null!;

    public void Initialize()
    {
        _GridLayoutGroup.Enabled = false;
        _JikJangServerBuff.SetActive(VLLevelLimitDataTable.IS_JIKJANG_SERVER(VL_GLOBAL_DATA.SelectedServerNumber));
    }

    public void PrepareGame() => R_PREMIUM_MONSTER_DROP_TIME_INFO();

    /// <summary>A time sent while the HUD was hidden shows once it is back.</summary>
    protected override void OnShown()
    {
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
        R_PREMIUM_MONSTER_DROP_TIME_INFO();
    }

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterMsgListeners(VLMsnLRT mode) =>
        VLMessenger.RegisterListener(mode, VLMsgID.R_PREMIUM_MONSTER_DROP_TIME_INFO, R_PREMIUM_MONSTER_DROP_TIME_INFO);

    private void R_PREMIUM_MONSTER_DROP_TIME_INFO()
    {
        _PriemumHunting.SetRemainTime(VL_GLOBAL_DATA.CUR_AVATAR.mPremiumMonsterDropTime);
        SortBuffIcons();
    }

    /// <summary>Lets the grid arrange the visible icons once, and leaves them there.</summary>
    private void SortBuffIcons()
    {
        _GridLayoutGroup.Enabled = true;
        _GridLayoutGroup.LayOutNow();
        _GridLayoutGroup.Enabled = false;
    }
}
