/*
 * Tells whether the cloud can be used, as CheckDependencies reports it.
 */
namespace Lotus.Engine.Platform;

public enum CloudStatus
{
    Available,
    Unavailable,
}
