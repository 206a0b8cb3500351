/*
 * Checks the game's effect table and its rules of distance: which effect makes room when the table
 * is full, what creating effects allocates, and how far effects and sounds reach. The tests create
 * effects through Game and read back slots, children or volumes. Frames are run between steps
 * where the age of an effect counts.
 */
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.World;
using Lotus.Engine.Scenes;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.World;

public sealed class EffectAndSoundTests : GameTest
{
    [Fact]
    public void AFullTableGivesUpItsOldestLeastImportantEffect()
    {
        for (var slot = 0; slot < VLGameDef.MAX_NUM_EFFECT_OBJECTS; slot++)
        {
            var effect = Game.CreateEffect(VLEffectID.LEVEL_UP, Vector3.Zero, priority: slot is 3 or 40 or 70 ? 1 : 2);
            effect!.IsLoop = slot == 3;
            // A frame passes here so that slots 0 to 50 are older than the rest, 40 thus older
            // than 70.
            if (slot == 50)
                RunFrames();
        }

        // Nothing in the table is as low as 0, so the new effect is refused. A request at 2 gets
        // slot 40: of the lowest priority, slot 3 is spared because it loops, and 70 is younger.
        Assert.Null(Game.CreateEffect(VLEffectID.LEVEL_UP, Vector3.Zero, priority: 0));
        Assert.Equal(40, Game.GetAvailableEffectIndex(2));

        RunFrames();
        // Equal priority may displace, so this takes slot 40 and makes it the youngest, which
        // leaves 70 as the next to go.
        Game.CreateEffect(VLEffectID.LEVEL_UP, Vector3.Zero, priority: 1);
        Assert.Equal(70, Game.GetAvailableEffectIndex(1));

        Start();
        RunSeconds(5);
        Assert.Equal(0, Game.GetAvailableEffectIndex(0));
    }

    [Fact]
    public void ABusyMomentHangsManyEffectsOnABodyWithoutGarbage()
    {
        const int EachAtOnce = 8;
        var (monster, player) = (AddMonster(1, x: 3), AddPlayer(2, x: 4));
        // The copies that the effect's pool makes as it grows are not what is measured here.
        var made = Enumerable.Range(0, 2 * EachAtOnce).Select(_ => Game.CreateEffect(VLEffectID.LEVEL_UP, default, 0));
        // ToList runs the lazy query to its end before anything is destroyed; otherwise one copy
        // could be reused for each of the 16.
        foreach (var effect in made.ToList())
            effect!.DestroySelf();
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < EachAtOnce; i++)
        {
            Game.CreateMonsterEffect(monster, VLEffectID.LEVEL_UP, priority: 0);
            Game.CreatePCEffect(player, VLEffectID.LEVEL_UP, priority: 0);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal(
            (EachAtOnce, EachAtOnce),
            (monster.Owner.Children.Count(IsEffect), player.Owner.Children.Count(IsEffect))
        );
        static bool IsEffect(SceneObject child) => child.Get<VLEffect>() is not null;
    }

    [Fact]
    public void WhatIsFarAwayIsNeitherSeenNorHeard()
    {
        var player = AddPlayer(2, x: 30);
        Assert.Same(player.Owner, Game.CreatePCEffect(player, VLEffectID.LEVEL_UP, 0)?.Owner.Parent);
        Assert.Null(Game.CreatePCEffect(AddPlayer(3, x: 31), VLEffectID.LEVEL_UP, 0));

        // An effect still appears at 30, but sound is already silent there. Volume does not fade
        // evenly to nothing: 29.9 still gives 0.2.
        float[] distances = [0, 15, 29.9f, 30];
        Assert.Equal([1, 0.75f, 0.2f, 0], distances.Select(x => Game.GET_3D_SOUND_VOLUME(new Vector3(x, 0, 0))));
    }
}
