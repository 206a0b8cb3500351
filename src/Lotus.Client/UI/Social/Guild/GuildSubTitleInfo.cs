namespace Lotus.Client.UI.Social;

/// <summary>A member in the call-name list, and whether the next call name goes to them.</summary>
public sealed class GuildSubTitleInfo : VLDT.GuildMemberData
{
    public bool IsSelected;
}
