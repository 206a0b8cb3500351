using Lotus.Client.UI.Hud;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Actors;

public sealed partial class VLMonsterActor
{
    /// <summary>The reason to hide the name bar.</summary>
    public const int UIHF_CAMERA = 1;

    private const int SummonedNameText = 13066;

    private VLUIMonsterInfoBar? _InfoBar;
    private int _InfoBarHideFlags;

    /// <summary>Gives the monster a bar with its summoner's name and its own. A wild monster has none.</summary>
    public void ResetInfoBar(string summonerName)
    {
        DestroyInfoBar();
        _InfoBar = TakeInfoBar<VLUIMonsterInfoBar>(VLUIAssetID.MONSTER_INFO_BAR);
        if (_InfoBar is null)
            return;

        var name = VLMonsterUtil.GetMonsterName(MonsterData);
        var hasPattern = VLStringTable.Get(SummonedNameText).Length > 0;
        var summoner = RichText.Literal(summonerName);
        _InfoBar.ResetInfo(this);
        _InfoBar.SetName(hasPattern ? VLStringTable.Format(SummonedNameText, summoner, name) : name);
    }

    public void UpdateInfoBarPos()
    {
        if (!_InfoBar.IsAlive())
            return;

        var isInFront = TryProjectInfoBar(out var point);
        if (isInFront)
            _InfoBar.SetPos(point.X, point.Y);
        ActivateInfoBar(UIHF_CAMERA, isInFront);
    }

    /// <param name="val">True lifts the reason to hide the bar, and false sets it.</param>
    public void ActivateInfoBar(int flag, bool val)
    {
        _InfoBarHideFlags = HideReasons.With(_InfoBarHideFlags, flag, isLifted: val);
        _InfoBar.SetActiveEx(_InfoBarHideFlags == 0);
    }

    public void DestroyInfoBar()
    {
        VLObjectPool.DespawnObject(_InfoBar?.Owner);
        (_InfoBar, _InfoBarHideFlags) = (null, 0);
    }
}
