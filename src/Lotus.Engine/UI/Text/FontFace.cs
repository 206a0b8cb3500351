namespace Lotus.Engine.UI.Text;

public enum FontFace
{
    Sans,
    Bold,

    /// <summary>The bold serif of titles.</summary>
    Serif,
}
