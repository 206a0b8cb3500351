namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>Sort 1 accepts the quest, 2 goes on to the next, 3 completes it and 4 gives it up.</summary>
    public bool T_QUEST(int tSort) => Send(RequestId.T_QUEST, Terms.Item, tSort);

    private void R_QUEST_INFO()
    {
        var (result, workSort) = (ReadInt(), ReadInt());
        EndWait(Waits.Item);
        if (result != Success)
            return;
        VL_GLOBAL_DATA.UpdateQuestInfo(ReadInt(), ReadInt(), ReadInt(), ReadInt(), ReadInt());
        VL_GLOBAL_DATA.ResetCurQuestInfo();
        Announce(VLMsgID.R_QUEST_INFO, workSort);
    }
}
