using Lotus.Client.Actors;
using Lotus.Client.World;

namespace Lotus.Client.UI.Social;

/// <summary>
/// The party tab of the HUD. It listens from its set-up to its end, even while hidden, since the server may report
/// the party at any time. A party is named after its leader.
/// </summary>
public sealed partial class VLUIPartyPanel : Component
{
    private const int MemberSlots = G_PARTY_INFO.MemberCount;
    private const int PartyCommandAction = 59;

    private readonly List<C_PartyInfo> _PartyInfoList = [];
    private bool _IsListening;

    [Wired]
    public VLUIExistPartyState ExistPartyState { get; private set; } = null!;

    [Wired]
    public VLUINonePartyState NonePartyState { get; private set; } = null!;

    public IReadOnlyList<C_PartyInfo> PartyInfo => _PartyInfoList;

    /// <summary>The last record of each member of my party. A slot with no name is free.</summary>
    public C_PartyMemberInfo[] MyPartyMemberInfo { get; } =
    [.. Enumerable.Range(0, MemberSlots).Select(_ => new C_PartyMemberInfo())];

    private static G_PARTY_INFO MyParty => VL_GLOBAL_DATA.G_PARTY_INFO;

    private static string MyName => VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName;

    public void Initialize()
    {
        _IsListening = true;
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    public void PrepareGame()
    {
        NonePartyState.OwnerParty = this;
        NonePartyState.PartyInfoList = _PartyInfoList;
        ExistPartyState.SetActiveEx(false);
        ResetPartyInfoUI();
    }

    public void ResetPartyInfoUI()
    {
        var hasParty = MyParty.mPartyName.Length > 0;
        NonePartyState.SetActiveEx(!hasParty);
        ExistPartyState.SetActiveEx(hasParty);
    }

    public void InitPartyInfoList() => _PartyInfoList.Clear();

    /// <summary>
    /// Only the names are emptied. The other fields keep their old values, but a lookup by name
    /// skips a slot without one.
    /// </summary>
    public void InitMyPartyMemberInfo()
    {
        for (var slot = 0; slot < MyPartyMemberInfo.Length; slot++)
            MyPartyMemberInfo[slot].tMemberName = "";
    }

    public static int GetNumPartyMembers(string[]? names) => names?.Count(name => name.Length > 0) ?? 0;

    public int FindMyPartyMemberIndex(string name) =>
        Array.FindIndex(MyPartyMemberInfo, member => member.tMemberName.Length > 0 && member.tMemberName == name);

    /// <summary>
    /// The test for an empty name comes first because vacant places in mMemberName are empty
    /// strings too and would match it.
    /// </summary>
    public static bool FindMemberFromMemberName(string name) => name.Length > 0 && MyParty.mMemberName.Contains(name);

    /// <summary>
    /// A slot is also free when its member is no longer in my party, so a leaver's slot is reused
    /// without being cleared. With slots A and B and a party of A and C, the result is 1; with no
    /// such slot it is -1.
    /// </summary>
    public int FindAvailableIndexFromMyPartyInfo() =>
        Array.FindIndex(
            MyPartyMemberInfo,
            member => member.tMemberName.Length == 0 || !FindMemberFromMemberName(member.tMemberName)
        );

    public void UpdatePartyInfo(G_PARTY_INFO info)
    {
        if (_PartyInfoList.Find(party => party.PartyInfo.mPartyName == info.mPartyName) is { } known)
        {
            known.PartyInfo = info.Clone();
            return;
        }

        // Only a party that is not yet listed must have room: with mMemberNum 4, three names get
        // it added and four do not. A listed one stays when it fills up.
        if (GetNumPartyMembers(info.mMemberName) >= info.mMemberNum)
            return;

        _PartyInfoList.Add(new C_PartyInfo(info.Clone()));
    }

    public void UpdateMyPartyInfoUI()
    {
        // Stays 0 without a party and is broadcast even then, so that listeners hear that nobody
        // counts any more.
        var sameZone = 0;
        if (MyParty.mPartyName.Length == 0)
        {
            _PartyInfoList.Clear();
            InitMyPartyMemberInfo();
        }
        else
            sameZone = ShowMembers();

        ResetPartyInfoUI();
        VLMessenger<int>.Broadcast(VLMsgID.UPDATE_CLIENT_PARTY_BUFF, sameZone);
    }

    public void UpdatePartyCreate()
    {
        NonePartyState.SetActiveEx(false);
        ExistPartyState.SetActiveEx(true);
        UpdateMyPartyInfoUI();
    }

    public void UpdatePartyOption()
    {
        ExistPartyState.SetActiveEx(true);
        UpdateMyPartyInfoUI();
    }

    public void OnCloseExistPartyPopup() => ExistPartyState.OnCloseExistPartyPopup();

    public void OnCloseNonePartyPopup() => NonePartyState.OnCloseNonePartyPopup();

    protected override void OnRelease()
    {
        if (_IsListening)
            RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
        _IsListening = false;
    }

    /// <returns>How many of the others are in my zone.</returns>
    private int ShowMembers()
    {
        var rows = ExistPartyState.PartyMembers;
        foreach (var row in rows)
            row.Init();

        var (row_, sameZone) = (0, 0);
        // row_ counts the rows drawn, not the place in mMemberName. Skipping my own name leaves no
        // gap: of A, me and B, A takes row 0 and B row 1.
        foreach (var name in MyParty.mMemberName)
        {
            if (name.Length == 0 || name == MyName || row_ >= rows.Length)
                continue;

            var slot = FindMyPartyMemberIndex(name);
            if (slot >= 0 && MyPartyMemberInfo[slot].IsLogIn)
            {
                var member = MyPartyMemberInfo[slot];
                // Only the last three digits are compared, so 2005 matches zone 5.
                var isSameZone = member.tZoneNumber % 1000 == VL_GLOBAL_DATA.CUR_ZONE_NUMBER;
                if (isSameZone)
                    sameZone++;
                ExistPartyState.SetPartyMemberData(
                    row_,
                    name,
                    member.tLevel,
                    member.tLifeInfo_1,
                    member.tLifeInfo_2,
                    member.tZoneNumber != 0,
                    isSameZone
                );
            }
            else
                ExistPartyState.SetPartyMemberData(row_, name, 0, 0, 0, false, false);
            row_++;
        }

        // mMemberNum includes me, so the others end at row mMemberNum - 2. With 5 places and two
        // others drawn, rows 2 and 3 appear as vacant.
        for (; row_ <= MyParty.mMemberNum - 2 && row_ < rows.Length; row_++)
            rows[row_].SetActivePartyMember(1, "", 0, 0, 0, false, false);
        return sameZone;
    }
}
