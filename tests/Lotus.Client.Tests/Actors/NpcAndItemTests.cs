/*
 * Checks the rules that NPCs and dropped items follow towards my player: greeting, captions,
 * speech, who may pick an item up and which model it gets. Some tests add an actor to the game and
 * drive it with Logic or a server action, while the others call static functions directly with
 * boundary values.
 */
using Lotus.Client.Actors;
using Lotus.Client.Tests.World;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.Actors;

public sealed class NpcAndItemTests : GameTest
{
    [Fact]
    public void AnNPCGreetsMeAndTurnsBackOnceIHaveLeft()
    {
        var npc = AddNPC(2, x: 2);
        npc.CHANGE_ACTION(NpcAction.Greet);
        npc.Logic(10);
        npc.Logic(10);
        Assert.Equal(NpcAction.Attend, npc.ActionInfo.mIndex);
        // The NPC stands at x 2 and my player at the origin, so facing me means looking along
        // negative X, a yaw of 270.
        Assert.Equal(270, npc.Owner.Angles.Y, 0.01f);

        // This puts 3.1 between us, which must count as having left. An update of zero length is
        // then enough to turn the NPC back.
        Game.MyPlayer.ActionInfo.mCoord_1.X = -1.1f;
        npc.Logic(0);
        Assert.Equal((NpcAction.Idle, 0), (npc.ActionInfo.mIndex, npc.Owner.Angles.Y));
    }

    /// <summary>
    /// "Elder-Mo-Yan" splits at the dashes into title and name, and the third part is dropped. With
    /// 9 as the first argument a title takes the place of the storage note, which appears when
    /// there is none.
    /// </summary>
    [Fact]
    public void AnNPCsCaptionShowsItsTitleOrThatItKeepsTheStorage()
    {
        Assert.Equal("<color=#FFDBCA>Elder</color>\n<color=#FF9A74>Mo</color>", VLNPCActor.Caption(9, "Elder-Mo-Yan"));
        Assert.Equal("<color=#FF9A74>Mo</color>\n<size=16>(Storage)</size>", VLNPCActor.Caption(9, "Mo"));
        Assert.Equal("<color=#FF9A74>Mo</color>", VLNPCActor.Caption(8, "Mo"));
    }

    /// <summary>
    /// The 0 marks an empty slot and must not be drawn. Fifty draws make it very unlikely that 7 or
    /// 12 is missed by chance.
    /// </summary>
    [Fact]
    public void AnNPCSaysOnlyTheLinesThatItHas()
    {
        var said = Enumerable.Range(0, 50).Select(_ => VLNPCActor.GetRandomSpeechStrKey([7, 12, 0]));
        Assert.Equal([7, 12], said.Distinct().Order());
    }

    [Fact]
    public void AnItemIsItsOwnersUntilTheServerFreesIt()
    {
        var item = AddItem(2, x: 1);
        (int Type, string Name, bool IsMine)[] owners =
        [
            (1, NameOf(Me), true),
            (1, NameOf(Me).ToUpperInvariant(), false),
            (2, "", false),
            (2, NameOf(Me), false),
            (5, NameOf(Me), false),
        ];
        // Picking up needs owner type 1 and my exact name, upper and lower case included.
        foreach (var (type, name, isMine) in owners)
        {
            (item.ItemInfo.mOwnerType, item.ItemInfo.mOwnerName) = (type, name);
            Assert.Equal(isMine, item.CHECK_PICK_POSSIBLE());
        }

        // The loop leaves the item with type 5, which forbids picking it up, so action 3 must
        // override the ownership.
        item.R_G_ACTION_INFO_OK(new G_ACTION_INFO { mIndex = 3 });
        Assert.True(item.CHECK_PICK_POSSIBLE());

        item.R_G_ACTION_INFO_OK(new G_ACTION_INFO { mIndex = 1 });
        Assert.Equal((true, false), (item.CHECK_TARGET_POSSIBLE(), item.CHECK_PICK_POSSIBLE()));
    }

    /// <summary>
    /// A coin model's limit is exclusive: 2499 still gives _2500_COIN, while 2500 moves on to
    /// _2600_COIN. Index 2501 gives a box or an egg depending on the sort, so the sort is decided
    /// before the index.
    /// </summary>
    [Fact]
    public void AnItemsModelFollowsItsSortAmountAndIndex()
    {
        (E_ITEM_SORT Sort, int Index, int Amount, E_DROP_ITEM Model)[] cases =
        [
            (E_ITEM_SORT.GAME_MONEY, 1, 499, E_DROP_ITEM._500_COIN),
            (E_ITEM_SORT.GAME_MONEY, 1, 2499, E_DROP_ITEM._2500_COIN),
            (E_ITEM_SORT.GAME_MONEY, 1, 2500, E_DROP_ITEM._2600_COIN),
            (E_ITEM_SORT.SUB_ITEM, 132, 1, E_DROP_ITEM.D_POTION),
            (E_ITEM_SORT.SUB_ITEM, 2501, 1, E_DROP_ITEM.D_BOX),
            (E_ITEM_SORT.MYSTIC, 2501, 1, E_DROP_ITEM.D_EGG),
        ];
        foreach (var (sort, index, amount, model) in cases)
            Assert.Equal(model, DropModels.Of(sort, new ITEM_FACTOR { mIndex = index, mDuplication = amount }));
    }
}
