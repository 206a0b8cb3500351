namespace Lotus.Engine.UI.Theming;

/// <summary>The roles that a text can have. <see cref="Theme.TypographyOf"/> says how each looks.</summary>
public enum TextStyle
{
    Body,
    Strong,
    Muted,
    Small,

    /// <summary>A small, muted remark or description.</summary>
    Caption,

    /// <summary>Names a group inside a panel.</summary>
    Section,

    /// <summary>Names a panel, a popup or an item.</summary>
    Heading,

    /// <summary>Names a page.</summary>
    Title,

    /// <summary>A banner across the screen.</summary>
    Display,
    Button,

    /// <summary>A small outlined number over an icon or a gauge.</summary>
    Count,

    /// <summary>Outlined, to be read over the world.</summary>
    World,
}
