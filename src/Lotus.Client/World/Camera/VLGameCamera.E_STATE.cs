namespace Lotus.Client.World;

public sealed partial class VLGameCamera
{
    public enum E_STATE
    {
        INIT,

        /// <summary>Orbits the target.</summary>
        GAME,

        /// <summary>Holds one pose.</summary>
        FIX,
    }
}
