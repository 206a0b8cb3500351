using Lotus.Engine.UI;

namespace Lotus.Client.UI.Framework;

public partial class VLUIScene
{
    private int _screenCovers;

    /// <summary>True while a box that fills the screen hides the contents beneath it.</summary>
    public bool AreContentsCovered => _screenCovers > 0;

    /// <summary>True while a panel of buttons lies open over the middle of the screen, where a toast would go.</summary>
    public virtual bool IsMenuOpen => false;

    /// <summary>
    /// The free part of the bar across the top of the full-screen box that is shown, between its title and its figures:
    /// a toast over the box keeps to it. None while no such bar is shown.
    /// </summary>
    public Widget? ToastRoom { get; set; }

    /// <summary>
    /// A plate across the top of the screen that is shown now, such as the chosen target's, which the banner keeps below.
    /// </summary>
    public virtual Widget? TopPlate => null;

    /// <summary>Counts the boxes that fill the screen; the contents are drawn again once the last has gone.</summary>
    public void CoverContents(bool covered)
    {
        _screenCovers = Math.Max(0, _screenCovers + (covered ? 1 : -1));
        if (ContentsParent?.Get<Widget>() is { } contents)
            contents.Opacity = AreContentsCovered ? 0 : 1;
    }
}
