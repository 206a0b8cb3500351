/*
 * Ties a name bar to the monster whose name it shows.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.UI.Hud;

public sealed class VLUIMonsterInfoBar : VLUICharInfoBar
{
    public VLMonsterActor? Actor { get; private set; }

    public void ResetInfo(VLMonsterActor owner) => Actor = owner;
}
