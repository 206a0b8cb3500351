namespace Lotus.Client.Actors;

/// <summary>The numbers under which the catalog lists the parts of a character.</summary>
public enum BodyPart
{
    Skeleton = 0,
    Head = 1,
    Face = 2,
    Clothes = 3,
    Shoes = 4,
    Weapon1 = 5,
    Weapon2 = 6,
    Weapon3 = 7,
    Cape = 10,
    GuildFlag = 12,
    TribeMasterMark = 13,
    Hat = 15,
    Ornament = 17,
    Costume = 23,
}
