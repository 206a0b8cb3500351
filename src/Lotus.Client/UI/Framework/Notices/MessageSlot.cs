using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>A place on the screen for passing texts. Its object is active only while it shows one.</summary>
public abstract class MessageSlot : Component
{
    private const float FADE_SPEED = 2;

    [Wired]
    protected Widget MsgBG { get; private set; } = null!;

    [Wired]
    protected Label MsgLbl { get; private set; } = null!;

    /// <summary>
    /// Readies, as the zone loads, what the first text to come would otherwise meet amid play: the plate and its
    /// pictures, and the letters of the table's texts.
    /// </summary>
    public virtual void Rehearse()
    {
        MsgBG.Rehearse();
        MsgLbl.RasteriseAhead(TableLetters.All);
    }

    /// <summary>One frame of fading out.</summary>
    /// <returns>Whether anything still shows.</returns>
    protected bool FadeFrame()
    {
        MsgBG.Opacity = Scalar.MoveTowards(MsgBG.Opacity, 0, FADE_SPEED * Clock.DeltaTime);
        return MsgBG.Opacity > 0;
    }
}
