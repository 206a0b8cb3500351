namespace Lotus.Client.UI.Social;

/// <summary>A party that a search found, and the members that it has reported so far.</summary>
public sealed class C_PartyInfo(G_PARTY_INFO partyInfo)
{
    public G_PARTY_INFO PartyInfo { get; set; } = partyInfo;

    public List<C_PartyMemberInfo> MemberList { get; } = [];
}
