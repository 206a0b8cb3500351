namespace Lotus.Client.UI.Market;

/// <summary>The classes of item that the market browser can be narrowed to.</summary>
public enum E_AUCITION_CLASSFIY : byte
{
    None = 0,
    WEAPON = 1,
    ARMOR = 2,
    DECO = 3,
    MYSTIC = 4,
    ENHANCE = 5,
    ETC = 6,
}
