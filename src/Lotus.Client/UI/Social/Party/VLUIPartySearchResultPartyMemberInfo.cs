/*
 * Fills one member row of a found party and shows it last, after VLUIPartySearchResultItem has
 * hidden the rows left from the cell's previous party; the leader icon is switched off for each
 * member.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One member of a party that a search found.</summary>
public sealed class VLUIPartySearchResultPartyMemberInfo : Component
{
    [Wired]
    private Label _NameLabel = null!;

    [Wired]
    private Label _LevelLabel = null!;

    [Wired]
    private SceneObject _LeaderIcon = null!;

    public void Show(C_PartyMemberInfo member)
    {
        _NameLabel.Text = RichText.Literal(member.tMemberName);
        _LevelLabel.Text = $"{VLPCUtil.GetPCDisplayLevel(member.tLevel)}{VLPCUtil.GetPCGradeName(member.tLevel)}";
        _LeaderIcon.SetActive(false);
        Owner.SetActive(true);
    }
}
