/*
 * Writes the state of the tribes into labels from the shared world and tribe records. ActivateUI
 * refreshes everything and shows the panel; while it is shown, messages call the narrower methods
 * for stones, battle times, the mountain pass or the election and its offices. OnShown and
 * OnHidden add and remove those listeners, together with a full refresh when the game regains
 * focus. Labels wired as optional are skipped when absent.
 */
using Lotus.Client.Rules;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>
/// What a player knows of the tribes: who holds the stones, when the next battles start, the mountain pass, the
/// election, and my tribe's master and sub-masters.
/// </summary>
public sealed class VLUITribeInfo : Component
{
    [Wired]
    private Label _OccupyStone1_TribeLabel = null!;

    [Wired]
    private Label _OccupyStone2_TribeLabel = null!;

    [Wired]
    private Label _OccupyStone3_TribeLabel = null!;

    [Wired]
    private Label _OccupyStone4_TribeLabel = null!;

    [Wired(Optional = true)]
    private Label? _TimeProgress_RegularDescLabel = null;

    [Wired(Optional = true)]
    private Label? _TimeProgress_TotalDescLabel = null;

    [Wired(Optional = true)]
    private Label? _TimeProgress_YongPokJinDescLabel = null;

    [Wired(Optional = true)]
    private Label? _YongPokJin_OccupyTribeLabel = null;

    [Wired(Optional = true)]
    private Label? _MasterVoteDescLabel = null;

    [Wired]
    private Label _MasterTribeDescLabel = null!;

    [Wired]
    private VLUITribeSubMasterLabel[] _SubMaterLabel = [];

    /// <summary>
    /// Read afresh at each use, so a change of tribe shows at the next refresh; it may be no tribe
    /// at all, which callers check before indexing by it.
    /// </summary>
    private static int MyTribe => VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;

    public void ActivateUI()
    {
        SetOccupyStone();
        SetLabelTimeTribeLevelBattle();
        RefreshYongPokJin();
        R_TRIBE_INFO();
        Owner.SetActive(true);
    }

    /// <summary>
    /// Also the handler of the vote message, so it rewrites everything that an election can change.
    /// </summary>
    public void R_TRIBE_INFO()
    {
        SetLabelVoteProgress();
        SetLabelTribeMasterName();
        SetLabelSubMasterName();
    }

    public void SetOccupyStone()
    {
        var world = VL_GLOBAL_DATA.G_WORLD_INFO;
        _OccupyStone1_TribeLabel.Text = VLTribeUtil.GetTribeColorName(world.mTribeStone_1);
        _OccupyStone2_TribeLabel.Text = VLTribeUtil.GetTribeColorName(world.mTribeStone_2);
        _OccupyStone3_TribeLabel.Text = VLTribeUtil.GetTribeColorName(world.mTribeStone_3);
        // Zero means that nobody holds the monster stone, which has a text of its own.
        _OccupyStone4_TribeLabel.Text =
            world.mMonsterStone == 0
                ? VLStringTable.Get(TribeText.NoMonsterStone)
                : VLTribeUtil.GetTribeColorName(world.mMonsterStone);
    }

    /// <summary>
    /// Both battle hours come by the server's clock, and TimeText turns them into the player's.
    /// </summary>
    public void SetLabelTimeTribeLevelBattle()
    {
        if (_TimeProgress_RegularDescLabel is not null)
            _TimeProgress_RegularDescLabel.Text = TimeText(
                TribeText.RegularBattle,
                VLBattleUtil.GetNextZone49HourInServer()
            );
        if (_TimeProgress_TotalDescLabel is not null)
            _TimeProgress_TotalDescLabel.Text = TimeText(
                TribeText.TotalBattle,
                VLBattleUtil.GetNextZone160HourInServer()
            );
    }

    public void RefreshYongPokJin()
    {
        SetLabelTimeYongpokjin(VL_GLOBAL_DATA.G_WORLD_INFO);
        SetLabelOccupyYongpokjin(VL_GLOBAL_DATA.G_WORLD_INFO);
    }

    /// <summary>The pass may be fought again three hours after it was last won.</summary>
    public void SetLabelTimeYongpokjin(G_WORLD_INFO world)
    {
        if (_TimeProgress_YongPokJinDescLabel is null)
            return;
        // The win time is in seconds since 1970 in UTC. The offset turns it into server time and
        // the 3 adds the wait: with an offset of 8, a win at 10:00 UTC gives 21:00 on the server,
        // which is then converted to local time.
        var server = DateTime.UnixEpoch.AddSeconds(world.mZONE_038_BATTLE_WIN_TIME).AddHours(VLAppDef.UTC_OFFSET + 3);
        var local = VLTimeUtil.ServerToLocalDateTime(server);
        // Only states 0 and 3 show the time; in any other the text says unknown.
        _TimeProgress_YongPokJinDescLabel.Text = world.mZONE_038_BATTLE_STATE is 0 or 3
            ? VLStringTable.Format(TribeText.MountainBattle, local.Hour, local.Minute)
            : VLStringTable.Get(TribeText.Unknown);
    }

    public void SetLabelOccupyYongpokjin(G_WORLD_INFO world)
    {
        if (_YongPokJin_OccupyTribeLabel is null)
            return;
        var winner = world.mZONE_038_BATTLE_WIN_TRIBE;
        // Winners 1 to 4 have a name to show; 0 or anything else reads as unknown.
        _YongPokJin_OccupyTribeLabel.Text = winner is >= 1 and <= 4
            ? VLStringTable.Format(TribeText.MountainHolder, VLTribeUtil.GetTribeColorName(winner))
            : VLStringTable.Get(TribeText.Unknown);
    }

    public void SetLabelVoteProgress()
    {
        if (_MasterVoteDescLabel is null)
            return;
        _MasterVoteDescLabel.Text = VLStringTable.Get(
            (VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeVoteState & 0xFF) switch
            {
                1 => TribeText.Registering,
                3 => TribeText.Voting,
                4 => TribeText.Counted,
                _ => TribeText.NoElection,
            }
        );
    }

    public void SetLabelTribeMasterName()
    {
        // The array has one master per tribe, from 0; without a tribe the name stays empty and the
        // text for no master is shown.
        var master = VLTribeUtil.IsTribe(MyTribe) ? VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeMaster_1[MyTribe - 1] : "";
        if (master.Length == 0)
        {
            _MasterTribeDescLabel.Text = VLStringTable.Get(TribeText.NoMaster);
            return;
        }
        VLTribeUtil.GetTribeMaseterGuildInfo(master, out var guild, out _, out _, out _, out _);
        // The guild goes in front in brackets when there is one, as in [Guild]Name. The whole
        // string is made literal, so neither name nor brackets act as markup.
        _MasterTribeDescLabel.Text = RichText.Literal(guild.Length > 0 ? $"[{guild}]{master}" : master);
    }

    public void SetLabelSubMasterName()
    {
        // Stops at the shorter of the seats in the record and the labels on the panel.
        for (var seat = 0; seat < G_TRIBE_INFO.SubMasterCount && seat < _SubMaterLabel.Length; seat++)
        {
            // Rows are tribes and columns are seats, both from 0; the label is given the seat from
            // 1.
            var name = VLTribeUtil.IsTribe(MyTribe)
                ? VL_GLOBAL_DATA.G_TRIBE_INFO.mTribeMaster_2[MyTribe - 1, seat]
                : "";
            _SubMaterLabel[seat]
                .SetSubMasterLabel(
                    seat + 1,
                    name.Length > 0 ? RichText.Literal(name) : VLStringTable.Get(TribeText.NoSubMaster)
                );
        }
    }

    /// <remarks>What changed while the game was away is shown on its return.</remarks>
    protected override void OnShown()
    {
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
        Device.FocusGained += ActivateUI;
    }

    /// <summary>
    /// Undoes exactly what OnShown added; otherwise a hidden panel would go on receiving messages,
    /// and a gain of focus would show it again through ActivateUI.
    /// </summary>
    protected override void OnHidden()
    {
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
        Device.FocusGained -= ActivateUI;
    }

    /// <summary>
    /// The local clock time of a server hour. The difference of the clocks may carry it past midnight either way, so it
    /// is taken within one day.
    /// </summary>
    public static TimeSpan LocalClockOf(int serverHour)
    {
        // The remainder keeps the sign, so a negative time needs a day added. Server hour 1 with a
        // local clock three hours behind gives -2, then 22; hour 23 with one two hours ahead gives
        // 25, then 1.
        var ticks = VLTimeUtil.ServerToLocalTime(serverHour, 0, 0).Ticks % TimeSpan.TicksPerDay;
        return TimeSpan.FromTicks(ticks < 0 ? ticks + TimeSpan.TicksPerDay : ticks);
    }

    private static string TimeText(int textId, int serverHour)
    {
        var local = LocalClockOf(serverHour);
        return VLStringTable.Format(textId, local.Hours, local.Minutes);
    }

    /// <summary>
    /// Serves both adding and removing, so the two always name the same messages and handlers; a
    /// new listener belongs here.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.UI_TRIBE_MASTER_VOTE_INFO_REFRESH, R_TRIBE_INFO);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE38_TYPE_STATE_UPDATE, RefreshYongPokJin);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE49_TYPE_START_UI_UPDATE, SetLabelTimeTribeLevelBattle);
        VLMessenger.RegisterListener(mode, VLMsgID.TRIBE_STONE_INFO_REFRESH, SetOccupyStone);
    }
}
