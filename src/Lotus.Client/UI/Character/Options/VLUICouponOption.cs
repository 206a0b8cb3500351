/*
 * Keeps a count of refusals and the time of the next allowed try, loaded from PrefsStore at
 * creation and saved after each verdict. OnCouponClick checks the lock, then the text, and only
 * then sends the code. The count changes in CheckRegisterCoolTime alone, once the server has
 * answered.
 */
using System.Globalization;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>
/// Sends a coupon's code. Each refused code locks the row for longer, on this computer and across restarts, until a
/// code is accepted.
/// </summary>
public sealed class VLUICouponOption : Component
{
    private const string c_FailCountKey = "CouponFailCount";
    private const string c_NextTimeKey = "CouponNextTime";
    private const float DefaultCoolTime = 30;

    private int m_FailCount;
    private float m_RegisterCoolTime = DefaultCoolTime;
    private DateTime m_NextAvailableTime = DateTime.MinValue;

    [Wired]
    private TextField _CouponField = null!;

    [Wired(Optional = true)]
    private VLUIButton? _CouponBtn = null;

    /// <summary>After the server's verdict.</summary>
    public void CheckRegisterCoolTime(bool success)
    {
        if (success)
        {
            // The next refusal starts again from a single step, and MinValue lies in the past, so
            // no lock remains.
            m_FailCount = 0;
            m_NextAvailableTime = DateTime.MinValue;
        }
        else
        {
            m_FailCount++;
            // The wait grows by one step with each refusal: at 30 seconds a step, the third locks
            // for 3 * 30 = 90. The cast drops any fraction of the step before multiplying.
            m_NextAvailableTime = Clock.UtcNow.AddSeconds(m_FailCount * (int)m_RegisterCoolTime);
        }
        SaveCooldownData();
    }

    public void OnCouponClick()
    {
        var scene = VLUIScene.Current;
        var now = Clock.UtcNow;
        if (now < m_NextAvailableTime)
        {
            // The cast cuts off the fraction, so 29.8 seconds left are shown as 29.
            var seconds = (int)(m_NextAvailableTime - now).TotalSeconds;
            scene?.ShowCommonMsg(VLStringTable.Format(OptionText.CouponLocked, seconds));
            return;
        }

        var code = _CouponField.Text.Trim();
        // A code of spaces alone counts as empty after Trim. Neither message below adds to the
        // refusals, since no verdict came from the server.
        if (code.Length == 0)
            scene?.ShowCommonMsg(VLStringTable.Get(OptionText.CouponEmpty));
        else if (!VL_NETWORK_OBJECT.Instance.T_USE_COUPON(code))
            scene?.ShowCommonMsg(VLStringTable.Get(OptionText.CouponRefused));
    }

    public void LoadCoolTimeData()
    {
        var hasSwitch =
            VLContentDataTable.TRY_GET_CONTENT_DATA(VL_CONTENT_KEY.USE_COUPON_COOL_TIME, out var content)
            && content.mActive
            && content.mIParams1.Count > 0;
        // A true hasSwitch implies that the entry was found, so content isn't null there.
        m_RegisterCoolTime = hasSwitch ? content!.mIParams1[0] : DefaultCoolTime;
    }

    public void LoadCooldownData()
    {
        m_FailCount = PrefsStore.GetInt(c_FailCountKey);
        var stored = PrefsStore.GetString(c_NextTimeKey, DateTime.MinValue.ToString("o", CultureInfo.InvariantCulture));
        // The "o" format with the invariant culture reads back what SaveCooldownData wrote, UTC
        // kind included, whatever the system's language. Text that doesn't parse counts as no
        // lock.
        m_NextAvailableTime = DateTime.TryParseExact(
            stored,
            "o",
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var next
        )
            ? next
            : DateTime.MinValue;
    }

    public void SaveCooldownData()
    {
        PrefsStore.SetInt(c_FailCountKey, m_FailCount);
        PrefsStore.SetString(c_NextTimeKey, m_NextAvailableTime.ToString("o", CultureInfo.InvariantCulture));
        PrefsStore.Save();
    }

    protected override void OnCreate()
    {
        _CouponBtn?.onClick = OnCouponClick;
        LoadCoolTimeData();
        LoadCooldownData();
    }
}
