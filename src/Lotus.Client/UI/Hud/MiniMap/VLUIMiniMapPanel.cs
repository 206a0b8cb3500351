/*
 * Frames the minimap with the zone's name and the buttons for zone info, war entry and camera
 * lock. It hands the game's stages on to MiniMap, which needs Initialize before PrepareGame,
 * PostStartGame and UpdateEx. The camera lock is not stored here: it is read from the main camera,
 * and LockCameraRotXAndZoom sets the camera and both images together.
 */
using Lotus.Client.World;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>The frame of the minimap: the zone's name, coloured by whose land it is, and three buttons.</summary>
public sealed class VLUIMiniMapPanel : Component
{
    [Wired]
    public Label ZoneNameLbl { get; private set; } = null!;

    [Wired]
    public VLUIMiniMap MiniMap { get; private set; } = null!;

    [Wired]
    public VLUIButton MagnifierBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton BattleBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton CameraBtn { get; private set; } = null!;

    /// <summary>Shown while the camera is free.</summary>
    [Wired]
    public SceneObject CameraImg_On { get; private set; } = null!;

    /// <summary>Shown while its pitch and zoom are locked.</summary>
    [Wired]
    public SceneObject CameraImg_Off { get; private set; } = null!;

    /// <summary>
    /// Without a game the camera counts as unlocked.
    /// </summary>
    private static bool IsCameraLocked => VLGame.Instance?.MainCam.RotXAndZoomLock == true;

    public void Initialize()
    {
        MiniMap.Initialize();
        InitZoneName();
        // Zones of the Mooto kind hide the whole panel, though the map and the name have been set
        // up by then.
        this.SetActiveEx(!VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType));
    }

    public void PrepareGame()
    {
        MiniMap.PrepareGame();
        InitCameraBtn();
    }

    public void PostStartGame() => MiniMap.PostStartGame();

    public void UpdateEx() => MiniMap.UpdateEx();

    public void SetZoneName(string zoneName) => ZoneNameLbl.Text = zoneName;

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        CameraBtn.onClick = OnCameraBtnClick;
        MagnifierBtn.onClick = OnMagnifierBtnClick;
        BattleBtn.onClick = OnBattleBtnClick;
    }

    private static void OnMagnifierBtnClick() => VLUIGame.Instance?.HUD?.OpenZoneInfoDlg();

    private static void OnBattleBtnClick() =>
        VLUIScene.Current?.OpenDlgBox(E_DLG_ID.BATTLE, null, E_DLG_OPT.ShowCurrent);

    private void InitZoneName()
    {
        // Without zone data the label keeps its earlier text and colour.
        if (VL_GLOBAL_DATA.CUR_ZONE_DATA is not { } zone)
            return;

        // COMMON has to be tested first, or shared land would come out red for a player of another
        // tribe. After that, land of a tribe not mine is red and my own is white.
        ZoneNameLbl.Color = VLZoneUtil.GetZoneTribe(VL_GLOBAL_DATA.CUR_ZONE_NUMBER) switch
        {
            VLDT.TribeType.COMMON => Color.Yellow,
            var tribe when tribe != VL_GLOBAL_DATA.CUR_AVATAR.RealTribe => Color.Red,
            _ => Color.White,
        };
        SetZoneName(VLStringTable.Get(zone.mLoaclizationIndex));
    }

    /// <summary>
    /// Sets the lock to the value it already has, which brings the two images in line with the
    /// camera.
    /// </summary>
    private void InitCameraBtn() => LockCameraRotXAndZoom(IsCameraLocked);

    /// <summary>
    /// Reads the camera's present state and asks for the opposite, so a lock changed elsewhere is
    /// still toggled rightly.
    /// </summary>
    private void OnCameraBtnClick() => LockCameraRotXAndZoom(!IsCameraLocked);

    private void LockCameraRotXAndZoom(bool val)
    {
        VLGame.Instance?.LockCameraRotXAndZoom(val);
        CameraImg_On.SetActive(!val);
        CameraImg_Off.SetActive(val);
    }
}
