namespace Lotus.Client.Net;

/// <summary>The terms on which a request is sent.</summary>
/// <param name="Guard">The waits that refuse it, besides the result wait, which refuses everything.</param>
/// <param name="Starts">The waits that it starts.</param>
/// <param name="ShowsBusyPanel">Whether the busy panel is up until its reply arrives.</param>
internal readonly record struct Terms(Waits Guard, Waits Starts, bool ShowsBusyPanel)
{
    public static readonly Terms Modal = new(Waits.None, Waits.Result, ShowsBusyPanel: true);
    public static readonly Terms QuietModal = Modal with { ShowsBusyPanel = false };
    public static readonly Terms Poll = new(Waits.None, Waits.None, ShowsBusyPanel: true);
    public static readonly Terms Report = new(Waits.None, Waits.None, ShowsBusyPanel: false);
    public static readonly Terms Action = new(Waits.Action, Waits.Action, ShowsBusyPanel: false);
    public static readonly Terms ActionReport = Action with { Starts = Waits.None };
    public static readonly Terms Item = new(Waits.Item, Waits.Item, ShowsBusyPanel: true);
    public static readonly Terms QuietItem = Item with { ShowsBusyPanel = false };
    public static readonly Terms ActionAndItem = new(
        Waits.Action | Waits.Item,
        Waits.Action | Waits.Item,
        ShowsBusyPanel: true
    );
    public static readonly Terms Purchase = new(Waits.Gold, Waits.Gold, ShowsBusyPanel: true);
}
