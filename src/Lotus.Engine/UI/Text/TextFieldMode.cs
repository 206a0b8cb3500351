namespace Lotus.Engine.UI.Text;

public enum TextFieldMode
{
    Line,

    /// <summary>Masked, and never copied.</summary>
    Password,

    /// <summary>Takes the digits 0 to 9 alone.</summary>
    Number,

    /// <summary>Wraps, and Enter begins a new line.</summary>
    Paragraphs,
}
