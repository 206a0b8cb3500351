/*
 * Accepts an NPC's name, position, quest icon and speech for its info bar without storing them, so
 * the calls may come in any order.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUINPCInfoBar : Component
{
    public void ResetInfo(VLNPCActor owner) { }

    public void SetName(string name) { }

    public void SetPos(float x, float y) { }

    public void ShowQuestIcon(VLEnum.E_QUEST_STATE questState) { }

    public void HideQuestIcon() { }

    public void ShowSpeechBubble(string speech) { }

    public void HideSpeechBubble() { }
}
