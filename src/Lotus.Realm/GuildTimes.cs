namespace Lotus.Realm;

/// <summary>The waits of guild life, short so that each step can be seen within minutes of play.</summary>
/// <param name="HandOver">Seconds from entrusting the mastership to the hand-over.</param>
/// <param name="ApplicantDelay">Seconds before a scripted player applies to a guild that has no applicant.</param>
/// <param name="ScriptedAnswer">Seconds before the master of a scripted guild answers an application.</param>
public sealed record GuildTimes(float HandOver = 90, float ApplicantDelay = 20, float ScriptedAnswer = 6);
