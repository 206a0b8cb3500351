namespace Lotus.Engine.UI;

public enum ButtonStyle
{
    Normal,

    /// <summary>The one main action of a view.</summary>
    Primary,
    Danger,

    /// <summary>A disc, for an icon.</summary>
    Round,

    /// <summary>No frame, but it answers the pointer: for a slot, a row of a list or a bare icon.</summary>
    Flat,

    /// <summary>Nothing of its own to see: for the area that closes a pop-up.</summary>
    Unseen,
}
