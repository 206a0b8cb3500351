/*
 * Checks that SpeechCrowd.SortNearestFirst sorts speakers in place by squared distance and keeps
 * the order of ties, by comparing it with LINQ's OrderBy, which is stable.
 */
using Lotus.Client.UI.Hud;

namespace Lotus.Client.Tests.UI.Hud;

public sealed class SpeechCrowdTests
{
    [Theory]
    [InlineData(new float[] { })]
    [InlineData(new[] { 4f })]
    [InlineData(new[] { 9f, 1, 4 })]
    [InlineData(new[] { 2f, 2, 1, 2, 1 })]
    [InlineData(new[] { 0f, 0, 0, 0 })]
    [InlineData(new[] { 5f, 4, 3, 2, 1, 0 })]
    public void SpeakersAreSortedNearestFirstAndTiesKeepTheirOrder(float[] distances)
    {
        // Each speaker carries its first position, so swapped ties show up as a difference: for 2,
        // 2, 1, 2, 1 the positions must come out as 2, 4, 0, 1, 3.
        var speakers = distances
            .Select((distSq, order) => new SpeechCrowd.Speaker<int>(order, distSq, order))
            .ToArray();
        var stable = speakers.OrderBy(speaker => speaker.DistSq).ToArray();

        SpeechCrowd.SortNearestFirst<int>(speakers);

        Assert.Equal(stable, speakers);
    }

    [Fact]
    public void ACrowdOfSpeakersSortsAsAStableSortWould()
    {
        // The fixed seed repeats the same crowd within a runtime, and 300 speakers over 40
        // distances are bound to have ties.
        var random = new Random(7);
        var speakers = Enumerable
            .Range(0, 300)
            .Select(order => new SpeechCrowd.Speaker<int>(order, random.Next(40), order))
            .ToArray();
        var stable = speakers.OrderBy(speaker => speaker.DistSq).ToArray();

        SpeechCrowd.SortNearestFirst<int>(speakers);

        Assert.Equal(stable, speakers);
    }
}
