namespace Lotus.Realm;

/// <summary>
/// How the realm's tribe-master elections follow one another, in seconds: a month's election squeezed into minutes,
/// so that a player meets one soon after arriving.
/// </summary>
/// <param name="Registration">Candidates may stand, from the realm's start and after each rest.</param>
/// <param name="Voting">The tribe votes.</param>
/// <param name="Results">The new masters are known, and no leader may be appointed or dismissed.</param>
/// <param name="Rest">No election runs.</param>
public sealed record ElectionTimetable(int Registration = 180, int Voting = 240, int Results = 60, int Rest = 120);
