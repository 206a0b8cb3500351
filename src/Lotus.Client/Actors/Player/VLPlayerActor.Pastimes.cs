/*
 * Runs the peaceful actions: sitting with or without a shop flag, fishing, picking up and
 * drinking. Fishing and picking up keep the result of their report in _HitState, so that it is not
 * sent twice in one motion.
 */
namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private const int DrinksPerDrunkenness = 5;

    private bool IsShopFlagShown => _PrivateShopFlagObj is { IsHidden: false };

    public void ShowPrivateShopFlag() => ShowPrivateShopFlagInner(immediately: false);

    public void ShowPrivateShopFlagImmediately() => ShowPrivateShopFlagInner(immediately: true);

    /// <summary>
    /// The field is emptied only when HideFlag calls back, so until then DestroyPrivateShopFlag can
    /// still reach the flag.
    /// </summary>
    public void HidePrivateShopFlag() => _PrivateShopFlagObj?.HideFlag(() => _PrivateShopFlagObj = null);

    public void DestroyPrivateShopFlag()
    {
        _PrivateShopFlagObj?.DestroySelf();
        _PrivateShopFlagObj = null;
    }

    private void SitDown()
    {
        if (AvatarInfo.IsPrivateShopOpened() && !IsShopFlagShown)
            ShowPrivateShopFlag();
        EndMotionIn(VLPCA.SIT_IDLE);
    }

    private void Sit()
    {
        if (AvatarInfo.IsPrivateShopOpened() && !IsShopFlagShown)
            ShowPrivateShopFlagImmediately();
        PROCESS_INPUT_FOR_STOP();
    }

    private void StandUp()
    {
        if (IsShopFlagShown)
            HidePrivateShopFlag();
        EndMotionIn(GET_IDLE_ACTION_INDEX());
    }

    /// <summary>The server answers the report with the catch, or the lack of one.</summary>
    private void AwaitCatch()
    {
        // A report that returns false leaves _HitState false, so the next call tries again.
        if (IsMyPlayer && IsMotionOver && !_HitState)
            _HitState = Report(VLPCA.FISH_END);
    }

    private void CastLineAgain()
    {
        // Another player's figure turns idle by itself; mine waits until the request for a new
        // cast has gone through.
        if (IsMotionOver && (!IsMyPlayer || Request(Halt(VLPCA.FISH_START))))
            CHANGE_ACTION(GET_IDLE_ACTION_INDEX());
    }

    private void PickUp()
    {
        if (IsHalfTimeReportDue)
            _HitState = ReportHit(OwnTarget, skill: 0);
        if (HasMadeReport)
            EndMotionIn(GET_IDLE_ACTION_INDEX());
    }

    private void Drink()
    {
        if (!IsMotionOver)
            return;

        // The draw gives 0 to 4, so about one drink in five makes my player drunk. Others are
        // never drawn for here.
        var getsDrunk = IsMyPlayer && Dice.Range(0, DrinksPerDrunkenness) == 0;
        if (!getsDrunk)
            ReportAndChange(GET_IDLE_ACTION_INDEX());
        else if (Request(Halt(VLPCA.BE_DRUNK)))
            CHANGE_ACTION(GET_IDLE_ACTION_INDEX());
    }
}
