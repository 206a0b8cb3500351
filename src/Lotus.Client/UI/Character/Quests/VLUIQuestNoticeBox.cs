/*
 * Fills and shows a short call from the NPC who starts the current quest, then closes itself by a
 * timer. Open makes the box active, fills it from the quest and NPC tables, plays a sound and
 * starts the timer. A click on the call button starts the quest walk and closes the box early,
 * except in a tribe battle zone, where it only shows a message. Open and Close share the pending
 * timer, so at most one is kept at a time.
 */
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>For five seconds, the quest's first person calls the player over. A click goes there.</summary>
public sealed class VLUIQuestNoticeBox : Component
{
    private const float ShownSeconds = 5;
    private const int CallSound = 105;

    /// <summary>
    /// The pending automatic close; null before the first Open and after Close.
    /// </summary>
    private TimedCall? _closing;

    [Wired]
    public Label NameLbl { get; private set; } = null!;

    [Wired]
    public Label TalkLbl { get; private set; } = null!;

    [Wired]
    public Image CharImg { get; private set; } = null!;

    [Wired]
    private VLUIButton _CallOutBtn = null!;

    /// <summary>The level at which the HUD last thought of calling.</summary>
    public int CheckPlayerLevel { get; set; }

    /// <summary>A speech with the player's name in brackets for each "{nickname}".</summary>
    public static string Speech(int stringID) =>
        VLStringTable.Get(stringID).Replace("{nickname}", $"[{VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName}]");

    public static void ShowPortrait(Image image, VL_NPC_DATA npc)
    {
        // A picture number below 1 hides the image and leaves its old sprite alone.
        image.SetActiveEx(npc.m2DDataSortNumber >= 1);
        if (npc.m2DDataSortNumber >= 1)
            VLUIUtil.SetImageSprite(image, npc.m2DDataSortNumber);
    }

    public void Initialize() => CheckPlayerLevel = VL_GLOBAL_DATA.CUR_AVATAR.mLevel;

    public void PrepareGame() { }

    public void Open()
    {
        this.SetActiveEx(true);
        Fill();
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(CallSound);
        // Opening again while the box shows drops the old timer. If Open runs at 0 and at 3
        // seconds, the box closes at 8, not at 5.
        _closing?.Stop();
        _closing = CallLater(Close, ShownSeconds);
    }

    public void Close()
    {
        // A click may close the box before its time, so the timer is stopped here too and cannot
        // close a later call.
        _closing?.Stop();
        _closing = null;
        this.SetActiveEx(false);
    }

    protected override void OnCreate() => _CallOutBtn.onClick = OnClickCallOut;

    private void Fill()
    {
        if (!VLQuestDataTable.TRY_GET_QUEST_DATA(VL_GLOBAL_DATA.CurQuestIndex, out var quest))
        {
            Debug.LogErrorFormat("VLUIQuestNoticeBox.Open> QuestData({0}) not found!!", VL_GLOBAL_DATA.CurQuestIndex);
            return;
        }

        if (VLNPCDataTable.TRY_GET_NPC_DATA(quest.mStartNPCNumber, out var npc))
        {
            NameLbl.Text = VLNPCUtil.GetNPCName(npc);
            ShowPortrait(CharImg, npc);
        }
        else
        {
            NameLbl.Text = "";
        }
        TalkLbl.Text = Speech(quest.mCallSpeech);
    }

    private void OnClickCallOut()
    {
        if (VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType))
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(Character.QuestText.CannotGoThere));
            return;
        }

        VLGame.Instance?.MyPlayer?.DoCurrentQuest(true);
        Close();
    }
}
