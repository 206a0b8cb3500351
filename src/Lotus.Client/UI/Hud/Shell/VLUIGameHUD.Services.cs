using Lotus.Client.UI.Social;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

// What dialogs may ask of the HUD.
public sealed partial class VLUIGameHUD
{
    private const int ZoneInfoAssetId = 1200;

    private VLUIZoneInfoDlg? _ZoneInfoDlg;

    [Wired]
    public SceneObject HUDObj { get; private set; } = null!;

    [Wired]
    public SceneObject HUDBlock { get; private set; } = null!;

    [Wired]
    public SceneObject ChatPopupParent { get; private set; } = null!;

    [Wired]
    public VLUIChatPopup ChatPopup { get; private set; } = null!;

    /// <summary>The chat window's strip, which stays on the HUD while the window is closed.</summary>
    [Wired]
    public VLUIChatBox ChatBox { get; private set; } = null!;

    [Wired]
    public SceneObject ZoneInfoDlgParent { get; private set; } = null!;

    /// <summary>The whole HUD, the stick that lies beneath it included.</summary>
    public void ShowHUD(bool val)
    {
        HUDObj.SetActive(val);
        VLUIJoyPad.Instance?.ShowStick(val);
    }

    public void BlockHUD(bool val) => HUDBlock.SetActive(val);

    /// <summary>Lends the chat window to a dialog, leaving it where it is on the screen.</summary>
    public void SetChatPopupParent(Widget? parent, bool blocksBackground)
    {
        if (parent is null)
            return;

        ChatPopup.Owner.Get<Widget>()?.MoveInto(parent);
        ChatPopup.ActivateBGBlock(blocksBackground);
    }

    public void ResetChatPopupParent()
    {
        if (ChatPopup.Owner.Parent != ChatPopupParent)
            ChatPopupParent.AttachChildUIObj(ChatPopup.Owner);
        ChatPopup.ActivateBGBlock(false);
    }

    public void OnChatPopupClose() => ResetChatPopupParent();

    public void OpenZoneInfoDlg()
    {
        _ZoneInfoDlg ??= CreateZoneInfoDlg();
        _ZoneInfoDlg?.Open();
    }

    public void CloseZoneInfoDlg() => _ZoneInfoDlg?.Close();

    /// <param name="index">0 for the tab of the monsters; anything else for that of the map.</param>
    public void MoveTabBtnClickForTutorial(int index)
    {
        if (index == 0)
            _ZoneInfoDlg?.OnMonsterTabBtnClick();
        else
            _ZoneInfoDlg?.OnMapTabBtnClick();
    }

    private VLUIZoneInfoDlg? CreateZoneInfoDlg()
    {
        if (VLAssetServer.CreateUIObj<VLUIZoneInfoDlg>(ZoneInfoAssetId) is not { } dialog)
        {
            Debug.LogError("VLUIGameHUD.OpenZoneInfoDlg> Failed to LoadUIObj()!!");
            return null;
        }

        ZoneInfoDlgParent.SetActive(true);
        ZoneInfoDlgParent.AttachChildUIObj(dialog.Owner);
        dialog.Initialize();
        return dialog;
    }
}
