/*
 * Names the kind that a zone object's constructor hands to its base.
 */
namespace Lotus.Realm.Core;

internal enum ObjectSort
{
    None,
    Player,
    Npc,
    Monster,
    Item,
}
