/*
 * Runs the character screen from loading its stage to leaving for another scene. OnCreate starts
 * SetTheStage, which loads the zone, finds its map, joins views to panels and opens the selection,
 * or the creation if the account has no character. After that the Activate methods swap one view
 * and its panel for the other. Starting a game sends a request by slot number, and the answer in
 * R_ZONE_1_OK either leads to the loading scene or shows an error.
 */
using System.Collections;
using Lotus.Engine.Rendering;

namespace Lotus.Client.Frontend;

/// <summary>The character screen: one stage, on which characters are either chosen or made.</summary>
public sealed class VLUICharSelect : VLUIScene
{
    private const int StageMap = 0;
    private const int ServersChoiceOfZone = 0;
    private const int UnknownZoneText = 12789;

    private static readonly Vector3 OutOfSight = new(99999);

    [Wired]
    private VLUICharSelectPanel _CharSelectPanel = null!;

    [Wired]
    private VLUICharCreatePanel _CharCreatePanel = null!;

    [Wired]
    private Camera _UICam = null!;

    /// <summary>
    /// Null until SetTheStage has found the map, so the Activate methods must not be called
    /// earlier.
    /// </summary>
    private VLUICharSelectMap _Map = null!;
    /// <summary>
    /// Set on leaving and not cleared here, which ends the connection checks for this screen.
    /// </summary>
    private bool _IsSceneLoading;

    public static VLUICharSelect? Instance { get; private set; }

    public static VLUICharSelectMainCam? MainCam => VLUICharSelectMainCam.Instance;

    public static bool T_ZONE_1(int slotNumber) => VL_NETWORK_OBJECT.Instance.T_ZONE_1(slotNumber, ServersChoiceOfZone);

    public static void StartGame(int slotIndex)
    {
        if (!T_ZONE_1(slotIndex + 1))
            Tell.Toast(VLStrID.FAIL_SEND_PACKET);
    }

    public void ActivateCharSelectView()
    {
        _Map.CharCreateView.Deactivate();
        _CharCreatePanel.Deactivate();
        // The view is activated before the panel, whose Activate goes on to draw models through
        // it.
        _Map.CharSelectView.Activate();
        _CharSelectPanel.Activate();
    }

    public void ActivateCharCreateView(int slotIndex)
    {
        SwitchToCreateView();
        _CharCreatePanel.Activate(slotIndex);
    }

    public void ActivateCharCreateView_ForReAvatar(int slotIndex)
    {
        SwitchToCreateView();
        _CharCreatePanel.ActivateForReAvatar(slotIndex, VL_GLOBAL_DATA.CUR_AVATAR.PureTribe);
    }

    public void R_ZONE_1_OK(int result, int zoneNumber, string zoneIP, int zonePort)
    {
        if (result == 0 && VLZoneDataTable.TRY_GET_ZONE_DATA(zoneNumber, out var zone))
        {
            VL_GLOBAL_DATA.SetCurZoneInfo(zoneNumber, zoneIP, zonePort, zone);
            GotoLoadingScene();
            return;
        }

        // A result of 0 gets here when the server agreed but the zone is missing from the local
        // table.
        Tell.Error(
            result switch
            {
                0 => UnknownZoneText,
                1 => VLStrID.NET_ERR_NO_ZONE_TO_MOVE,
                2 => VLStrID.NET_ERR_LIMITED_NUM_PLAYERS,
                3 => VLStrID.NET_ERR_CAN_NOT_HANDLE,
                4 => VLStrID.NET_ERR_GUARD_MONSTER_EXIST,
                _ => VLStrID.NET_ERR_NETWORK,
            }
        );
    }

    public void GotoLoadingScene() => LeaveFor(SceneNames.Loading);

    public void GotoServerSelectScene() => LeaveFor(SceneNames.ServerSelect);

    public void TurnOnCamera() => SwitchCameras(isOn: true);

    public void TurnOffCamera() => SwitchCameras(isOn: false);

    public bool CheckNetwork() => _IsSceneLoading || ConnectionWatch.Check();

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        StartRoutine(SetTheStage());
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    protected override void OnFrame()
    {
        base.OnFrame();
        CheckNetwork();
    }

    protected override void OnRelease()
    {
        // Another instance may have taken over by now, and its reference must stay.
        if (Instance == this)
            Instance = null;
        base.OnRelease();
    }

    private void RegisterMsgListeners(VLMsnLRT val) =>
        VLMessenger<int, int, string, int>.RegisterListener(val, VLMsgID.R_ZONE_1_OK, R_ZONE_1_OK);

    private IEnumerator SetTheStage()
    {
        VLApp.ResetTargetFrameRate();
        // The cameras stay off until the zone is loaded and active.
        TurnOffCamera();
        yield return VLSceneLoader.LoadZoneSceneAsync(SceneNames.Zone(StageMap), LoadMode.Additive);

        VLSceneLoader.SetActiveScene(SceneNames.Zone(StageMap));
        TurnOnCamera();
        // Without the map there are no views to join, so the routine ends after the error.
        if (Stage.Find<VLUICharSelectMap>() is not { } map)
        {
            Debug.LogError("VLUICharSelect.Initialize> MapInfo not found!!");
            Tell.Critical(VLStrID.LOCAL_ERROR, VLError.FAIL_LOAD_ZONE);
            yield break;
        }

        _Map = map;
        map.CharSelectView.Initialize(_CharSelectPanel);
        map.CharCreateView.Initialize();
        // Both panels need their views before either is activated.
        _CharSelectPanel.Initialize(map.CharSelectView);
        _CharCreatePanel.Initialize(map.CharCreateView);
        if (VL_GLOBAL_DATA.HasAnyAvatarInfo())
            ActivateCharSelectView();
        else
            ActivateCharCreateView(0);
    }

    private void SwitchToCreateView()
    {
        _Map.CharSelectView.Deactivate();
        _CharSelectPanel.Deactivate();
        _Map.CharCreateView.Activate();
    }

    private void SwitchCameras(bool isOn)
    {
        // The main camera is moved far away rather than disabled, and is skipped if there is none;
        // the UI camera is switched itself.
        MainCam?.Owner.LocalPosition = isOn ? Vector3.Zero : OutOfSight;
        _UICam.Enabled = isOn;
    }

    private void LeaveFor(string sceneName)
    {
        // Set before the load, so that CheckNetwork already passes while scenes change.
        _IsSceneLoading = true;
        VLSceneLoader.LoadScene(sceneName, LoadMode.Single);
    }
}
