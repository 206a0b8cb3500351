namespace Lotus.Protocol;

/// <summary>A guild, as its members see it. The same index of every member array describes the same member.</summary>
public sealed class G_GUILD_INFO : WireRecord<G_GUILD_INFO>
{
    public const int PermitCount = 10;
    public const int MemberCount = 50;

    public string mGuildName = "";
    public int mMarkSort;

    /// <summary>Red * 1,000,000 + green * 1,000 + blue.</summary>
    public int mMarkColor;

    public int mTribe;
    public int mFoundation;
    public string mMaster = "";

    /// <summary>Each grade makes room for ten members.</summary>
    public int mGrade;

    public int mPerson;
    public readonly int[] mScore = new int[3];

    [WireText(WireText.Notice)]
    public string mNotice = "";

    public readonly int[] mPermitTimeInfo = new int[PermitCount];
    public readonly string[] mPermitNameInfo = Texts(PermitCount);
    public readonly int[] mPermitLevelInfo = new int[PermitCount];

    public readonly string[] mMemberName = Texts(MemberCount);
    public readonly int[] mMemberLevel = new int[MemberCount];
    public readonly int[] mMemberRole = new int[MemberCount];
    public readonly string[] mMemberCallName = Texts(MemberCount);
    public readonly int[] mMemberLoginTime = new int[MemberCount];
    public readonly int[] mMemberLogoutTime = new int[MemberCount];

    /// <summary>The time of a pending handover of the mastership.</summary>
    public int mDelegationTime;

    public string mDelegationName = "";
    public int mGoldMoney;
    public int mSilverMoney;
    public int mGuildRaid_1_Num;
    public int mGuildRaid_2_Num;
    public int mGuildRaid_3_Num;

    public string GetNoticeInfo() => mNotice;

    public void SetNoticeInfo(string text) => mNotice = text;
}
