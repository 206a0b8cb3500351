/*
 * Answers a player's request to use an item from the bag. Use looks up the item in the slot and
 * hands it to one handler: the box and jackpot rules here, or the Composing, TribeChanges or
 * Consumables feature. The handler returns whether the item was used, and Use then sends the
 * answer, after any slot and silver messages sent from here. TryOpen and TrySpin make their checks
 * before they touch the bag or the purse, so a refusal leaves both as they were.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Using an item from the bag: potions and scrolls, and boxes, whose rewards are told as gains before the answer so
/// that the client can show them together.
/// </summary>
internal sealed class ItemUse(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;
    private const int AllRewards = 0;
    /// <summary>
    /// Offsets within a reward's three numbers: the item stands at 0, then come its weight and its
    /// count.
    /// </summary>
    private const int Weight = 1;
    private const int Count = 2;
    private const int RewardParts = 3;
    private const int JackpotSort = 89;
    private const int JackpotLeast = 50;
    private const int JackpotMost = 100;
    private const int PetSort = 22;
    /// <summary>
    /// Below int.MaxValue (2,147,483,647), so silver that passes the check in TryOpen can be added
    /// to the int purse without overflow.
    /// </summary>
    private const long LargestPurse = 2_000_000_000;

    /// <summary>Four of the stack become one of the next material.</summary>
    private const int MergeUse = 2;

    public override void Register(RequestTable requests) => requests.FromPlayer(T_USE_INVENTORY_ITEM, Use);

    private void Use(Player player, WireReader request)
    {
        (int slot, int second, int equipSlot, int use) = (
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32()
        );
        ITEM_FACTOR[] bag = player.Avatar.mInventoryInfo;
        // The first case that matches decides alone, so their order matters. Merging and pets come
        // before the level test, which therefore does not hold them back here; all the cases after
        // it are closed to a character below the item's level. A slot out of range, or an item
        // that the table lacks, ends as Refused.
        bool isUsed =
            slot >= 0
            && slot < bag.Length
            && Data.Items.Find(bag[slot].mIndex) is { } item
            && (
                use == MergeUse ? World.Get<Composing>().TryMerge(player, slot)
                : item["sort"] == PetSort ? World.Get<Composing>().TryAbsorb(player, slot)
                : item["level"] > player.Avatar.mLevel ? false
                : item.Index == ItemIds.OathOfAllegiance ? World.Get<TribeChanges>().TryChange(player, slot, second)
                : BoxOf(item.Index) is { } box ? TryOpen(player, slot, box)
                : item["sort"] == JackpotSort ? TrySpin(player, slot)
                : World.Get<Consumables>().TryUse(player, item.Index)
            );
        // The request's own numbers go back unchanged, on a refusal too; equipSlot has no other
        // use here.
        player.Send(
            Frame.Of(R_USE_INVENTORY_ITEM_OK, body => body.Int32s(isUsed ? Done : Refused, slot, second, equipSlot))
        );
    }

    /// <summary>A jackpot slip wins a heap of potions, and the whole zone hears of it.</summary>
    private bool TrySpin(Player player, int slot)
    {
        var prize = new ITEM_FACTOR
        {
            mIndex = ItemIds.LargeLifePotion,
            mDuplication = Random.Next(JackpotLeast, JackpotMost + 1),
        };
        // Tested while the slip still holds its slot: a refusal keeps the slip, and the slot that
        // a last slip would free is not counted as room.
        if (!player.HasRoomFor(Data, prize))
            return false;

        G_AVATAR_INFO avatar = player.Avatar;
        ITEM_FACTOR held = avatar.mInventoryInfo[slot];
        avatar.mInventoryInfo[slot] =
            held.mDuplication > 1 ? held with { mDuplication = held.mDuplication - 1 } : default;
        player.SendSlot(slot, BagWork.Used);
        player.Give(Data, prize);
        player.AnnounceJackpot(prize);
        return true;
    }

    /// <summary>
    /// Null for an item that is no box, which sends Use on to its next case.
    /// </summary>
    private Row? BoxOf(int itemIndex) => Data["gacha_info"].Rows.FirstOrDefault(row => row["box"] == itemIndex);

    /// <summary>Gives what the box holds, if the bag and the purse have room for all of it, and takes the box.</summary>
    private bool TryOpen(Player player, int slot, Row box)
    {
        ITEM_FACTOR[] rewards = [.. Draw(box)];
        G_AVATAR_INFO avatar = player.Avatar;
        ITEM_FACTOR held = avatar.mInventoryInfo[slot];

        // The box keeps its slot while the rewards find theirs, so that none lands where the box was.
        var planned = new List<(int Slot, ITEM_FACTOR Item)>();
        // Silver goes to the purse and needs no slot. The sum is a long, so that it cannot wrap
        // before it is compared: 1,999,999,000 in the purse and 2,000 from the box make
        // 2,000,001,000, which is over the limit, and the box stays unopened.
        long silver = rewards.Where(reward => reward.mIndex == ItemIds.Silver).Sum(reward => (long)reward.mDuplication);
        if (avatar.mInventorySilverMoney + silver > LargestPurse)
            return false;
        foreach (ITEM_FACTOR reward in rewards)
        {
            if (reward.mIndex == ItemIds.Silver)
                continue;
            int target = SlotFor(avatar, reward, planned);
            if (target < 0)
                return false;
            planned.Add((target, reward));
        }

        avatar.mInventoryInfo[slot] =
            held.mDuplication > 1 ? held with { mDuplication = held.mDuplication - 1 } : default;
        player.SendSlot(slot, BagWork.Used);
        foreach (ITEM_FACTOR reward in rewards.Where(reward => reward.mIndex == ItemIds.Silver))
        {
            // The message carries the purse's new total, not the gain.
            int total = avatar.mInventorySilverMoney += reward.mDuplication;
            player.Send(
                Frame.Of(
                    R_INVENTORY_INFO,
                    body =>
                        body.Int32s((int)BagWork.SilverChanged, -1)
                            .Value(new ITEM_FACTOR { mIndex = ItemIds.Silver, mDuplication = total })
                )
            );
        }
        foreach ((int target, ITEM_FACTOR reward) in planned)
        {
            // A ref into the bag, so the assignment changes the slot itself. The slot is read
            // afresh for each reward because two may share a stack: 3 held, then 2 and 5 more, end
            // as 10.
            ref ITEM_FACTOR stack = ref avatar.mInventoryInfo[target];
            stack = stack.mIndex == 0 ? reward : stack with { mDuplication = stack.mDuplication + reward.mDuplication };
            player.SendSlot(target, BagWork.StackChanged);
        }
        return true;
    }

    /// <summary>
    /// Prefers a stack of the same item, then the first empty slot not yet planned for another
    /// reward, and gives -1 when there is neither. Planned items are not searched for stacks, so
    /// two rewards of one potion that the bag lacks need two empty slots. Equipment, and items
    /// missing from the table, do not join stacks.
    /// </summary>
    private int SlotFor(G_AVATAR_INFO avatar, ITEM_FACTOR reward, List<(int Slot, ITEM_FACTOR Item)> planned)
    {
        bool stacks = Data.Items.Find(reward.mIndex) is { } row && !row.IsEquipment();
        for (int slot = 0; slot < avatar.mInventoryInfo.Length; slot++)
        {
            if (stacks && avatar.mInventoryInfo[slot].mIndex == reward.mIndex)
                return slot;
        }
        for (int slot = 0; slot < avatar.mInventoryInfo.Length; slot++)
        {
            if (avatar.mInventoryInfo[slot].mIndex == 0 && planned.All(taken => taken.Slot != slot))
                return slot;
        }
        return -1;
    }

    /// <summary>All the rewards of a box that gives them all, or one by weight.</summary>
    private IEnumerable<ITEM_FACTOR> Draw(Row box)
    {
        // Reads three numbers at a time, up to an item of 0 or an incomplete group: 501, 70, 1,
        // 502, 30, 2, 0 gives one of item 501 at weight 70 and two of item 502 at weight 30.
        int[] parts = box.List("rewards");
        var rewards = new List<(int Item, int Weight, int Count)>();
        for (int part = 0; part + Count < parts.Length && parts[part] != 0; part += RewardParts)
            rewards.Add((parts[part], parts[part + Weight], parts[part + Count]));

        // A select_count of 0, 3 gives the first three rewards in table order, whatever their
        // weights. Any other first number, or a shorter list, leads to the single draw below.
        int[] choice = box.List("select_count");
        if (choice.Length > 1 && choice[0] == AllRewards)
            return rewards
                .Take(choice[1])
                .Select(reward => new ITEM_FACTOR { mIndex = reward.Item, mDuplication = reward.Count });

        // The roll runs from 0 to one less than the sum, and the reward whose weight takes it
        // below zero wins. With weights 70 and 30, a roll of 69 wins the first (69 - 70 = -1), and
        // 70 wins the second (70 - 70 = 0, then 0 - 30 = -30).
        int roll = Random.Next(rewards.Sum(reward => reward.Weight));
        foreach (var reward in rewards)
        {
            if ((roll -= reward.Weight) < 0)
                return [new ITEM_FACTOR { mIndex = reward.Item, mDuplication = reward.Count }];
        }
        return [];
    }
}
