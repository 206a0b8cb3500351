/*
 * Lists the sub-masters of my tribe and lets a new one be named. R_REFRESH_SUBMASTER rebuilds the
 * list from the global tribe record, on opening and whenever one of three messages arrives, and
 * the recycling list then reads it back through the IListSource methods. OnClickSetSubMaster runs
 * its checks and sends a request, but doesn't touch the list: the new name shows up only once the
 * record holds it and a refresh follows.
 */
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>
/// My tribe's sub-masters. The master appoints a player of the field by name, and may dismiss any of them, except
/// while an election's results are out.
/// </summary>
public sealed class VLUITribeSubMasterInfo : VLUIDlgBox, IListSource
{
    private const int NoRoom = 12900;
    private const int ResultsOut = 12901;
    private const int AlreadySubMaster = 12903;
    private const int TooYoung = 12876;
    private const int NotInField = 12882;
    /// <summary>
    /// Counted in characters of the string.
    /// </summary>
    private const int LongestName = 12;
    private const int ResultsPhase = 4;

    [Wired]
    private TextField _SetTribeMasterInputField = null!;

    [Wired]
    private VLUIButton _SetTribeSubMasterBtn = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUITribeSubMasterCellView _RowTemplate = null!;

    [Authored]
    public float CellSize { get; set; } = 96;

    /// <summary>
    /// Holds occupied seats only, so a row's position isn't its seat number.
    /// </summary>
    public List<UITribeItemData> TribeSubMasterList { get; } = [];

    private static G_TRIBE_INFO Record => VL_GLOBAL_DATA.G_TRIBE_INFO;

    /// <summary>
    /// An empty name marks a free seat. The tribe test comes first, because tribe - 1 would be an
    /// invalid index for a player without a tribe.
    /// </summary>
    public static bool HaveSubMasterEmptySlot(G_AVATAR_INFO character, G_TRIBE_INFO record) =>
        VLTribeUtil.IsTribe(character.RealTribe)
        && Enumerable
            .Range(0, G_TRIBE_INFO.SubMasterCount)
            .Any(seat => record.mTribeMaster_2[character.RealTribe - 1, seat].Length == 0);

    /// <summary>
    /// Answers whether the name may be sent, and tells the player why not, except for an empty
    /// name, which is refused silently.
    /// </summary>
    public static bool CanSubMasterSetting(G_AVATAR_INFO character, G_TRIBE_INFO record, string name)
    {
        if (name.Length == 0)
            return false;
        var tribe = character.RealTribe;
        if (
            VLTribeUtil.IsTribe(tribe)
            && Enumerable
                .Range(0, G_TRIBE_INFO.SubMasterCount)
                .Any(seat => record.mTribeMaster_2[tribe - 1, seat] == name)
        )
        {
            Tell.Toast(AlreadySubMaster);
            return false;
        }

        var found = false;
        // Only players now loaded in the field can be found, and the first entry of the list is
        // passed over. Without a game the loop runs over nothing and the answer is NotInField.
        foreach (var player in VLGame.Instance?.Players.Skip(1) ?? [])
        {
            if (!player.IsValid() || player.AvatarInfo.mAvatarName != name)
                continue;
            // Level 113 is the lowest accepted. A match that is too low doesn't end the search, so
            // it only decides which message follows if no other match qualifies.
            if (player.AvatarInfo.mLevel > 112)
                return true;
            found = true;
        }
        Tell.Toast(found ? TooYoung : NotInField);
        return false;
    }

    public void R_REFRESH_SUBMASTER()
    {
        TribeSubMasterList.Clear();
        var me = VL_GLOBAL_DATA.CUR_AVATAR;
        var tribe = me.RealTribe;
        // The tribe test stands in the loop condition, so without a tribe the list just stays
        // empty and is still reloaded.
        for (var seat = 0; VLTribeUtil.IsTribe(tribe) && seat < G_TRIBE_INFO.SubMasterCount; seat++)
        {
            var name = Record.mTribeMaster_2[tribe - 1, seat];
            if (name.Length == 0)
                continue;
            // The record's seats give only names; guild emblem, level and points are looked up by
            // tribe and name.
            VLTribeUtil.GetTribeSubMaseterGuildInfo(
                tribe,
                name,
                out var guild,
                out var sort,
                out var color,
                out var level,
                out var points
            );
            // The index is -1 because no vote is cast from these rows. isMaster compares my own
            // name with the master's, so it's the same for each row and decides whether the
            // dismiss buttons show.
            TribeSubMasterList.Add(
                new UITribeItemData
                {
                    mName = name,
                    mTribe = tribe,
                    mIndex = -1,
                    isMaster = me.mAvatarName == Record.mTribeMaster_1[tribe - 1],
                    guildName = guild,
                    guildMarkSort = sort,
                    guildMarkColor = color,
                    mLevel = level,
                    mKillPoint = points,
                }
            );
        }
        // The scroller has to be told after the list changes, as it asks for count and cells
        // through this class.
        _Scroller.Reload();
    }

    public void OnClickSetSubMaster()
    {
        var me = VL_GLOBAL_DATA.CUR_AVATAR;
        // Room is tested before the name, so with all seats taken the player hears that first,
        // whatever was typed.
        if (!HaveSubMasterEmptySlot(me, Record))
        {
            Tell.Toast(NoRoom);
            return;
        }
        var name = _SetTribeMasterInputField.Text;
        if (!CanSubMasterSetting(me, Record, name))
            return;
        // The phase is tested last, once the name has passed.
        if (Record.mTribeVoteState == ResultsPhase)
            Tell.Toast(ResultsOut);
        else
            VL_NETWORK_OBJECT.Instance.T_SET_TRIBE_SUB_MASTER(name);
    }

    /// <summary>A longer name is cut back as it is typed; cutting it raises the change again.</summary>
    public void OnCheckCharNameLength(string text)
    {
        if (text.Length == 0)
            return;
        // One character goes per call, and the change raised by the assignment cuts the next: 14
        // characters become 13, then 12, where it stops.
        if (text.Length > LongestName)
            _SetTribeMasterInputField.Text = text[..^1];
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(E_EXTRA_SOUND_TYPE.TEXT_INPUT_SOUND);
    }

    public int GetNumberOfCells(RecyclingList list) => TribeSubMasterList.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        // The cell may have shown another row before, so it's filled anew each time.
        var cell = list.TakeCell(_RowTemplate);
        cell.SetItem(TribeSubMasterList[dataIndex]);
        return cell;
    }

    protected override void OnCreate()
    {
        _SetTribeMasterInputField.Changed += OnCheckCharNameLength;
        _SetTribeSubMasterBtn.onClick = OnClickSetSubMaster;
        _Scroller.Source = this;
        _CloseBtn.onClick = () => Close();
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    protected override void OnOpen() => R_REFRESH_SUBMASTER();

    /// <summary>
    /// Takes the mode so that showing and hiding handle the same three messages. They carry no data
    /// to the handler, which reads the global record, so that must be up to date when they are
    /// sent.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.R_SET_TRIBE_SUB_MASTER_OK, R_REFRESH_SUBMASTER);
        VLMessenger.RegisterListener(mode, VLMsgID.R_OFF_TRIBE_SUB_MASTER_OK, R_REFRESH_SUBMASTER);
        VLMessenger.RegisterListener(mode, VLMsgID.UI_TRIBE_SUBMASTER_INFO_REFRESH, R_REFRESH_SUBMASTER);
    }
}
