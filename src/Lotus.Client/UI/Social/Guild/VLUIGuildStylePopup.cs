/*
 * Sets guild call names in two steps, choosing members and then typing the text. Init without
 * arguments builds the rows and opens the first step, from which OnClickComplete collects the
 * chosen names; Init with names goes straight to the text. From then on _SelectedList is a queue
 * that R_GUILD_MEMBER_CALLNAME_OK empties one request at a time. The set button starts that chain
 * by calling the handler with 0, and each success from the server calls it again. Cells hold
 * copies of the rows and report choices by index through messages.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>
/// Gives chosen members a call name. The name goes to one member a request, and each success sends the next, so a
/// refused text leaves the rest waiting for a better one.
/// </summary>
public sealed partial class VLUIGuildStylePopup : Component, IListSource
{
    /// <summary>
    /// Counted in EUC-KR, where a Hangul syllable takes two bytes and a Latin letter one. Six
    /// syllables or twelve letters just fit.
    /// </summary>
    private const int MostBytes = 12;
    private const int Fits = 2;
    private const int TooLongWide = 1;
    private const int TooLongNarrow = 4;
    private const int DoneText = 10671;
    private const int RefusedText = 10673;
    private const int WideTooLongText = 10675;
    private const int BanWordText = 10676;
    private const int SymbolText = 10677;
    private const int NarrowTooLongText = 10679;

    /// <summary>
    /// Taken straight from the provider, because .NET does not offer this code page by default and
    /// the lookup here then needs no registration.
    /// </summary>
    private static readonly Encoding Korean = CodePagesEncodingProvider.Instance.GetEncoding("euc-kr")!;

    [Wired]
    private SceneObject _SELECTPOPUP = null!;

    [Wired]
    private SceneObject _STYLEINPUT = null!;

    [Wired]
    private RecyclingList _List = null!;

    [Wired]
    private VLUIGuildStyleMemberItem _RowTemplate = null!;

    [Wired]
    private VLUIButton _AllSelectBtn = null!;

    [Wired]
    private VLUIButton _NoneSelectBtn = null!;

    [Wired]
    private VLUIButton _CompleteBtn = null!;

    [Wired]
    private TextField _StyleInput = null!;

    [Wired]
    private VLUIButton _SetStyleBtn = null!;

    [Wired]
    private VLUIButton[] _CloseBtns = [];

    [Wired]
    private VLUIButton _BlockerBtn = null!;

    [Wired]
    private SceneObject[] _StyleTribeFlag = [];

    [Authored]
    private float _CellSize = 70;

    /// <summary>
    /// The order set in Init is the order of the cells, and the index in each choice message points
    /// into it. Sorting or removing rows without a reload would send choices to the wrong member.
    /// </summary>
    private readonly List<GuildSubTitleInfo> _GuildSubTitleInfos = [];
    /// <summary>
    /// Names still to be sent. A name leaves when its request goes out, not when the answer
    /// arrives.
    /// </summary>
    private readonly List<string> _SelectedList = [];

    public IReadOnlyList<GuildSubTitleInfo> GuildSubTitleInfos => _GuildSubTitleInfos;

    public IReadOnlyList<string> SelectedList => _SelectedList;

    public void Init()
    {
        Owner.SetActive(true);
        _List.Owner.SetActive(true);
        var guild = VL_GLOBAL_DATA.G_GUILD_INFO;
        var isBoss = VLGuildUtil.IsGuildMaster();
        var rows = new List<GuildSubTitleInfo>();
        for (var i = 0; i < guild.mMemberName.Length; i++)
        {
            // The member arrays run in parallel and an empty name marks a slot without a member.
            // Skipping it means that a row's position is not its slot number.
            if (guild.mMemberName[i].Length == 0)
                continue;
            rows.Add(
                new GuildSubTitleInfo
                {
                    Nickname = guild.mMemberName[i],
                    MemeberRole = guild.mMemberRole[i],
                    Level = guild.mMemberLevel[i],
                    Tribe = guild.mTribe,
                    Callname = guild.mMemberCallName[i],
                    IsBoss = isBoss,
                }
            );
        }
        _GuildSubTitleInfos.Clear();
        // Lowest role value first, and within a role the highest level first. The rows are new
        // objects, so choices from an earlier opening are not carried over.
        _GuildSubTitleInfos.AddRange(rows.OrderBy(row => row.MemeberRole).ThenByDescending(row => row.Level));
        _SELECTPOPUP.SetActive(true);
        _List.Reload();
        _STYLEINPUT.SetActive(false);
    }

    /// <summary>
    /// Opens the text step for names picked elsewhere, so the member rows are neither built nor
    /// shown.
    /// </summary>
    public void Init(IEnumerable<string> names)
    {
        Owner.SetActive(true);
        _SelectedList.Clear();
        _SelectedList.AddRange(names);
        _List.Owner.SetActive(false);
        _STYLEINPUT.SetActive(true);
        _SELECTPOPUP.SetActive(false);
    }

    public void OnClickAllSelect(bool on)
    {
        var changed = false;
        foreach (var row in _GuildSubTitleInfos)
        {
            // The comparison must come before the assignment, since afterwards the two values
            // would be equal and no change would be seen.
            changed |= row.IsSelected != on;
            row.IsSelected = on;
        }
        // The rows are marked before the message goes out. Cells that refuse the change answer
        // with their old state through UpdateSelectMember, and that correction has to come last.
        if (changed)
            VLMessenger<bool>.Broadcast(VLMsgID.UI_GUILD_SET_STYLE_REFRESH_ALL, on);
    }

    public void OnClickComplete()
    {
        _SelectedList.Clear();
        _SelectedList.AddRange(_GuildSubTitleInfos.Where(row => row.IsSelected).Select(row => row.Nickname));
        // With nobody chosen the popup stays on the first step.
        if (_SelectedList.Count == 0)
            return;
        ActivateSetStyle(true);
        _SELECTPOPUP.SetActive(false);
    }

    public void ActivateSetStyle(bool on) => _STYLEINPUT.SetActive(on);

    public void ActivateStyleMemberObject(bool on) => _SELECTPOPUP.SetActive(on);

    public void UpdateSelectMember(int index, bool selected)
    {
        // The index comes from a message, so one outside the current rows is ignored.
        if (index >= 0 && index < _GuildSubTitleInfos.Count)
            _GuildSubTitleInfos[index].IsSelected = selected;
    }

    /// <summary>
    /// Serves both as the answer to a request and as the start of the chain. With two names, the
    /// button sends the first, the first success sends the second, and the second success finds the
    /// queue empty, shows the toast and closes the popup. Result 1 shows the refusal and closes the
    /// text step; other results except 0 do nothing.
    /// </summary>
    public void R_GUILD_MEMBER_CALLNAME_OK(int result)
    {
        if (result == 1)
        {
            Tell.Toast(RefusedText);
            ActivateSetStyle(false);
        }
        else if (result != 0)
            return;
        else if (_SelectedList.Count == 0)
        {
            Tell.Toast(DoneText);
            CheckMySubTitleChangedSuccess();
            ActivateSetStyle(false);
            Owner.SetActive(false);
        }
        else if (CheckStringValue(_StyleInput.Text))
        {
            // The name is taken off before sending, so the next success moves on to the following
            // member. The text is checked and read anew for each request, so an edit between two
            // answers applies to the members still waiting.
            var name = _SelectedList[0];
            _SelectedList.RemoveAt(0);
            VL_NETWORK_OBJECT.Instance.T_GUILD_MEMBER_CALLNAME(name, _StyleInput.Text);
        }
    }

    /// <summary>The empty text is valid: it takes the call name away.</summary>
    public static bool CheckStringValue(string text)
    {
        if (text.Length == 0)
            return true;

        // Length is judged first, so a text that is too long is never tested for symbols or banned
        // words. Seven Hangul syllables make 14 bytes and give the wide message; thirteen Latin
        // letters make 13 bytes and give the narrow one.
        switch (CheckLength(text))
        {
            case Fits when CheckingSpecialText(text):
                Tell.Toast(SymbolText);
                return false;
            case Fits when VLStringUtil.CheckBanWord(text):
                Tell.Toast(BanWordText);
                return false;
            case Fits:
                return true;
            case TooLongWide:
                Tell.Toast(WideTooLongText);
                return false;
            default:
                Tell.Toast(NarrowTooLongText);
                return false;
        }
    }

    /// <summary>2 when the text fits; when it does not, 1 if it holds a letter without case, and 4 if not.</summary>
    public static int CheckLength(string text) =>
        Korean.GetByteCount(text) <= MostBytes ? Fits
        : IsContainHangul(text) ? TooLongWide
        : TooLongNarrow;

    /// <summary>
    /// One character outside the allowed set is enough, so a name with a space in it is refused.
    /// </summary>
    public static bool CheckingSpecialText(string text) => NotAllowed().IsMatch(text);

    /// <summary>
    /// The category covers letters without upper and lower case, so Chinese characters and Japanese
    /// kana count here as well as Hangul.
    /// </summary>
    public static bool IsContainHangul(string text) =>
        text.Any(character => char.GetUnicodeCategory(character) == UnicodeCategory.OtherLetter);

    /// <summary>
    /// Runs after the last success whether or not the player was among those named, and does
    /// nothing while there is no game or no info bar.
    /// </summary>
    public static void CheckMySubTitleChangedSuccess() => VLGame.Instance?.MyPlayer.InfoBar?.RefreshTribeUI();

    /// <summary>
    /// Tribe 1 lights the first flag; a number outside 1 to the array's length turns them all off.
    /// </summary>
    public void SetStyleFlag(int tribe)
    {
        for (var i = 0; i < _StyleTribeFlag.Length; i++)
            _StyleTribeFlag[i].SetActive(tribe == i + 1);
    }

    public int GetNumberOfCells(RecyclingList list) => _GuildSubTitleInfos.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_RowTemplate);
        // The cell keeps this index and sends it back with each choice.
        cell.SetData(dataIndex, _GuildSubTitleInfos[dataIndex]);
        return cell;
    }

    protected override void OnCreate()
    {
        _List.Source = this;
        _AllSelectBtn.onClick = () => OnClickAllSelect(true);
        _NoneSelectBtn.onClick = () => OnClickAllSelect(false);
        _CompleteBtn.onClick = OnClickComplete;
        // Passing 0 acts as a success with nothing yet sent, which makes the handler send the
        // first name.
        _SetStyleBtn.onClick = () => R_GUILD_MEMBER_CALLNAME_OK(0);
        _StyleInput.Changed += OnTyping;
        foreach (var close in _CloseBtns)
            close.onClick = Hide;
        _BlockerBtn.onClick = Hide;
        SetStyleFlag(VL_GLOBAL_DATA.CUR_AVATAR.RealTribe);
    }

    protected override void OnShown() => Listen(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => Listen(VLMsnLRT.REMOVE_LISTENER);

    /// <summary>
    /// Clearing the field is silent; only a change that leaves some text plays the sound.
    /// </summary>
    private static void OnTyping(string text)
    {
        if (text.Length > 0)
            VLSoundManager.Instance.PLAY_EXTRA_SOUND(E_EXTRA_SOUND_TYPE.TEXT_INPUT_SOUND);
    }

    private void Hide() => Owner.SetActive(false);

    /// <summary>
    /// OnHidden drops both listeners, so an answer that comes after the popup is closed sends no
    /// further name.
    /// </summary>
    private void Listen(VLMsnLRT mode)
    {
        VLMessenger<int, bool>.RegisterListener(mode, VLMsgID.UI_GUILD_SET_STYLE_REFRESH, UpdateSelectMember);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_MEMBER_CALLNAME_OK, R_GUILD_MEMBER_CALLNAME_OK);
    }

    /// <summary>
    /// Matches a single character that is not a Latin letter, a digit, a Hangul syllable or a
    /// Chinese character from the given range. Separate Hangul jamo lie outside these ranges and so
    /// match.
    /// </summary>
    [GeneratedRegex("[^a-zA-Z0-9가-힣一-龥]")]
    private static partial Regex NotAllowed();
}
