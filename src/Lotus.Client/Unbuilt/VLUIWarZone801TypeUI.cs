/*
 * Takes the war zone's revival timer and rank dialog calls without changing anything.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUIWarZone801TypeUI : Component
{
    public void UpdateRevivalTimer(int remainTime) { }

    public void ShowRankDlgForRevival(int remainTime) { }

    public void HideRankDlgAndRevive() { }
}
