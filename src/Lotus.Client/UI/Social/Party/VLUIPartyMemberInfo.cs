/*
 * Shows one party member in a row, first from what the server reported and then from the live
 * actor when there is one. SetActivePartyMember stores the name and zone and fills the labels.
 * OnFrame then looks for that player in the game, colours the name by whether the actor is found,
 * and redraws level and life only when they differ from the Prev values. Those values are written
 * by the two setters that draw the label and the bar, so all changes must go through them.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One other member of my party. While the member is in sight, its level and life are read live.</summary>
public sealed class VLUIPartyMemberInfo : Component
{
    private const int PartyLeaveConfirm = 10949;
    private const int LoggedOutText = 11729;

    public static readonly Color IN_SIGHT_COLOR = new(0.639f, 1.0f, 0.431f, 1.0f);
    private static readonly Color Away = new(0.5f, 0.5f, 0.5f, 1);

    [Wired]
    private Label _LevelLabel = null!;

    [Wired]
    private Label _NameLabel = null!;

    [Wired]
    private VLUIButton _KickBtn = null!;

    [Wired]
    private Gauge _HpBar = null!;

    /// <summary>
    /// Read once in OnCreate, which must run before a logged-out member is shown.
    /// </summary>
    private string LogoutStr = "";

    /// <summary>
    /// The member's actor, or null when it is not found. It is looked up again by name, so it may
    /// change while the row stays on the same member.
    /// </summary>
    public VLPlayerActor? TargetPlayer { get; private set; }

    public string TargetPlayerName { get; private set; } = "";

    public bool IsInSameZone { get; private set; }

    public bool IsInSightRange { get; private set; }

    /// <summary>
    /// This and the next two hold what is drawn now, whether it came from the server or from the
    /// actor.
    /// </summary>
    public int PrevLevel { get; private set; }

    public int PrevMaxHP { get; private set; }

    public int PrevHP { get; private set; }

    /// <summary>
    /// Empties the row and hides it. With the zone flag off, OnFrame does nothing until a member is
    /// set.
    /// </summary>
    public void Init()
    {
        Owner.SetActive(false);
        (TargetPlayerName, TargetPlayer, IsInSameZone, IsInSightRange) = ("", null, false, false);
        _NameLabel.Text = "";
        _LevelLabel.Text = "-";
        _HpBar.SetActiveEx(false);
    }

    /// <param name="type">0 shows a member; anything else the empty look, without changing whether the row shows.</param>
    public void SetActivePartyMember(int type, string name, int level, int maxHP, int hp, bool isLogIn, bool isSameZone)
    {
        (TargetPlayerName, TargetPlayer, IsInSightRange, IsInSameZone) = (name, null, false, isSameZone);
        // The empty look passes 1 of 1 to the bar, which draws it full.
        if (type != 0)
        {
            _NameLabel.Text = "";
            _NameLabel.SetActiveEx(false);
            _LevelLabel.Text = "-";
            SetPartyMemeberKickOffBtn();
            SetPartyMemberHpBar(1, 1);
            return;
        }

        _NameLabel.SetActiveEx(true);
        // A logged-out member shows the logout text in place of the name; TargetPlayerName still
        // holds the name, which the kick button uses.
        if (!isLogIn)
            (_NameLabel.Text, _NameLabel.Color) = (LogoutStr, Color.White);
        else
        {
            (_NameLabel.Text, _NameLabel.Color) = (RichText.Literal(name), isSameZone ? Color.White : Away);
            // Only a member in the same zone is looked up; one elsewhere is greyed and stays
            // without an actor.
            if (isSameZone && VLGame.Instance is { } game)
                TargetPlayer = game.FindPlayerByName(name);
        }

        SetPartyMemberLvLabel(level);
        SetPartyMemeberKickOffBtn();
        SetPartyMemberHpBar(maxHP, hp);
        Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        LogoutStr = VLStringTable.Get(LoggedOutText);
        _KickBtn.onClick = OnKickClick;
    }

    protected override void OnFrame()
    {
        // The server's zone flag decides whether to look at all, which spares a search each frame
        // for members elsewhere.
        if (!IsInSameZone || VLGame.Instance is not { } game)
            return;

        // Searches again while there is no actor, or when the one held now carries another name.
        if (TargetPlayer is null || TargetPlayer.AvatarInfo.mAvatarName != TargetPlayerName)
            TargetPlayer = game.FindPlayerByName(TargetPlayerName);

        if (TargetPlayer is { } player && player.IsValid())
        {
            // The colour is set only when sight changes, here and in the last branch. When the
            // actor is lost the name turns white, and the level and life last seen stay in place.
            if (!IsInSightRange)
                (IsInSightRange, _NameLabel.Color) = (true, IN_SIGHT_COLOR);

            var info = player.AvatarInfo;
            if (info.mLevel != PrevLevel)
                SetPartyMemberLvLabel(info.mLevel);
            // Entry 0 is the maximum and entry 1 the current life.
            if (info.mLifeInfo[0] != PrevMaxHP || info.mLifeInfo[1] != PrevHP)
                SetPartyMemberHpBar(info.mLifeInfo[0], info.mLifeInfo[1]);
        }
        else if (IsInSightRange)
            (IsInSightRange, _NameLabel.Color) = (false, Color.White);
    }

    private void SetPartyMemberLvLabel(int level)
    {
        PrevLevel = level;
        // Level 0 stands for unknown and shows a dash.
        _LevelLabel.Text = level == 0 ? "-" : $"{VLPCUtil.GetPCDisplayLevel(level)}{VLPCUtil.GetPCGradeName(level)}";
        _LevelLabel.Color = Color.White;
    }

    /// <summary>
    /// A party bears its leader's name, so equal names mean that the player leads and may kick.
    /// </summary>
    private void SetPartyMemeberKickOffBtn() =>
        _KickBtn.SetActiveEx(VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName == VL_GLOBAL_DATA.G_PARTY_INFO.mPartyName);

    private void SetPartyMemberHpBar(int maxHP, int hp)
    {
        (PrevMaxHP, PrevHP) = (maxHP, hp);
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole numbers would give 0. A
        // maximum below 1 gives 0 without dividing, and a value of 0 hides the bar.
        var value = maxHP >= 1 ? (float)hp / maxHP : 0;
        _HpBar.Value = value;
        _HpBar.SetActiveEx(value != 0);
    }

    /// <summary>The name is taken at the press, since the row may show another member when the answer comes.</summary>
    private void OnKickClick()
    {
        if (TargetPlayerName.Length == 0 || VLUIScene.Current is not { } scene)
            return;

        var name = TargetPlayerName;
        scene.OpenYesNoMsgBox_Middle(
            VLStringTable.Format(PartyLeaveConfirm, RichText.Literal(name)),
            onClose: (_, button) =>
            {
                if (button == VLUIMsgBox.BT_YES)
                    VL_NETWORK_OBJECT.Instance.T_PARTY_BANISH(name);
            }
        );
    }
}
