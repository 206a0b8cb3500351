using Lotus.Realm.Saves;

namespace Lotus.Realm.Features;

/// <summary>
/// Each tribe's safe: ten slots of silver, which every member may see and the master may draw on, a hundred million
/// at a time, once three sub-masters stand beside the master. The markets' takings fill it slowly.
/// </summary>
internal sealed class TribeSafe : Feature
{
    private const string SafeRecord = "tribe_safe";
    private const int Done = 0;
    private const int Refused = 1;
    private const int Draw = 100_000_000;
    private const int LargestPurse = 2_000_000_000;
    private const int NeededSubMasters = 3;
    private const float TakingsInterval = 60;
    private const int Takings = 5_000_000;

    private static readonly int[][] FirstSilver =
    [
        [350_000_000, 180_000_000, 100_000_000, 99_999_999, 64_000_000, 25_000_000, 0, 0, 0, 0],
        [220_000_000, 120_000_000, 40_000_000, 0, 0, 0, 0, 0, 0, 0],
        [260_000_000, 140_000_000, 100_000_000, 8_000_000, 0, 0, 0, 0, 0, 0],
    ];

    private readonly G_TRIBE_SAFE_INFO safe = new();

    public TribeSafe(World world)
        : base(world)
    {
        if (!RecordImage.TryRestore(World.Saves, SafeRecord, safe))
        {
            for (int tribe = 0; tribe < G_TRIBE_INFO.TribeCount; tribe++)
            {
                for (int slot = 0; slot < G_TRIBE_SAFE_INFO.SlotCount; slot++)
                    safe.mTribeSafeInfo[tribe, slot] = FirstSilver[tribe][slot];
            }
        }
        Time.Every(TakingsInterval, CollectTakings);
    }

    public int SilverIn(int tribe, int slot) => safe.mTribeSafeInfo[tribe - 1, slot];

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_DEMAND_TRIBE_SAFE_INFO, (player, _) => Show(player));
        requests.FromPlayer(T_WITHDRAW_TRIBE_SAFE_INFO, (player, request) => Withdraw(player, request.ReadInt32()));
    }

    private void Show(Player player) =>
        player.Send(Frame.Of(R_TRIBE_SAFE_INFO_OK, body => body.Int32(Done).Record(safe)));

    private void Withdraw(Player player, int slot)
    {
        var leaders = World.Get<TribeLeaders>();
        bool isAllowed =
            leaders.IsMaster(player)
            && leaders.SubMasterCount(player.Tribe) >= NeededSubMasters
            && slot is >= 0 and < G_TRIBE_SAFE_INFO.SlotCount
            && SilverIn(player.Tribe, slot) >= Draw
            && player.Avatar.mInventorySilverMoney <= LargestPurse - Draw;
        if (isAllowed)
        {
            // The safe is kept together with the purse it paid, so neither is saved without the other, and should
            // the request fail, both are put back.
            (int tribe, int before) = (player.Tribe - 1, safe.mTribeSafeInfo[player.Tribe - 1, slot]);
            World.Server.Undo.OnUndo(() =>
            {
                safe.mTribeSafeInfo[tribe, slot] = before;
                RecordImage.Keep(World.Saves, SafeRecord, safe);
            });
            safe.mTribeSafeInfo[tribe, slot] -= Draw;
            RecordImage.Keep(World.Saves, SafeRecord, safe);
            player.Give(Data, new ITEM_FACTOR { mIndex = ItemIds.Silver, mDuplication = Draw });
        }
        player.Send(Frame.Of(R_WITHDRAW_TRIBE_SAFE_INFO_OK, isAllowed ? Done : Refused));
    }

    /// <summary>Into the first slot that is not yet full, of every tribe.</summary>
    private void CollectTakings()
    {
        for (int tribe = 0; tribe < G_TRIBE_INFO.TribeCount; tribe++)
        {
            for (int slot = 0; slot < G_TRIBE_SAFE_INFO.SlotCount; slot++)
            {
                if (safe.mTribeSafeInfo[tribe, slot] > LargestPurse - Takings)
                    continue;
                safe.mTribeSafeInfo[tribe, slot] += Takings;
                break;
            }
        }
        RecordImage.Keep(World.Saves, SafeRecord, safe);
    }
}
