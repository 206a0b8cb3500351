/*
 * Fills one recycled cell with a found party, its member count and a row for each member, and
 * sends the request to enter it when the button is clicked.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A party found by a search: its members, and the way in.</summary>
public sealed class VLUIPartySearchResultItem : ListCell
{
    [Wired]
    private Label _MemberCountLabel = null!;

    [Wired]
    private VLUIButton _EnterBtn = null!;

    [Wired]
    private VLUIPartySearchResultPartyMemberInfo[] MemberInfoS = [];

    public string CurrPartyName { get; private set; } = "";

    public int CurrPartyMaxNum { get; private set; }

    public void Initialize(C_PartyInfo? party)
    {
        // Hidden first, since a reused cell still holds another party; a null party leaves it so.
        Owner.SetActive(false);
        if (party is null)
            return;

        foreach (var row in MemberInfoS)
            row.SetActiveEx(false);
        (CurrPartyName, CurrPartyMaxNum) = (party.PartyInfo.mPartyName, party.PartyInfo.mMemberNum);
        (_MemberCountLabel.Text, _MemberCountLabel.Color) = (
            $"{party.MemberList.Count}/{CurrPartyMaxNum}",
            Color.White
        );
        for (var index = 0; index < party.MemberList.Count && index < MemberInfoS.Length; index++)
            MemberInfoS[index].Show(party.MemberList[index]);
        Owner.SetActive(true);
    }

    /// <summary>
    /// Set once, yet it reads CurrPartyName at the click, so a reused cell enters the party that it
    /// shows now.
    /// </summary>
    protected override void OnCreate() =>
        _EnterBtn.onClick = () => VL_NETWORK_OBJECT.Instance.T_PARTY_ENTER(CurrPartyName);
}
