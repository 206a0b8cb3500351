/*
 * Runs the rules that need a live player and screen: attack power under buffs, scrolls refused in
 * battle or while stunned, and the quit box. Each test changes the state of `Game.MyPlayer`
 * directly, calls the rule or clicks through the driver, and then checks the answer together with
 * the message the player sees.
 */
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Rules;
using Lotus.Client.Services;
using Lotus.Client.Tests.World;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;

namespace Lotus.Client.Tests.Rules;

/// <summary>The rules that ask the player's own actor.</summary>
public sealed class InGameRuleTests : GameTest
{
    private const int TravelScroll = 99154;
    private const int HomeScroll = 150;

    [Fact]
    public void OnlyABuffedFigureReadsItsRowOfMyBuffs()
    {
        var plain = VLPCUtil.GET_ATTACK_POWER_FROM_MY_CHAR(Avatar, isWithBuff: true);
        var defence = VLPCUtil.GET_DEFENSE_POWER_FROM_MY_CHAR(Avatar, isWithBuff: true);
        // Guards the doubling check below, which a power of 0 would pass without proving anything.
        Assert.True(plain > 0);

        // Buff values are in thousandths, so 1000 adds the whole plain power once more and doubles
        // it. Defence must stay as it was, because it has a row of its own.
        Game.MyPlayer.AvatarInfo.mSkillBuffInfo[(int)VLEnum.E_SERVER_BUFF_IDX.ATTACK, 0] = 1000;

        Assert.Equal(2 * plain, VLPCUtil.GET_ATTACK_POWER_FROM_MY_CHAR(Avatar, isWithBuff: true));
        Assert.Equal(plain, VLPCUtil.GET_ATTACK_POWER_FROM_MY_CHAR(Avatar, isWithBuff: false));
        Assert.Equal(defence, VLPCUtil.GET_DEFENSE_POWER_FROM_MY_CHAR(Avatar, isWithBuff: true));
    }

    [Fact]
    public void ABattleStopsTheTravelScrollAndAStunTheWayHome()
    {
        Game.MyPlayer.SetBattleState(true);
        // The answer is true although the message refuses the journey, so the return value alone
        // does not tell whether the player travels.
        Assert.True(VLItemUtil.TryUseIfZoneMoveItem(TravelScroll));
        Assert.True(Driver.Sees("You cannot travel in the middle of a battle."));
        Assert.True(VLItemUtil.TryUseIfReturnHomeItem(HomeScroll));

        // The battle state is still set here, so the stun is what turns the same scroll's answer
        // from true to false.
        Game.MyPlayer.ActionInfo.mIndex = VLPCA.BE_STUNNED;
        Assert.False(VLItemUtil.TryUseIfReturnHomeItem(HomeScroll));
        Assert.True(Driver.Sees("You cannot do that while you are stunned."));
    }

    [Theory]
    [InlineData("Title screen")]
    [InlineData("Character selection")]
    public void ABattleCannotBeLeftThroughTheQuitBox(string wayOut)
    {
        // An id in the string table, unrelated to the scroll of the same number.
        const int CannotLeaveNow = 150;
        Game.MyPlayer.SetBattleState(true);
        VLUIScene.Current!.OpenAppQuitBox();

        Driver.Click(wayOut);

        // Seeing "Keep playing" as well proves that the box stayed open after the refused choice.
        Assert.True(Driver.Sees(VLStringTable.Get(CannotLeaveNow)) && Driver.Sees("Keep playing"));
        // The reason is read whole on the screen, above the game's emblem.
        RunFrames(2);
        var box = Stage.Find<VLUIAppQuitBox>()!.Owner;
        var banner = box.GetInChildren<VLUINoticeMsg>()!.Owner.Get<Widget>()!.ScreenArea;
        // Takes the first image met in the box's tree, so an image placed ahead of the emblem
        // would change what is compared.
        var emblem = box.SelfAndDescendants().Select(part => part.Get<Image>()).OfType<Image>().First().ScreenArea;
        var screen = new Rect(Vector2.Zero, Host.ScreenSize);
        Assert.True(screen.Contains(banner.Min) && screen.Contains(banner.Max), $"{banner} on {screen}");
        Assert.False(banner.Overlaps(emblem), $"{banner} over {emblem}");
    }
}
