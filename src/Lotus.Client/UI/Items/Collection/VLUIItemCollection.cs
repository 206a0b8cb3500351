/*
 * Draws one collection as a row of a recycling list and plays its farewell when it is finished.
 * SetItem resets the whole row before filling it, because the same cell serves different
 * collections in turn. VLUICollectItemScroller times the effect: PlayEffect, then
 * PlayMoveAnimation, then StopMoveAnimation.
 */
using Lotus.Engine.Timing;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLUIDT;

namespace Lotus.Client.UI.Items;

/// <summary>A row of the collection: its name, the bonuses it gives once finished, and its places.</summary>
public sealed class VLUIItemCollection : ListCell
{
    private const float SlideDistance = 900;
    private const float SlideTime = 0.5f;

    /// <summary>Bonuses that only the totals show.</summary>
    private static readonly int[] UnlistedBonuses = [2, 3, 5];

    [Wired]
    private Label _TitleLabel = null!;

    /// <summary>By bonus index.</summary>
    [Wired]
    private Label[] _OptionLabel = [];

    [Wired]
    private VLUICollectionItem[] _CollectionItem = [];

    [Wired]
    private SceneObject _Effect = null!;

    [Wired]
    private Widget _TextSet = null!;

    [Wired]
    private Widget _ItemSet = null!;

    public WEAPON_COLLECTION_INFO? Info { get; private set; }

    public IReadOnlyList<VLUICollectionItem> Places => _CollectionItem;

    public bool IsEffectOn => _Effect.IsActiveSelf;

    public float Slide => _TextSet.Offset.X;

    /// <summary>
    /// Clears what an earlier collection may have left, including a slide still running.
    /// </summary>
    public void Init()
    {
        foreach (var label in _OptionLabel)
            label.SetActiveEx(false);
        foreach (var place in _CollectionItem)
            place.SetActiveEx(false);
        StopMoveAnimation();
    }

    public void SetItem(WEAPON_COLLECTION_INFO? info)
    {
        Init();
        Info = info;
        if (info?.CollectionData is not { } set)
            return;

        _TitleLabel.Text = VLStringTable.Get(set.mTitle);
        // Label i belongs to bonus i, so a skipped bonus leaves its own label hidden and the
        // others do not move up.
        for (var i = 0; i < set.mBonusRate.Length && i < _OptionLabel.Length; i++)
        {
            if (set.mBonusRate[i] < 1 || UnlistedBonuses.Contains(i))
                continue;

            // A rate of 250 is passed to the text as 2.5, but as 0.25 for bonus index 7.
            _OptionLabel[i].Text = FormatBonus(i, set.mBonusRate[i]);
            _OptionLabel[i].SetActiveEx(true);
        }
        // Places the collection does not use hide themselves in SetCollectItem.
        for (var k = 0; k < _CollectionItem.Length; k++)
            _CollectionItem[k].SetCollectItem(k, info);
        Owner.SetActive(true);
    }

    /// <summary>A bonus in its own words: hundredths of a percent, and for ailments thousandths.</summary>
    public static string FormatBonus(int bonusIndex, float rate) =>
        string.Format(
            VLStringTable.Get(VLWeaponCollectionUtil.GetBonusStrID(bonusIndex)),
            rate * (bonusIndex == 7 ? 0.001f : 0.01f)
        );

    public void PlayEffect() => _Effect.SetActive(true);

    /// <summary>
    /// Title and items are two widgets, so both slide together to the same distance. Each starts
    /// from its present offset, slowly at first.
    /// </summary>
    public void PlayMoveAnimation()
    {
        foreach (var block in (Widget[])[_TextSet, _ItemSet])
        {
            var from = block.Offset.X;
            Tween.Run(block.Owner, from, SlideDistance, SlideTime, x => block.Offset = new(x, 0)).Eased(Ease.InSine);
        }
    }

    public void StopMoveAnimation()
    {
        foreach (var block in (Widget[])[_TextSet, _ItemSet])
        {
            // The tween is stopped before the offset is reset; one still running would move the
            // widget away again.
            Tween.StopAll(block.Owner);
            block.Offset = Vector2.Zero;
        }
        _Effect.SetActive(false);
    }
}
