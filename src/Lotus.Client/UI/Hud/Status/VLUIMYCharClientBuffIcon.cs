using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>The icon of one <see cref="ClientBuff"/>.</summary>
public sealed class VLUIMYCharClientBuffIcon : Component, IClickable
{
    [Wired]
    private Image _BuffImage = null!;

    private E_CLIENT_BUFF_IDX _MyBuff;

    public void ClientBuffInit(E_CLIENT_BUFF_IDX idx)
    {
        _MyBuff = idx;
        VLUIUtil.SetImageSprite(_BuffImage, VLBuffUtil.GetClientBuffInfos(idx).IconId);
        UPDATE_CLIENT_BUFFS();
        UPDATE_CLIENT_PARTY_BUFF(ClientBuff.CountBuffedPartyMembers());
    }

    public void UPDATE_CLIENT_BUFFS()
    {
        if (_MyBuff == E_CLIENT_BUFF_IDX.PARTY_BUFF)
            return;

        // The list shows any timer that is not zero; of the icons, only that of double experience does.
        var buff = ClientBuff.Of(_MyBuff) ?? default;
        Owner.SetActive(buff.IsOn && (buff.Minutes is not < 0 || _MyBuff == E_CLIENT_BUFF_IDX.EXP_2X));
    }

    public void UPDATE_CLIENT_PARTY_BUFF(int buffMemberCnt)
    {
        if (_MyBuff == E_CLIENT_BUFF_IDX.PARTY_BUFF)
            Owner.SetActive(buffMemberCnt > 0);
    }

    public void OnClick(Pointer pointer) => HudActions.OpenDialog(E_DLG_ID.BUFF, 0);
}
