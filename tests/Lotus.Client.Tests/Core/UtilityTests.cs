/*
 * Gathers checks of small helpers: angles, bit flags, set keys, table dates, singletons and
 * routines. The routine tests start theirs on the Lone singleton and then run frames or seconds,
 * since a routine goes on only as the engine's time advances.
 */
using System.Collections;
using Lotus.Client.Core;
using Lotus.Engine.Scenes;
using Lotus.Engine.Timing;
using Lotus.Testing;
using NewMark = Lotus.Client.Core.VLUIDT.WEAPON_COLLECTION_NEWMARK_INFO;

namespace Lotus.Client.Tests.Core;

public sealed class UtilityTests : EngineTest
{
    [Theory]
    [InlineData(359.9f, 359.9f)]
    [InlineData(360, 359.9945068359375f)]
    [InlineData(-360, 0.0054931640625f)]
    [InlineData(-0.5f, 359.5001220703125f)]
    [InlineData(1000, 279.99755859375f)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(float.NaN, 0)]
    public void AnglesWrapInSixteenBitSteps(float angle, float expected) =>
        Assert.Equal(expected, VLMath.NormalizeAngle(angle));

    [Fact]
    public void AFlagIndexOutOfRangeDoesNotWrapAround()
    {
        var flags = new VLFlags();
        // C# takes a shift count modulo 32, so an unchecked index of 32 would set bit 0 and -1
        // would set bit 31.
        flags.Set(32, true);
        flags.Set(-1, true);
        Assert.True(flags.IsClear);

        flags.Set(0, true);
        Assert.False(flags.IsSet(32));
    }

    [Fact]
    public void AStoredNewMarkMatchesAProbeWithLessExperience()
    {
        HashSet<NewMark> marks = [new(7, 1, 2, experience: 10, 0, itemCount: 3)];

        // Equality is lopsided here: a stored mark of 10 covers a probe of 5 but not one of 11,
        // and the item count plays no part. The set compares hash codes first, so both must hash
        // alike despite their differing experience.
        Assert.True(marks.TryGetValue(new(7, 1, 2, experience: 5, 0), out _));
        Assert.False(marks.TryGetValue(new(7, 1, 2, experience: 11, 0), out _));
    }

    [Fact]
    public void ATableDateThatDoesNotExistIsNow()
    {
        Assert.Equal(new DateTime(2028, 2, 29), VLTimeUtil.GetDateTimeForCSV(20280229));
        // 2027 is no leap year, so 29 February falls back to the current time.
        Assert.Equal(Clock.Now, VLTimeUtil.GetDateTimeForCSV(20270229));
    }

    [Fact]
    public void ASingletonIsAdoptedAndOutlivesItsScene()
    {
        var placed = new SceneObject("Placed").Add<Lone>();
        // Placing the component does not register it; the first read of Instance adopts it. From
        // then on it survives a scene change, and once destroyed it is replaced by a new object
        // named _Lone.
        Assert.False(Lone.IsValid);
        Assert.Same(placed, Lone.Instance);

        Stage.Load(SceneObject.CreateTemplate("Next"), LoadMode.Single);
        RunFrames();
        Assert.Same(placed, Lone.Instance);

        placed.Owner.Destroy();
        RunFrames();
        Assert.Equal("_Lone", Lone.Instance.Name);
    }

    [Fact]
    public void AThrowingRoutineReportsItsException()
    {
        Exception? reported = null;
        Lone.Instance.StartThrowingRoutine(Failing(), failure => reported = failure);
        Assert.Null(reported);

        // The routine passes its yield and throws only when frames run, so the exception arrives
        // through the callback and not at the start.
        RunFrames(2);

        Assert.IsType<TimeoutException>(reported);

        static IEnumerator Failing()
        {
            yield return null;
            throw new TimeoutException();
        }
    }

    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(99, false, 10)]
    public void AWaitEndsOnSuccessOrTimeOut(int succeedsAt, bool expected, int expectedTries)
    {
        var tries = 0;
        bool? outcome = null;
        Lone.Instance.StartRoutine(
            VLRoutineUtils.WaitUntilSuccess(() => ++tries == succeedsAt, 5, 0.5f, result => outcome = result)
        );

        RunSeconds(6);

        Assert.Equal((expected, expectedTries), (outcome, tries));
    }

    private sealed class Lone : VLSingletonObj<Lone>;
}
