/*
 * Sends tries and clears to the server and plays the result of a try. The click handlers refuse
 * early with a toast, then hand over to Send, which raises the blocker; R_TRY_QIGONG_OK takes the
 * reply and starts StartTatongAnim for a try. The animation works from the gap between the count
 * last drawn and the avatar's record, and its closing Init brings the two together.
 */
using System.Collections;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

public sealed partial class VLUIQigongDlg
{
    private const int Chances = 3;

    private void OnTryBtnClick(bool special)
    {
        if (_QigongData is not { } page)
            return;

        // The checks run in a fixed order, and the first that fails gives the only toast.
        if (CUR_AVATAR.mLevel < page.mOpenLevel)
        {
            var need = page.mOpenLevel;
            Tell.ToastFormat(QigongText.OpensAtLevel, VLPCUtil.GetPCDisplayLevel(need), VLPCUtil.GetPCGradeName(need));
            return;
        }
        // A special try waives the second material but still needs the first, the silver and a try
        // left.
        if (IsShort(0, page.mMaterial[1]) || (!special && IsShort(1, page.mMaterial[3])))
        {
            Tell.Toast(QigongText.TooFewMaterials);
            return;
        }
        if (!VLInvenUtil.HaveEnoughSilverMoney(page.mMaterial[4]))
        {
            Tell.Toast(QigongText.TooLittleSilver);
            return;
        }
        if (_CurPageTatongCount >= MAX_SETP_MAC)
        {
            Tell.Toast(QigongText.PageComplete);
            return;
        }
        if (_CurPageTryCount >= _CurPageMaxTry)
        {
            Tell.Toast(QigongText.NoTriesLeft);
            return;
        }

        if (!special)
        {
            Send(TrySort, 0);
            return;
        }
        if (!_IsJC_CountAble)
        {
            Tell.Toast(QigongText.TooFewMaterials);
            return;
        }

        var isFirst = _CurQigongInfoIndex < FirstLaterPage;
        VLUIScene.Current?.OpenYesNoMsgBox(
            VLStringTable.Get(isFirst ? QigongText.FirstSpecialQuestion : QigongText.LaterSpecialQuestion),
            onClose: (_, button) =>
            {
                // Kind 1 is for positions below FirstLaterPage and 2 for the rest; 0 marks an
                // ordinary try. The blocker isn't up yet here, so a refusal has nothing to undo.
                if (button == 1)
                    Send(TrySort, isFirst ? 1 : 2);
            }
        );
    }

    private void OnTryClearBtnClick()
    {
        if (_QigongData is not { } page)
            return;

        if (!VLInvenUtil.HaveEnoughGoldMoney(page.mPrice[0]))
        {
            Tell.Toast(QigongText.TooLittleGold);
            return;
        }
        if (_CurPageTatongCount >= MAX_SETP_MAC)
        {
            Tell.Toast(QigongText.PageComplete);
            return;
        }

        // Here the blocker is up before the question, so every answer but yes must take it down.
        _BlockImg.SetActive(true);
        VLUIScene.Current?.OpenYesNoMsgBox(
            VLStringTable.Get(QigongText.ClearQuestion),
            onClose: (_, button) =>
            {
                if (button == 1)
                    Send(ClearSort, 0);
                else
                    _BlockImg.SetActive(false);
            }
        );
    }

    /// <summary>A request that did not go out gets no reply, so the blocker comes down at once.</summary>
    private void Send(int sort, int special)
    {
        _BlockImg.SetActive(true);
        if (!VL_NETWORK_OBJECT.Instance.T_TRY_QIGONG(sort, _CurQigongInfoIndex, special))
            _BlockImg.SetActive(false);
    }

    /// <summary>
    /// Counts the bound twin too; a slot with no item is never short.
    /// </summary>
    private bool IsShort(int material, int needed) =>
        _MatItems[material] is { } item && HeldCount(item.mIndex) < needed;

    private IEnumerator StartTatongAnim()
    {
        var old = _CurPageTatongCount;
        // The record must already hold the server's count while _CurPageTatongCount still has the
        // old one, so Init must not run between the reply and this line. From 10 to 12, points 10
        // and 11 light up, then point 12 fades in, fails and ends the loop; three won show no
        // failure.
        var left = CUR_AVATAR.mQigongInfo[_CurQigongInfoIndex, 1] - old;
        var won = left;
        for (var point = old; point < old + Chances && point < Math.Min(MAX_SETP_MAC, _Macs.Length); point++)
        {
            var mac = _Macs[point];
            Tween.Run(this, 0, 1, 0.5f, alpha => mac.Color = new Color(1, 1, 1, alpha));
            yield return Wait.Seconds(0.5f);
            if (left > 0)
            {
                _MacFXs_suc[point]?.SetActive(true);
                VLSoundManager.Instance.PLAY_EXTRA_SOUND((int)E_EXTRA_SOUND_TYPE.EXTRA_SOUND_507);
                yield return Wait.Seconds(0.2f);
                left--;
                continue;
            }

            _MacFXs_fail[point]?.SetActive(true);
            VLSoundManager.Instance.PLAY_EXTRA_SOUND((int)E_EXTRA_SOUND_TYPE.EXTRA_SOUND_508);
            Tween.Run(this, 1, 0, 0.3f, alpha => mac.Color = new Color(1, 1, 1, alpha));
            yield return Wait.Seconds(0.5f);
            break;
        }

        Tell.ToastFormat(QigongText.PointsWon, won);
        // The flag goes up before Init so that CheckCurStats compares the totals, and the blocker
        // falls only once the page is redrawn.
        _IsTryTatongState = true;
        Init();
        _BlockImg.SetActive(false);
    }
}
