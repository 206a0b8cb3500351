using static Lotus.Client.Core.VLDT.EquipSlotID;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;

namespace Lotus.Client.Rules;

public static partial class VLItemUtil
{
    /// <summary>The equipment slot that items of a sort go into; -1 for what cannot be worn.</summary>
    public static int GetItemEquipmentSlotIndex(VLEnum.E_ITEM_SORT sort) =>
        sort switch
        {
            MYSTIC => _00_PET,
            CLOAK => _01_CAPE,
            CLOTH => _02_CLOTHES,
            NECKLACE => _03_NECKLACE,
            GLOVES => _04_GLOVES,
            >= JUNG_SWORD and <= MAKYO_MANDOLIN => _05_WEAPON,
            BOOTS => _06_SHOES,
            COSTUME => _07_COSTUME,
            RING => _08_RING,
            EARRING => _09_EARRING,
            DECORATION_02 => _10_DECO_2,
            DECORATION_03 => _11_DECO_3,
            _ => -1,
        };

    /// <summary>
    /// The weapon kind, 1 to 3; 0 for anything but a weapon. The second tribe's sorts are not in order.
    /// </summary>
    public static int GetWeaponType(VLEnum.E_ITEM_SORT sort) =>
        sort switch
        {
            JUNG_SWORD or SAPA_KNIFE or MAKYO_SABER => 1,
            JUNG_KNIFE or SAPA_SABER or MAKYO_KNIFE => 2,
            JUNG_MANDOLIN or SAPA_MANDOLIN or MAKYO_MANDOLIN => 3,
            _ => 0,
        };
}
