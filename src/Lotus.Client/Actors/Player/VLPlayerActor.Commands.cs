namespace Lotus.Client.Actors;

// Each command is true if its request went out. The action starts with the server's echo.
public partial class VLPlayerActor
{
    /// <summary>A jump out of a run carries on at the running speed.</summary>
    public bool DO_S_JUMP() => Command(VLPCA.JUMP_START, IsInMoveAction() ? GetRunSpeed() : 0);

    public bool DO_SITDOWN_AND_STAND() =>
        Command(ActionInfo.mIndex == VLPCA.SIT_IDLE ? VLPCA.STAND_UP : VLPCA.SIT_START);

    public bool DO_GREET() => Command(VLPCA.BOW);

    public bool DO_CHARGESIGN() => Command(VLPCA.ATK_SIGNAL);

    public bool DO_CHEER() => Command(VLPCA.CHEER);

    public bool DO_DRINK() => Command(VLPCA.DRINK);

    private bool Command(int action, float speed = 0) =>
        IsFreeToAct
        && CheckIfActionCommandIsPossible(checkDoSkill: true)
        && RequestAndStand(InPlace(action) with { mSpeed = speed });
}
