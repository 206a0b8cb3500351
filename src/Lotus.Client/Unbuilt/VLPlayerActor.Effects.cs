/*
 * Receives a player's weapon, tribe-master, buff and special-effect changes, none of which alters
 * the actor.
 */
namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    public void OnWeaponChanged() { }

    public void SetTribeMasterEffect(int tribeMaster) { }

    public void DestroyTribeMasterEffect() { }

    public void DestroyAllBuffEffects() { }

    public void DestoryAllSpecialEffects() { }
}
