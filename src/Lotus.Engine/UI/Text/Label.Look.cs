using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI.Text;

public partial class Label
{
    /// <summary>Supplies the face, size, colour and outline, as far as they have not been set themselves.</summary>
    [Authored]
    public TextStyle Style
    {
        get;
        set
        {
            Typography = Theme.TypographyOf(value);
            Change(ref field, value);
            ReserveOutlines();
        }
    }

    /// <summary>The colour outside colour tags. Its alpha fades the whole text.</summary>
    public Color Color
    {
        get => OwnColor ?? Typography.Color;
        set => OwnColor = value;
    }

    public float FontSize
    {
        get => OwnFontSize ?? Typography.Size;
        set => OwnFontSize = value;
    }

    public FontFace Face
    {
        get => OwnFace ?? Typography.Face;
        set => OwnFace = value;
    }

    public bool IsOutlined
    {
        get => OwnOutline ?? Typography.IsOutlined;
        set => OwnOutline = value;
    }

    /// <summary>Whether a line that is too long goes on in the next.</summary>
    [Authored("wrap")]
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public TextOverflow Overflow { get; set; }

    [Authored]
    public Alignment TextAlign { get; set; }

    /// <summary>Unless set, a wrapping text starts at the top and any other is centred.</summary>
    [Authored]
    public Alignment? VerticalAlign { get; set; }

    private Typography Typography { get; set; } = Theme.TypographyOf(default);

    [Authored("color")]
    private Color? OwnColor { get; set; }

    [Authored("font-size")]
    private float? OwnFontSize
    {
        get;
        set => Change(ref field, value);
    }

    [Authored("face")]
    private FontFace? OwnFace
    {
        get;
        set => Change(ref field, value);
    }

    [Authored("outline")]
    private bool? OwnOutline
    {
        get;
        set
        {
            field = value;
            ReserveOutlines();
        }
    }

    // The room that a capacity keeps for the letters is kept for their outlines only while there are any.
    private void ReserveOutlines()
    {
        if (Capacity > 0 && IsOutlined)
            _block.Reserve(Capacity, isOutlined: true);
    }
}
