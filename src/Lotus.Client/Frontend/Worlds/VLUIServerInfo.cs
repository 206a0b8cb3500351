/*
 * Draws one row of the world list from a SERVER_INFO and passes clicks on to the VLUIServerSelect
 * instance. SetServerInfo runs again on every refresh, so it sets each part outright instead of
 * changing what was there. The world's state decides the load mark, the name's color and the
 * notice; its novelty decides the badges, where the notice goes and how the bonus is worded.
 * ServerNumber and ServerEventExperience are kept for the screen to read on a click.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Frontend;

/// <summary>One world of the list.</summary>
public sealed class VLUIServerInfo : Component
{
    private const int MaintenanceText = 100022;
    private const int RestrictedText = 11226;
    private const int SpecialText = 96034;
    private const int SpecialBonusText = 96035;
    private const int BonusText = 96036;
    private const int PreCreateText = 99993;

    private static readonly Vector2 RoomForNotice = new(0, 10);
    private static readonly Color ClosedNameColor = Color.White.WithAlpha(0.5f);

    [Wired]
    private SceneObject _SelectImg = null!;

    [Wired]
    private SceneObject _UnSelectImg = null!;

    [Wired]
    private SceneObject[] _ConditionImgs = [];

    [Wired]
    private Label NameLabel = null!;

    [Wired]
    private Label _CheckingText = null!;

    [Wired]
    private VLUIButton ServerBtn = null!;

    [Wired]
    private SceneObject _ExpUpObj = null!;

    [Wired]
    private Label _ExpUpLabel = null!;

    [Wired]
    private SceneObject _NewServerObj = null!;

    [Wired]
    private SceneObject _SpecialServer = null!;

    [Wired]
    private Label _SpecialServerText = null!;

    [Wired]
    private SceneObject _PreCreateServer = null!;

    [Wired]
    private Label _PreCreateServerText = null!;

    private Vector2 _DefaultNamePos;
    private Color _DefaultNameColor;

    /// <summary>
    /// Cast from mNewStateInfo; a value that isn't listed, such as 0, matches no test and gives no
    /// badge.
    /// </summary>
    private enum Novelty
    {
        New = 1,
        Special = 2,
        SpecialEvent = 3,
        PreCreate = 4,
    }

    public int ServerNumber { get; private set; }
    public int ServerEventExperience { get; private set; }

    public void SetServerInfo(in VLDT.SERVER_INFO info)
    {
        ServerNumber = info.mServerNumber;
        ServerEventExperience = info.mEventExperience;

        // The number was made by VLUIServerSelect.GetServerState, so the cast restores a
        // WorldState.
        var state = (WorldState)info.mServerState;
        NameLabel.Text = info.mServerName;
        NameLabel.Color = state == WorldState.Maintenance ? ClosedNameColor : _DefaultNameColor;
        // For a world in maintenance LoadMarkOf gives null, which equals no index, so all marks go
        // dark.
        foreach (var (index, mark) in _ConditionImgs.Index())
            mark.SetActive(index == LoadMarkOf(state));

        var novelty = (Novelty)info.mNewStateInfo;
        var isSpecial = novelty is Novelty.Special or Novelty.SpecialEvent;
        // A pre-create world lights the new mark as well as its own badge.
        _NewServerObj.SetActive(novelty is Novelty.New or Novelty.PreCreate);
        ShowNotice(NoticeOf(state), isSpecial, isPreCreate: novelty == Novelty.PreCreate);
        ShowBonus(isSpecial);
    }

    public void SetSelect(bool isSelected)
    {
        _SelectImg.SetActive(isSelected);
        _UnSelectImg.SetActive(!isSelected);
    }

    protected override void OnCreate()
    {
        // The authored place and color are captured here, before SetServerInfo alters them. Later
        // values are computed from these, so repeated refreshes don't push the name further along
        // or leave it faded.
        _DefaultNamePos = NameLabel.Offset;
        _DefaultNameColor = NameLabel.Color;
        ServerBtn.onClick = () => VLUIServerSelect.Instance?.OnServerInfoClick(this);
    }

    private static int? LoadMarkOf(WorldState state) =>
        state switch
        {
            WorldState.Maintenance => null,
            WorldState.Quiet or WorldState.RestrictedQuiet => 0,
            WorldState.Busy or WorldState.RestrictedBusy => 1,
            _ => 2,
        };

    /// <summary>
    /// The range pattern relies on the three restricted states being adjacent in WorldState, 5 to
    /// 7.
    /// </summary>
    private static int? NoticeOf(WorldState state) =>
        state switch
        {
            WorldState.Maintenance => MaintenanceText,
            >= WorldState.RestrictedQuiet and <= WorldState.RestrictedCrowded => RestrictedText,
            _ => null,
        };

    /// <summary>A world with a badge says its notice there; any other says it under its name.</summary>
    private void ShowNotice(int? notice, bool isSpecial, bool isPreCreate)
    {
        _SpecialServer.SetActive(isSpecial);
        // A notice replaces the badge's usual text: a special world that is restricted shows 11226
        // instead of 96034.
        _SpecialServerText.Text = VLStringTable.Get(notice ?? SpecialText);
        _PreCreateServer.SetActive(isPreCreate);
        _PreCreateServerText.Text = VLStringTable.Get(notice ?? PreCreateText);

        // The name moves by RoomForNotice just when a line is shown beneath it, and returns to its
        // own place otherwise.
        var isUnderName = notice is not null && !isSpecial && !isPreCreate;
        _CheckingText.SetActiveEx(isUnderName);
        _CheckingText.Text = notice is { } textId ? VLStringTable.Get(textId) : "";
        NameLabel.Offset = isUnderName ? _DefaultNamePos + RoomForNotice : _DefaultNamePos;
    }

    private void ShowBonus(bool isSpecial)
    {
        // Turns a percentage into a multiplier: a buff of 50 gives 1.5. Special worlds show a
        // fixed text instead, and their bonus mark is lit even with no event experience.
        var factor = VLBuffUtil.GetServerExpBuff(ServerEventExperience) / 100f + 1;
        _ExpUpObj.SetActive(isSpecial || ServerEventExperience > 0);
        _ExpUpLabel.Text = isSpecial ? VLStringTable.Get(SpecialBonusText) : VLStringTable.Format(BonusText, factor);
    }
}
