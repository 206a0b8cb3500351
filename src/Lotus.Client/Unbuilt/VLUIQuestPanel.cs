/*
 * Takes the quest panel's start-up calls and quest updates without keeping anything.
 */
namespace Lotus.Client.UI.Character;

public sealed class VLUIQuestPanel : Component
{
    public void Initialize() { }

    public void PrepareGame() { }

    public void R_QUEST_INFO(int workSort) { }
}
