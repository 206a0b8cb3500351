/*
 * Chat switches and the current chat type, as properties over stored options. Reads come from
 * memory, and a setter writes to the preferences only when the value differs from the one in
 * force. LoadChatOptions has to run first: until then the switches read as off despite their
 * default, and setting one to false counts as no change and is not written.
 */
namespace Lotus.Client.Core;

public static partial class VLAppOption
{
    /// <summary>
    /// With nothing stored, Load yields 1 and the switch is on; a stored 2 reads as off, since only
    /// 1 counts.
    /// </summary>
    private static readonly FlagOption _ChatOpt_Normal = new(VLPPK.CHAT_OPT_NORMAL, true);
    private static readonly FlagOption _ChatOpt_Trade = new(VLPPK.CHAT_OPT_TRADE, true);
    private static readonly FlagOption _ChatOpt_Party = new(VLPPK.CHAT_OPT_PARTY, true);
    private static readonly FlagOption _ChatOpt_Guild = new(VLPPK.CHAT_OPT_GUILD, true);
    private static readonly FlagOption _ChatOpt_Whisper = new(VLPPK.CHAT_OPT_WHISPER, true);
    private static readonly FlagOption _ChatOpt_Tribe = new(VLPPK.CHAT_OPT_TRIBE, true);
    private static readonly FlagOption _ChatOpt_Alliance = new(VLPPK.CHAT_OPT_ALLIANCE, true);
    private static readonly NumberOption _CurChatType = new(VLPPK.CUR_CHAT_TYPE, (int)VLEnum.E_CHAT_TYPE.ALL);

    public static bool ChatOpt_Normal
    {
        get => _ChatOpt_Normal.Value;
        set => _ChatOpt_Normal.Store(value);
    }

    public static bool ChatOpt_Trade
    {
        get => _ChatOpt_Trade.Value;
        set => _ChatOpt_Trade.Store(value);
    }

    public static bool ChatOpt_Party
    {
        get => _ChatOpt_Party.Value;
        set => _ChatOpt_Party.Store(value);
    }

    public static bool ChatOpt_Guild
    {
        get => _ChatOpt_Guild.Value;
        set => _ChatOpt_Guild.Store(value);
    }

    public static bool ChatOpt_Whisper
    {
        get => _ChatOpt_Whisper.Value;
        set => _ChatOpt_Whisper.Store(value);
    }

    public static bool ChatOpt_Tribe
    {
        get => _ChatOpt_Tribe.Value;
        set => _ChatOpt_Tribe.Store(value);
    }

    public static bool ChatOpt_Alliance
    {
        get => _ChatOpt_Alliance.Value;
        set => _ChatOpt_Alliance.Store(value);
    }

    /// <summary>
    /// Held as the enum's number, and cast back without a check that the number is a defined
    /// member.
    /// </summary>
    public static VLEnum.E_CHAT_TYPE CurChatType
    {
        get => (VLEnum.E_CHAT_TYPE)_CurChatType.Value;
        set => _CurChatType.Store((int)value);
    }

    public static void LoadChatOptions()
    {
        _ChatOpt_Normal.Load();
        _ChatOpt_Trade.Load();
        _ChatOpt_Party.Load();
        _ChatOpt_Guild.Load();
        _ChatOpt_Whisper.Load();
        _ChatOpt_Tribe.Load();
        _ChatOpt_Alliance.Load();
        // Each load starts again at ALL, in memory only: the stored type is neither read nor
        // overwritten here.
        _CurChatType.Value = (int)VLEnum.E_CHAT_TYPE.ALL;
    }
}
