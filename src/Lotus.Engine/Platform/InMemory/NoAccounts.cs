namespace Lotus.Engine.Platform;

/// <summary>A machine on which nobody can sign in.</summary>
public sealed class NoAccounts : IAccounts
{
    public Task<DeviceAccount?> SignIn(string clientId) => Task.FromResult<DeviceAccount?>(null);

    public void SignOut() { }
}
