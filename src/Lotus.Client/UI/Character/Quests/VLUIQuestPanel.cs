/*
 * Passes refreshes on to the quest entry and turns the result codes of quest requests into toasts.
 * Filling the entry is left to QuestInfoUI: Initialize only blanks it, while PrepareGame and each
 * R_QUEST_INFO rebuild it from the current global data, which must therefore be up to date before
 * the call.
 */
namespace Lotus.Client.UI.Character;

/// <summary>The quest tab of the left menu, and the toasts of the server's verdicts.</summary>
public sealed class VLUIQuestPanel : Component
{
    private const int CompletedSound = 106;

    [Wired]
    public VLUIQuestInfo QuestInfoUI { get; private set; } = null!;

    public void Initialize() => QuestInfoUI.ClearInfo();

    public void PrepareGame() => UpdateQuestInfoUI();

    public void UpdateQuestInfoUI() => QuestInfoUI.UpdateInfo();

    public void R_QUEST_INFO(int workSort)
    {
        // Runs before the code is looked at, so a code without a toast, such as 7, still refreshes
        // the entry. It also does not depend on a current scene, as the toasts do.
        UpdateQuestInfoUI();
        var scene = VLUIScene.Current;
        switch (workSort)
        {
            case 1:
                scene?.ShowErrorMsg(VLStringTable.Get(QuestText.NotAccepted));
                break;
            case 2:
                scene?.ShowCommonMsg(VLStringTable.Get(QuestText.Accepted));
                break;
            case 3:
                scene?.ShowErrorMsg(VLStringTable.Get(QuestText.NotTalked));
                break;
            case 4:
                scene?.ShowCommonMsg(VLStringTable.Get(QuestText.Talked));
                break;
            case 5:
                scene?.ShowErrorMsg(VLStringTable.Get(QuestText.NotCompleted));
                break;
            case 6:
                VLSoundManager.Instance.PLAY_EXTRA_SOUND(CompletedSound);
                scene?.ShowCommonMsg(VLStringTable.Get(QuestText.Completed));
                break;
            case 9:
                scene?.ShowCommonMsg(VLStringTable.Get(QuestText.GivenUp));
                break;
        }
    }
}
