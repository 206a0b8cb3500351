/*
 * Switches between the guild's four panels, showing one at a time. EnrollButton pairs the tab
 * buttons with their click handlers by position, ActivateUI starts on the information tab, and a
 * handler that opens a panel first hides all four through SetOffAll. The raid handler may refuse,
 * and then the button group is set back to match the panel that is still active.
 */
namespace Lotus.Client.UI.Social;

/// <summary>The guild dialog of a member: information, members, funds and raids, one tab at a time.</summary>
public sealed class VLUIExistGuildState : Component
{
    private const int MasterOnlyText = 99948;

    [Wired]
    private VLUIGuildEffectButton[] _EffectButtons = [];

    [Wired]
    private VLUIGuildDetailnformation _GuildDetailInfo = null!;

    [Wired]
    private VLUIGuildMemberInfo _GuildMemberInfo = null!;

    [Wired]
    private VLUIGuildStorage _GuildStorage = null!;

    [Wired]
    private VLUIGuildRaidInfo _GuildRaid = null!;

    private VLUIEffectButtonGroup? _ButtonGroup;
    private bool _isInit;

    public void Init()
    {
        EnrollButton();
        _isInit = true;
    }

    public void EnrollButton()
    {
        _ButtonGroup ??= new VLUIEffectButtonGroup();
        // The order must match both _EffectButtons and the indices that ShownTab returns: 0
        // information, 1 members, 2 funds, 3 raids. If the two arrays differ in length, the
        // surplus is left unwired.
        Action[] actions = [OnInfoClick, OnMemberClick, OnStorageClick, OnRaidClick];
        for (var i = 0; i < _EffectButtons.Length && i < actions.Length; i++)
        {
            _ButtonGroup.RegisterButtonGroup(_EffectButtons[i]);
            _EffectButtons[i].SetButton(_ButtonGroup, actions[i]);
        }
    }

    public void ActivateUI()
    {
        // Covers a call that comes before OnCreate, when the button group would still be null.
        if (!_isInit)
            Init();
        _ButtonGroup?.RefreshGroupUI(0);
        OnInfoClick();
        Owner.SetActive(true);
    }

    public void SetOffAll()
    {
        _GuildDetailInfo.Owner.SetActive(false);
        _GuildMemberInfo.Owner.SetActive(false);
        _GuildStorage.Owner.SetActive(false);
        _GuildRaid.Owner.SetActive(false);
    }

    public void OnInfoClick()
    {
        SetOffAll();
        _GuildDetailInfo.ActivateUI();
    }

    public void OnMemberClick()
    {
        SetOffAll();
        _GuildMemberInfo.ActivateUI();
    }

    public void OnStorageClick()
    {
        SetOffAll();
        _GuildStorage.ActivateUI();
    }

    /// <summary>Only the master may look; anyone else keeps the tab that was open, and its button stays lit.</summary>
    public void OnRaidClick()
    {
        if (!VLGuildUtil.IsGuildMaster())
        {
            Tell.Toast(MasterOnlyText);
            _ButtonGroup?.RefreshGroupUI(ShownTab());
            return;
        }
        SetOffAll();
        _GuildRaid.ActivateUI();
    }

    protected override void OnCreate() => Init();

    /// <summary>
    /// Derives the index from the panels' own active flags, so no stored index has to be kept in
    /// step. With the funds open it gives 2.
    /// </summary>
    private int ShownTab() =>
        _GuildMemberInfo.Owner.IsActiveSelf ? 1
        : _GuildStorage.Owner.IsActiveSelf ? 2
        : 0;
}
