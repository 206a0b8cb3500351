/*
 * Names the steps of building a model, from None through skeleton, parts and pet to Complete; the
 * values rise from 0 in this order.
 */
namespace Lotus.Client.Actors;

public abstract partial class CharacterModel
{
    public enum EModelLoadState
    {
        None,
        Skeleton,
        Face,
        Head,
        Clothes,
        Shoes,
        Satgat,
        Cape,
        Weapon,

        /// <summary>The earring.</summary>
        Deco1,
        Deco2,
        Deco3,
        Costume,
        GuildMark,
        TribeMasterMark,
        Pet,
        Complete,
    }
}
