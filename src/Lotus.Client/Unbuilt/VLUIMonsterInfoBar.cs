/*
 * Accepts a monster's name, position and owner for its info bar without storing them.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIMonsterInfoBar : Component
{
    public void ResetInfo(VLMonsterActor owner) { }

    public void SetName(string name) { }

    public void SetPos(float x, float y) { }
}
