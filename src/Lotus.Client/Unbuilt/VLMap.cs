/*
 * Gives maps a common base whose Initialize is empty, so an override loses nothing by not calling
 * it.
 */
namespace Lotus.Client.World;

public class VLMap : Component
{
    public virtual void Initialize() { }
}
