namespace Lotus.Realm.Core;

/// <summary>The actions of a player that the realm starts, ends or has to tell apart.</summary>
internal static class PlayerAction
{
    public const int Spawn = 1;

    /// <summary>Unarmed. Add the weapon kind for the armed one, as for <see cref="Run"/>.</summary>
    public const int Idle = 2;
    public const int Run = 6;
    public const int Stunned = 32;
    public const int Die = 33;
    public const int ReelIn = 36;
    public const int NoCatch = 38;
    public const int Bow = 45;
    public const int Cheer = 47;
    public const int StartResting = 48;
    public const int Rest = 49;
    public const int FastRun = 50;
    public const int LongJump = 51;
    public const int Lock = 56;
    public const int Free = 57;
    public const int StartFormation = 58;
    public const int HoldFormation = 59;
    public const int ReleaseFormation = 60;
    public const int ReturnHome = 111;
    public const int AfterTeleport = 112;

    private const int Last = 131;

    public static bool IsMove(int action) => action is (>= Run and <= 9) or FastRun or 104 or 110;

    /// <summary>Halfway through one of these, the client reports it again, and its blessing takes hold.</summary>
    public static bool IsBlessing(int action) => action is >= ReleaseFormation and <= 65;

    /// <summary>Whether starting it uses the skill that it names. A run only names the skill that it is for.</summary>
    public static bool IsCast(int action) =>
        action is StartResting or LongJump or Lock or Free or StartFormation or (>= 61 and <= 95) or >= 126;

    /// <summary>Only the realm starts and ends these.</summary>
    public static bool IsImposed(int action) => action is Stunned or Die or ReturnHome;

    public static bool MayBeAskedFor(int action) => action is >= Spawn and <= Last && !IsImposed(action);

    /// <param name="weaponKind">From 1.</param>
    /// <param name="blows">How many blows the swing has, 1 to 3.</param>
    public static int Swing(int weaponKind, int blows) => 11 + 4 * weaponKind + blows;
}
