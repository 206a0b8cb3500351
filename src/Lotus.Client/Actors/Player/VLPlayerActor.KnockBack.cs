/*
 * Plays out a blow on a player. While speed and deceleration are left, Flinch gives the frame to
 * Slide; after that the action turns to idle, once 0.2 seconds have passed since it began.
 */
namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private const float _MAX_KNOCKBACK_DURATION = 3;
    private const float FlinchSeconds = 0.2f;

    /// <summary>The server sends a knock-back's deceleration in the place of the skill.</summary>
    private ref int Deceleration => ref ActionInfo.mSkillIndex;

    private bool IsSliding => ActionInfo.mSpeed > 0 && Deceleration > 0 && _TimeForMotion < _MAX_KNOCKBACK_DURATION;

    private void Flinch(float deltaTime)
    {
        if (IsSliding)
            Slide(deltaTime);
        else if (_TimeForMotion >= FlinchSeconds)
            ReportAndChange(GET_IDLE_ACTION_INDEX());
    }

    private void Slide(float deltaTime)
    {
        for (var left = deltaTime; left > 0 && IsSliding; left -= SubStep)
        {
            var seconds = MathF.Min(left, SubStep);
            var direction = (ActionInfo.mCoord_2 - Position).WithY(0).Normalized();
            ActionInfo.mSpeed -= seconds * Deceleration;
            // Speed falls before the step: 6 with a deceleration of 12 lasts half a second.
            // Running out or hitting an obstacle clears both values, which ends IsSliding and this
            // loop.
            if (ActionInfo.mSpeed <= 0 || !TryStep(Position + direction * ActionInfo.mSpeed * seconds, Footing.Free))
            {
                ActionInfo.mSpeed = 0;
                Deceleration = 0;
            }
        }
    }
}
