using System.Text;

namespace Lotus.Engine.Platform;

/// <param name="IdToken">Proves to <see cref="ICloud.SignIn"/> that the player holds the account.</param>
/// <param name="Secret">
/// The account's own password for the game's servers, where the device keeps one; null where the servers expect the
/// password of the game's settings.
/// </param>
public sealed record DeviceAccount(string Email, string? IdToken, string? Secret = null)
{
    /// <summary>Names the account alone, so that no token or secret reaches a log.</summary>
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append("Email = ").Append(Email);
        return true;
    }
}
