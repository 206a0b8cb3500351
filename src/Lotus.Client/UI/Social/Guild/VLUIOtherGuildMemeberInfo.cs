/*
 * Fills a list cell with the name, level, role and guild mark of another guild's member, borrowing
 * the level and role wording from VLUIMyGuildMemberInfo so that both lists read alike.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A member of another guild, to read only.</summary>
public sealed class VLUIOtherGuildMemeberInfo : ListCell
{
    [Wired]
    private Label _UserNameLabel = null!;

    [Wired]
    private Label _UserLevelLabel = null!;

    [Wired]
    private Label _UserRoleLabel = null!;

    [Wired]
    private SceneObject[] _BossIcon = [];

    [Wired]
    private VLUITribeIcon _TribeIcon = null!;

    public void SetOtherGuildItem(VLDT.GuildMemberData? row)
    {
        // Hidden until every part is filled; a null row leaves the cell hidden.
        Owner.SetActive(false);
        if (row is null)
            return;

        _UserNameLabel.Text = RichText.Literal(row.Nickname);
        _UserLevelLabel.Text = VLUIMyGuildMemberInfo.LevelText(row.Level);
        _TribeIcon.SetImage(row.Tribe, row.Guild_mMarkSort, row.Guild_mMarkColor, true);
        _UserRoleLabel.Text = VLUIMyGuildMemberInfo.ShowRole(_BossIcon, row.MemeberRole, row.Guild_grade);
        Owner.SetActive(true);
    }
}
