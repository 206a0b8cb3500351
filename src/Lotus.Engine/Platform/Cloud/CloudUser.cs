namespace Lotus.Engine.Platform;

/// <param name="ProviderId">Names the service that vouched for the user.</param>
public sealed record CloudUser(string Email, string ProviderId);
