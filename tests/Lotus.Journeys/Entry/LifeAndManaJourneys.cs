/*
 * Enters the game as a newcomer and as the veteran, and compares the life and mana that VLPCUtil
 * works out from the chosen character with those of the player in the world. AssertAgreement reads
 * VLGame.Instance, so the game must have been entered.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.World;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Entry;

/// <summary>The bars show the realm's maximum life and mana, and the character sheet the client's own sums.</summary>
public sealed class LifeAndManaJourneys
{
    [Fact]
    public void TheRealmAgreesWithTheClientOnANewcomer() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer(tribe: 2);
            AssertAgreement();
        });

    [Fact]
    public void TheRealmAgreesWithTheClientOnTheVeteran() =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            AssertAgreement();
        });

    private static void AssertAgreement()
    {
        // Entry 0 of the life and mana arrays is the maximum.
        var (character, shown) = (VL_GLOBAL_DATA.CUR_AVATAR, VLGame.Instance!.MyPlayer.AvatarInfo);
        Assert.Equal(
            (VLPCUtil.GET_LIFE_FROM_MY_CHAR(character), VLPCUtil.GET_MANA_FROM_MY_CHAR(character)),
            (shown.mLifeInfo[0], shown.mManaInfo[0])
        );
    }
}
