/*
 * Converts between world and map coordinates and shifts the zone's picture against my player's
 * steps. Initialize must run first, as it finds the game and sets the scale; UpdateEx then moves
 * the picture, turns the player's icon and places the auto-move marker. The last position and
 * camera angle are kept, so an update without movement skips that work. Messages are heard from
 * OnCreate to OnRelease, so the quest and stone markers follow the news even while the map is
 * hidden.
 */
using Lotus.Client.World;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// Scrolls the zone's picture so that my player stays in the middle of the frame. Map positions count from there,
/// with the world's z upwards.
/// </summary>
public sealed partial class VLUIMiniMap : Component
{
    private VLGame? _Game;

    /// <summary>Map units for one unit of the world, along x and z.</summary>
    private Vector2 _Rate = Vector2.One;
    private Vector2 _CorrectionPos;
    private Vector2 _MapImgPos;
    /// <summary>
    /// Null until the first update, so the first comparison differs and the map is placed even for
    /// a player at (0, 0).
    /// </summary>
    private Vector2? _PrevMyPlayerPos;
    private float? _PrevCamRotY;

    [Wired]
    public Picture MiniMapImg { get; private set; } = null!;

    [Wired]
    public Widget MyCharIconTr { get; private set; } = null!;

    public void Initialize()
    {
        _Game = VLGame.Instance;
        MiniMapImg.Texture = VLAssetServer.LoadMiniMapTexture(VL_GLOBAL_DATA.CUR_ZONE_MAP_INDEX);
        // Both sides must be above zero because the scale divides by them; otherwise the rate
        // stays at one map unit per world unit.
        if (VL_GLOBAL_DATA.CUR_ZONE_DATA is { mTerrainSize: { X: > 0, Z: > 0 } } zone)
        {
            // A picture 512 wide over terrain 1024 wide gives a rate of 0.5 along x.
            _Rate = MiniMapImg.Size / Flat(zone.mTerrainSize);
            _CorrectionPos = zone.mMapCorrectionPos;
        }
        ShowPickIcon(false);
        ShowQuestIcon(false);
    }

    public void PrepareGame() => UpdateEx();

    public void PostStartGame()
    {
        ResetQuestIcon();
        ResetTribeStoneIcon();
    }

    public void UpdateEx()
    {
        if (!_Game.IsAlive())
            return;

        UpdateMiniMapImgPos(Flat(_Game.MyPlayer.GetCoord1()));
        UpadateMyCharIconRot(_Game.MainCam.CurRot.Y);
        UpdatePickIconPos();
    }

    /// <summary>
    /// My player lands on (0, 0). With a rate of 0.5, no correction and the player at x 100,
    /// _MapImgPos.X is -50, so a point at x 140 comes out at -50 + 70 = 20, right of the middle.
    /// </summary>
    public Vector2 WorldToMapPos(Vector3 wPos) => _MapImgPos + (_CorrectionPos + Flat(wPos)) * _Rate;

    /// <summary>
    /// Undoes WorldToMapPos. The map holds no height, so y comes back as 0 and the caller must find
    /// the ground itself.
    /// </summary>
    public Vector3 MapToWorldPos(Vector2 lPos)
    {
        var flat = (lPos - _MapImgPos) / _Rate - _CorrectionPos;
        return new Vector3(flat.X, 0, flat.Y);
    }

    protected override void OnCreate() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnRelease()
    {
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
        MiniMapImg.Texture = null;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_QUEST_INFO, R_QUEST_INFO);
        VLMessenger.RegisterListener(mode, VLMsgID.TRIBE_STONE_INFO_REFRESH, ResetTribeStoneIcon);
    }

    private void R_QUEST_INFO(int workSort) => ResetQuestIcon();

    private void UpdateMiniMapImgPos(Vector2 myPos)
    {
        if (myPos == _PrevMyPlayerPos)
            return;

        _PrevMyPlayerPos = myPos;
        // _MapImgPos has to be set before the markers are placed, because WorldToMapPos reads it.
        MiniMapImg.Offset = _MapImgPos = -(myPos + _CorrectionPos) * _Rate;
        UpdateQuestIconPos();
        UpdateTribeStoneIconPos();
    }

    private void UpadateMyCharIconRot(float cameraYaw)
    {
        if (cameraYaw == _PrevCamRotY)
            return;

        _PrevCamRotY = cameraYaw;
        // The icon follows the camera's yaw, not the way the character faces; the sign flips
        // because a turn about y becomes one about the screen's z.
        MyCharIconTr.Owner.LocalAngles = new Vector3(0, 0, -cameraYaw);
    }
}
