/*
 * Covers what comes out of the scene's pools: how long an effect plays, who may still hold it, and
 * when a pool makes, keeps or destroys its copies. The constructor gives each test new pools;
 * Spawn takes an effect from them and Play puts it in a slot. Several tests read the thread's
 * count of allocated bytes before and after a spawn, so whatever else allocates, such as arrays,
 * first showings and assertions, has to stay outside the two readings.
 */
using System.Numerics;
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Tables;
using Lotus.Client.World;
using Lotus.Engine;
using Lotus.Engine.Animation;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Client.Tests.Actors;

public sealed class EffectTests : ModelTest
{
    private const int Dissolve = 318;
    private const int Glow = 601;
    private const int PartySkill = 10_000_001;

    private readonly VLGameObjPool pools;

    public EffectTests() => pools = CreateScenePools();

    [Theory]
    [InlineData(Glow, true)]
    [InlineData(PartySkill, false)]
    public void A_loop_runs_until_it_is_stopped(int id, bool fades)
    {
        var effect = Spawn(id);
        Play(effect);
        RunSeconds(10);
        Assert.True(effect.IsPlaying);

        // The glow fades for about three seconds, still playing at 2.9 and inactive at 3.1; the
        // other has ended by the first of these.
        effect.Stop();
        RunSeconds(2.9f);
        Assert.Equal(fades, effect.IsPlaying);
        RunSeconds(0.2f);
        Assert.False(effect.Owner.IsActiveSelf);
    }

    [Fact]
    public void A_slot_frees_an_effect_that_has_ended_and_its_old_holders_lose_it()
    {
        var effect = Spawn(Dissolve);
        // The slot and the holder refer to the same effect, but the slot alone gives it back.
        var (slot, held) = (Play(effect), new HeldEffect(effect));
        RunSeconds(effect.Duration + 0.1f);
        slot.Logic();
        Assert.False(slot.ValidState);
        // Ending is not enough to lose it: the holder still finds the effect until the slot has
        // returned it and it is spawned anew. After that the object is the same and alive, yet the
        // old holder gets null.
        Assert.Same(effect, held.Effect);

        slot.Off();
        Assert.Same(effect, Spawn(Dissolve));
        Assert.Null(held.Effect);
    }

    [Fact]
    public void A_slot_leaves_alone_an_effect_that_was_returned_and_taken_by_another()
    {
        var effect = Spawn(Glow);
        var first = Play(effect);
        // The effect goes back to its pool behind the slot's back, and the next Spawn takes it out
        // again for another slot.
        effect.DestroySelf();
        Play(Spawn(Glow));

        // Logic has to notice that the effect now belongs to someone else. If Off then stopped or
        // returned it regardless, it would cut short the second slot's effect.
        first.Logic();
        Assert.False(first.ValidState);
        first.Off();
        Assert.True(effect.IsPlaying);
    }

    /// <summary>
    /// The cases fit thirty pages a second: 0.11 seconds is page 3, and 0.34 is past the tenth
    /// page, where a loop is back at page 0 and a single run shows none.
    /// </summary>
    [Theory]
    [InlineData(false, 0.11f, 3)]
    [InlineData(false, 0.34f, -1)]
    [InlineData(true, 0.34f, 0)]
    public void A_flipbook_shows_one_frame_at_a_time(bool loops, float seconds, int frame)
    {
        var book = new SceneObject("Book").Add<VLMeshEffectChild>();
        book.IsLoop = loops;
        book.Renderers = [.. Enumerable.Range(0, 10).Select(_ => book.Owner.Add<MeshRenderer>())];
        book.Play();
        book.UpdateEx(seconds);

        // The first and the last enabled page are the same one, so no other is enabled; -1 from
        // both means that none is.
        Assert.Equal(frame, Array.FindIndex(book.Renderers, page => page.Enabled));
        Assert.Equal(frame, Array.FindLastIndex(book.Renderers, page => page.Enabled));
    }

    [Fact]
    public void A_pool_sheds_its_surplus_a_block_at_a_time_and_a_missing_effect_gets_none()
    {
        var effects = Enumerable.Range(0, 8).Select(_ => Spawn(Glow)).ToList();
        effects.ForEach(effect => effect.DestroySelf());
        // A long step gets through the hundred seconds below in fewer frames.
        Host.Step = 0.25;
        int IdleAfter(float seconds)
        {
            RunSeconds(seconds);
            return effects.Count(effect => effect.IsAlive());
        }

        // The readings fall at 59, 61, 81 and 101 seconds. Two copies go at about a minute and two
        // more by 81 seconds; the four that are left are kept.
        Assert.Equal([8, 6, 4, 4], [IdleAfter(59), IdleAfter(2), IdleAfter(20), IdleAfter(20)]);
        Assert.Null(pools.SpawnEffect(12345));
        Assert.False(VLObjectPool.IsPoolExist(VLPoolID.GetEffectPoolID(12345)));
    }

    [Fact]
    public void An_effect_set_aside_as_the_zone_loads_gets_its_pool_at_first_use_without_garbage()
    {
        // What any effect's first showing grows is not what is measured here.
        VLObjectPool.DespawnObject(pools.SpawnEffect(Glow));
        pools.SetAsideEffect(Dissolve);
        // Setting aside does not yet make the pool, so the reading below covers its making as well
        // as the spawn.
        Assert.False(VLObjectPool.IsPoolExist(VLPoolID.GetEffectPoolID(Dissolve)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var effect = pools.SpawnEffect(Dissolve);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var pool = VLObjectPool.GetPool(VLPoolID.GetEffectPoolID(Dissolve))!;
        // One copy is left idle beside the one handed out, which hangs under the pool's own
        // object.
        Assert.Equal((1, pool.Owner), (pool.IdleCount, effect!.Parent));
        Assert.NotNull(effect.Get<VLEffect>());
    }

    [Fact]
    public void A_battle_text_pool_made_as_the_zone_loads_grows_its_first_block_without_garbage()
    {
        // The array and the first two texts come before the reading, so that it covers just the
        // block by which the pool grows for the other two.
        SceneObject?[] shown =
        [
            pools.SpawnBattleFx(VLUIAssetID.BATTLE_FX_EXP),
            pools.SpawnBattleFx(VLUIAssetID.BATTLE_FX_EXP),
            null,
            null,
        ];

        var before = GC.GetAllocatedBytesForCurrentThread();
        (shown[2], shown[3]) = (
            pools.SpawnBattleFx(VLUIAssetID.BATTLE_FX_EXP),
            pools.SpawnBattleFx(VLUIAssetID.BATTLE_FX_EXP)
        );
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal(4, shown.Distinct().Count(copy => copy is { IsActiveInHierarchy: true }));
    }

    [Fact]
    public void A_battle_text_set_aside_as_the_zone_loads_gets_its_pool_at_first_use_without_garbage()
    {
        // Another text is shown first, so that what any first showing makes is not counted against
        // the one set aside.
        VLObjectPool.DespawnObject(pools.SpawnBattleFx(VLUIAssetID.BATTLE_FX_EXP));
        pools.SetAsideBattleFx(VLUIAssetID.BATTLE_FX_SILVER);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var text = pools.SpawnBattleFx(VLUIAssetID.BATTLE_FX_SILVER);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(text is { IsActiveInHierarchy: true });
    }

    /// <summary>Each cull destroys the block beyond the pool's maximum that a burst of kills took out.</summary>
    [Fact]
    public void A_battle_text_pool_grows_back_after_its_first_culls_without_garbage()
    {
        var shown = new SceneObject?[4];
        var made = new long[5];
        for (var burst = 0; burst < made.Length; burst++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < shown.Length; i++)
                shown[i] = pools.SpawnBattleFx(VLUIAssetID.BATTLE_FX_EXP);
            // Read before the assertion and the cull, whose own garbage would otherwise be
            // counted.
            made[burst] = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(4, shown.Distinct().Count(copy => copy is { IsActiveInHierarchy: true }));
            foreach (var copy in shown)
                VLObjectPool.DespawnObject(copy);
            VLObjectPool.CullPools(smartCull: true);
            RunFrames();
        }

        // The first burst also makes what a battle text's first showing makes, whichever test shows one first. The
        // blocks made ahead for it run out after the third cull, and it copies its template again.
        Assert.Equal([0, 0, 0], made[1..4]);
        // Shows that the reading does notice a copy being made, without which the zeros above
        // would prove little.
        Assert.NotEqual(0, made[4]);
    }

    /// <summary>
    /// A monster's pool, made as the first of its kind appears, copies ahead the blocks that it adds as it grows, and
    /// as it grows back after a cull: each is what the pool would have copied then, with the clips and its own surfaces
    /// that the template was readied with, and once they are gone it copies anew.
    /// </summary>
    [Fact]
    public void A_monster_pool_hands_out_the_copies_made_ahead_as_it_would_fresh_ones()
    {
        var kind = VLMonsterDataTable.MonsterDataDic.Values.First().mDataSortNumber;
        var first = pools.SpawnMonsterObj(kind, 0)!;
        var pool = VLObjectPool.GetPool(VLPoolID.GetMonsterPoolID(VLAssetID.GetMonsterAssetID(kind, 0)))!;
        // The pool starts with the one copy that was asked for; those made ahead are not among its
        // children yet.
        Assert.Equal((0, 1), (pool.IdleCount, pool.Owner.Children.Count));

        // Its minimum and four blocks of two, the first taken; then it grows by a block of its own.
        var ahead = new SceneObject[9];
        ahead[0] = first;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i < ahead.Length; i++)
            ahead[i] = pools.SpawnMonsterObj(kind, 0)!;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The tenth is the first that the pool has to copy from its template, and the one the
        // others are compared with.
        var fresh = pools.SpawnMonsterObj(kind, 0)!;

        Assert.Equal(10, ahead.Append(fresh).Distinct().Count());
        Assert.All(
            ahead,
            copy =>
            {
                Assert.Equal(Signature(fresh), Signature(copy));
                Assert.Equal(
                    (pool.Owner, false, pool),
                    (copy.Parent, copy.IsTemplate, copy.Get<VLPooledObject>()!.OwnerPool)
                );
                // No surface is shared, so changing a material on one monster leaves the others as
                // they are.
                Assert.Empty(Materials(copy).Intersect(Materials(fresh)));
            }
        );
        foreach (var copy in ahead.Append(fresh))
            VLObjectPool.DespawnObject(copy);
        // Nine made ahead and a new block of two are eleven: the ten returned here and one that
        // was never taken.
        Assert.Equal((11, 11), (pool.IdleCount, pool.Owner.Children.Count));

        static IEnumerable<Material> Materials(SceneObject copy) =>
            copy.GetAllInChildren<Renderer>(includeInactive: true).SelectMany(renderer => renderer.Materials);

        // Describes a copy by names, states, layers, component types, clips and materials, and by
        // no object's identity, so that two separate copies of one template give equal lines.
        static string[] Signature(SceneObject copy) =>
            [
                .. copy.SelfAndDescendants()
                    .Select(part =>
                        $"{part.Name} {part.IsActiveSelf} {part.IsActiveInHierarchy} {part.Layer} "
                        + string.Join(' ', part.Components.ToArray().Select(component => component.GetType().Name))
                    ),
                .. copy.GetAllInChildren<ClipPlayer>(includeInactive: true)
                    .SelectMany(player => player.Slots)
                    .Select(slot => $"{slot.Name} {slot.Clip.Name}"),
                .. Materials(copy).Select(material => $"{material.Name} {material.Shading}"),
            ];
    }

    [Fact]
    public void A_drop_set_aside_as_the_zone_loads_takes_the_glow_of_its_grade_without_garbage()
    {
        var model = (int)Enum.GetValues<VLEnum.E_DROP_ITEM>()[0];
        pools.SetAsideDropItem(model);
        // Both are taken before the reading, which leaves only the attaching to be measured: the
        // drop must have room for a child already.
        var (drop, glow) = (pools.SpawnDropItem(model)!, Spawn(VLItemActor.GlowEffectBase + 2).Owner);

        var before = GC.GetAllocatedBytesForCurrentThread();
        drop.AttachChildObj(glow);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(drop, glow.Parent);
    }

    /// <summary>
    /// Makes a new slot at each call, so that two effects played in one test never share one.
    /// </summary>
    private static VLEffectObject Play(VLEffect effect)
    {
        var slot = new SceneObject("Slot").Add<VLEffectObject>();
        slot.Initialize();
        slot.Set(effect, Vector3.One, priority: 0);
        return slot;
    }

    private VLEffect Spawn(int id) => pools.SpawnEffect(id)!.Get<VLEffect>()!;
}
