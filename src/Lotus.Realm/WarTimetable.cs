namespace Lotus.Realm;

/// <summary>
/// How the realm's tribe battles follow one another, in seconds: a newcomer is called to the first within minutes of
/// the realm's start, and the next comes some ten minutes after, so that an evening's play meets several without an
/// announcement every minute.
/// </summary>
/// <param name="FirstCall">From the realm's start to the first announcement.</param>
/// <param name="Call">From the announcement to the battle.</param>
/// <param name="Battle">How long a battle lasts at most.</param>
/// <param name="Rest">From a battle's end to the next announcement.</param>
/// <param name="Duel">How long a duel in the tournament ring lasts, which starts when a challenger has entered.</param>
/// <param name="IsleCall">
/// The least time from the isle's call to the opening of its gates, which can be entered only while it is called. With a
/// longer call of the battles its gates open with them.
/// </param>
public sealed record WarTimetable(
    int FirstCall = 120,
    int Call = 60,
    int Battle = 240,
    int Rest = 420,
    int Duel = 90,
    int IsleCall = 0
)
{
    /// <summary>The battle is fought from the realm's first second; the isle is called for a minute before its own.</summary>
    public static WarTimetable AtOnce { get; } = new(FirstCall: 0, Call: 0, IsleCall: 60);
}
