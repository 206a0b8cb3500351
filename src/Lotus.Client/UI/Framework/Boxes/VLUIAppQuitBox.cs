/*
 * Offers two scene changes and quitting, and destroys itself once one is taken or the player backs
 * out. OnCreate wires the buttons, and Open picks a random background and shows the box. Both
 * scene changes pass through LeaveBy, which can refuse them, while quitting goes to
 * VLUIScene.QuitAsking.
 */
using Lotus.Client.World;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Framework;

/// <summary>What the back key opens when there is nothing left to close: the ways out of the game.</summary>
public sealed class VLUIAppQuitBox : VLUIWindow
{
    private const int CannotLeaveNowText = 150;

    [Wired]
    private VLUIButton CloseBtn = null!;

    [Wired]
    private VLUIButton GoToStartSceneBtn = null!;

    [Wired]
    private VLUIButton GoToCharSceneBtn = null!;

    [Wired]
    private VLUIButton GameEndBtn = null!;

    [Wired]
    private VLUINoticeMsg NoticeMsg = null!;

    [Wired]
    private Picture BgMain = null!;

    [Wired]
    private SceneObject[] _Titles = [];

    [Authored]
    public Texture[] BgImgs { get; set; } = [];

    public void Open()
    {
        NoticeMsg.Owner.SetActive(false);
        // An index outside the array gives null rather than an exception, as with an empty BgImgs.
        BgMain.Texture = BgImgs.ElementAtOrDefault(Dice.Range(0, BgImgs.Length));
        ShowInAnyMode();
    }

    public override bool OnABB()
    {
        Close();
        return true;
    }

    protected override void OnCreate()
    {
        CloseBtn.onClick = Close;
        GoToStartSceneBtn.onClick = () => LeaveBy(VLApp.GotoStartScene);
        GoToCharSceneBtn.onClick = () => LeaveBy(() => VLGame.Instance?.GotoCharSelectScene());
        GameEndBtn.onClick = OnGameEndBtnClick;

        // Decided once, at creation: without a player in the game there is no way back to
        // character selection.
        GoToCharSceneBtn.Owner.SetActive(VLGame.Instance?.MyPlayer is not null);
        GameTitle.Show(_Titles);
    }

    private void Close() => Owner.Destroy();

    /// <summary>
    /// Tests the player's state at the click, not when the box opened. A player in battle or
    /// stunned gets the notice and the box stays open; with no player, the way out is free.
    /// </summary>
    private void LeaveBy(Action leave)
    {
        if (VLGame.Instance?.MyPlayer is { } player && (player.IsBattleState || player.IsStunned()))
        {
            NoticeMsg.ShowMessage(VLStringTable.Get(CannotLeaveNowText));
            return;
        }

        Close();
        leave();
    }

    private void OnGameEndBtnClick()
    {
        Close();
        VLUIScene.QuitAsking();
    }
}
