/*
 * Fills a row of models from the avatar slots in VL_GLOBAL_DATA and animates them as characters
 * are picked, deleted or restored. Initialize must come first, since clicks report to the panel
 * and use its blocking routine. ResetPC then ties each model to its slot through UserData, by
 * which IsFreeToMove finds the avatar again. Taps caught by the base class and clicks on the panel
 * both end in OnCharClick.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.Frontend;

/// <summary>The three characters of a page, standing in a row.</summary>
public sealed class VLUICharSelectView : VLUICharView
{
    private const int SlotsHoldItems = 0;

    [Wired]
    private VLUIPC[] _PC = [];

    private VLUICharSelectPanel _CharSelectPanel = null!;
    private Routine? _AnimBlockRoutine;

    protected override float FieldOfView => 23;

    public void Initialize(VLUICharSelectPanel panel)
    {
        _CharSelectPanel = panel;
        foreach (var model in _PC)
            model.SetLayer(VLLayer.PLAYER);
    }

    public void ResetPC(int firstSlot)
    {
        foreach (var (row, model) in _PC.Index())
        {
            // Cleared before the slot is checked, so that a slot without an avatar leaves its
            // place empty.
            model.Off();
            var slot = firstSlot + row;
            if (!VL_GLOBAL_DATA.HasAvatarInfo(slot))
                continue;

            var avatar = VL_GLOBAL_DATA.G_AVATAR_INFO[slot];
            // Deletion outranks selection: the saved character sits too while it awaits deletion.
            var pose =
                avatar.IsAwaitingDeletion() ? VLUIPC.SitIdle
                : slot == VL_GLOBAL_DATA.GetSavedAvatarSlotIndex() ? VLUIPC.ArmedIdle
                : VLUIPC.Idle;
            model.Set(avatar, SlotsHoldItems, slot, asyncLoading: true, pose, enableRotate: false);
        }
    }

    public void OnCharPanelClick(int row) => OnCharClick(_PC[row]);

    public void OnDeleteChar(int row) => PlayUndisturbed(_PC[row], VLUIPC.SitDown);

    public void OnDeleteCharCancel(int row) => PlayUndisturbed(_PC[row], VLUIPC.StandUp);

    public void StopBlockRoutine() => this.SafeStopRoutine(ref _AnimBlockRoutine);

    protected override void OnCharClick(VLUIPC model)
    {
        if (!model._ValidState)
            return;

        foreach (var standing in _PC.Where(IsFreeToMove))
        {
            if (standing == model)
                PlayUndisturbed(model, VLUIPC.DrawWeapon);
            else
                standing.PlayAnim(VLUIPC.SheatheWeapon);
        }
        // The panel hears of the click even if the model was not free to move.
        _CharSelectPanel.OnCharClick(model);
    }

    /// <summary>
    /// _ValidState is tested before the lookup, because Off leaves the old slot number in UserData.
    /// </summary>
    private static bool IsFreeToMove(VLUIPC model) =>
        model is { _ValidState: true, IsInAction: false }
        && !VL_GLOBAL_DATA.G_AVATAR_INFO[model.UserData].IsAwaitingDeletion();

    private void PlayUndisturbed(VLUIPC model, int motion)
    {
        // PlayAnim must come first: it sets AnimDuration before it returns, and the block is given
        // that length.
        model.PlayAnim(motion);
        StopBlockRoutine();
        _AnimBlockRoutine = StartRoutine(_CharSelectPanel.BlockWhileAnim(model.AnimDuration));
    }
}
