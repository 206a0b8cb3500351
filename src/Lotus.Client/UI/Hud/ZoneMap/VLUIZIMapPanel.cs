/*
 * Holds the map's geometry and input: the picture's scale to the world, the pan and the zoom.
 * Initialize measures the picture and window once, and everything after depends on those sizes.
 * Pans set _TargetPos, which is clamped to limits that change with the zoom; OnFrame then glides
 * the layer towards it, while zooming and opening jump there at once. A drag moves the same target
 * from the touch position each frame. A tap on open ground is turned back into a world point,
 * checked for reachability and handed to the owner dialog.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// The large map of the zone inside the zone information dialog. It can be dragged and zoomed, and tapped on a mark or
/// on open ground to choose where to go. The moving layer's origin is the picture's middle, which stands for the world
/// point (-c.x, -c.z) of the zone's correction.
/// </summary>
public sealed partial class VLUIZIMapPanel : Component, IPressable, IClickable, IWheelable
{
    private const float _SCALE_FACTOR = 0.1f;
    private const float _MAX_SCALE = 2.0f;
    private const float _MIN_SCALE = 0.4f;

    /// <summary>How far the map's edge may be pulled into the window.</summary>
    private const float EdgeSlack = 80;

    /// <summary>Screen pixels that a pointer may move and still tap.</summary>
    private const float TapSlop = 12;

    private const float GlideRate = 20;

    private Vector2 _MaskSize;
    private Vector2 _MapImgSize;
    private float _MapScale = 1;
    /// <summary>
    /// Picture units per world unit on each axis. They stay at 1 when the zone has no usable
    /// terrain size.
    /// </summary>
    private float _RateX = 1;
    private float _RateY = 1;
    private Vector2 _MapMinPos;
    private Vector2 _MapMaxPos;
    private Vector2 _TargetPos;
    private Vector2 _CorrectionPos;
    /// <summary>
    /// Set while the layer may still be away from _TargetPos; ResetMapPos clears it, which ends the
    /// glide.
    /// </summary>
    private bool _MapPosDirty;
    private VLUIZoneInfoDlg? _Owner;
    /// <summary>
    /// Where the press began, in screen pixels; OnPointerClick measures from here to tell a tap
    /// from a drag.
    /// </summary>
    private Vector2 _PointDownPos;
    private bool _Pressed;
    private bool _IsDragging;
    private Vector2 _LastTouchPos;

    [Wired]
    public Label MapNameLbl { get; private set; } = null!;

    /// <summary>The moving layer: its offset is the pan.</summary>
    [Wired]
    public Widget MapPosTr { get; private set; } = null!;

    /// <summary>Scales the moving layer about the window's middle.</summary>
    [Wired]
    public Widget MapScaleTr { get; private set; } = null!;

    [Wired]
    public Picture MapImg { get; private set; } = null!;

    [Wired]
    public SceneObject FieldBossIsAliveIco { get; private set; } = null!;

    [Wired]
    public VLUIButton ZoomInBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton ZoomOutBtn { get; private set; } = null!;

    public float MapScale => _MapScale;

    /// <summary>Where the moving layer is bound, in the scaling layer's units.</summary>
    public Vector2 TargetPos => _TargetPos;

    private static VLGame? Game => VLGame.Instance;

    public void Initialize(VLUIZoneInfoDlg owner)
    {
        // The order matters from here on: the sizes and rates feed the pan limits, InitMapPos
        // clamps to those limits, and the icons are placed with the rates and the correction.
        _Owner = owner;
        ResetMapName();
        MapImg.Texture = VLAssetServer.LoadMiniMapTexture(VL_GLOBAL_DATA.CUR_ZONE_MAP_INDEX);
        _MapImgSize = MapImg.Size;
        if (VL_GLOBAL_DATA.CUR_ZONE_DATA is { mTerrainSize: { X: > 0, Z: > 0 } } zone)
        {
            (_RateX, _RateY) = (_MapImgSize.X / zone.mTerrainSize.X, _MapImgSize.Y / zone.mTerrainSize.Z);
            _CorrectionPos = zone.mMapCorrectionPos;
        }
        _MaskSize = Owner.Get<Widget>()!.Size;
        RecalcMinMaxPos();
        InitMapPos();
        InitIcons();
        ResetQuestIcon();
        FieldBossIsAliveIco.SetActive(VL_GLOBAL_DATA.CUR_ZONE_FIELD_BOSS_ALIVE);
    }

    public void ResetPanel()
    {
        ShowPickIcon(false);
        FieldBossIsAliveIco.SetActive(VL_GLOBAL_DATA.CUR_ZONE_FIELD_BOSS_ALIVE);
    }

    /// <summary>
    /// The correction's Y belongs to the world's z. With a correction of 100 and a rate of 2, world
    /// x 50 lands at 300, and MapToWorldPos takes 300 back to 50.
    /// </summary>
    public Vector2 WorldToMapPos(float x, float z) =>
        new((x + _CorrectionPos.X) * _RateX, (z + _CorrectionPos.Y) * _RateY);

    public Vector2 WorldToMapPos(Vector3 wPos) => WorldToMapPos(wPos.X, wPos.Z);

    /// <summary>
    /// The map knows no height, so Y is 0 and the caller has to find the ground itself.
    /// </summary>
    public Vector3 MapToWorldPos(Vector2 lPos) =>
        new(lPos.X / _RateX - _CorrectionPos.X, 0, lPos.Y / _RateY - _CorrectionPos.Y);

    /// <summary>
    /// Starts a glide that UpdateMapPos carries out over the next frames. The position is clamped
    /// first, so the glide never heads for a place beyond the limits.
    /// </summary>
    public void SetTargetPos(Vector2 pos)
    {
        _TargetPos = pos;
        AdjustTargetPos();
        _MapPosDirty = true;
    }

    /// <summary>
    /// Jumps to the target without a glide; the target must already be clamped.
    /// </summary>
    public void ResetMapPos()
    {
        MapPosTr.Offset = _TargetPos;
        _MapPosDirty = false;
    }

    public void ZoomIn() => Zoom(_MapScale + _SCALE_FACTOR);

    public void ZoomOut() => Zoom(_MapScale - _SCALE_FACTOR);

    public void OnPointerDown(Pointer pointer)
    {
        _Pressed = true;
        _PointDownPos = pointer.Position;
    }

    public void OnPointerUp(Pointer pointer) => _Pressed = false;

    /// <summary>The engine offers a click after any drag, so the map tells the two apart itself.</summary>
    public void OnClick(Pointer pointer) => OnPointerClick(pointer.Position);

    public void OnWheel(Pointer pointer)
    {
        // The sign alone counts: one wheel event is one zoom step, however large its value.
        if (pointer.Wheel > 0)
            ZoomIn();
        else if (pointer.Wheel < 0)
            ZoomOut();
    }

    public void OnPointerClick(Vector2 screenPos)
    {
        // Both sides are squared to spare the root: a pointer up to 12 pixels from where it went
        // down still taps.
        if (Vector2.DistanceSquared(screenPos, _PointDownPos) > TapSlop * TapSlop)
            return;

        // The icon layer shares the picture's origin, so this local point is in the units that
        // WorldToMapPos yields and can be used both for the world point and for the mark.
        var local = IconParent.ScreenToLocal(screenPos);
        var world = MapToWorldPos(local);
        var maxY = VL_GLOBAL_DATA.CUR_ZONE_MAX_Y;
        // The tests run in this order because the later ones need the height found by the first. A
        // zone maximum of 0 or less sets no ceiling, and a missing game counts as unreachable.
        if (
            !VLPhysics.TRY_GET_PICK_Y_COORD(world.X, world.Z, out var y)
            || (maxY > 0 && y > maxY)
            || Game?.CheckIfMyPlayerCanGo(world with { Y = y }) != true
        )
        {
            Tell.Toast(ZoneMapText.CannotGoThere);
            return;
        }

        PickIconTr.Offset = local;
        ShowPickIcon(true);
        // The owner gets the point with its real ground height, not the 0 from MapToWorldPos.
        _Owner?.OnMapClick(world with { Y = y });
    }

    protected override void OnCreate()
    {
        ZoomInBtn.onClick = OnZoomInBtnClick;
        ZoomOutBtn.onClick = OnZoomOutBtnClick;
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnRelease()
    {
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
        MapImg.Texture = null;
    }

    protected override void OnFrame()
    {
        // The glide comes before the drag is read, so a finger's movement shows on the map from
        // the next frame.
        UpdateMapPos();
        UpdateMyCharIconPos();
        ProcessDrag();
    }

    private void OnZoomInBtnClick() => ZoomIn();

    private void OnZoomOutBtnClick() => ZoomOut();

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_QUEST_INFO, R_QUEST_INFO);
        VLMessenger.RegisterListener(mode, VLMsgID.TRIBE_STONE_INFO_REFRESH, ResetTribeStoneIcon);
    }

    private void R_QUEST_INFO(int workSort) => ResetQuestIcon();

    private void ResetMapName()
    {
        // Cleared first, so an unknown zone shows an empty name and not the previous one.
        MapNameLbl.Text = "";
        if (VLZoneDataTable.TRY_GET_ZONE_DATA(VL_GLOBAL_DATA.CUR_ZONE_NUMBER, out var zone))
            MapNameLbl.Text = VLStringTable.Get(zone.mLoaclizationIndex);
    }

    private void InitMapPos()
    {
        // Centres the map on my character by moving the layer the opposite way; without a game it
        // starts at the picture's middle.
        _TargetPos = Game.IsAlive() ? -WorldToMapPos(Game.MyPlayer.GetCoord1()) : Vector2.Zero;
        AdjustTargetPos();
        ResetMapPos();
    }

    /// <summary>An axis on which the scaled picture is smaller than the window cannot be panned.</summary>
    private void RecalcMinMaxPos()
    {
        // The picture is centred on the layer's origin, so the limits are the same in both
        // directions. A picture of 1000 in a window of 600 gives 280 at scale 1, which is half of
        // 400 plus the slack, 430 at scale 2, and 0 at scale 0.5.
        _MapMaxPos = new(Slack(_MapImgSize.X, _MaskSize.X), Slack(_MapImgSize.Y, _MaskSize.Y));
        _MapMinPos = -_MapMaxPos;

        float Slack(float picture, float window) =>
            picture * _MapScale < window ? 0 : (picture * _MapScale - window) * 0.5f / _MapScale + EdgeSlack;
    }

    private void AdjustTargetPos() => _TargetPos = Vector2.Clamp(_TargetPos, _MapMinPos, _MapMaxPos);

    private void Zoom(float scale)
    {
        // Rounding to two places keeps repeated steps of 0.1 from gathering float error, so the
        // scale meets its limits exactly.
        _MapScale = Math.Clamp(MathF.Round(scale, 2), _MIN_SCALE, _MAX_SCALE);
        MapScaleTr.Owner.LocalScale = new Vector3(_MapScale);
        // The limits depend on the scale, so they are renewed before the target is clamped;
        // zooming out may pull the map back towards the middle.
        RecalcMinMaxPos();
        AdjustTargetPos();
        ResetMapPos();
    }

    private void UpdateMapPos()
    {
        if (!_MapPosDirty)
            return;

        var position = MapPosTr.Offset;
        // Covers a share of the remaining way each frame: 0.4 of it for a frame of 0.02, and all
        // of it from 0.05 upwards, so a slow frame cannot overshoot.
        position += (_TargetPos - position) * Math.Clamp(Clock.DeltaTime * GlideRate, 0, 1);
        // The glide alone would only draw nearer, so within 0.1 units the layer snaps to the
        // target and the work stops.
        if (Vector2.DistanceSquared(position, _TargetPos) < 0.01f)
            ResetMapPos();
        else
            MapPosTr.Offset = position;
    }

    /// <summary>The map follows the pointer: a screen pixel is worth less in a larger window or a closer view.</summary>
    private void ProcessDrag()
    {
        var touches = Touches.All;
        // _Pressed is set by a press on this map, so a touch that began elsewhere does not move
        // it.
        if (touches.IsEmpty || !_Pressed)
        {
            _IsDragging = false;
            return;
        }

        var position = touches[0].Position;
        // The first frame of a drag just records the touch; measuring from an older position would
        // make the map leap.
        if (!_IsDragging)
        {
            (_LastTouchPos, _IsDragging) = (position, true);
            return;
        }

        if (position == _LastTouchPos)
            return;

        // Turns pixels into the layer's units: 30 pixels at 1.5 pixels per unit and scale 2 move
        // the target by 10.
        _TargetPos += (position - _LastTouchPos) / (Canvas.PixelsPerUnit * _MapScale);
        _LastTouchPos = position;
        AdjustTargetPos();
        _MapPosDirty = true;
    }
}
