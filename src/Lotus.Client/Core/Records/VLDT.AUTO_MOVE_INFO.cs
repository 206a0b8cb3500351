namespace Lotus.Client.Core;

public static partial class VLDT
{
    /// <summary>Where the player is walking automatically.</summary>
    public sealed class AUTO_MOVE_INFO
    {
        public bool IsAutoMoveState;
        public VLEnum.E_AUTO_MOVE_DEST_TYPE DestType;
        public int DestInfoIndex;
        public int DestZoneNumber;
        public int DestObjIndex;
        public Vector3 DestPos;
        public bool ForQuest;
        public bool MoveImmediately;

        /// <summary>Whether it leads to a spot that was clicked in the world, and not on a map.</summary>
        public bool IsToWorldTap =>
            DestType == VLEnum.E_AUTO_MOVE_DEST_TYPE.PICK_POS && DestObjIndex == (int)VLEnum.E_GROUND_TOUCH_TYPE.WORLD;

        public void Clear()
        {
            IsAutoMoveState = false;
            DestType = VLEnum.E_AUTO_MOVE_DEST_TYPE.NONE;
            DestInfoIndex = 0;
            DestZoneNumber = 0;
            DestObjIndex = 0;
            DestPos = Vector3.Zero;
            ForQuest = false;
            MoveImmediately = false;
        }
    }
}
