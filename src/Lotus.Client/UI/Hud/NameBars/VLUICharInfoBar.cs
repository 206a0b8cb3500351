using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>The name over an actor's head. The actor composes it, places it and shows it.</summary>
public class VLUICharInfoBar : Component
{
    [Wired]
    public Label NameLbl { get; private set; } = null!;

    public Widget CachedTr => field ??= Owner.Get<Widget>()!;

    /// <param name="name">Rich text: whatever a player wrote must be escaped.</param>
    public void SetName(string name) => NameLbl.Text = name;

    /// <summary>Places it on the canvas, counting from the centre.</summary>
    public void SetPos(float x, float y) => CachedTr.Offset = new Vector2(x, y);
}
