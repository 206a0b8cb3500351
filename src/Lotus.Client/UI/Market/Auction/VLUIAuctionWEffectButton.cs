using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>A tab of the world auction, which lights two more images when chosen and two others when not.</summary>
public sealed class VLUIAuctionWEffectButton : VLUIEffectButton
{
    [Wired(Optional = true)]
    private Image? _OnEfffect2 = null;

    [Wired(Optional = true)]
    private Image? _OnEfffect3 = null;

    [Wired(Optional = true)]
    private Image? _OffEfffect1 = null;

    [Wired(Optional = true)]
    private Image? _OffEfffect2 = null;

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        _OnEfffect2.SetActiveEx(isOn);
        _OnEfffect3.SetActiveEx(isOn);
        _OffEfffect1.SetActiveEx(!isOn);
        _OffEfffect2.SetActiveEx(!isOn);
    }
}
