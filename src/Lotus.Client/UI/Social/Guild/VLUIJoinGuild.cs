/*
 * Searches for guilds and lists those that the player can apply to. T_GUILD_SEARCH empties the
 * list and sends the name; the guilds then arrive one to a message in R_SERVER_GUILD_SEARCH_INFO,
 * which filters them, merges them by name and reloads the list. A separate message brings the
 * number found. Answers to an application or its withdrawal reload the rows so that the cells are
 * filled again. All four messages are heard only between OnShown and OnHidden.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>
/// The guilds of my tribe that a search found, in the order of arrival, each with the way to apply to it or to withdraw
/// my application. The list keeps copies of the records that the server sends.
/// </summary>
public sealed class VLUIJoinGuild : Component, IListSource
{
    /// <summary>
    /// Records of any other work sort come over the same message and are passed over.
    /// </summary>
    private const int SearchHit = 2;
    private const int NothingFoundText = 11542;
    private const int AppliedText = 10615;
    private const int ApplyFailedText = 10616;
    private const int WithdrawnText = 10617;

    [Wired]
    private TextField _GuildNameInputField = null!;

    [Wired]
    private VLUIButton _SearchBtn = null!;

    [Wired]
    private SceneObject _NetSearchingLabel = null!;

    [Wired]
    private SceneObject _GuildSearchEmptyLabel = null!;

    [Wired]
    private RecyclingList _List = null!;

    [Wired]
    private VLUIGuildJoinInfoCellView _RowTemplate = null!;

    [Authored]
    private float _CellSize = 100;

    /// <summary>
    /// Holds at most one entry for a guild name, which R_SERVER_GUILD_SEARCH_INFO ensures by
    /// looking the name up before adding.
    /// </summary>
    private readonly List<G_GUILD_INFO> _ListGuildInfo = [];

    public IReadOnlyList<G_GUILD_INFO> ListGuildInfo => _ListGuildInfo;

    public void ActivateUI()
    {
        _GuildNameInputField.Text = "";
        _ListGuildInfo.Clear();
        _GuildSearchEmptyLabel.SetActive(false);
        if (!T_GUILD_SEARCH(""))
            _List.Reload();
        _NetSearchingLabel.SetActive(false);
    }

    /// <summary>
    /// The old rows go before the request is sent, because answers are added to whatever the list
    /// holds and would otherwise mix with the last search. SearchAllAgain skips this step on
    /// purpose of keeping the rows in view.
    /// </summary>
    public bool T_GUILD_SEARCH(string name)
    {
        _ListGuildInfo.Clear();
        _List.Reload();
        return VL_NETWORK_OBJECT.Instance.T_GUILD_SEARCH(name);
    }

    public void OnCliCkGuildSearch() => T_GUILD_SEARCH(_GuildNameInputField.Text);

    public void OnCheckGuildNameLength(string text)
    {
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(E_EXTRA_SOUND_TYPE.TEXT_INPUT_SOUND);
        // Typing one letter too many at the end brings the text back to the limit, as the last
        // character is dropped.
        if (text.Length > VLGuildUtil.GUILD_NAME_MAX_LENGTH)
            _GuildNameInputField.Text = text[..^1];
    }

    /// <summary>
    /// Only reports that nothing was found. The guilds themselves do not come through here.
    /// </summary>
    public void R_GUILD_SEARCH(int result, int count)
    {
        if (count == 0)
            Tell.Toast(NothingFoundText);
    }

    public void R_SERVER_GUILD_SEARCH_INFO(int workSort, ref G_GUILD_INFO record)
    {
        if (workSort != SearchHit || record.mTribe != VL_GLOBAL_DATA.CUR_AVATAR.RealTribe)
            return;

        // A lambda cannot capture a ref parameter, so the name is copied out before the search.
        var name = record.mGuildName;
        var known = _ListGuildInfo.FindIndex(guild => guild.mGuildName == name);
        // A guild already listed is updated where it stands, so a repeated search changes neither
        // its place nor the number of rows.
        if (known >= 0)
            _ListGuildInfo[known].Assign(record);
        else
        {
            var copy = new G_GUILD_INFO();
            copy.Initialize();
            copy.Assign(record);
            _ListGuildInfo.Add(copy);
        }
        // By now the list holds at least one guild, so this turns the empty label off.
        _GuildSearchEmptyLabel.SetActive(_ListGuildInfo.Count == 0);
        _List.Reload();
    }

    /// <summary>
    /// After a failure the guilds are requested again, so that the rows take on the server's
    /// current records. After a success the reload alone is enough to fill the cells again, and the
    /// toast names the guild from the avatar's own record.
    /// </summary>
    public void R_GUILD_PERMIT_OK(int result)
    {
        if (result != 0)
        {
            Tell.Toast(ApplyFailedText);
            SearchAllAgain();
            return;
        }
        Tell.ToastFormat(AppliedText, VL_GLOBAL_DATA.CUR_AVATAR.mGuildNameForPermit);
        _List.Reload();
    }

    /// <summary>
    /// A failed withdrawal changes nothing and shows no message.
    /// </summary>
    public void R_GUILD_PERMIT_CANCEL_OK(int result)
    {
        if (result != 0)
            return;
        _List.Reload();
        Tell.Toast(WithdrawnText);
    }

    /// <summary>Looks for every guild again, keeping the rows until the answers replace them.</summary>
    public static void SearchAllAgain() => VL_NETWORK_OBJECT.Instance.T_GUILD_SEARCH("");

    public int GetNumberOfCells(RecyclingList list) => _ListGuildInfo.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_RowTemplate);
        // The cell is given the list's own entry together with its position.
        cell.SetGuildInfoAboutGuildJoin(_ListGuildInfo[dataIndex], dataIndex);
        return cell;
    }

    protected override void OnCreate()
    {
        _SearchBtn.onClick = OnCliCkGuildSearch;
        _GuildNameInputField.Changed += OnCheckGuildNameLength;
        // Submitting the field runs the same search as the button, with the text then in the
        // field.
        _GuildNameInputField.Submitted += _ => OnCliCkGuildSearch();
        _List.Source = this;
    }

    protected override void OnShown() => Listen(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => Listen(VLMsnLRT.REMOVE_LISTENER);

    private void Listen(VLMsnLRT mode)
    {
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.R_GUILD_SEARCH_OK, R_GUILD_SEARCH);
        // The guild record is passed by reference, so this handler needs the messenger made for a
        // ref argument; the other three take plain values.
        VLRefMessenger1<int, G_GUILD_INFO>.RegisterListener(
            mode,
            VLMsgID.R_OBJECT_GUILD_INFO,
            R_SERVER_GUILD_SEARCH_INFO
        );
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_PERMIT_OK, R_GUILD_PERMIT_OK);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_GUILD_PERMIT_CANCEL_OK, R_GUILD_PERMIT_CANCEL_OK);
    }
}
