/*
 * Keeps the list of worlds current and tracks the selected one. The first frame restores the last
 * choice, asks the gate and repeats that every three seconds; an answer is copied into
 * _ServerInfos, shown through ServerListUI, and the selection is marked anew. Clicked rows come
 * back through the static Instance to OnServerInfoClick. The login half of the class looks up the
 * selected number with FindServerInfo, so it works on the latest listing.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;

namespace Lotus.Client.Frontend;

/// <summary>Lists the gate's worlds, and logs in to the one that the player picks.</summary>
public sealed partial class VLUIServerSelect : VLUIScene
{
    private const int MaxWorlds = 100;
    private const int TitleMusic = 0;
    private const float RefreshSeconds = 3;
    private const float BusyRatio = 0.3f;
    private const float CrowdedRatio = 0.7f;

    /// <summary>An answer that takes longer than this is said to be awaited; a prompt one shows nothing.</summary>
    private const float WaitingTextDelay = 1;

    /// <summary>
    /// The first _NumServers entries are current; those after them may be left over from a longer
    /// listing.
    /// </summary>
    private readonly VLDT.SERVER_INFO[] _ServerInfos = new VLDT.SERVER_INFO[MaxWorlds];

    [Wired]
    private VLUIServerList ServerListUI = null!;

    [Wired]
    private VLUIButton GameStartBtn = null!;

    [Wired]
    private VLUIButton BackBtn = null!;

    [Wired]
    private Picture _MainBg = null!;

    [Wired]
    private SceneObject WaitingText = null!;

    [Wired]
    private SceneObject[] _Titles = [];

    [Authored]
    private Texture[] _MainBgImgs = [];

    private int _NumServers;
    /// <summary>
    /// Zero means that nothing has been chosen yet, and the first listed world is then taken.
    /// </summary>
    private int _SelServerNumber;
    private int _SelServerExpBonus;
    /// <summary>
    /// True from the request until its answer or failure; it keeps requests from overlapping and
    /// tells ShowWaiting whether the wait goes on.
    /// </summary>
    private bool isAsking;

    private enum GateState
    {
        Unlisted = 0,
        Maintenance = 1,
        Open = 2,
        Restricted = 3,
    }

    public static VLUIServerSelect? Instance { get; private set; }

    /// <returns>A <see cref="WorldState"/>.</returns>
    public static int GetServerState(GATE_INFO gateInfo)
    {
        // The share of places taken, as a step from 0 to 2: 350 players of 1000 give 0.35, which
        // is 1. With a limit of 0 the float division doesn't throw: no players give NaN, which
        // fails both comparisons and yields 0, while any players give infinity and yield 2.
        var load = (gateInfo.mPlayerPresentNum * 0.1f / (gateInfo.mPlayerLimitNum * 0.1f)) switch
        {
            >= CrowdedRatio => 2,
            >= BusyRatio => 1,
            _ => 0,
        };
        // Adding the load relies on the order of WorldState, where Quiet, Busy and Crowded follow
        // one another, as do their restricted forms: Open with load 1 is 2 + 1, Busy, and
        // Restricted with load 2 is 5 + 2, RestrictedCrowded.
        var state = (GateState)gateInfo.mActiveState switch
        {
            GateState.Maintenance => WorldState.Maintenance,
            GateState.Open => WorldState.Quiet + load,
            GateState.Restricted => WorldState.RestrictedQuiet + load,
            _ => WorldState.Unknown,
        };
        return (int)state;
    }

    /// <summary>
    /// Asks the gate again, unless it is still being asked, and lists its worlds once it answers. The screen runs on
    /// meanwhile. When the gate does not answer, the list stays as it was and says that it waits.
    /// </summary>
    public void UpdateServerList()
    {
        if (isAsking)
            return;

        isAsking = true;
        CallLater(ShowWaiting, WaitingTextDelay);
        ListWorldsAsync().Forget();
    }

    private void ShowWaiting()
    {
        // The timer isn't cancelled by an answer, so the flag is tested when it fires: an answer
        // after 0.4 s leaves the text hidden.
        if (isAsking)
            WaitingText.SetActive(true);
    }

    private async Task ListWorldsAsync()
    {
        var network = VL_NETWORK_OBJECT.Instance;
        int result;
        try
        {
            result = await network.GetGateInfoAsync();
        }
        finally
        {
            // In a finally block, because a request that throws would otherwise leave the flag set
            // and stop all later refreshes.
            isAsking = false;
        }
        // The screen may have been released during the await. A failed answer also returns here,
        // before the waiting text is hidden, so a text already showing stays until a listing
        // succeeds.
        if (!this.IsAlive() || result != (int)GateResult.Listed)
            return;

        WaitingText.SetActive(false);
        _NumServers = 0;
        foreach (var world in network.mGATE_INFO.AsSpan(0, network.mTOTAL_GATE_INFO_NUM))
        {
            // Unlisted worlds are skipped and the rest packed together, so an index here needn't
            // match the gate's.
            if ((GateState)world.mActiveState != GateState.Unlisted)
                _ServerInfos[_NumServers++] = Describe(world);
        }

        ServerListUI.UpdateServerInfos(_ServerInfos, _NumServers);
        // Without this, the line below could select a leftover entry from an earlier listing.
        if (_NumServers == 0)
            return;

        if (_SelServerNumber == 0)
            _SelServerNumber = _ServerInfos[0].mServerNumber;
        // A remembered world that is missing from this listing keeps its number, so it is marked
        // again if it returns; until then its bonus isn't updated.
        if (FindServerInfo(_SelServerNumber, out var selected))
            _SelServerExpBonus = selected.mEventExperience;
        ServerListUI.SelectServerInfo(_SelServerNumber);
    }

    public bool FindServerInfo(int serverNumber, out VLDT.SERVER_INFO serverInfo)
    {
        // The search is limited to _NumServers, so leftover or empty entries can't match.
        var index = Array.FindIndex(_ServerInfos, 0, _NumServers, info => info.mServerNumber == serverNumber);
        serverInfo = index < 0 ? new VLDT.SERVER_INFO() : _ServerInfos[index];
        return index >= 0;
    }

    public void OnServerInfoClick(VLUIServerInfo row)
    {
        // Number and bonus are taken together from the row, and the mark moves at once without
        // waiting for the next refresh.
        _SelServerNumber = row.ServerNumber;
        _SelServerExpBonus = row.ServerEventExperience;
        ServerListUI.SelectServerInfo(_SelServerNumber);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        // OnGameStartBtnClick plays a sound of its own.
        GameStartBtn.PlayDefClickSound = false;
        GameStartBtn.onClick = OnGameStartBtnClick;
        BackBtn.onClick = VLApp.GotoStartScene;
        _MainBg.Texture = _MainBgImgs[Dice.Range(0, _MainBgImgs.Length)];
        GameTitle.Show(_Titles);

        // Drops the connection of an earlier login before a new world is chosen.
        VL_NETWORK_OBJECT.Instance.Close();
        VLSoundManager.Instance.PLAY_BGM(TitleMusic);
    }

    protected override void OnFirstFrame()
    {
        ShowAnnouncement();
        // Read before the first request, so that the listing keeps the saved world instead of
        // choosing the first one.
        _SelServerNumber = PrefsStore.GetInt(VLPPK.SERVER_SELECT);
        UpdateServerList();
        CallRepeatedly(UpdateServerList, RefreshSeconds, RefreshSeconds);
    }

    protected override void OnRelease()
    {
        // A newer screen may have taken Instance already, and its reference must survive the
        // release of this one.
        if (Instance == this)
            Instance = null;
        base.OnRelease();
    }

    private static VLDT.SERVER_INFO Describe(GATE_INFO world) =>
        new()
        {
            mServerNumber = world.mWorldNumber,
            mServerIP = world.mWorldIP,
            mServerPort = world.mWorldPort,
            mServerState = GetServerState(world),
            mServerName = VLServerNameDataTable.GET_SERVER_NAME(world.mWorldNumber),
            mEventExperience = world.mEventExperience,
            mNewStateInfo = world.mNewStateInfo,
        };

    private void ShowAnnouncement()
    {
        // The web page is used unless the community is enabled and its content row is active.
        // Otherwise the board is the second value of mIParams1: [5, 12] opens 12, and with fewer
        // than two values nothing is opened.
        if (
            !VLUINaver.IsUseNaver()
            || !VLContentDataTable.TRY_GET_CONTENT_DATA(VL_CONTENT_KEY.USE_NAVER_LOUANGE, out var community)
            || !community.mActive
        )
            OpenWebView(VLEnum.E_WEB_VEIW_TYPE.ANNOUNCEMENT);
        else if (community.mIParams1 is [_, var board, ..])
            VLUINaver.ExecuteBoard(board);
    }
}
