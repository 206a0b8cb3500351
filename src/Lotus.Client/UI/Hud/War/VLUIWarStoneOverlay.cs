/*
 * Looks up the stones of the three tribes by monster index and writes their remaining life as a
 * percentage. A derived overlay supplies the indexes and starts the timer, which repeats the
 * update; found actors are kept between updates.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>An overlay that also shows how much life each tribe's stone has left.</summary>
public abstract class VLUIWarStoneOverlay : VLUIWarOverlay
{
    private const int StoneCaption = 13353;
    private const float FirstStoneLook = 1;
    private const float StoneLookInterval = 3;

    private readonly VLMonsterActor?[] stones = new VLMonsterActor?[3];

    [Wired(Optional = true)]
    public SceneObject? SungSukPanel { get; private set; }

    [Wired(Optional = true)]
    public Label? JeongSuckStoneLabel { get; private set; }

    [Wired(Optional = true)]
    public Label? SaSuckStoneLabel { get; private set; }

    [Wired(Optional = true)]
    public Label? MaSuckStoneLabel { get; private set; }

    public VLMonsterActor? JeongStone => stones[0];
    public VLMonsterActor? SaStone => stones[1];
    public VLMonsterActor? MaStone => stones[2];

    /// <summary>The monster indexes of the stones of tribes 1, 2 and 3; -1 for none.</summary>
    protected abstract ReadOnlySpan<int> StoneIndexes { get; }

    public void UpdateStoneHPValue()
    {
        var labels = (ReadOnlySpan<Label?>)[JeongSuckStoneLabel, SaSuckStoneLabel, MaSuckStoneLabel];
        for (var i = 0; i < stones.Length; i++)
        {
            // StoneIndexes needs three entries, in the order of the labels. A kept actor is
            // searched for again when it is gone or its monster index no longer matches.
            var index = StoneIndexes[i];
            if (stones[i] is not { } held || !held.IsAlive() || held.MonsterInfo.mIndex != index)
                stones[i] = VLGame.Instance is { } game && game.FindMonsterByIndex(index, out var found) ? found : null;

            // Life info holds the maximum first, then the current life. Rounding up turns 750 of
            // 2000, or 37.5, into 38%, and keeps a stone with a sliver of life from reading 0%. A
            // missing or dead stone, or a maximum of 0, empties the label.
            labels[i]?.Text = stones[i] is { IsDead: false, MonsterInfo.mLifeInfo: [> 0 and var max, var life, ..] }
                ? $"{VLStringTable.Get(StoneCaption)}:{MathF.Ceiling((float)life / max * 100)}%"
                : "";
        }
    }

    protected void StartStoneTimer() => CallRepeatedly(UpdateStoneHPValue, FirstStoneLook, StoneLookInterval);
}
