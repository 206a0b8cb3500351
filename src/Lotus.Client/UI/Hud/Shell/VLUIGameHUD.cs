using Lotus.Client.UI.Social;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>Holds every panel of the field, and takes them through the game's phases in a fixed order.</summary>
public sealed partial class VLUIGameHUD : Component, IVLUIChatPopupOwner
{
    [Wired]
    public VLUIMyCharInfoPanel MyCharInfoPanel { get; private set; } = null!;

    [Wired]
    public VLUIExpInfoPanel ExpInfoPanel { get; private set; } = null!;

    [Wired]
    public VLUISpecialInfoPanel SpecialInfoPanel { get; private set; } = null!;

    [Wired]
    public VLUITargetInfoPanel TargetInfoPanel { get; private set; } = null!;

    [Wired]
    public VLUIMiniMapPanel MiniMapPanel { get; private set; } = null!;

    [Wired]
    public VLUIPresetPanel PresetPanel { get; private set; } = null!;

    [Wired]
    public VLUIHotKeyPanel HotKeyPanel { get; private set; } = null!;

    [Wired]
    public VLUISkillPanel SkillPanel { get; private set; } = null!;

    [Wired]
    public VLUIAutoMoveMsg AutoMoveMsg { get; private set; } = null!;

    /// <summary>The anchor of the war zones' overlays and gauges.</summary>
    [Wired]
    public SceneObject WarUIParent { get; private set; } = null!;

    [Wired]
    public VLUIDungeonPanel DungeonPanel { get; private set; } = null!;

    public void Initialize()
    {
        InitializeMenus();
        MyCharInfoPanel.Initialize();
        ExpInfoPanel.Initialize();
        SpecialInfoPanel.Initialize();
        TargetInfoPanel.Initialize();
        MiniMapPanel.Initialize();
        HotKeyPanel.Initialize();
        SkillPanel.Initialize();
        QuestNoticeBox.Initialize();
        QuestDialogBox.Initialize();
        DungeonPanel.Initialize();
        ChatBox.ChatPopup = ChatPopup;
        ChatPopup.ChatBox = ChatBox;
        ChatPopup.Initialize(this);

        QuestNoticeBox.Close();
        QuestDialogBox.Close();
        ChatPopup.Close();
        BlockHUD(false);
    }

    /// <summary>The server has sent the whole state, and my player is placed.</summary>
    public void PrepareGame()
    {
        PrepareMenus();
        MyCharInfoPanel.PrepareGame();
        ExpInfoPanel.PrepareGame();
        SpecialInfoPanel.PrepareGame();
        MiniMapPanel.PrepareGame();
        HotKeyPanel.PrepareGame();
        QuestNoticeBox.PrepareGame();
        QuestDialogBox.PrepareGame();
        ChatPopup.PrepareGame();
        AutoMoveMsg.PrepareGame();

        ConditionalOpenLeftMenu();
        ConditionalOpenQuestNoticeBox();
        RehearseWhatNewsShows();
    }

    /// <summary>
    /// The war's entry buttons and marks, which the world's news shows amid a hunt, and the lines that it writes to
    /// the chat strip, readied so that their first showing makes no garbage.
    /// </summary>
    private void RehearseWhatNewsShows()
    {
        DungeonPanel.Owner.Get<Widget>()?.Rehearse();
        MiniMapPanel.Owner.Get<Widget>()?.Rehearse();
        ChatBox.ChatTxt.RasteriseAhead(TableLetters.All);

        // The loading screen is still the current root as the zone loads, and has notices of its own.
        VLUIGame.Instance?.RehearseNotices();
    }

    public void OnStartGame()
    {
        StartMenus();
        LEFT_MENU.CheckWarUI();
        RIGHT_MENU.OnStartGame();
        DUNGEON_INFO.OnStartGame();
        DungeonPanel.OnStartGame();
    }

    public void PostStartGame()
    {
        MiniMapPanel.PostStartGame();
        MyCharInfoPanel.PostStartGame();
    }

    /// <summary>The target panel is missing here because the controller updates it earlier in the frame.</summary>
    public void UpdateEx()
    {
        MyCharInfoPanel.UpdateEx();
        ExpInfoPanel.UpdateInfo();
        HotKeyPanel.UpdateHotKeysEx();
        SkillPanel.UpdateEx();
        MiniMapPanel.UpdateEx();
        AutoMoveMsg.ConditionalActivate();
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.UPDATE_NEW_MARKS, UpdateNewMarks);
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(
            mode,
            VLMsgID.R_INVENTORY_INFO,
            UpdateNewMarks_R_INVEN_INFO
        );
        VLMessenger<int, int, int>.RegisterListener(mode, VLMsgID.R_WEAPON_COLLECTION, R_WEAPON_COLLECTION);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_QUEST_INFO, R_QUEST_INFO);
    }
}
