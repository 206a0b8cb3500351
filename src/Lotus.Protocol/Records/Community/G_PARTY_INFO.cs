namespace Lotus.Protocol;

/// <summary>A party, as its members see it.</summary>
public sealed class G_PARTY_INFO : WireRecord<G_PARTY_INFO>
{
    public const int MemberCount = 5;

    public string mPartyName = "";

    /// <summary>The size chosen at creation, 2 to 5.</summary>
    public int mMemberNum;

    /// <summary>1 hidden from the party search, 2 listed.</summary>
    public int mSearchRule;

    /// <summary>An empty name is a free place.</summary>
    public readonly string[] mMemberName = Texts(MemberCount);
}
