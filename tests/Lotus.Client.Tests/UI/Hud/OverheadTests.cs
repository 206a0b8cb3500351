using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Mathematics;
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI.Hud;

/// <summary>What floats over the world: name bars and battle texts.</summary>
public sealed class OverheadTests : HudTest
{
    private static List<VLUIBattleFx> BattleTexts => Ui.Owner.GetAllInChildren<VLUIBattleFx>();

    private static void StartTheHud()
    {
        Start();
        RunSeconds(0.1f);
    }

    /// <summary>What showing makes on this thread, in bytes.</summary>
    private static long BytesMadeBy(Action show)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        show();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void BattleTextsShowWhereTheyHappenAndThenGoBackToTheirPools()
    {
        StartTheHud();
        Ui.ShowBattleFx_Hit(0, Vector3.Zero);
        Ui.ShowBattleFx_Exp(0, Vector3.Zero);
        Ui.ShowBattleFx_Silver(float.PositiveInfinity, Vector3.Zero);
        Assert.Empty(BattleTexts);

        Ui.ShowBattleFx_Hit(1280, Vector3.UnitX);
        var hit = Assert.Single(BattleTexts).Owner.Get<Widget>()!;
        AssertNear(OnScreen(new Vector3(1, 1.7f, 0)), hit.ScreenPosition);

        var behindTheCamera = Game.MainCam.Owner.ToWorld(-Vector3.UnitZ * 10);
        Ui.ShowBattleFx_Miss(behindTheCamera);
        Ui.ShowBattleFx_Exp(0.2f, Vector3.Zero);
        Ui.ShowBattleFx_Silver(30, Vector3.Zero);
        RunFrames();
        Assert.Superset(new HashSet<string> { "1280", "EXP +1", "Silver +30" }, Driver.Texts.ToHashSet());
        Assert.True(Driver.Find("Miss").ScreenPosition.X < 0);

        RunSeconds(1.5f);
        Assert.Empty(BattleTexts);
    }

    [Fact]
    public void ACopyOfABattleTextShownForTheFirstTimeMakesNoGarbage()
    {
        StartTheHud();

        // The pool made its first copies as the game began: what each needs is made with it. A text of another pool
        // runs the code first, as the hunt has long before.
        Ui.ShowBattleFx_Damage(1280, Vector3.UnitX);
        var made = BytesMadeBy(() =>
        {
            Ui.ShowBattleFx_Hit(1280, Vector3.UnitX);
            Ui.ShowBattleFx_Hit(2147483647, Vector3.UnitX);
        });
        // Now and then the loop's own lists grow by a few bytes; finding what a clip moves would take hundreds.
        Assert.InRange(made, 0, 64);
        Assert.Equal(3, BattleTexts.Count);
    }

    [Fact]
    public void MoreBattleTextsAtOnceThanTheirPoolHoldsCopyNothingAmidPlay()
    {
        StartTheHud();
        Ui.ShowBattleFx_Exp(5, Vector3.Zero);
        Ui.ShowBattleFx_Exp(5, Vector3.Zero);

        // The pool holds two: the third grows it by its block, from copies made as the game began.
        var grown = BytesMadeBy(() =>
        {
            Ui.ShowBattleFx_Exp(5, Vector3.Zero);
            Ui.ShowBattleFx_Exp(5, Vector3.Zero);
        });

        Assert.Equal(4, BattleTexts.Count);
        Assert.InRange(grown, 0, 64);
    }

    [Fact]
    public void AKillOverAHeadNearTheTopOfTheScreenRisesWithinIt()
    {
        StartTheHud();
        var height = 0f;
        while (OnScreen(new Vector3(0, height, 0)).Y < Host.ScreenSize.Y - 20)
            height += 0.1f;

        Ui.ShowBattleFx_Kill(new Vector3(0, height - 1.7f, 0));
        // It rises for a second and fades.
        foreach (var _ in Enumerable.Range(0, 10))
        {
            RunSeconds(0.1f);
            Assert.InRange(Driver.Find("Vanquished!").ScreenArea.Max.Y, 0, Host.ScreenSize.Y);
        }
    }

    [Fact]
    public void AGuildsEmblemPushesTheLockOnMarkAsideExceptWhereNamesAreHidden()
    {
        var other = AddPlayer(5, 3);
        var bar = other.InfoBar!;
        Pick(VLDT.ActorType.PLAYER, other);
        Assert.Equal((true, false), (bar.IsActiveLockOnIcon, bar.TribeIcon.IsActiveSelf()));
        AssertNear(bar.Pos1, bar.TargetImageForward.Offset);

        var member = other.AvatarInfo;
        (member.mGuildName, member.mGuildMemberCallName, member.mGuildMarkSort) = ("Reeds", "<b>Cook", 1);
        bar.RefreshTribeUI();
        Assert.Equal((true, "<b>Cook"), (bar.TribeIcon.IsActiveSelf(), bar.CallNameLabel.VisibleText));
        AssertNear(bar.Pos2, bar.TargetImageForward.Offset);

        SetZone(TournamentRing);
        bar.RefreshTribeUI();
        Assert.Equal((false, ""), (bar.TribeIcon.IsActiveSelf(), bar.CallNameLabel.Text));

        var plain = bar.NameLbl.Color;
        bar.SetNameColor(Color.Red);
        bar.ResetInfo(other);
        Assert.Equal(plain, bar.NameLbl.Color);
    }

    [Fact]
    public void AShopsPlateObeysNoTagsAndPicksItsKeeper()
    {
        const string ShopName = "<size=400>Bargains</size>";
        var bar = AddPlayer(5, 3).InfoBar!;
        Start();
        bar.SetPrivateShopName(1, ShopName);
        RunSeconds(0.5f);

        Driver.ClickAt(Driver.Find(ShopName).ScreenArea.Center);
        Assert.Equal((VLDT.ActorType.PLAYER, 5), Target);

        bar.SetPrivateShopName(0, ShopName);
        Assert.False(Driver.Sees(ShopName));
    }

    /// <summary>
    /// A press is read as the frame after the one on the screen begins, when the name of a player who runs has been
    /// placed on: it still chooses him where his name was seen, but not where it was seen a while ago, nor where his
    /// bar stood before it was placed over him.
    /// </summary>
    [Fact]
    public void AClickWhereARunnersNameWasDrawnAFrameAgoChoosesHim()
    {
        var runner = AddPlayer(5, 3);
        var name = runner.InfoBar!.NameLbl;
        Start();
        RunSeconds(0.5f);
        var seen = name.ScreenArea.Center;

        // He has stepped on by the time the press is read, a frame after the one that showed his name there.
        runner.ActionInfo.mCoord_1.Z -= 1.5f;
        Driver.PressAt(seen);
        Assert.False(name.ScreenArea.Contains(seen), "The name did not move off the point.");
        Driver.Release();
        Assert.Equal((VLDT.ActorType.PLAYER, 5), Target);

        Driver.Click(Driver.WaitFor("Deselect"));
        RunSeconds(0.5f);
        Driver.ClickAt(seen);
        Assert.Equal(NoTarget, Target);

        // One who goes and comes back elsewhere is handed his name bar again, set to the middle of the screen until it
        // is placed over him, and never seen there.
        var bar = runner.InfoBar!;
        var middle = Host.ScreenSize / 2 + name.ScreenArea.Center - bar.CachedTr.ScreenPosition;
        Game.R_DELETE_AVATAR_OBJECT(5, 5);
        Assert.Same(bar, AddPlayer(5, -3).InfoBar);
        Driver.ClickAt(middle);
        Assert.Equal(NoTarget, Target);
    }

    [Fact]
    public void AnNpcsQuestIconPicksIt()
    {
        AddNPC(5, 2);
        Start();
        RunSeconds(1);
        var bar = Ui.Owner.GetInChildren<VLUINPCInfoBar>()!;

        bar.ShowQuestIcon(E_QUEST_STATE.READY);
        Assert.True(bar.QuestAnim.IsPlaying);
        Driver.Click(bar.QuestButton);
        Assert.Equal((VLDT.ActorType.NPC, 5), Target);

        bar.ShowQuestIcon(E_QUEST_STATE.ACCEPT);
        Assert.Equal((false, false), (bar.QuestIcon.IsShown, bar.QuestAnim.IsPlaying));
    }

    [Fact]
    public void WhereSpeechBubblesOverlapTheNearestNpcIsHeardAndTheOthersWait()
    {
        VLNPCActor[] npcs = [AddNPC(5, 2), AddNPC(6, 2.3f), AddNPC(7, -12)];
        Start();
        RunSeconds(1);
        foreach (var npc in npcs)
            npc.InfoBar!.ShowSpeechBubble($"Words of {npc.Owner.Name}, long enough to fill a bubble.");
        RunFrames();

        var eye = Game.MainCam.Owner.Position;
        var (near, far) =
            Vector3.Distance(eye, npcs[0].GetCoord1()) < Vector3.Distance(eye, npcs[1].GetCoord1())
                ? (npcs[0], npcs[1])
                : (npcs[1], npcs[0]);
        Assert.True(near.InfoBar!.SpeechArea.Overlaps(far.InfoBar!.SpeechArea));
        Assert.False(
            near.InfoBar.SpeechArea.Overlaps(npcs[2].InfoBar!.SpeechArea),
            $"{near.InfoBar.SpeechArea} {npcs[2].InfoBar!.SpeechArea}"
        );
        Assert.Equal((1f, 0f, 1f), (Seen(near), Seen(far), Seen(npcs[2])));

        near.InfoBar.HideSpeechBubble();
        RunFrames();
        Assert.Equal(1, Seen(far));

        static float Seen(VLNPCActor npc) => npc.InfoBar!.SpeechBubble.Owner.Get<Widget>()!.Opacity;
    }
}
