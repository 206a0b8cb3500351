/*
 * Exercises the object pool's whole cycle: making copies from a template, handing them out, taking
 * them back, growing, culling and outliving the pool. Pools are found by id in a registry, and the
 * tests reach them both through the pool itself and through the static calls. The Pool helper
 * builds a small pool under a fixed id, while two tests set up their own to check work done ahead
 * of play. Several tests compare the thread's allocated bytes before and after a step to prove
 * that it creates no garbage.
 */
using Lotus.Client.Core;
using Lotus.Engine;
using Lotus.Engine.Scenes;
using Lotus.Testing;
using static Lotus.Client.Core.VLObjectPool;

namespace Lotus.Client.Tests.Core;

public sealed class ObjectPoolTests : EngineTest
{
    private const long Id = 40_000_000_001;

    [Fact]
    public void ACopyGivenBackTwiceIsHandedOutOnce()
    {
        var pool = Pool(size: 1, EPoolExceededMode.StopSpawning);
        var copy = SpawnObject(Id)!;
        var despawns = 0;
        copy.OnDespawn = () => despawns++;
        // Moving the copy out of the pool's object shows below that giving it back also restores
        // its parent.
        copy.Owner.SetParent(null);
        Assert.Null(pool.Spawn());

        // The copy is given back once by component and once by scene object. The second call must
        // neither raise OnDespawn again nor queue the copy twice, or two spawns would share one
        // object.
        DespawnObject(copy);
        DespawnObject(copy.Owner);

        Assert.Equal((1, false, pool.Owner), (despawns, copy.IsShown, copy.Owner.Parent));
        Assert.Same(copy, pool.Spawn());
        Assert.Null(pool.Spawn());
    }

    [Fact]
    public void AnEmptyPoolGrowsByABlockAndNeverHandsOutADeadCopy()
    {
        var pool = Pool(size: 1);
        // The only idle copy is destroyed behind the pool's back, so Spawn must pass over it and
        // add a block of 2, leaving two children.
        pool.Owner.Children[0].Destroy();
        RunFrames();

        Assert.True(pool.Spawn().IsAlive());
        Assert.Equal(2, pool.Owner.Children.Count);
    }

    [Fact]
    public void CopiesOfAPoolThatGrewComeBackAllAtOnceWithoutGrowingIt()
    {
        var pool = Pool(size: 1);
        // Nine copies fit the growth exactly: 1 made at first and four blocks of 2. All nine are
        // therefore out, and IdleCount can be compared with their number.
        var copies = Enumerable.Range(0, 9).Select(_ => pool.Spawn()!).ToArray();
        foreach (var copy in copies)
            copy.Owner.SetParent(null);

        // Only the loop lies between the two readings, because the assertions allocate memory
        // themselves.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var copy in copies)
            DespawnObject(copy);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(copies.Length, pool.IdleCount);
        Assert.All(copies, copy => Assert.Same(pool.Owner, copy.Owner.Parent));
    }

    [Fact]
    public void CullingGoesBlockByBlockUnlessItIsPlain()
    {
        var pool = Pool(size: 9, autoCull: true);
        // The timed cull comes at about five seconds: nothing is gone after 4.9, and one block of
        // 2 is gone after 5.1. The plain cull then goes straight down to the 2 copies that the
        // pool keeps.
        RunSeconds(4.9f);
        Assert.Equal(9, pool.Owner.Children.Count);

        RunSeconds(0.2f);
        Assert.Equal(7, pool.Owner.Children.Count);

        CullPools(smartCull: false);
        RunFrames();
        Assert.Equal(2, pool.Owner.Children.Count);
    }

    [Fact]
    public void ACopyThatOutlivesItsPoolIsDestroyedWhenGivenBack()
    {
        var pool = Pool(size: 2);
        // Asking for a pool under an id already in use returns the existing one and ignores the
        // new size.
        Assert.Same(pool, Pool(size: 5));
        var copy = pool.Spawn()!;
        // Detached from the pool's object, the copy survives its destruction and has no pool to
        // return to.
        copy.Owner.SetParent(null);
        pool.Owner.Destroy();
        RunFrames();

        DespawnObject(copy);
        RunFrames();

        Assert.Null(GetPool(Id));
        Assert.False(copy.IsAlive());
    }

    [Fact]
    public void APoolTakesTheCopiesSetAsideForItsTemplateBeforeItMakesAny()
    {
        var template = SceneObject.CreateTemplate("Spark");
        SceneObject.CreateTemplate("Glow", template).LocalPosition = Vector3.UnitY;
        var marked = template.Add<VLPooledObject>();
        marked.SetAsideCopies(4);
        var pool = NewPool(new SceneObject("Pool"), Id, marked, 2, 2, 4)!;
        VLPooledObject[] first = [pool.Spawn()!, pool.Spawn()!];

        // The first block that it adds when it runs dry is made already.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Four copies were set aside: two filled the pool at the start and two serve as its first
        // added block. The fifth spawn is the first that has to build a copy, hence the allocation
        // expected below.
        var (third, fourth) = (pool.Spawn()!, pool.Spawn()!);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        before = GC.GetAllocatedBytesForCurrentThread();
        var made = pool.Spawn()!;
        Assert.NotEqual(0, GC.GetAllocatedBytesForCurrentThread() - before);
        foreach (var copy in (VLPooledObject[])[.. first, third, fourth, made])
        {
            Assert.Equal((pool.Owner, true, false), (copy.Owner.Parent, copy.IsShown, copy.Owner.IsTemplate));
            Assert.Equal(
                ("Spark", "Glow", Vector3.UnitY),
                (copy.Owner.Name, copy.Owner.Children[0].Name, copy.Owner.Children[0].LocalPosition)
            );
            Assert.Same(pool, copy.OwnerPool);
        }
    }

    /// <summary>Pools set aside as the zone loads join the registry amid play, at their first use, all without growing it.</summary>
    [Fact]
    public void PoolsThatMadeRoomAheadJoinTheRegistryWithoutGrowingIt()
    {
        // The template and the holders are made before the measurement, so that only Prepare is
        // measured. A size of 0 keeps the making of copies out of it.
        var template = SceneObject.CreateTemplate("Spark").Add<VLPooledObject>();
        var holders = Enumerable.Range(0, 40).Select(i => new SceneObject($"Pool {i}").Add<VLObjectPool>()).ToArray();
        foreach (var holder in holders)
            holder.MakeRoom(copies: 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < holders.Length; i++)
            holders[i].Prepare(Id + i, template, 2, 0, 2, EPoolExceededMode.Ignore, false, 0, hideOnDespawn: false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(holders, holder => Assert.Same(holder, GetPool(Id + Array.IndexOf(holders, holder))));
    }

    private static VLObjectPool Pool(int size, EPoolExceededMode mode = EPoolExceededMode.Ignore, bool autoCull = false)
    {
        var template = SceneObject.CreateTemplate("Spark").Add<VLPooledObject>();
        return NewPool(new SceneObject("Pool"), Id, template, 2, size, 2, mode, autoCull, cullingSpeed: 0)!;
    }
}
