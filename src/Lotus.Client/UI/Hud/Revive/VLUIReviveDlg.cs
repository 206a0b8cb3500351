/*
 * Takes my player from death to the revive request. The dialog listens for messages only while
 * shown, and InitInfo resets its state at each opening. R_REVIVE_TIME brings the time left; when
 * that runs out, the buttons are enabled or, in some zones, the request goes out unasked. Both
 * ways end in Revive, which closes the dialog only if the request was sent. In zones of type 801
 * an overlay shows the countdown instead of this dialog's own panel.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>Tells of my player's death, counts down the server's delay, and asks to be revived.</summary>
public sealed partial class VLUIReviveDlg : VLUIDlgBox
{
    /// <summary>
    /// Once true, further time messages are ignored until the next opening, so a late one cannot
    /// disable the buttons again.
    /// </summary>
    private bool isDelayOver;

    /// <summary>Some zones revive without asking. The request is tried each frame until it goes out.</summary>
    private bool revivesByItself;

    /// <summary>
    /// Revive casts these to int for the request, so the numbers are part of the protocol and must
    /// not be changed on this side alone.
    /// </summary>
    private enum ReviveSort
    {
        Normal = 0,
        Defence = 1,
        Attack = 2,
    }

    /// <summary>The dialog's own panel, whose place the overlay of zone 801 takes.</summary>
    [Wired]
    public SceneObject NormalReviveUI { get; private set; } = null!;

    [Wired]
    public Label RemainTimeLbl { get; private set; } = null!;

    [Wired]
    public VLUIButton ReviveBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton AttackReviveBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton DefenseReviveBtn { get; private set; } = null!;

    /// <summary>The back key must not leave the player dead with no way to rise.</summary>
    public override bool OnABB() => true;

    public void ShowNormalReviveUI() => NormalReviveUI.SetActive(true);

    public void HideNormalReviveUI() => NormalReviveUI.SetActive(false);

    protected override void OnCreate()
    {
        ReviveBtn.onClick = () => Revive(ReviveSort.Normal);
        AttackReviveBtn.onClick = () => Revive(ReviveSort.Attack);
        DefenseReviveBtn.onClick = () => Revive(ReviveSort.Defence);
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    protected override void OnOpen() => InitInfo();

    protected override void OnFrame()
    {
        // Repeats a request that was refused. The flag stays set after a success, so it is
        // IsOpened that ends the tries once Revive has closed the dialog.
        if (revivesByItself && IsOpened)
            Revive(ReviveSort.Normal);
    }

    protected override void OnClose(int param)
    {
        // InitInfo only ever hides the panel, so without this the next opening in another kind of
        // zone would show none.
        if (VLZoneUtil.IsCurZoneIS801Type())
            ShowNormalReviveUI();
    }

    /// <summary>
    /// Adding and removing share one list, so that a message added here is also taken off when the
    /// dialog is hidden.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_REVIVE_TIME, R_REVIVE_TIME);
        VLMessenger<float, int>.RegisterListener(mode, VLMsgID.R_EXPERIENCE_INFO, R_EXPERIENCE_INFO);
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
    }

    private void InitInfo()
    {
        isDelayOver = revivesByItself = false;
        RemainTimeLbl.Text = "";
        ShowDeath();

        // Either the plain button or the attack and defence pair is shown, never all three.
        var hasTwoCamps = VLZoneUtil.IsCurZoneIS481Type();
        ReviveBtn.SetActiveEx(!hasTwoCamps);
        AttackReviveBtn.SetActiveEx(hasTwoCamps);
        DefenseReviveBtn.SetActiveEx(hasTwoCamps);
        // They stay disabled until R_REVIVE_TIME reports zero or less.
        EnableButtons(false);

        if (VLZoneUtil.IsCurZoneIS801Type())
            HideNormalReviveUI();
    }

    private void R_REVIVE_TIME(int time)
    {
        if (isDelayOver)
            return;

        isDelayOver = time <= 0;
        if (VLZoneUtil.IsCurZoneIS801Type())
        {
            HandleZone801Revival(time);
            return;
        }

        RemainTimeLbl.Text = $"{time}{VLStringTable.Get(HudText.Seconds)}";
        EnableButtons(isDelayOver);
        if (isDelayOver && VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType))
            ReviveWithoutAsking();
    }

    /// <summary>
    /// While time is left, the panel's visibility chooses the call: hidden, as InitInfo leaves it,
    /// asks the overlay for its rank dialog, and visible only updates the timer. Without an overlay
    /// nothing is drawn, but the revival at zero still goes ahead.
    /// </summary>
    private void HandleZone801Revival(int remainTime)
    {
        var overlay = Stage.Find<VLUIWarZone801TypeUI>();
        if (remainTime <= 0)
        {
            overlay?.HideRankDlgAndRevive();
            ReviveWithoutAsking();
        }
        else if (NormalReviveUI.IsActiveInHierarchy)
        {
            overlay?.UpdateRevivalTimer(remainTime);
        }
        else
        {
            overlay?.ShowRankDlgForRevival(remainTime);
        }
    }

    private void EnableButtons(bool val)
    {
        ReviveBtn.SetInteractable(val);
        AttackReviveBtn.SetInteractable(val);
        DefenseReviveBtn.SetInteractable(val);
    }

    private void ReviveWithoutAsking()
    {
        // Set before the first try, so that if it is refused OnFrame goes on trying.
        revivesByItself = true;
        Revive(ReviveSort.Normal);
    }

    /// <summary>The request is refused while another awaits its reply; the dialog then stays.</summary>
    private void Revive(ReviveSort sort)
    {
        if (VL_NETWORK_OBJECT.Instance.T_REVIVE((int)sort))
            Close();
    }
}
