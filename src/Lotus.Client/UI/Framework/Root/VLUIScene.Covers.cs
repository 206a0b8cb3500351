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

    /// <summary>How many plates the middle of the top of the screen may hold, for <see cref="TopPlate"/>.</summary>
    public virtual int TopPlateCount => 0;

    /// <summary>
    /// The plates in the middle of the top of the screen that the banner keeps clear of, from the top down, such as the
    /// chosen target's and a war's time; null for one that is not there now.
    /// </summary>
    public virtual Widget? TopPlate(int order) => null;

    /// <summary>
    /// Where something of that height, on the notices' layer, must begin to clear the plates at the top of the screen
    /// that lie in its way, from the top down. Depths are canvas units below the top of the screen.
    /// </summary>
    /// <param name="top">Where it would begin.</param>
    /// <param name="gap">The room that it leaves below a plate.</param>
    public float ClearOfTopPlates(float top, float height, float gap)
    {
        var across = NotiWndParent?.Get<Widget>() is { } layer ? layer : null;
        var screen = across?.ScreenArea ?? default;
        if (across is null || screen.Height <= 0)
            return top;

        var unitsPerPixel = across.Size.Y / screen.Height;
        for (var order = 0; order < TopPlateCount; order++)
        {
            if (TopPlate(order) is not { } plate || !plate.Owner.IsActiveInHierarchy)
                continue;
            var area = plate.ScreenArea;
            var (plateTop, plateBottom) = (
                (screen.Max.Y - area.Max.Y) * unitsPerPixel,
                (screen.Max.Y - area.Min.Y) * unitsPerPixel
            );
            if (plateBottom + gap > top && plateTop < top + height)
                top = plateBottom + gap;
        }
        return top;
    }

    /// <summary>Counts the boxes that fill the screen; the contents are drawn again once the last has gone.</summary>
    public void CoverContents(bool covered)
    {
        _screenCovers = Math.Max(0, _screenCovers + (covered ? 1 : -1));
        if (ContentsParent?.Get<Widget>() is { } contents)
            contents.Opacity = AreContentsCovered ? 0 : 1;
    }
}
