/*
 * Outcomes of a hit, which Hits.Report sends as numbers, so reordering them changes what the
 * client reads.
 */
namespace Lotus.Realm.Rules;

internal enum HitResult
{
    Miss,
    Hit,
    Critical,
    Stunned,
    Freed,
    Reflected,
}
