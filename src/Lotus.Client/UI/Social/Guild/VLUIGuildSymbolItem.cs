using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>One symbol of the grid. A tap announces it, and every symbol frames itself if it is the one announced.</summary>
public sealed class VLUIGuildSymbolItem : Component
{
    private const int NoSymbol = -1;

    [Wired]
    private Image _GuildIcon = null!;

    [Wired]
    private SceneObject _SelectEffect = null!;

    [Wired]
    private VLUIButton _ThisButton = null!;

    private int _IconIndex = NoSymbol;
    private int _SelectIconIdx = LastAnnounced;

    /// <summary>The symbol announced last, for the symbols that a list makes after the announcement.</summary>
    public static int LastAnnounced { get; set; }

    public int IconIndex => _IconIndex;

    public void SetData(int symbol)
    {
        Owner.SetActive(false);
        if (symbol is < 0 or >= VLGuildUtil.GUILD_SYMBOL_ATLAS_MAXCOUNT)
            return;

        _IconIndex = symbol;
        ActiveSelectEffect(_SelectIconIdx);
        VLUIUtil.SetImageSprite(_GuildIcon, VLGuildUtil.GetGuildSymbolIconId(symbol));
        _GuildIcon.Owner.SetActive(true);
        Owner.SetActive(true);
    }

    public void ActiveSelectEffect(int symbol)
    {
        _SelectIconIdx = symbol;
        _SelectEffect.SetActive(symbol == _IconIndex);
    }

    public void OnClickSymbol() => VLMessenger<int>.Broadcast(VLMsgID.UI_GUILD_SYMBOL_SELECT, _IconIndex);

    protected override void OnCreate() => _ThisButton.onClick = OnClickSymbol;

    protected override void OnShown() =>
        VLMessenger<int>.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.UI_GUILD_SYMBOL_SELECT, ActiveSelectEffect);

    protected override void OnHidden() =>
        VLMessenger<int>.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.UI_GUILD_SYMBOL_SELECT, ActiveSelectEffect);
}
