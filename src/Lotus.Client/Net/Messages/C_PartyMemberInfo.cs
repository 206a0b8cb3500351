namespace Lotus.Client.Net;

/// <summary>One member as the party panel shows it. The server reports all but the last two fields.</summary>
public struct C_PartyMemberInfo()
{
    public string tPartyName = "";
    public string tMemberName = "";
    public int tTribe_1;
    public int tTribe_2;
    public int tLevel;
    public int tZoneNumber;
    public Vector3 Pos;
    public int tLifeInfo_1;
    public int tLifeInfo_2;
    public bool IsPartyOwner;
    public bool IsLogIn;
}
