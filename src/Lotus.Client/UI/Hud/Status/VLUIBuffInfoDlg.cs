/*
 * Fills one row per possible buff and shows those that are on. The rows are copied once from a
 * template, server buffs first and client buffs after them. Each opening resets the rows and then
 * loads the current state, and messages keep them up to date while the dialog is shown. Server
 * rows take a value and seconds from the player's buff table, client rows take their state from
 * ClientBuff.
 */
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>The list of my buffs. Nothing in it counts down: a time changes when the server sends it.</summary>
public sealed class VLUIBuffInfoDlg : VLUIDlgBox
{
    /// <summary>
    /// Client buff 0 sits in the row right after the last server buff. RowOf adds this offset.
    /// </summary>
    private const int ClientBuffStartIDX = VLBuffIconDataTable.MAX_NUM_BUFFS;

    [Wired]
    private VLUIBuffInfoDlgItem _RowTemplate = null!;

    [Wired(Optional = true)]
    private VLUIButton? _CloseButton = null;

    [Wired(Optional = true)]
    private VLUIButton? _Blocker = null;

    private VLUIBuffInfoDlgItem[] _BuffItems = [];

    protected override void OnCreate() =>
        _BuffItems = _RowTemplate.CopyBeside(ClientBuffStartIDX + ClientBuff.All.Count);

    protected override void OnShown()
    {
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
        base.OnShown();
    }

    protected override void OnOpen()
    {
        Init();
        _CloseButton?.onClick = () => Close();
        _Blocker?.onClick = () => Close();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int, int, int>.RegisterListener(mode, VLMsgID.UI_BUFF_DLG_REFRESH, UI_BUFF_DLG_REFRESH);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.UPDATE_CLIENT_PARTY_BUFF, UPDATE_CLIENT_PARTY_BUFF);
        VLMessenger.RegisterListener(mode, VLMsgID.UPDATE_CLIENT_BUFFS, UPDATE_CLIENT_BUFFS);
    }

    private void Init()
    {
        // Rows get their text id and icon before any state, because the setters called below build
        // their text from that id. This step also hides each row, so a buff that has ended does
        // not linger from the last opening.
        foreach (var (buff, textId, iconId) in VLBuffUtil.GetServerBuffInfo())
            _BuffItems[(int)buff].InitServerBuff(buff, textId, iconId);

        foreach (var buff in ClientBuff.All)
        {
            var (iconId, textId) = VLBuffUtil.GetClientBuffInfos(buff);
            RowOf(buff).InitClientBuff(textId, iconId);
        }

        SERVER_BUFF_INIT();
        UPDATE_CLIENT_PARTY_BUFF(ClientBuff.CountBuffedPartyMembers());
        UPDATE_CLIENT_BUFFS();
    }

    private void SERVER_BUFF_INIT()
    {
        // Without a player the server rows stay hidden.
        if (VLGame.Instance?.MyPlayer?.AvatarInfo.mSkillBuffInfo is not { } buffs)
            return;

        // Column 0 holds the value for the text and column 1 the seconds left.
        for (var row = 0; row < buffs.GetLength(0); row++)
            UI_BUFF_DLG_REFRESH(row, buffs[row, 0], buffs[row, 1]);
    }

    private void UI_BUFF_DLG_REFRESH(int index, int size, int time) => _BuffItems[index].SetServerBuffTime(size, time);

    private void UPDATE_CLIENT_PARTY_BUFF(int count) =>
        Show(E_CLIENT_BUFF_IDX.PARTY_BUFF, new ClientBuff(count > 0, VLBuffUtil.GetPartyBuffEXP(count)));

    private void UPDATE_CLIENT_BUFFS()
    {
        foreach (var buff in ClientBuff.All)
        {
            // A null state leaves the row as it is. The party buff relies on this, since its row
            // is set by UPDATE_CLIENT_PARTY_BUFF.
            if (ClientBuff.Of(buff) is { } state)
                Show(buff, state);
        }
    }

    private void Show(E_CLIENT_BUFF_IDX buff, ClientBuff state)
    {
        var row = RowOf(buff);
        row.SetActiveEx(state.IsOn);
        row.SetClientBuffTime(state.Value, state.Minutes);
    }

    private VLUIBuffInfoDlgItem RowOf(E_CLIENT_BUFF_IDX buff) => _BuffItems[ClientBuffStartIDX + (int)buff];
}
