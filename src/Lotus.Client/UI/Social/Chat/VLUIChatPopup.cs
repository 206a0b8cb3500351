using System.Buffers;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>
/// The chat window of the HUD: a list for each channel, the message and whisper fields, and the channel filters. The
/// lines are kept for the whole run, so a new HUD shows the history of the world again.
/// </summary>
public sealed partial class VLUIChatPopup : VLUIWindow
{
    private const int ChannelCount = (int)E_CHAT_TYPE.MAX;
    private const int MessageLimit = 60;
    private const int TypingSound = 2;

    [Wired]
    private SceneObject _BGBlock = null!;

    [Wired]
    private VLUIChatOptionWnd _ChatOptionWnd = null!;

    [Wired]
    private VLUIChatListBox[] _ChatListBox = [];

    [Wired]
    private Label _HiddenChatBox = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private VLUIButton _SendBtn = null!;

    [Wired]
    private VLUIButton _OptionBtn = null!;

    [Wired]
    private VLUIButton _ShopSearchBtn = null!;

    [Wired]
    private VLUIButton[] _ChatTypeBtns = [];

    [Wired]
    private TextField _NicknameInput = null!;

    [Wired]
    private TextField _ChatInput = null!;

    private readonly ArrayBufferWriter<char> _Line = new(256);

    /// <summary>The strip of the HUD, which its owner lends before <see cref="Initialize"/>.</summary>
    public VLUIChatBox? ChatBox { get; set; }

    public IVLUIChatPopupOwner? Owner_ { get; private set; }

    public VLUIChatOptionWnd ChatOptionWnd => _ChatOptionWnd;

    public static E_CHAT_TYPE CUR_CHAT_TYPE { get; private set; } = E_CHAT_TYPE.NONE;

    public void Initialize(IVLUIChatPopupOwner owner)
    {
        Owner_ = owner;
        Owner.SetActive(true);
        ActivateBGBlock(false);
        if (_ChatListBox.Length > 0)
            _HiddenChatBox.Width = _ChatListBox[0].List.ContentArea.Width;

        _CloseBtn.onClick = Close;
        _SendBtn.onClick = SendChat;
        _OptionBtn.onClick = _ChatOptionWnd.Open;
        _ShopSearchBtn.onClick = () => _ChatInput.Text = PrivateShopSearchMark;
        for (var index = 0; index < _ChatTypeBtns.Length; index++)
        {
            var channel = index;
            _ChatTypeBtns[index].onClick = () => OnChatTypeBtnClick(channel);
        }

        foreach (var field in (TextField[])[_NicknameInput, _ChatInput])
        {
            field.FocusChanged += OnFieldFocusChanged;
            field.Changed += static _ => VLSoundManager.Instance.PLAY_EXTRA_SOUND(TypingSound);
        }
        _ChatInput.Submitted += _ => SendChat();

        _NicknameInput.Text = _ChatInput.Text = "";
        foreach (var listBox in _ChatListBox)
            listBox.Initialize(this);

        ChatBox?.ChatTxt.Text = "";
        _ChatOptionWnd.Initialize();
        _ChatOptionWnd.Close();
    }

    public void PrepareGame()
    {
        for (var channel = 0; channel < _ChatListBox.Length && channel < ChannelCount; channel++)
        {
            _ChatListBox[channel].ChatDataList = CHAT_DATA_LIST[channel];
            _ChatListBox[channel].List.Reserve(MAX_CHAT_DATA_COUNT);
            _ChatListBox[channel].UpdateListBox(forcesEnd: true);
        }

        CUR_CHAT_TYPE = E_CHAT_TYPE.NONE;
        SelectChatTab(VLAppOption.CurChatType);
        MakeLinesAhead();
    }

    public void Open()
    {
        Owner.SetActive(true);
        foreach (var listBox in _ChatListBox)
            listBox.UpdateListBox(forcesEnd: true);
    }

    /// <summary>Opens the window, if it is not open, with the message field ready for typing.</summary>
    public void OpenToType()
    {
        if (!Owner.IsActiveSelf)
            Open();
        _ChatInput.TakeFocus();
    }

    /// <summary>Opens the window on the whisper tab, with the name filled in and the message field ready for typing.</summary>
    public void OpenForWhisper(string name)
    {
        Owner.SetActive(true);
        OnNicknameClick(name);
        _ChatListBox[(int)E_CHAT_TYPE.WHISPER].UpdateListBox(forcesEnd: true);
        _ChatInput.TakeFocus();
    }

    public void Close()
    {
        Owner_?.OnChatPopupClose();
        Owner.SetActive(false);
    }

    public void ActivateBGBlock(bool val) => _BGBlock.SetActive(val);

    public override bool OnABB()
    {
        Close();
        return true;
    }

    /// <summary>A name to whisper to; mine is no one's to whisper to.</summary>
    public void OnNicknameClick(string name)
    {
        if (name.Length == 0 || name == VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName)
            return;

        _NicknameInput.Text = name;
        SelectChatTab(E_CHAT_TYPE.WHISPER);
    }

    /// <summary>A sender's name clicked in a line: the whisper goes to that player, and what is typed next is its message.</summary>
    public void WhisperFromLine(string name)
    {
        if (name.Length == 0 || name == VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName)
            return;

        OnNicknameClick(name);
        _ChatInput.TakeFocus();
    }

    public void SelectChatTab(E_CHAT_TYPE channel)
    {
        if (channel == CUR_CHAT_TYPE)
            return;

        CUR_CHAT_TYPE = channel;
        for (var index = 0; index < _ChatTypeBtns.Length; index++)
            (_ChatTypeBtns[index].Button as Tab)?.IsSelected = index == (int)channel;
        for (var index = 0; index < _ChatListBox.Length; index++)
            _ChatListBox[index].SetActiveEx(index == (int)channel);
        ChatBox?.UpdateChatText(channel);
    }

    protected override void OnCreate()
    {
        VLMessenger<int, string, ReadOnlyMemory<char>>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_CHAT_INFO,
            R_CHAT_INFO
        );
        _ChatInput.MaxLength = MessageLimit;
    }

    protected override void OnRelease() =>
        VLMessenger<int, string, ReadOnlyMemory<char>>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_CHAT_INFO,
            R_CHAT_INFO
        );

    protected override void OnHidden()
    {
        base.OnHidden();
        VLUIScene.Current?.EnableHotKey(true, VLUIScene.HKDF_CHAT);
    }

    private void OnChatTypeBtnClick(int index)
    {
        if (index >= 0 && index < _ChatTypeBtns.Length)
            SelectChatTab((E_CHAT_TYPE)index);
    }

    private static void OnFieldFocusChanged(bool isFocused) =>
        VLUIScene.Current?.EnableHotKey(!isFocused, VLUIScene.HKDF_CHAT);
}
