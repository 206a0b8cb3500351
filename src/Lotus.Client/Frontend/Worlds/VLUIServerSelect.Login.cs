/*
 * Logs in to the selected world. The start button saves the choice and calls
 * ConnectSelectedServer, which checks the world, connects and sends the load request. The answer
 * arrives later as a message to R_LOAD_OK, which is registered just while the screen is shown, and
 * it either opens character selection or reports the refusal. Between request and answer,
 * _IsAwaitingLogin makes OnFrame check the connection.
 */
namespace Lotus.Client.Frontend;

public sealed partial class VLUIServerSelect
{
    private const int NoWorldSelectedText = 10001;
    private const int WorldClosedText = 10382;
    private const int LoggedIn = 0;
    private const int VersionRefused = 2;

    /// <summary>After a refusal that is not critical, the player stays and may choose again.</summary>
    private static readonly Dictionary<int, (int TextId, bool IsCritical)> Refusals = new()
    {
        [1] = (VLStrID.NET_ERR_MAINTENANCE, false),
        [3] = (VLStrID.NET_ERR_TOO_MANY_USERS, false),
        [4] = (VLStrID.NET_ERR_INVALID_ACCOUNT, true),
        [5] = (VLStrID.NET_ERR_DELETED_ACCOUNT, true),
        [6] = (VLStrID.NET_ERR_UNVERIFIED_ACCOUNT, true),
        [7] = (VLStrID.NET_ERR_WRONG_PASSWORD, true),
        [8] = (VLStrID.NET_ERR_LIMITED_ACCOUNT, false),
        [9] = (VLStrID.NET_ERR_UNUSABLE_ACCOUNT, false),
        [10] = (VLStrID.NET_ERR_CONNECTED_ACCOUNT, true),
        [11] = (VLStrID.NET_ERR_SYSTEM, false),
        [12] = (VLStrID.NET_ERR_CHECKING_ACCOUNT, false),
        [13] = (VLStrID.NET_ERR_INVALID_IP, false),
    };

    /// <summary>
    /// Set once the request has been sent and cleared by any answer, so the connection is watched
    /// during the wait alone.
    /// </summary>
    private bool _IsAwaitingLogin;

    public static bool T_LOAD() =>
        VL_NETWORK_OBJECT.Instance.T_LOAD(
            VLAppCfg.APP_VERSION,
            VL_GLOBAL_DATA.LoginType,
            VL_GLOBAL_DATA.USER_ID,
            VL_GLOBAL_DATA.SOCIAL_ID,
            VL_GLOBAL_DATA.USER_PWD
        );

    public static void GotoCharSelectScene()
    {
        // Taken before the scene is loaded, so that the next scene finds the time difference
        // already set.
        VLApp.TIME_DIFF_WITH_SVR = VLTimeUtil.GetTimeDiffWithServer();
        VLSceneLoader.LoadScene(SceneNames.CharSelect, LoadMode.Single);
    }

    public void ConnectSelectedServer()
    {
        // The order matters: each condition carries out its step, so a closed world is refused
        // before a connection is opened, and the request goes out just when Connect_2 has returned
        // 0. A remembered world that the gate no longer lists ends at the first toast.
        if (!FindServerInfo(_SelServerNumber, out var world))
            Tell.Toast(NoWorldSelectedText);
        else if ((WorldState)world.mServerState == WorldState.Maintenance)
            Tell.Toast(WorldClosedText);
        else if (VL_NETWORK_OBJECT.Instance.Connect_2(world.mServerIP, world.mServerPort) != 0)
            Tell.Critical(VLStrID.NET_ERR_FAIL_CONNECT);
        else if (!T_LOAD())
            Tell.Critical(VLStrID.NET_ERR_NETWORK);
        else
            AwaitLogin(world);
    }

    public void R_LOAD_OK(int result)
    {
        _IsAwaitingLogin = false;
        // Codes 0 and 2 are settled before the table, which is why Refusals has no entry for them.
        // A code missing there, such as 14, is reported as unknown and critical.
        if (result == LoggedIn)
            GotoCharSelectScene();
        else if (result == VersionRefused)
            Tell.VersionRefused();
        else if (!Refusals.TryGetValue(result, out var refusal))
            Tell.Critical(VLStrID.NET_ERR_UNKNOWN);
        else if (refusal.IsCritical)
            Tell.Critical(refusal.TextId);
        else
            Tell.Toast(refusal.TextId);
    }

    /// <summary>
    /// Must stay paired with OnHidden, so that a hidden screen doesn't act on a login answer.
    /// </summary>
    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_IsAwaitingLogin)
            ConnectionWatch.Check();
    }

    private void RegisterMsgListeners(VLMsnLRT val) =>
        VLMessenger<int>.RegisterListener(val, VLMsgID.R_LOAD_OK, R_LOAD_OK);

    private void OnGameStartBtnClick()
    {
        // Written before connecting, so the choice is remembered even when the login fails;
        // OnFirstFrame reads it back on the next visit.
        VL_GLOBAL_DATA.SetSelectedServerNumber(_SelServerNumber);
        VL_GLOBAL_DATA.SetSelectedServerEventExperince(_SelServerExpBonus);
        PrefsStore.SetInt(VLPPK.SERVER_SELECT, _SelServerNumber);
        ConnectSelectedServer();
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(VLEnum.E_EXTRA_SOUND_TYPE.SERVER_SELECT_SOUND);
    }

    private void AwaitLogin(in VLDT.SERVER_INFO world)
    {
        _IsAwaitingLogin = true;
        VL_GLOBAL_DATA.CurLoginServerIP = world.mServerIP;
        VL_GLOBAL_DATA.CurLoginServerPort = world.mServerPort;
    }
}
