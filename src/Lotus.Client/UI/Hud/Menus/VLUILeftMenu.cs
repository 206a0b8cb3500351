/*
 * Keeps at most one of three side panels open and lights the tab button that belongs to it. Open
 * applies the toggle rule, then ShowTab records the tab in _CurTabID and switches the three
 * panels, and Open saves the choice last. Quest and war messages are heard only between OnShown
 * and OnHidden; quest news can close the quest tab, and war news runs CheckWarUI. Initialize has
 * to run first, because it hides the war button and starts with no tab open.
 */
using Lotus.Client.UI.Character;
using Lotus.Client.UI.Social;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>The tabs beside the field: the quest, the party and, while the war of zone 38 is on, its score.</summary>
public sealed class VLUILeftMenu : Component
{
    private const int WarIsOn = 2;

    [Wired]
    private VLUIButton QuestOpenBtn = null!;

    [Wired]
    private VLUIButton PartyOpenBtn = null!;

    [Wired]
    private VLUIButton WarOpenBtn = null!;

    private E_TAB_ID _CurTabID;

    public enum E_TAB_ID
    {
        NONE = 0,
        QUEST = 1,
        PARTY = 2,
        WAR = 3,
    }

    [Wired]
    public VLUIQuestPanel QuestPanel { get; private set; } = null!;

    [Wired]
    public VLUIPartyPanel PartyPanel { get; private set; } = null!;

    [Wired]
    public VLUILeftWarPanel LeftWarPanel { get; private set; } = null!;

    public void Initialize()
    {
        WarOpenBtn.SetActiveEx(false);
        QuestPanel.Initialize();
        PartyPanel.Initialize();
        LeftWarPanel.Initialize();
        // ShowTab and not Open, because Open would write NONE over the choice saved under
        // LEFT_MENU_OPEN_STATE.
        ShowTab(E_TAB_ID.NONE);
    }

    public void PrepareGame()
    {
        QuestPanel.PrepareGame();
        PartyPanel.PrepareGame();
    }

    /// <summary>Unless it is forced, asking for the tab that is open closes it.</summary>
    public void Open(E_TAB_ID tab, bool forcedly)
    {
        // With QUEST open, an unforced request for QUEST becomes NONE, so one button both opens
        // and closes its panel. A forced request skips this and leaves the tab open.
        if (!forcedly && tab == _CurTabID)
            tab = E_TAB_ID.NONE;

        ShowTab(tab);
        // The war tab is not saved: after PARTY stores 2, opening WAR leaves the 2 in place.
        // Closing WAR by its own button does store 0, since the request has become NONE by then.
        if (tab != E_TAB_ID.WAR)
            PrefsStore.SetInt(VLPPK.LEFT_MENU_OPEN_STATE, (int)tab);
    }

    public void Close() => Open(E_TAB_ID.NONE, forcedly: true);

    public void OpenQuestPanel(bool forcedly) => Open(E_TAB_ID.QUEST, forcedly);

    public void OpenPartyPanel() => Open(E_TAB_ID.PARTY, forcedly: false);

    public void OpenWarScorePanel() => Open(E_TAB_ID.WAR, forcedly: false);

    public void CheckWarUI()
    {
        if (!VLZoneUtil.IsYongPokZone(VLZoneUtil.CurrentType))
            return;

        var isWarOn = VL_GLOBAL_DATA.G_WORLD_INFO.mZONE_038_BATTLE_STATE == WarIsOn;
        WarOpenBtn.SetActiveEx(isWarOn);
        // Forced, because two different messages lead here during a war; unforced, the second one
        // would toggle the war tab shut.
        if (isWarOn)
            Open(E_TAB_ID.WAR, forcedly: true);
        else
            LeftWarPanel.SetActiveEx(false);
    }

    protected override void OnCreate()
    {
        QuestOpenBtn.onClick = () => OpenQuestPanel(forcedly: false);
        PartyOpenBtn.onClick = OpenPartyPanel;
        WarOpenBtn.onClick = OpenWarScorePanel;
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private static void ShowPanel(Component panel, VLUIButton tab, bool isOpen)
    {
        // The panel switches in any case; the selected look applies only where the button is a
        // Tab.
        panel.SetActiveEx(isOpen);
        (tab.Button as Tab)?.IsSelected = isOpen;
    }

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_QUEST_INFO, R_QUEST_INFO);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE38_TYPE_START, CheckWarUI);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE38_TYPE_OCCUPATION_SUCESS, ZONE38_TYPE_OCCUPATION_SUCESS);
    }

    private void R_QUEST_INFO(int workSort)
    {
        // The panel takes the news before the tab is judged. Closing goes through Open, so the
        // saved choice becomes NONE too.
        QuestPanel.R_QUEST_INFO(workSort);
        if (_CurTabID == E_TAB_ID.QUEST && VL_GLOBAL_DATA.GetCurQuestState() == VLEnum.E_QUEST_STATE.NONE)
            Close();
    }

    private void ZONE38_TYPE_OCCUPATION_SUCESS(int value) => CheckWarUI();

    private void ShowTab(E_TAB_ID tab)
    {
        _CurTabID = tab;
        ShowPanel(QuestPanel, QuestOpenBtn, tab == E_TAB_ID.QUEST);
        ShowPanel(PartyPanel, PartyOpenBtn, tab == E_TAB_ID.PARTY);
        ShowPanel(LeftWarPanel, WarOpenBtn, tab == E_TAB_ID.WAR);
    }
}
