/*
 * Reports a party with no members as an empty list, never null, so callers can loop over it
 * without a check.
 */
namespace Lotus.Client.UI.Social;

public sealed class VLUIPartyPanel : Component
{
    public IReadOnlyList<C_PartyMemberInfo> _MyPartyMemberInfo => [];

    public void Initialize() { }

    public void PrepareGame() { }
}
