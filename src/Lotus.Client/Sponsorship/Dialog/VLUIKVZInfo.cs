/*
 * Counts down how often an entry can still be taken. CompleteAd lowers RemainingCount and marks
 * the entry completed when none is left, and CanParticipate needs both a remaining count and no
 * such mark.
 */
namespace Lotus.Client.Sponsorship;

/// <summary>An entry of the advertisement rewards, which a sponsor may take part in a number of times.</summary>
public sealed class VLUIKVZInfo
{
    public VLUIKVZInfo() { }

    public VLUIKVZInfo(
        int id,
        string title,
        string description,
        string imageUrl,
        int rewardAmount,
        int adType,
        int maxCount
    )
    {
        (Id, Title, Description, ImageUrl, RewardAmount, AdType) = (
            id,
            title,
            description,
            imageUrl,
            rewardAmount,
            adType
        );
        RemainingCount = MaxCount = maxCount;
    }

    public int Id { get; set; }
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public string ImageUrl { get; set; } = "";
    public int RewardAmount { get; set; }
    public bool IsCompleted { get; set; }
    public bool IsSelected { get; set; }
    public int AdType { get; set; }
    /// <summary>
    /// Starts at 0 after the parameterless constructor, so it must be set before CanParticipate can
    /// be true.
    /// </summary>
    public int RemainingCount { get; set; }
    public int MaxCount { get; set; } = 1;

    public void CompleteAd()
    {
        // Keeps the count from going below 0. With a maximum of 2, the first call leaves 1, the
        // second leaves 0 and sets IsCompleted, and a third changes nothing.
        if (RemainingCount <= 0)
            return;

        RemainingCount--;
        IsCompleted = RemainingCount == 0;
    }

    public bool CanParticipate() => RemainingCount >= 1 && !IsCompleted;

    public Color GetAdTypeColor() =>
        AdType switch
        {
            1 => new Color(1, 0.84f, 0, 1),
            2 => new Color(1, 0.27f, 0, 1),
            _ => new Color(1, 1, 1, 1),
        };
}
