/*
 * Shows six channel switches, each backed by its own flag in VLAppOption. Initialize copies the
 * flags to the buttons, and a click flips one and redraws its button through Wire. VLUIChatPopup
 * reads the flags as a line arrives, so a change touches later lines only and leaves those already
 * shown.
 */
namespace Lotus.Client.UI.Social;

/// <summary>Which channels also show in the channel of everything. A line always shows in its own channel.</summary>
public sealed class VLUIChatOptionWnd : VLUIWindow
{
    [Wired]
    private VLUIChatOptionBtn NormalBtn = null!;

    [Wired]
    private VLUIChatOptionBtn TradeBtn = null!;

    [Wired]
    private VLUIChatOptionBtn TribeBtn = null!;

    [Wired]
    private VLUIChatOptionBtn PartyBtn = null!;

    [Wired]
    private VLUIChatOptionBtn GuildBtn = null!;

    [Wired]
    private VLUIChatOptionBtn WhisperBtn = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    /// <summary>
    /// Open only makes the window visible, so flags changed elsewhere show on the buttons only
    /// after this has run.
    /// </summary>
    public void Initialize()
    {
        NormalBtn.Turn(VLAppOption.ChatOpt_Normal);
        TradeBtn.Turn(VLAppOption.ChatOpt_Trade);
        TribeBtn.Turn(VLAppOption.ChatOpt_Tribe);
        PartyBtn.Turn(VLAppOption.ChatOpt_Party);
        GuildBtn.Turn(VLAppOption.ChatOpt_Guild);
        WhisperBtn.Turn(VLAppOption.ChatOpt_Whisper);
    }

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    /// <summary>
    /// The back key closes just this window; the options are already set by then, as each click
    /// takes effect at once.
    /// </summary>
    public override bool OnABB()
    {
        Close();
        return true;
    }

    protected override void OnCreate()
    {
        _CloseBtn.onClick = Close;
        // An assignment yields the value assigned, so one expression both flips and reports: from
        // true it stores false, and Turn(false) shows the off picture.
        Wire(NormalBtn, () => VLAppOption.ChatOpt_Normal = !VLAppOption.ChatOpt_Normal);
        Wire(TradeBtn, () => VLAppOption.ChatOpt_Trade = !VLAppOption.ChatOpt_Trade);
        Wire(TribeBtn, () => VLAppOption.ChatOpt_Tribe = !VLAppOption.ChatOpt_Tribe);
        Wire(PartyBtn, () => VLAppOption.ChatOpt_Party = !VLAppOption.ChatOpt_Party);
        Wire(GuildBtn, () => VLAppOption.ChatOpt_Guild = !VLAppOption.ChatOpt_Guild);
        Wire(WhisperBtn, () => VLAppOption.ChatOpt_Whisper = !VLAppOption.ChatOpt_Whisper);
    }

    /// <param name="flip">Flips the option and returns its new value.</param>
    private static void Wire(VLUIChatOptionBtn button, Func<bool> flip) => button.onClick = () => button.Turn(flip());
}
