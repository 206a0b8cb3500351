/*
 * Runs the power-save screen and decides when to leave it. OnCreate fills in the texts and starts
 * listening for inventory messages; OnFrame then updates the two info panels, watches for my
 * player's death and times a hold. A press begins in OnPointerDown and can wake the game from
 * OnFrame, by its length, or from OnPointerUp, by its distance. OnRelease stops the listening and
 * clears the power-save flag.
 */
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// All that is shown while the world is not drawn: my life, mana and experience, the land, the bag and the clock. A
/// hold of more than two seconds, or a swipe across more than a twentieth of the screen, wakes the game.
/// </summary>
public sealed class VLUIPowerSavePanel : Component, IPressable
{
    public const float HoldSeconds = 2;
    public const float SwipeShare = 0.05f;

    private const int BagSlots = 100;
    private const float HeadLightTurnSeconds = 10;
    private const float ClockInterval = 60;

    /// <summary>
    /// In degrees a second: 360 / 2 = 180, so the circle completes its turn just as the hold is
    /// long enough.
    /// </summary>
    private readonly float _RotationSpeed = 360 / HoldSeconds;
    private Vector2 _DownPos;
    private bool _IsHolding;
    private float _RotateTime;
    /// <summary>
    /// Latched at the first death seen, so that the sign is switched on once and not every frame.
    /// </summary>
    private bool _IsMyPlayerDead;

    [Wired]
    public VLUIMyCharInfoPanel _CharInfoPanel { get; private set; } = null!;

    [Wired]
    public VLUIExpInfoPanel _ExpInfoPanel { get; private set; } = null!;

    [Wired]
    public Label _ZoneNameTxt { get; private set; } = null!;

    [Wired]
    public Label _BagItemCountTxt { get; private set; } = null!;

    [Wired]
    public Label _TimeTxt { get; private set; } = null!;

    /// <summary>Turns slowly for as long as the panel is shown.</summary>
    [Wired]
    public Widget _HeadLightImg { get; private set; } = null!;

    /// <summary>Turns once round while a hold lasts.</summary>
    [Wired]
    public Widget _UnLockCircleImg { get; private set; } = null!;

    /// <summary>At rest, then while held.</summary>
    [Wired]
    public Image[] _LockImgs { get; private set; } = [];

    [Wired]
    public SceneObject _DeadSignObj { get; private set; } = null!;

    public void OnPointerDown(Pointer pointer)
    {
        (_RotateTime, _IsHolding, _DownPos) = (0, true, pointer.Position);
        ShowLock(held: true);
    }

    public void OnPointerUp(Pointer pointer)
    {
        (_RotateTime, _IsHolding) = (0, false);
        // OnFrame turns the circle by steps from where it is, so it must go back to zero here or
        // the next hold would start askew.
        _UnLockCircleImg.Owner.LocalAngles = Vector3.Zero;
        ShowLock(held: false);

        // Only the straight distance from press to release counts, in any direction, though the
        // limit comes from the width: on a screen 2000 wide it must be more than 100. Squares are
        // compared to spare a square root.
        var swipe = GameLoop.Host.ScreenSize.X * SwipeShare;
        if (Vector2.DistanceSquared(_DownPos, pointer.Position) > swipe * swipe)
            Wake();
    }

    protected override void OnCreate()
    {
        _CharInfoPanel.Initialize();
        _CharInfoPanel.PrepareGame();
        _ExpInfoPanel.Initialize();
        _ExpInfoPanel.PrepareGame();
        _ZoneNameTxt.Text = VLZoneUtil.GetMapName(VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
        InitBagItemCount();
        _DeadSignObj.SetActive(false);
        ShowLock(held: false);
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_INVENTORY_INFO,
            R_INVENTORY_INFO
        );
    }

    protected override void OnFirstFrame()
    {
        Tween
            .Run(
                _HeadLightImg,
                0,
                360,
                HeadLightTurnSeconds,
                angle => _HeadLightImg.Owner.LocalAngles = new(0, 0, angle)
            )
            .Eased(Ease.Linear)
            .Repeated(Tween.Forever);
        // Clears the timed calls first, so that the clock is not driven by two timers at once.
        StopTimedCalls();
        CallRepeatedly(DisplayTime, 0, ClockInterval);
    }

    protected override void OnFrame()
    {
        _CharInfoPanel.UpdateEx();
        _ExpInfoPanel.UpdateEx();
        CheckMyPlayerLife();
        if (!_IsHolding)
            return;

        _RotateTime += Clock.DeltaTime;
        _UnLockCircleImg.Owner.LocalAngles -= new Vector3(0, 0, _RotationSpeed * Clock.DeltaTime);
        if (_RotateTime > HoldSeconds)
        {
            // Ended before waking, so that one hold asks once and not again in each frame until
            // the panel is gone.
            _IsHolding = false;
            Wake();
        }
    }

    protected override void OnRelease()
    {
        // Must name the same message and handler as in OnCreate, or the messenger would keep
        // calling a released panel.
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_INVENTORY_INFO,
            R_INVENTORY_INFO
        );
        // Cleared here and not in Wake, so that the flag falls whichever way the panel goes away.
        VL_GLOBAL_DATA.PowerSaveMode = false;
    }

    public void DisplayTime()
    {
        var now = Clock.Now;
        _TimeTxt.SetText($"{now.Hour:00} : {now.Minute:00}");
    }

    private static void Wake() => VLGame.Instance?.ExitPowerSaveMode();

    /// <summary>
    /// The arguments are not read: any inventory message recounts the whole bag.
    /// </summary>
    private void R_INVENTORY_INFO(int inventoryIndex, int workSort, ref ITEM_FACTOR item) => InitBagItemCount();

    /// <summary>
    /// Counts the slots in use, not the items: with 37 empty slots it reads 63 / 100.
    /// </summary>
    private void InitBagItemCount() =>
        _BagItemCountTxt.SetText($"{BagSlots - VLInvenUtil.GetEmptySlotCountInInven()} / {BagSlots}");

    private void CheckMyPlayerLife()
    {
        if (_IsMyPlayerDead || VLGame.Instance?.MyPlayer is not { IsDead: true })
            return;

        _IsMyPlayerDead = true;
        _DeadSignObj.SetActive(true);
    }

    /// <summary>
    /// Needs at least two images wired, in the order of rest and held, and shows exactly one of
    /// them.
    /// </summary>
    private void ShowLock(bool held)
    {
        _LockImgs[0].Owner.SetActive(!held);
        _LockImgs[1].Owner.SetActive(held);
    }
}
