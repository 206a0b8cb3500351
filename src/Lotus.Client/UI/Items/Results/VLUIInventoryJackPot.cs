/*
 * Plays a jackpot roll and then announces the win. ShowJackPot draws the item and starts Roll,
 * which cycles three panels through three places by way of Place and ends on the count it was
 * given. The random numbers are only for show, as the result is known before the roll begins. The
 * close button stays disabled until the roll has finished.
 */
using System.Collections;
using System.Numerics;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>
/// A jackpot won: three number panels roll past the middle, slower each lap, and stop on the count won. Hiding the
/// page ends the roll.
/// </summary>
public sealed class VLUIInventoryJackPot : Component
{
    private const float Pause = 0.5f;
    private const int FirstLap = 5;
    private const float FirstStep = 0.05f;
    private const float SideScale = 0.6f;
    private const int CountText = 13310;
    private const int WonText = 12973;
    private const int WinBanner = 1015;
    private const string MissingItem = "##### [mIndex:[{0}]]-아이템 데이터가 잘못되었습니다.";

    /// <summary>The left place, the middle and the right place.</summary>
    [Wired]
    private Widget[] _MoveParents = [];

    /// <summary>Each panel's first child is its number.</summary>
    [Wired]
    private Widget[] _JackPots = [];

    [Wired]
    private Image ItemBorder = null!;

    [Wired]
    private Image ItemImg = null!;

    [Wired]
    private Label _ItemName = null!;

    [Wired]
    private SceneObject _Effect = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    /// <summary>
    /// Kept so that a new jackpot can stop a roll still under way; two at once would move the same
    /// panels.
    /// </summary>
    private Routine? _Corotine;

    public bool IsRolling => _Corotine is { IsDone: false };

    public void ShowJackPot(
        string avatarName,
        int jackpotItemIndex,
        int jackpotItemNum,
        int japotMinNum,
        int jackpotMaxNum
    )
    {
        _Effect.SetActive(false);
        _CloseBtn.SetInteractable(false);
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(jackpotItemIndex, out var item))
        {
            Debug.LogErrorFormat(MissingItem, jackpotItemIndex);
            return;
        }

        ItemBorder.Color = VLItemUtil.GetItemGradeBorderColor(item);
        VLUIUtil.SetImageSprite(ItemImg, item.mDataNumber2D);
        var itemName = VLStringTable.Get(item.mNameID);
        _ItemName.Text = itemName;
        _Corotine?.Stop();
        _Corotine = StartRoutine(Roll(avatarName, itemName, jackpotItemNum, japotMinNum, jackpotMaxNum));
    }

    public void OnCloseBtnClick() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        _Effect.SetActive(false);
        _CloseBtn.SetInteractable(false);
        _CloseBtn.onClick = OnCloseBtnClick;
    }

    /// <summary>
    /// Five laps of 5, 4, 3, 2 and 1 steps make 15 steps. A step lasts 0.05 seconds in the first
    /// lap and 0.05 more in each later one, up to 0.25, so the rolling takes about 1.75 seconds,
    /// besides the three pauses.
    /// </summary>
    private IEnumerator Roll(string winner, string itemName, int count, int lowest, int aboveHighest)
    {
        yield return Wait.Seconds(Pause);

        var (lap, step, moveIndex, duration) = (FirstLap, 0, 0, FirstStep);
        while (lap > 0)
        {
            // The last lap has a single step, and the panel written here is the one that it brings
            // to the middle, so the roll stops on the real count.
            if (lap == 1)
            {
                NumberOf(PanelAt(moveIndex + 2)).Text = VLStringTable.Format(CountText, count);
            }
            else
            {
                NumberOf(PanelAt(moveIndex + 2)).Text = VLStringTable.Format(
                    CountText,
                    Dice.Range(lowest, aboveHighest)
                );
                NumberOf(PanelAt(moveIndex)).Text = VLStringTable.Format(CountText, Dice.Range(lowest, aboveHighest));
            }

            // The panel at the left jumps to the right at once, the middle one slides left and the
            // right one slides into the middle, growing to full size. As moveIndex then goes up by
            // one, the same three lines fit the next step.
            Place(PanelAt(moveIndex), 2, scale: SideScale, duration: 0);
            Place(PanelAt(moveIndex + 1), 0, scale: SideScale, duration);
            Place(PanelAt(moveIndex + 2), 1, scale: 1, duration);
            yield return Wait.Seconds(duration);

            (step, moveIndex) = (step + 1, (moveIndex + 1) % 3);
            // A lap ends after as many steps as its own number; the next is one step shorter and
            // slower.
            if (step == lap)
                (lap, step, duration) = (lap - 1, 0, duration + FirstStep);
        }

        yield return Wait.Seconds(Pause);
        _Effect.SetActive(true);
        if (VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(WinBanner, out var banner))
            VLUIScene.Current?.ShowBroadcastMsg(banner, winner, itemName, $"{count}");
        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Format(WonText, itemName));
        yield return Wait.Seconds(Pause);
        _CloseBtn.SetInteractable(true);
    }

    /// <summary>
    /// Wraps round the three panels: with moveIndex 2, the panel two further on is 4 % 3, which is
    /// 1.
    /// </summary>
    private Widget PanelAt(int index) => _JackPots[index % 3];

    private static Label NumberOf(Widget panel) => panel.Owner.Children[0].Get<Label>()!;

    /// <summary>Moves a panel under one of the three places, keeping where it stands on the screen, and slides it home.</summary>
    private void Place(Widget panel, int place, float scale, float duration)
    {
        panel.MoveInto(_MoveParents[place]);
        // Read only after the move, since the offset is then measured from the new place and
        // sliding it to zero brings the panel home.
        var from = panel.Offset;
        var fromScale = panel.Owner.LocalScale.X;
        // A jump is set directly, without a tween, so that the panel is in place before the next
        // slide starts from there.
        if (duration <= 0)
        {
            panel.Offset = Vector2.Zero;
            panel.Owner.LocalScale = new Vector3(scale, scale, 1);
            return;
        }

        Tween.Run(
            panel.Owner,
            duration,
            t =>
            {
                panel.Offset = Vector2.Lerp(from, Vector2.Zero, t);
                // From 0.6 to 1, half way through the slide, this gives 0.8.
                var size = fromScale + (scale - fromScale) * t;
                panel.Owner.LocalScale = new Vector3(size, size, 1);
            }
        );
    }
}
