namespace Lotus.Client.UI.Hud;

/// <summary>A guild's raid: its time and, as often as the server says so, whether it was won.</summary>
public sealed class VLUIWarZone601TypeUI : VLUIWarOverlay
{
    public void ZONE601_TYPE_START(int index) => RemainTimeRoot?.SetActive(true);

    public void SetSuccessResult(int index) => ShowResult(isWin: true, once: false, withTribe: false);

    public void SetFailResult(int index) => ShowResult(isWin: false, once: false, withTribe: false);

    protected override void OnCreate()
    {
        ClearResult();
        RemainTimeRoot?.SetActive(false);
    }
}
