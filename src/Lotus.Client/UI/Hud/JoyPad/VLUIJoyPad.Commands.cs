/*
 * Runs one-shot actions of the player's character from a table of keys, which the joypad walks as
 * the last input step of each frame.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.Input;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIJoyPad
{
    private static readonly (Key Key, Func<VLPlayerActor, bool> Command)[] CommandKeys =
    [
        (Key.Space, player => player.DO_S_JUMP()),
        (Key.X, player => player.DO_SITDOWN_AND_STAND()),
        (Key.F1, player => player.DO_GREET()),
        (Key.F2, player => player.DO_CHEER()),
        (Key.F3, player => player.DO_CHARGESIGN()),
        (Key.F4, player => player.DO_DRINK()),
    ];

    private void ProcessCommandKeys()
    {
        foreach (var (key, command) in CommandKeys)
        {
            // The cheap key test comes first, so the search for the topmost canvas widget runs
            // only on a press.
            if (Keyboard.WasPressed(key) && HearsKeys && VLGame.Instance?.MyPlayer is { ValidState: true } player)
                command(player);
        }
    }
}
