/*
 * Names the item numbers that rules compare with the mIndex of a slot or prize. Zero is not among
 * them, as it marks an empty bag slot.
 */
namespace Lotus.Realm.Rules;

/// <summary>Items whose numbers the client knows too.</summary>
internal static class ItemIds
{
    /// <summary>
    /// Takes no bag slot: Belongings adds its mDuplication to the purse, so giving 500 raises
    /// mInventorySilverMoney by 500.
    /// </summary>
    public const int Silver = 1;
    public const int SmallLifePotion = 23;
    public const int LargeLifePotion = 25;
    public const int SmallManaPotion = 29;
    public const int LargeManaPotion = 31;
    public const int HomeScroll = 150;
    public const int BoundHomeScroll = 99266;
    public const int WarpScroll = 99154;
    public const int RenameScroll = 99194;
    public const int RestyleScroll = 90343;
    public const int OathOfAllegiance = 90344;
    public const int PagodaKey = 99235;
    public const int TournamentInvitation = 90319;
    public const int BountyMap = 90263;
    public const int BountyMapTwin = 99352;
    public const int WarDrumToken = 90273;
    public const int WarDrumTokenTwin = 90275;
    public const int IronWhetstone = 138;
    public const int CopperWhetstone = 139;
    public const int SilverWhetstone = 140;
    public const int GoldWhetstone = 141;
    public const int SmithsWard = 99148;
    public const int LadderStone = 142;
    public const int DawnEmber = 144;
    public const int DragonEmber = 145;
    public const int HeavenlyIron = 99642;
    public const int GuildRaidTicket = 99663;

    /// <summary>
    /// CountOf and TryTake can take the whole array and treat both items as one supply: two of one
    /// and one of the other count as three.
    /// </summary>
    public static readonly int[] GuardCharms = [99303, 99153];
}
