namespace Lotus.Client.World;

public sealed partial class VLGame
{
    public const int PORTAL_BLUE = 1;
    public const int PORTAL_RED = 2;

    private const int PortalRow = 1;
    private const int VictorsZone = 39;
    private const int TribeCrossroadsZone = 55;

    private SceneObject? _PortalParent;

    public List<VL_PORTAL_DATA>? PortalDataList { get; private set; }

    public List<PortalInfo> PortalInfos { get; } = [];

    /// <summary>A tribe battle has no way out.</summary>
    public void LoadPortalData()
    {
        PortalInfos.Clear();
        PortalDataList =
            !VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType)
            && VLPortalDataTable.TRY_GET_PORTAL_DATA_LIST(VL_GLOBAL_DATA.CUR_ZONE_NUMBER, out var rows)
                ? rows
                : null;
    }

    public void CreatePortalParent() => _PortalParent = new SceneObject("Portal", DynamicObjParent);

    public void CreateAllPortals()
    {
        foreach (var (index, row) in (PortalDataList ?? []).Index())
        {
            if (row.mType != PortalRow)
                continue;

            var portal = new PortalInfo(index, row);
            PortalInfos.Add(portal);
            CreatePortal(portal, GetPortalColor(portal, guardCount: 0));
        }
    }

    /// <summary>Guards never bar the way out of my tribe's land, nor the way home from no man's land.</summary>
    public int GetPortalColor(PortalInfo portalInfo, int guardCount)
    {
        var here = VLZoneUtil.GetZoneTribe(VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
        var keepers = here == VLDT.TribeType.COMMON ? VLZoneUtil.GetZoneTribe(portalInfo.PortalData.mZoneNumber) : here;
        return keepers == MyCharacter.RealTribe || guardCount < 1 ? PORTAL_BLUE : PORTAL_RED;
    }

    /// <summary>Replaces the portal's effect, unless it has this colour already.</summary>
    public void CreatePortal(PortalInfo portalInfo, int color)
    {
        if (portalInfo.GameObj.IsAlive() && color == portalInfo.Color)
            return;

        RemovePortal(portalInfo);
        var effectID = color == PORTAL_BLUE ? VLEffectID.PORTAL_01 : VLEffectID.PORTAL_02;
        if (color is not (PORTAL_BLUE or PORTAL_RED) || VLAssetServer.CreateEffect(effectID) is not { } effect)
            return;

        effect.SetParent(_PortalParent);
        effect.LocalPosition = portalInfo.PortalData.mPos;
        (portalInfo.GameObj, portalInfo.Color) = (effect, color);
    }

    public void RemovePortal(PortalInfo portalInfo)
    {
        portalInfo.GameObj.SafeDestroy();
        (portalInfo.GameObj, portalInfo.Color) = (null, 0);
    }

    /// <param name="guardCountList">
    /// The guards of the three tribes, or null if only the world's state has changed.
    /// </param>
    public void UpdatePortal(int[]? guardCountList)
    {
        foreach (var portal in PortalInfos)
        {
            if (CountGuards(portal.PortalData.mZoneNumber, guardCountList) is not { } count)
                continue;

            portal.RemainGuardCount = count;
            CreatePortal(portal, GetPortalColor(portal, count));
        }
    }

    /// <summary>A zone that no portal leads to counts as guarded.</summary>
    public int GetRemainGuardCount(int moveToZoneIndex)
    {
        foreach (var portal in PortalInfos)
        {
            if (portal.PortalData.mZoneNumber == moveToZoneIndex)
                return portal.RemainGuardCount;
        }
        return 1;
    }

    private static int? CountGuards(int destination, int[]? guardsByTribe)
    {
        if (destination == VictorsZone)
            return OpenOnlyTo(VL_GLOBAL_DATA.G_WORLD_INFO.mZONE_038_BATTLE_WIN_TRIBE);
        if (guardsByTribe is null)
            return null;

        var tribe = VLZoneUtil.GetZoneTribe(destination);
        return IsTribeGate(destination) ? OpenOnlyTo(tribe) : guardsByTribe.ElementAtOrDefault(tribe - 1);

        static int OpenOnlyTo(int tribe) => tribe == MyCharacter.RealTribe ? 0 : 1;
    }

    /// <summary>Whether the portal is one of three that each let a single tribe through, guards or none.</summary>
    private static bool IsTribeGate(int destination) =>
        destination switch
        {
            40 or 41 or 42 => VLZoneUtil.IsYongPokZone(VLZoneUtil.CurrentType),
            56 or 57 or 58 => VL_GLOBAL_DATA.CUR_ZONE_NUMBER == TribeCrossroadsZone,
            _ => false,
        };
}
