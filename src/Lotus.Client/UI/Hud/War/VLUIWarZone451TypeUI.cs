/*
 * Runs the display of one duel, chosen by the index that OnCreate looks up. It begins with the
 * waiting object and, after a delay, an exit button if the duel has not started. Zone451Start ends
 * the wait, finds the two duellists and renames them, after which scores can be written. Every
 * report carries an index and is ignored unless it matches tInfoIndex. Scores, times and states
 * are read from World.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>A duel in the tournament ring: the wait, the two duellists' scores, the time and who won.</summary>
public sealed class VLUIWarZone451TypeUI : VLUIWarOverlay
{
    private const int ScoreLine = 97102;
    private const int FirstCaption = 97109;
    private const int SecondCaption = 97110;
    private const int LeavingRefused = 97104;
    /// <summary>
    /// The highest state that still counts as not started; above it, leaving is refused.
    /// </summary>
    private const int NotStarted = 1;
    private const float ExitDelay = 5;
    private const int LeavingTheRing = 12;

    private TimedCall? pendingExit;

    [Wired]
    public SceneObject WaitingObject { get; private set; } = null!;

    [Wired]
    public VLUITribeIcon Player1_Tribe { get; private set; } = null!;

    [Wired]
    public Label Player_1_ScoreLabel { get; private set; } = null!;

    [Wired]
    public VLUITribeIcon Player2_Tribe { get; private set; } = null!;

    [Wired]
    public Label Player_2_ScoreLabel { get; private set; } = null!;

    [Wired]
    public VLUIButton ExitBtn { get; private set; } = null!;

    public int tInfoIndex { get; private set; } = -1;

    public VLPlayerActor? Player1 { get; private set; }
    public VLPlayerActor? Player2 { get; private set; }

    /// <summary>
    /// Indexes the state array directly, so callers must check that tInfoIndex is not negative.
    /// </summary>
    private int MyState => World.mZone451TypeState[tInfoIndex];

    private bool IsMine(int index) => tInfoIndex >= 0 && index == tInfoIndex;

    public void Zone451Start(int index)
    {
        if (!IsMine(index))
            return;
        // The exit button goes as the wait ends. If its delayed call is still pending, ExitBtnOn
        // checks the state before showing it.
        WaitingObject.SetActive(false);
        FindPlayers();
        ExitBtn.SetActiveEx(false);
    }

    public void UpdateScore(int index)
    {
        // Scores are not written until both duellists have been found.
        if (!IsMine(index) || Player1 is null || Player2 is null)
            return;
        Player_1_ScoreLabel.Text = VLStringTable.Format(
            ScoreLine,
            VLStringTable.Get(FirstCaption),
            World.mZone451TypePoint[index, 0]
        );
        Player_2_ScoreLabel.Text = VLStringTable.Format(
            ScoreLine,
            VLStringTable.Get(SecondCaption),
            World.mZone451TypePoint[index, 1]
        );
    }

    public void EndTimeUpdate(int index)
    {
        // The length is checked as well, because the index comes from the caller.
        if (IsMine(index) && index < World.mZone451TypeRemainTime.Length)
            SetRemainTime(World.mZone451TypeRemainTime[index]);
    }

    public void SetResult(int index, int value)
    {
        if (!IsMine(index))
            return;
        var me = VLGame.Instance?.MyPlayer;
        var mySide =
            Player1 is not null && Player1 == me ? 1
            : Player2 is not null && Player2 == me ? 2
            : 3;
        // With once false, a later report shows the page again and restarts its hiding delay.
        ShowResult(value == mySide, once: false);
    }

    protected override void OnCreate()
    {
        ClearResult();
        RemainTimeRoot?.SetActive(false);
        VLBattleUtil.TRY_GET_MOTOO_INFOINDEX(out var index);
        tInfoIndex = index;
        WaitingObject.SetActive(true);
        ExitBtn.onClick = OnExitClick;
        Player1_Tribe.SetActiveEx(false);
        Player2_Tribe.SetActiveEx(false);
        ExitBtn.SetActiveEx(false);
        pendingExit?.Stop();
        // The button comes five seconds later, and only if the duel is still waiting then.
        pendingExit = CallLater(ExitBtnOn, ExitDelay);
    }

    private void ExitBtnOn()
    {
        if (tInfoIndex >= 0 && MyState <= NotStarted)
            ExitBtn.SetActiveEx(true);
    }

    private void OnExitClick()
    {
        // Without a known duel there is no state to forbid leaving, so the request is sent.
        if (tInfoIndex >= 0 && MyState > NotStarted)
            Tell.Toast(LeavingRefused);
        else
            VL_NETWORK_OBJECT.Instance.T_ZONE_1(LeavingTheRing, VLZoneUtil.GetHomeTownZoneNumber(MyTribe));
    }

    private void FindPlayers()
    {
        var game = VLGame.Instance;
        var (first, second) = (World.mZone451TypePlayerInfo_1, World.mZone451TypePlayerInfo_2);
        // Each row holds a pair of numbers that together identify a player. Someone not found
        // stays null, and Rename then does nothing.
        Player1 = game?.FindPlayer(first[tInfoIndex, 0], first[tInfoIndex, 1]);
        Player2 = game?.FindPlayer(second[tInfoIndex, 0], second[tInfoIndex, 1]);
        Rename(Player1, FirstCaption, game);
        Rename(Player2, SecondCaption, game);
        // Writes the scores at once, now that the players they depend on are set.
        UpdateScore(tInfoIndex);
    }

    private static void Rename(VLPlayerActor? player, int caption, VLGame? game)
    {
        if (player?.InfoBar is not { } bar)
            return;
        var name = VLStringTable.Get(caption);
        // My own bar keeps the plain caption; another duellist's is coloured red.
        bar.SetName(player == game?.MyPlayer ? name : $"<color=#FF0000>{name}</color>");
    }
}
