/*
 * Checks that rows derived for missing motions are shared while there is room, and are still
 * correct but no longer kept once the limit is reached.
 */
using System.Runtime.CompilerServices;
using Lotus.Client.Assets;
using Lotus.Testing;

namespace Lotus.Client.Tests.Assets;

public sealed class DerivedRowsTests
{
    [Fact]
    public void Motions_of_ever_new_keys_are_derived_each_time_but_the_table_keeps_no_more_than_its_share() =>
        Isolated.Run(() =>
        {
            Assert.Same(Motion(1, 2, 17), Motion(1, 2, 17));
            // Together with the row above, these distinct keys use up the limit, so the keys that
            // follow find no room.
            for (int tribe = 0; tribe < DerivedRows.MostKept; tribe++)
                Motion(100 + tribe, 7, 99);

            List<WeakReference> late = [.. Enumerable.Range(0, 100).Select(motion => Kept(-5, -5, motion))];
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.Equal(0, late.Count(row => row.IsAlive));
            (VL_PC_ANIM_DATA first, VL_PC_ANIM_DATA again) = (Motion(-5, -5, 3), Motion(-5, -5, 3));
            // Equal in value but separate objects: the second call derived the row anew.
            Assert.Equal(first, again);
            Assert.NotSame(first, again);
        });

    private static VL_PC_ANIM_DATA Motion(int tribe, int gender, int motion)
    {
        Assert.True(VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(tribe, gender, motion, out var row));
        return row;
    }

    /// <summary>
    /// Must not be inlined. Otherwise the caller's frame could hold on to the row, and the
    /// collection would not free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Kept(int tribe, int gender, int motion) => new(Motion(tribe, gender, motion));
}
