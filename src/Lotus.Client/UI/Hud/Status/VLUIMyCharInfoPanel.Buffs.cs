namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIMyCharInfoPanel
{
    [Wired]
    private VLUIMyCharBuffIcon _BuffIconTemplate = null!;

    [Wired]
    private VLUIMYCharClientBuffIcon _ClientBuffIconTemplate = null!;

    /// <summary>Icon i stands for row i of my player's buff table.</summary>
    public VLUIMyCharBuffIcon[] BuffIcons { get; private set; } = [];

    public VLUIMYCharClientBuffIcon[] ClientBuffIcons { get; private set; } = [];

    public void UpdateBuffIcon(int infoIdx, int buffTime)
    {
        if (infoIdx >= 0 && infoIdx < BuffIcons.Length)
            BuffIcons[infoIdx].UpdateBuffInfo(buffTime);
    }

    /// <summary>The icons share a grid, which packs the visible ones in this order.</summary>
    private void InitBuffIncos()
    {
        BuffIcons = _BuffIconTemplate.CopyBeside(VLBuffIconDataTable.MAX_NUM_BUFFS);
        ClientBuffIcons = _ClientBuffIconTemplate.CopyBeside(ClientBuff.All.Count);
        foreach (var buff in ClientBuff.All)
            ClientBuffIcons[(int)buff].ClientBuffInit(buff);
    }

    private void PrepareBuffIcons()
    {
        if (_MyPlayer?.AvatarInfo is not { } me)
            return;

        for (var row = 0; row < BuffIcons.Length; row++)
        {
            BuffIcons[row].ResetIconImage(VLBuffIconDataTable.BuffIconInfos[me.PureTribe - 1, row]);
            BuffIcons[row].UpdateBuffInfo(me.mSkillBuffInfo[row, 1]);
        }
    }

    /// <summary>The panel listens for its icons, most of which are hidden, and does so while it is hidden itself.</summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.UPDATE_CLIENT_BUFFS, UPDATE_CLIENT_BUFFS);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.UPDATE_CLIENT_PARTY_BUFF, UPDATE_CLIENT_PARTY_BUFF);
    }

    private void UPDATE_CLIENT_BUFFS()
    {
        foreach (var icon in ClientBuffIcons)
            icon.UPDATE_CLIENT_BUFFS();
    }

    private void UPDATE_CLIENT_PARTY_BUFF(int buffMemberCnt)
    {
        foreach (var icon in ClientBuffIcons)
            icon.UPDATE_CLIENT_PARTY_BUFF(buffMemberCnt);
    }
}
