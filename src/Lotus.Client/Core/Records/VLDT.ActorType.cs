/*
 * Numbers the kinds of actor from 1, so an int left at zero matches none.
 */
namespace Lotus.Client.Core;

public static partial class VLDT
{
    public static class ActorType
    {
        public const int PLAYER = 1;
        public const int NPC = 2;
        public const int MONSTER = 3;
        public const int ITEM = 4;
    }
}
