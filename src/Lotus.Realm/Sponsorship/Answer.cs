/*
 * Carries a result code with optional data and count; an Outcome alone converts to one.
 */
namespace Lotus.Realm.Sponsorship;

internal sealed record Answer(Outcome Outcome, object? Data = null, int? TotalCount = null)
{
    public static implicit operator Answer(Outcome outcome) => new(outcome);
}
