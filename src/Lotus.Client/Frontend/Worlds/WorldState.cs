namespace Lotus.Client.Frontend;

/// <summary>The state of a listed world. A restricted world takes no new characters.</summary>
public enum WorldState
{
    Unknown = 0,
    Maintenance = 1,
    Quiet = 2,
    Busy = 3,
    Crowded = 4,
    RestrictedQuiet = 5,
    RestrictedBusy = 6,
    RestrictedCrowded = 7,
}
