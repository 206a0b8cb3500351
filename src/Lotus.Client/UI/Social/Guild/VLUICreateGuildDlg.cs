/*
 * Lets the player pick a guild's symbol and colour, either with a name to found a guild or alone
 * to change an existing mark. OnOpen reads the mode from DlgValue, and Init shows the matching
 * fields, texts and button. The choice lives in _SymbolIndex and in the colour of _MySelectColor,
 * from which ColorCode is computed when a request is sent. Symbol choices arrive through the
 * UI_GUILD_SYMBOL_SELECT message, which is heard only while the dialog is shown, and colours
 * through the picker's callback. Each button's handler checks the conditions it can judge locally
 * before it sends.
 */
using System.Globalization;
using System.Text;
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>
/// Founds a guild, or changes my guild's mark: a symbol from the grid, tinted with a colour from the chart. The server
/// takes the silver; nothing is kept here before the request.
/// </summary>
public sealed class VLUICreateGuildDlg : VLUIDlgBox
{
    /// <summary>
    /// The two modes an opener can pass as DlgValue.
    /// </summary>
    public const int CREATE_STATE = 0;
    public const int UPDATE_STATE = 1;

    private const int TitleText = 11229;
    private const int ChangeCostTitle = 12804;
    private const int ChangeOptionTitle = 11487;
    private const int CreateCostTitle = 11498;
    private const int CreateOptionTitle = 11496;
    private const int CreateOptionText = 10583;
    private const int TooPoorText = 10584;
    private const int EmptyNameText = 10585;
    private const int LongNameText = 10586;
    private const int BanWordText = 10588;
    private const int NotMasterText = 10576;
    private const int ChangeTooPoorText = 12805;
    private const int ChangeQuestionText = 12493;
    private const int RefusedText = 901;
    private const int FailedText = 10316;
    private const int Yes = 1;

    /// <summary>
    /// .NET does not offer this code page by default, so it is taken straight from the provider,
    /// which needs no global registration. The provider returns null for a name it does not know,
    /// hence the "!".
    /// </summary>
    private static readonly Encoding Korean = CodePagesEncodingProvider.Instance.GetEncoding("euc-kr")!;

    [Wired]
    private Image _MySelectColor = null!;

    [Wired]
    private Image _SelectedGuildIcon = null!;

    [Wired]
    private VLUIButton _ChangeColorBtn = null!;

    [Wired]
    private VLUIGuildColorPicker _ColorPicker = null!;

    [Wired]
    private SceneObject[] _GuildTrbeBG = [];

    [Wired]
    private Label _ScriptOptionTitleLabel = null!;

    [Wired]
    private Label _ScriptOptionDescLabel = null!;

    [Wired]
    private Label _CostTitleLabel = null!;

    [Wired]
    private Label _CostDescLabel = null!;

    [Wired]
    private TextField _UserGuildNameInputMain = null!;

    [Wired]
    private VLUIButton _GuildCreateBtn = null!;

    [Wired]
    private VLUIButton _GuildSymbolChangeBtn = null!;

    [Wired]
    private VLUIGuildSymbolScrollController _SymbolController = null!;

    /// <summary>
    /// Sent as it stands with both requests, so it must follow whatever symbol the preview shows.
    /// </summary>
    private int _SymbolIndex = 1;

    public int SymbolIndex => _SymbolIndex;

    /// <summary>The colour as the server keeps it: red, green and blue from 0 to 255, in thousands.</summary>
    public int ColorCode => ToColorCode(_MySelectColor.Color);

    /// <summary>
    /// Red 1, green 0.5 and blue 0 become 255, 128 and 0, and so 255128000. Channel keeps each part
    /// within 255, so none spills into its neighbour's three digits, and the largest code,
    /// 255255255, fits an int.
    /// </summary>
    public static int ToColorCode(Color color) =>
        Channel(color.R) * 1_000_000 + Channel(color.G) * 1_000 + Channel(color.B);

    /// <summary>Whether the name takes more than twelve bytes in the game's code page.</summary>
    public static bool CheckGuildNameLength(string name) =>
        Korean.GetByteCount(name) > VLGuildUtil.GUILD_NAME_MAX_LENGTH;

    /// <summary>
    /// A mode other than the two hides the name field and both buttons, and LocalTextInit then
    /// leaves the labels as they were.
    /// </summary>
    public void Init(int mode)
    {
        _UserGuildNameInputMain.Owner.SetActive(mode == CREATE_STATE);
        _GuildCreateBtn.Owner.SetActive(mode == CREATE_STATE);
        _GuildSymbolChangeBtn.Owner.SetActive(mode == UPDATE_STATE);
        SetGuildIcon_UPDATE();
        LocalTextInit(mode);
        SetTribeBG();
        Owner.SetActive(true);
    }

    public void SetGuildIcon_UPDATE()
    {
        var guild = VL_GLOBAL_DATA.G_GUILD_INFO;
        // Without a guild there is no mark to show, so symbol 0 is announced and the colours stay
        // as they are.
        if (guild.mGuildName.Length == 0)
        {
            VLMessenger<int>.Broadcast(VLMsgID.UI_GUILD_SYMBOL_SELECT, 0);
            return;
        }

        // The dialog's own state is set directly and does not wait for the broadcast at the end.
        // The colours come after ShowSymbol, which passes on the tint the icon had before.
        _SymbolIndex = guild.mMarkSort;
        ShowSymbol(_SymbolIndex);
        var color = VLGuildUtil.GetGuildMarkColor(guild.mMarkColor);
        _MySelectColor.Color = color;
        _SelectedGuildIcon.Color = color;
        VLMessenger<int>.Broadcast(VLMsgID.UI_GUILD_SYMBOL_SELECT, guild.mMarkSort);
    }

    public void LocalTextInit(int mode)
    {
        switch (mode)
        {
            case UPDATE_STATE:
                _CostTitleLabel.Text = VLStringTable.Get(ChangeCostTitle);
                _ScriptOptionTitleLabel.Text = VLStringTable.Get(ChangeOptionTitle);
                // In this mode the description line holds the guild's name; when founding, it
                // holds the required level.
                _ScriptOptionDescLabel.Text = RichText.Literal(VL_GLOBAL_DATA.CUR_AVATAR.mGuildName);
                _CostDescLabel.Text = Silver(VLGuildUtil.GUILD_SYMBOL_CHANGE_SILVER);
                break;
            case CREATE_STATE:
                _CostTitleLabel.Text = VLStringTable.Get(CreateCostTitle);
                _ScriptOptionTitleLabel.Text = VLStringTable.Get(CreateOptionTitle);
                _ScriptOptionDescLabel.Text = VLStringTable.Format(CreateOptionText, VLGuildUtil.GUILD_CREATE_LV);
                _CostDescLabel.Text = Silver(VLGuildUtil.GUILD_CREATE_SILVER);
                break;
        }
    }

    public void SetTribeBG()
    {
        var tribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;
        // Tribes count from 1 and the array from 0: tribe 2 shows element 1. A tribe beyond the
        // array hides them all.
        for (var i = 0; i < _GuildTrbeBG.Length; i++)
            _GuildTrbeBG[i].SetActive(tribe == i + 1);
    }

    /// <summary>
    /// Runs for each UI_GUILD_SYMBOL_SELECT heard, the dialog's own from SetGuildIcon_UPDATE
    /// included.
    /// </summary>
    public void OnClickedGuildIcon(int symbol)
    {
        _SymbolIndex = symbol;
        VLUIGuildSymbolItem.LastAnnounced = symbol;
        ShowSymbol(symbol);
    }

    public void OnChangeColorBtnClick()
    {
        // The callback is assigned before the picker appears, and the picker is moved last among
        // its siblings.
        _ColorPicker.AsginPickerEvent(ChangeColor);
        _ColorPicker.Owner.SetActive(true);
        _ColorPicker.Owner.MoveToLast();
    }

    /// <summary>
    /// Both images must change together: _MySelectColor is what ColorCode reads for the request,
    /// and _SelectedGuildIcon is the tinted preview.
    /// </summary>
    public void ChangeColor(Color color)
    {
        _MySelectColor.Color = color;
        _SelectedGuildIcon.Color = color;
    }

    public void OnCreateGuildClick()
    {
        // Trimmed first, so a name of spaces counts as empty and outer spaces neither use up the
        // length nor reach the server.
        var name = _UserGuildNameInputMain.Text.Trim();
        // The first check that fails gives its message and ends the chain, leaving the dialog open
        // with the input intact. It closes only when the request has been sent.
        if (VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney < VLGuildUtil.GUILD_CREATE_SILVER)
            Tell.Toast(TooPoorText);
        else if (name.Length == 0)
            Tell.Toast(EmptyNameText);
        else if (CheckGuildNameLength(name))
            Tell.Toast(LongNameText);
        else if (VLStringUtil.CheckBanWord(name))
            Tell.Toast(BanWordText);
        else if (!VLStringUtil.CheckStringForGuildName(name, out var message))
            VLUIScene.Current?.ShowCommonMsg(message);
        else if (VL_NETWORK_OBJECT.Instance.T_GUILD_CREATE(name, _SymbolIndex, ColorCode))
            Close();
    }

    /// <summary>A name longer than the limit loses its last character, which raises this again until it fits.</summary>
    public void OnCheckGuildNameLength(string text)
    {
        // This counts characters, while CheckGuildNameLength counts bytes at the click. Seven
        // Hangul syllables pass here but take 14 bytes and are refused there; six take 12 and fit.
        // A pasted text of 15 characters is cut three times, and the sound plays once, at 12.
        if (text.Length <= VLGuildUtil.GUILD_NAME_MAX_LENGTH)
            VLSoundManager.Instance.PLAY_EXTRA_SOUND(E_EXTRA_SOUND_TYPE.TEXT_INPUT_SOUND);
        else
            _UserGuildNameInputMain.Text = text[..^1];
    }

    public void OnChangeGuildSymbolClick()
    {
        // Only the master may change the mark, so anyone else is told so and the dialog closes; a
        // lack of silver leaves it open.
        if (!VLGuildUtil.IsGuildMaster())
        {
            Tell.Toast(NotMasterText);
            Close();
        }
        else if (VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney < VLGuildUtil.GUILD_SYMBOL_CHANGE_SILVER)
            Tell.Toast(ChangeTooPoorText);
        else
            VLUIScene.Current?.OpenYesNoMsgBox_Middle(
                VLStringTable.Get(ChangeQuestionText),
                onClose: (_, button) =>
                {
                    if (button == Yes)
                        ChangeGuildSymbolOk();
                }
            );
    }

    /// <summary>
    /// Symbol and colour are read now, after the answer, not when the question was asked. The
    /// dialog closes whether or not the request could be sent.
    /// </summary>
    public void ChangeGuildSymbolOk()
    {
        if (!VL_NETWORK_OBJECT.Instance.T_GUILD_MARK_CHANGE(_SymbolIndex, ColorCode))
            Tell.Toast(RefusedText);
        Close();
    }

    /// <summary>
    /// Zero is success; any other result shows the failure text.
    /// </summary>
    public void R_GUILD_MARK_CHANGE_OK(int result)
    {
        if (result == 0)
            Close();
        else
            Tell.Toast(FailedText);
    }

    protected override void OnCreate()
    {
        // Wired once for the dialog's life, unlike the message listeners, which come and go with
        // showing and hiding.
        _UserGuildNameInputMain.Changed += OnCheckGuildNameLength;
        _GuildCreateBtn.onClick = OnCreateGuildClick;
        _GuildSymbolChangeBtn.onClick = OnChangeGuildSymbolClick;
        _ChangeColorBtn.onClick = OnChangeColorBtnClick;
        _SymbolController.EnrollIcon(VLGuildUtil.GUILD_SYMBOL_ATLAS_MAXCOUNT);
        _ColorPicker.Owner.SetActive(false);
    }

    protected override void OnOpen()
    {
        // A DlgValue that is missing or not an int opens the dialog for founding.
        Init(DlgValue is int mode ? mode : CREATE_STATE);
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(TitleText));
    }

    protected override void OnShown()
    {
        base.OnShown();
        Listen(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Listen(VLMsnLRT.REMOVE_LISTENER);
    }

    /// <summary>
    /// Clamped before scaling, so 1.2 gives 255 and a negative value 0.
    /// </summary>
    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * 255, MidpointRounding.ToEven);

    /// <summary>
    /// The invariant culture fixes the comma as separator on every device: 1500000 reads 1,500,000.
    /// </summary>
    private static string Silver(int amount) => string.Format(CultureInfo.InvariantCulture, "{0:N0}", amount);

    /// <summary>
    /// Passes the icon's present colour along, so a new symbol keeps the chosen tint.
    /// </summary>
    private void ShowSymbol(int symbol) =>
        VLUIUtil.SetImageSprite(_SelectedGuildIcon, VLGuildUtil.GetGuildSymbolIconId(symbol), _SelectedGuildIcon.Color);

    private void Listen(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.UI_GUILD_SYMBOL_SELECT, OnClickedGuildIcon);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_MARK_CHANGE_OK, R_GUILD_MARK_CHANGE_OK);
    }
}
