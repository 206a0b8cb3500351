namespace Lotus.Engine.Platform;

/// <param name="IdToken">Proves to <see cref="ICloud.SignIn"/> that the player holds the account.</param>
public sealed record DeviceAccount(string Email, string? IdToken);
