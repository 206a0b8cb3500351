using Lotus.Client.Actors;

namespace Lotus.Client.Frontend;

public sealed partial class VLUIPC
{
    // What PlayAnim takes.
    public const int Idle = 0;
    public const int ArmedIdle = 1;
    public const int SitDown = 2;
    public const int StandUp = 3;
    public const int SitIdle = 4;
    public const int DrawWeapon = 5;
    public const int SheatheWeapon = 6;

    public enum AnimType
    {
        PLAY_IDEL,
        PLAY_ARMED_IDLE,
        PLAY_SIT_IDLE,
    }

    /// <summary>The idle in which the model last came to rest.</summary>
    public AnimType CurAnimIdleType { get; private set; }

    /// <summary>Whether a transition from one idle to another is running.</summary>
    public bool IsInAction { get; set; }

    /// <summary>The seconds that the running transition takes in all; 0 without one.</summary>
    public float AnimDuration { get; set; }

    private int DrawMotion => VLPCA.W1_ARMED + _AvatarInfo.mWeapon - 1;

    private int SheatheMotion => VLPCA.W1_UNARMED + _AvatarInfo.mWeapon - 1;

    /// <summary>A transition that the model's idle makes pointless is skipped.</summary>
    public void PlayAnim(int animType)
    {
        switch (animType)
        {
            case Idle:
                PLAY_IDLE_MOTION();
                break;
            case ArmedIdle:
                PLAY_ARMED_IDLE_MOTION();
                break;
            case SitIdle:
                PLAY_SIT_IDLE_MOTION();
                break;
            case SitDown:
                PLAY_SIT_DOWN_MOTION().Forget();
                break;
            case StandUp:
                PLAY_STAND_UP_MOTION().Forget();
                break;
            case DrawWeapon:
                PLAY_ARMED_MOTION().Forget();
                break;
            case SheatheWeapon:
                PLAY_UNARMED_MOTION().Forget();
                break;
        }
    }

    public void PLAY_IDLE_MOTION() => Rest(AnimType.PLAY_IDEL, PlayerActions.UnarmedIdle(_AvatarInfo.mLevel));

    public void PLAY_ARMED_IDLE_MOTION() =>
        Rest(AnimType.PLAY_ARMED_IDLE, PlayerActions.ArmedIdle(_AvatarInfo.mWeapon));

    public void PLAY_SIT_IDLE_MOTION() => Rest(AnimType.PLAY_SIT_IDLE, VLPCA.SIT_IDLE);

    public Task PLAY_SIT_DOWN_MOTION() =>
        Transition(skipIn: AnimType.PLAY_SIT_IDLE, PLAY_SIT_IDLE_MOTION, VLPCA.SIT_START);

    /// <summary>Having risen, the character draws its weapon.</summary>
    public Task PLAY_STAND_UP_MOTION() =>
        Transition(skipIn: AnimType.PLAY_IDEL, PLAY_ARMED_IDLE_MOTION, VLPCA.STAND_UP, DrawMotion);

    public Task PLAY_ARMED_MOTION() => Transition(skipIn: AnimType.PLAY_ARMED_IDLE, PLAY_ARMED_IDLE_MOTION, DrawMotion);

    public Task PLAY_UNARMED_MOTION() => Transition(skipIn: AnimType.PLAY_IDEL, PLAY_IDLE_MOTION, SheatheMotion);

    /// <returns>The motion's length in seconds, or 0 if it cannot be played.</returns>
    public float PLAY_MOTION(int motionIndex)
    {
        var motion = MotionOf(motionIndex);
        if (_Anim?.FindOrLoad(motion) is not { } clip)
            return 0;

        _Anim.Play(clip.Name);
        VLSoundManager.Instance.PLAY_SOUND(motion.mSoundID);
        return clip.Length;
    }

    /// <summary>The length of a motion that the model has played before; otherwise 0.</summary>
    public float GET_PLAY_MOTION_ONLY_DURATION(int motionIndex) =>
        _Anim?.Find(MotionOf(motionIndex).mAnimName)?.Length ?? 0;

    private VL_PC_ANIM_DATA MotionOf(int motionIndex)
    {
        VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(_AvatarInfo.PureTribe, _AvatarInfo.mGender, motionIndex, out var motion);
        return motion;
    }

    private void Rest(AnimType idle, int motionIndex)
    {
        CurAnimIdleType = idle;
        PLAY_MOTION(motionIndex);
    }

    /// <summary>
    /// Plays a motion or two, and comes to rest. It ends early if the model is destroyed or replaced.
    /// </summary>
    private async Task Transition(AnimType skipIn, Action rest, int first, int? second = null)
    {
        if (CurAnimIdleType == skipIn || _Anim is not { } skeleton)
            return;

        IsInAction = true;
        var length = PLAY_MOTION(first);
        AnimDuration = length + (second is { } known ? GET_PLAY_MOTION_ONLY_DURATION(known) : 0);
        await Frames.Delay(length);
        if (second is { } next && _Anim == skeleton)
            await Frames.Delay(PLAY_MOTION(next));
        if (_Anim != skeleton)
            return;

        (IsInAction, AnimDuration) = (false, 0);
        rest();
    }
}
