using Lotus.Client.Rules;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Framework;

/// <summary>The emblem of a tribe, or a guild's mark on its tribe's flag. The shared template TribeIcon makes one.</summary>
public sealed class VLUITribeIcon : Component
{
    // The tribes of NPCs are numbered one above those of players, after the one that sides with whoever looks.
    private const int NpcOfOwnTribe = 1;

    private static readonly Anchors Center = Anchors.At(0.5f, 0.5f);
    private static readonly Anchors Top = Anchors.At(0.5f, 1);

    [Wired]
    private Image _TribeFG = null!;

    [Wired]
    private Image _TribeBG = null!;

    public void SetImage(int tribe, int guildMarkSort = 0, int guildColorIDX = 0, bool hasguild = false)
    {
        if (hasguild)
        {
            var markColor = VLGuildUtil.GetGuildMarkColor(guildColorIDX);
            ShowSymbol(VLGuildUtil.GetGuildSymbolIconId(guildMarkSort), markColor, Top);
            VLUIUtil.SetImageSprite(_TribeBG, VLTribeUtil.GetTribeFlagIconIndex(tribe));
        }
        else
        {
            ShowTribe(tribe);
        }
    }

    public void SetNPCImage(int tribe) =>
        ShowTribe(tribe == NpcOfOwnTribe ? VL_GLOBAL_DATA.CUR_AVATAR.RealTribe : tribe - 1);

    private void ShowTribe(int tribe)
    {
        ShowSymbol(VLTribeUtil.GetTribeSYMBOLIconIndex(tribe), Color.White, Center);
        VLUIUtil.SetImageSprite(_TribeBG, VLTribeUtil.GetTribeBGSpriteIconID(tribe));
    }

    private void ShowSymbol(int iconID, Color color, Anchors place)
    {
        VLUIUtil.SetImageSprite(_TribeFG, iconID, color);
        _TribeFG.Anchor = place;
    }
}
