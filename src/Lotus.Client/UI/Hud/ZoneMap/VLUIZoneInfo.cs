using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>One destination of the zone information dialog, or the heading of a group of them.</summary>
public sealed class VLUIZoneInfo
{
    public const int HeadingZoneNumber = -1;

    /// <summary>Shared with the map's button; 0 for zone rows.</summary>
    public int Key { get; set; }

    public E_AUTO_MOVE_DEST_TYPE DestType { get; set; }

    public int InfoIndex { get; set; }

    /// <summary>Another zone; 0 within this one; <see cref="HeadingZoneNumber"/> for a heading.</summary>
    public int ZoneNumber { get; set; }

    /// <summary>An NPC's or a monster's index, or the touch type of a point chosen on the map.</summary>
    public int DestObjIndex { get; set; }

    public Vector3 DestPos { get; set; }

    public string ZoneName { get; set; } = "";

    /// <summary>0 none, 1 NPC, 2 monster, 3 boss.</summary>
    public int IconType { get; set; }

    public bool IsSelected { get; set; }

    /// <summary>The lowest level that may warp there.</summary>
    public int mLevelLimit { get; set; }

    /// <summary>Walks there, or with <paramref name="moveImmediately"/> asks to be put there.</summary>
    public void AutoMove(bool moveImmediately) =>
        VLGame.Instance?.AUTO_MOVE_MY_PLAYER(
            DestType,
            InfoIndex,
            ZoneNumber,
            DestObjIndex,
            DestPos,
            forQuest: false,
            moveImmediately
        );

    public void Clear()
    {
        (Key, DestType, InfoIndex, ZoneNumber, DestObjIndex) = (0, E_AUTO_MOVE_DEST_TYPE.NONE, 0, 0, 0);
        (DestPos, ZoneName, IconType, IsSelected, mLevelLimit) = (Vector3.Zero, "", 0, false, 0);
    }
}
