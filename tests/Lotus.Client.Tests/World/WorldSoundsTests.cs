/*
 * Pins down which sounds WorldSounds picks for dropped items and for blows, and checks that the
 * list read ahead for a weapon agrees with what its blows can make. The calls need no running
 * game: each takes plain values and returns sound numbers.
 */
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;

namespace Lotus.Client.Tests.World;

public sealed class WorldSoundsTests
{
    /// <summary>
    /// The first two rows differ only in grade, and the two SUB_ITEM rows only in item number, so
    /// both have to count.
    /// </summary>
    [Theory]
    [InlineData(4, POTION, 23, 111)]
    [InlineData(1, POTION, 23, 502)]
    [InlineData(1, SUB_ITEM, 138, 92)]
    [InlineData(1, SUB_ITEM, 150, 6)]
    [InlineData(2, NECKLACE, 0, 10)]
    [InlineData(3, MAKYO_MANDOLIN, 0, 24)]
    [InlineData(3, MYSTIC, 0, 8)]
    public void ADropSoundsLikeItsKind(int grade, E_ITEM_SORT sort, int item, int sound) =>
        Assert.Equal(sound, (int)WorldSounds.OfDrop((E_ITEM_GRADE)grade, sort, item));

    /// <summary>
    /// Null means no sound. The two mandolin rows have the same blow and differ in weapon alone,
    /// yet only one has an accent.
    /// </summary>
    [Theory]
    [InlineData(JUNG_SWORD, 86, false, false, 33, null)]
    [InlineData(JUNG_MANDOLIN, 87, true, true, 38, 211)]
    [InlineData(SAPA_MANDOLIN, 87, true, true, 57, null)]
    [InlineData(RING, 86, false, true, null, null)]
    public void AHitSoundsLikeItsWeapon(
        E_ITEM_SORT weapon,
        int action,
        bool kills,
        bool isCritical,
        int? blow,
        int? accent
    )
    {
        var sounds = WorldSounds.OfHit(weapon, action, kills, isCritical);
        Assert.Equal((blow, accent), ((int?)sounds.Blow, (int?)sounds.Accent));
    }

    [Theory]
    [InlineData(JUNG_SWORD)]
    [InlineData(SAPA_MANDOLIN)]
    [InlineData(MAKYO_MANDOLIN)]
    [InlineData(RING)]
    public void AWeaponsSoundsReadAheadAreEveryOneThatItsBlowsMake(E_ITEM_SORT weapon)
    {
        var made = new HashSet<E_EXTRA_SOUND_TYPE>();
        // Tries 256 actions with 4 outcomes each, 1024 calls for a weapon.
        foreach (var action in Enumerable.Range(0, 256))
        {
            foreach (var (kills, isCritical) in new[] { (false, false), (true, false), (false, true), (true, true) })
            {
                var (blow, accent) = WorldSounds.OfHit(weapon, action, kills, isCritical);
                // OfType drops the nulls, so silent blows add nothing.
                made.UnionWith(new[] { blow, accent }.OfType<E_EXTRA_SOUND_TYPE>());
            }
        }
        // Set equality works both ways: a sound missing from the list fails, and so does one that
        // no blow makes.
        Assert.Equal(made, WorldSounds.OfWeapon(weapon).ToHashSet());
    }
}
