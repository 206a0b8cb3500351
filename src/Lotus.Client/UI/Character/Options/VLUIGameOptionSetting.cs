/*
 * Runs the server's options from one table, CommunityOptions, whose entries tie a row to a server
 * slot, two texts, a reader and a writer. OnCreate sets up ground movement by itself and loops
 * over the table for the rest. A click only sends slot and value; the answer reaches
 * UpdataOptionData, which finds the entry by its slot, stores the value and sets the toggle. A
 * further option of this kind needs an entry and a wired row at the matching index.
 */
using static Lotus.Client.Core.VLAppOption;

namespace Lotus.Client.UI.Character;

/// <summary>
/// The options of play. Moving by the ground stays on this computer; the others are the character's, kept by the
/// server, and stored here only once it confirms them.
/// </summary>
public sealed class VLUIGameOptionSetting : Component
{
    [Wired]
    private VLUIOptionContent[] _UIOptions = [];

    /// <summary>
    /// Indexes into _UIOptions, so a value used with Row needs a wired row at that place.
    /// </summary>
    public enum E_Show_Window_Order
    {
        TerrainPickMove = 0,
        RequestFriend = 1,
        Wisper = 2,
        RequestTrade = 3,
        RequestPvp = 4,
        GuildFlagVisible = 5,
        RequestGuild = 10,
        RequestParty = 11,
    }

    /// <summary>
    /// The slot numbers exchanged with the server, which differ from the row numbers: friend
    /// requests are row 1 but slot 3. Renumbering them would change what is sent.
    /// </summary>
    public enum E_Net_Option_Order
    {
        Wisper = 0,
        Pvp = 1,
        Trade = 2,
        FrendRequest = 3,
        Guildflag = 4,
        PartyInvite = 5,
        GuildInvite = 6,
    }

    /// <summary>The options that the server keeps: the row, the slot it is sent as, its texts and its store.</summary>
    private static readonly CommunityOption[] CommunityOptions =
    [
        new(
            E_Show_Window_Order.RequestFriend,
            E_Net_Option_Order.FrendRequest,
            OptionText.FriendRequests,
            OptionText.FriendRequestsAbout,
            () => ReceiveFriendRequest,
            value => ReceiveFriendRequest = value == 1
        ),
        new(
            E_Show_Window_Order.Wisper,
            E_Net_Option_Order.Wisper,
            OptionText.Whispers,
            OptionText.WhispersAbout,
            () => ReceiveWisperRequest == 1,
            value => ReceiveWisperRequest = value
        ),
        new(
            E_Show_Window_Order.RequestTrade,
            E_Net_Option_Order.Trade,
            OptionText.TradeRequests,
            OptionText.TradeRequestsAbout,
            () => ReceiveTradeRequest,
            value => ReceiveTradeRequest = value == 1
        ),
        new(
            E_Show_Window_Order.RequestPvp,
            E_Net_Option_Order.Pvp,
            OptionText.DuelRequests,
            OptionText.DuelRequestsAbout,
            () => ReceiveBimuRequest,
            value => ReceiveBimuRequest = value == 1
        ),
        new(
            E_Show_Window_Order.GuildFlagVisible,
            E_Net_Option_Order.Guildflag,
            OptionText.GuildFlag,
            OptionText.GuildFlagAbout,
            () => ShowGuildFlag,
            value => ShowGuildFlag = value == 1
        ),
    ];

    private VLUIOptionContent Row(E_Show_Window_Order row) => _UIOptions[(int)row];

    /// <summary>
    /// A value of -1 is not sent and gives false; otherwise the result is that of
    /// T_SET_COMMUNITY_OPTION_INFO.
    /// </summary>
    public static bool SendNetWorkCommunityOption(E_Net_Option_Order option, int optionValue) =>
        optionValue != -1 && VL_NETWORK_OBJECT.Instance.T_SET_COMMUNITY_OPTION_INFO((int)option, optionValue);

    protected override void OnCreate()
    {
        SetUp(E_Show_Window_Order.TerrainPickMove, OptionText.GroundMove, OptionText.GroundMoveAbout);
        Row(E_Show_Window_Order.TerrainPickMove).SetToggle(on => EnableMapTouchMove = on, EnableMapTouchMove, false, 0);
        foreach (var option in CommunityOptions)
        {
            SetUp(option.Row, option.Title, option.About);
            // The toggle starts from the option's own reader. Whispers are kept as a number and
            // count as on only at 1; the others are kept as booleans.
            SetSender(option.Row, option.Slot, option.IsOn());
        }
    }

    /// <summary>
    /// Answers are heard only while the screen is shown; OnHidden removes the same listener.
    /// </summary>
    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void SetUp(E_Show_Window_Order row, int title, int about) =>
        Row(row).Init(VLStringTable.Get(title), VLStringTable.Get(about));

    /// <summary>The toggle keeps the player's choice; the stored option waits for the server.</summary>
    private void SetSender(E_Show_Window_Order row, E_Net_Option_Order option, bool isOn) =>
        Row(row).SetToggle(on => SendNetWorkCommunityOption(option, on ? 1 : 0), isOn, false, 0);

    private void RegisterMsgListeners(VLMsnLRT mode) =>
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.R_SET_COMMUNITY_OPTION_INFO_OK, UpdataOptionData);

    /// <summary>Mirrors the server's value; slots without a row change nothing here.</summary>
    private void UpdataOptionData(int option, int value)
    {
        // The answer names a slot, not a row: slot 3 finds friend requests, while slot 5 has no
        // entry and ends here.
        if (Array.Find(CommunityOptions, shown => (int)shown.Slot == option) is not { } changed)
            return;

        // The writer gets the raw number, because whispers keep it as it is. A value of 2 would be
        // stored as 2 for whispers and as false for the others, and the toggle would be off in
        // both cases.
        changed.Store(value);
        Row(changed.Row).ForceToggleOnOff(value == 1, 0);
    }

    /// <summary>
    /// IsOn and Store are delegates, so the static table holds no values of its own: each call
    /// reads or writes the option as it is at that moment.
    /// </summary>
    private sealed record CommunityOption(
        E_Show_Window_Order Row,
        E_Net_Option_Order Slot,
        int Title,
        int About,
        Func<bool> IsOn,
        Action<int> Store
    );
}
