/*
 * Draws one guild member with a check box and decides whether the viewer may choose that member.
 * SetData copies the record and draws it; a change of the box then goes to OnToogleCheckChange,
 * which accepts it or puts the box back. Either way the outcome is broadcast with the row's index,
 * and the popup writes it into its own list. The popup's choose-all and choose-none message runs
 * through the same handler, so the same rules hold there.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A member in the call-name list, with the box that chooses them.</summary>
public sealed class VLUIGuildStyleMemberItem : ListCell
{
    private const int MasterText = 10567;
    private const int SubMasterText = 10568;
    private const int MemberText = 10569;
    private const int NoCallNameText = 12712;
    private const int MasterOnlyText = 10680;
    private const int OwnOnlyText = 10681;
    private static readonly Color NoCallNameColor = new(0.5f, 0.5f, 0.5f, 1);

    [Wired]
    private Image _GuildIcon = null!;

    [Wired]
    private SceneObject[] _TribeBG = [];

    [Wired]
    private Label _NameLabel = null!;

    [Wired]
    private Label _LevelLabel = null!;

    [Wired]
    private Label _RoleLabel = null!;

    [Wired]
    private Label _CallNameLabel = null!;

    [Wired]
    private SceneObject _MasterIcon = null!;

    [Wired]
    private SceneObject _SubMasterIcon = null!;

    [Wired]
    private Toggle _CheckToggle = null!;

    /// <summary>
    /// The cell's own copy, so writing to it leaves the popup's row as it was. A choice reaches
    /// that row through the broadcast.
    /// </summary>
    private GuildSubTitleInfo _Record = new();

    /// <summary>
    /// Position of the member in the popup's rows. It goes out with each choice and must match the
    /// record that SetData received.
    /// </summary>
    public int Index { get; private set; }

    public void SetData(int index, GuildSubTitleInfo record)
    {
        Index = index;
        _Record = new GuildSubTitleInfo
        {
            Nickname = record.Nickname,
            MemeberRole = record.MemeberRole,
            Level = record.Level,
            Tribe = record.Tribe,
            Callname = record.Callname,
            IsBoss = record.IsBoss,
            IsSelected = record.IsSelected,
        };
        UpdateUI();
    }

    public void UpdateUI()
    {
        var guild = VL_GLOBAL_DATA.G_GUILD_INFO;
        VLUIUtil.SetImageSprite(
            _GuildIcon,
            VLGuildUtil.GetGuildSymbolIconId(guild.mMarkSort),
            VLGuildUtil.GetGuildMarkColor(guild.mMarkColor)
        );
        SetTribeBGIcon(_Record.Tribe);
        _NameLabel.Text = RichText.Literal(_Record.Nickname);
        _LevelLabel.Text = VLUIMyGuildMemberInfo.LevelText(_Record.Level);
        _MasterIcon.SetActive(_Record.MemeberRole == VLGuildUtil.MASTER_ROLE);
        _SubMasterIcon.SetActive(_Record.MemeberRole == VLGuildUtil.SUB_MASTER_ROLE);
        _RoleLabel.Text = VLStringTable.Get(
            _Record.MemeberRole switch
            {
                VLGuildUtil.MASTER_ROLE => MasterText,
                VLGuildUtil.SUB_MASTER_ROLE => SubMasterText,
                _ => MemberText,
            }
        );
        var hasName = _Record.Callname.Length > 0;
        _CallNameLabel.Text = hasName ? RichText.Literal(_Record.Callname) : VLStringTable.Get(NoCallNameText);
        _CallNameLabel.Color = hasName ? Color.White : NoCallNameColor;
        // The box has to be set quietly, because a reported change would run OnToogleCheckChange
        // as if the player had tapped it.
        _CheckToggle.SetQuietly(_Record.IsSelected);
    }

    /// <summary>
    /// Tribes count from 1 and the array from 0, so tribe 2 lights the second background. A number
    /// with no place in the array lights none.
    /// </summary>
    public void SetTribeBGIcon(int tribe)
    {
        for (var i = 0; i < _TribeBG.Length; i++)
            _TribeBG[i].SetActive(tribe == i + 1);
    }

    /// <summary>The master chooses anyone; a sub-master anyone but the master; a member only themself.</summary>
    public void OnToogleCheckChange(bool on)
    {
        // IsBoss speaks of the viewer, not of this member: the popup sets it to whether the player
        // is the guild's master. If so, both checks are skipped.
        if (!_Record.IsBoss)
        {
            if (_Record.MemeberRole == VLGuildUtil.MASTER_ROLE)
            {
                Tell.Toast(MasterOnlyText);
                // The master's row is forced off, whatever state was asked for.
                Select(false);
                return;
            }
            // The member is known as the player by comparing names.
            var isMe = _Record.Nickname == VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName;
            if (!VLGuildUtil.HasGuildMemberPower(VLGuildUtil.SUB_MASTER_ROLE) && !isMe)
            {
                Tell.Toast(OwnOnlyText);
                // A refusal restores the last accepted state of the box instead of simply clearing
                // it.
                _CheckToggle.SetQuietly(_Record.IsSelected);
                // The broadcast is needed even though nothing changed in this cell. Choose-all has
                // already marked the popup's row, so a refused row that was off must send false to
                // take that mark back.
                VLMessenger<int, bool>.Broadcast(VLMsgID.UI_GUILD_SET_STYLE_REFRESH, Index, _Record.IsSelected);
                return;
            }
        }
        Select(on);
    }

    protected override void OnCreate() => _CheckToggle.ValueChanged += OnToogleCheckChange;

    protected override void OnShown() =>
        VLMessenger<bool>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.UI_GUILD_SET_STYLE_REFRESH_ALL,
            OnToogleCheckChange
        );

    protected override void OnHidden() =>
        VLMessenger<bool>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.UI_GUILD_SET_STYLE_REFRESH_ALL,
            OnToogleCheckChange
        );

    /// <summary>
    /// Keeps three places equal: the box, the cell's copy and, through the broadcast, the popup's
    /// row at Index.
    /// </summary>
    private void Select(bool on)
    {
        _CheckToggle.SetQuietly(on);
        _Record.IsSelected = on;
        VLMessenger<int, bool>.Broadcast(VLMsgID.UI_GUILD_SET_STYLE_REFRESH, Index, on);
    }
}
