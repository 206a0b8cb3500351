/*
 * Fills one list cell with a guild member's name, level and grade, role and online mark. The wired
 * fields must be set before SetOtherGuildItem runs. Each call overwrites all four, so a cell used
 * again shows nothing of the member before.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A member of another guild: name, level and role.</summary>
public sealed class VLUIOtherGuildMemeberInfo : ListCell
{
    [Wired]
    private Label _NameLabel = null!;

    [Wired]
    private Label _LevelLabel = null!;

    [Wired]
    private Label _RoleLabel = null!;

    [Wired]
    private SceneObject _OnlineMark = null!;

    public void SetOtherGuildItem(VLDT.GuildMemberData data)
    {
        _NameLabel.Text = RichText.Literal(data.Nickname);
        // Both parts come from the same raw level: the level as displayed, then the name of its
        // grade.
        _LevelLabel.Text = $"{VLPCUtil.GetPCDisplayLevel(data.Level)} {VLPCUtil.GetPCGradeName(data.Level)}";
        // Role 1 gives string 822201 and role 2 gives 822202; any other value, 0 included, falls
        // to 822203.
        _RoleLabel.Text = VLStringTable.Get(
            data.MemeberRole switch
            {
                1 => 822201,
                2 => 822202,
                _ => 822203,
            }
        );
        _OnlineMark.SetActive(data.IsConnect);
    }
}
