using static Lotus.Client.Actors.VLPCCacheInfo;
using Slot = Lotus.Client.Core.VLDT.EquipSlotID;

namespace Lotus.Client.Actors;

// Where armies meet, other players wear a uniform: it is cheaper to draw, and gives nobody away.
public partial class VLPlayerActor
{
    private const int BattleClothes = 99270;

    private bool _IsBattleCostume;

    protected override bool Wears(E_PID pid) =>
        pid switch
        {
            E_PID._12_FACE or E_PID._13_HEAD or E_PID._02_CLOTHES or E_PID._05_WEAPON => true,
            E_PID._06_SHOES => !_IsBattleCostume || VLZoneUtil.IsCurZoneIS801Type(),
            E_PID._00_PET or E_PID._17_GUILD_MARK or E_PID._18_TRIBE_MASTER_MARK => !VLZoneUtil.IsCurZoneIS801Type(),
            _ => !_IsBattleCostume,
        };

    /// <summary>Nobody shows a tribe-master mark in a Mooto zone, so its stage is skipped there.</summary>
    protected override bool HasTribeMasterMarkStage => !VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType);

    private static bool IsMassBattleZone(VLEnum.E_ZONE_TYPE type) =>
        VLZoneUtil.IsTribeBattleZone(type)
        || VLZoneUtil.IsYongPokZone(type)
        || VLZoneUtil.IsTradeField(type)
        || VLZoneUtil.IsZone94Type(type);

    private void ChooseUniform()
    {
        if (IsMyPlayer)
            return;

        if (VLZoneUtil.IsCurZoneIS801Type())
            ChangeToBattleTriModel();
        else if (VLAppOption.UnifyPCAttire && IsMassBattleZone(VLZoneUtil.CurrentType))
            ChangeToBattleModel();
    }

    private void ChangeToBattleModel() => PutOnUniform(BattleClothes, shoes: 0);

    private void ChangeToBattleTriModel()
    {
        var (clothes, shoes) = AvatarInfo.RealTribe switch
        {
            1 => (15202, 15224),
            2 => (35202, 35224),
            _ => (55202, 55224),
        };
        PutOnUniform(clothes, shoes);
    }

    /// <summary>Rewrites the actor's copy of the equipment. The weapon and the pet stay the player's own.</summary>
    private void PutOnUniform(int clothes, int shoes)
    {
        _IsBattleCostume = true;
        var equipment = AvatarInfo.mEquipInfo;
        for (var slot = 0; slot < equipment.Length; slot++)
        {
            equipment[slot].mIndex = slot switch
            {
                Slot._00_PET or Slot._05_WEAPON => equipment[slot].mIndex,
                Slot._02_CLOTHES => clothes,
                Slot._06_SHOES => shoes,
                _ => 0,
            };
        }
    }
}
