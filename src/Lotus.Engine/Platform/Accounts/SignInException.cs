/*
 * Carries the service's status code beside the message of a refused sign-in.
 */
namespace Lotus.Engine.Platform;

public sealed class SignInException(int statusCode, string message) : Exception(message)
{
    public int StatusCode { get; } = statusCode;
}
