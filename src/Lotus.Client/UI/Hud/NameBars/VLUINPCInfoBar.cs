/*
 * Adds a quest icon and a speech bubble to an NPC's name bar, each shown and hidden by itself.
 * ResetInfo hands the bar to an NPC and clears both, so nothing of the last one's is left.
 * SpeechCrowd reads IsSpeaking and SpeechArea, then answers through Crowd, which changes only
 * opacity and pointer handling, so a crowded bubble still counts as speaking.
 */
using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.Animation;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

/// <summary>An NPC's name, quest icon and speech bubble. A click on the last two picks the NPC.</summary>
public sealed class VLUINPCInfoBar : VLUICharInfoBar
{
    private const int QuestReadyIcon = 100004;
    private const int QuestCompleteIcon = 100005;

    [Wired]
    public Image QuestIcon { get; private set; } = null!;

    [Wired]
    public VLUIButton QuestButton { get; private set; } = null!;

    [Wired]
    public ClipPlayer QuestAnim { get; private set; } = null!;

    [Wired]
    public VLUIButton SpeechBubble { get; private set; } = null!;

    [Wired]
    public Label SpeechBubbleTxt { get; private set; } = null!;

    public VLNPCActor? Actor { get; private set; }

    /// <summary>Whether its NPC is saying something, heard or not.</summary>
    public bool IsSpeaking => Owner.IsActiveSelf && SpeechBubble.Owner.IsActiveSelf;

    public Rect SpeechArea => SpeechBubbleArea.ScreenArea;

    /// <summary>
    /// Looked up on first use and then kept, since the crowd check asks for it every frame.
    /// </summary>
    private Widget SpeechBubbleArea => field ??= SpeechBubble.Owner.Get<Widget>()!;

    public void ResetInfo(VLNPCActor owner)
    {
        Actor = owner;
        HideQuestIcon();
        HideSpeechBubble();
    }

    public void ShowQuestIcon(E_QUEST_STATE questState)
    {
        // Any state but these two hides the icon, so a caller may pass whatever state the quest is
        // in.
        if (questState is not (E_QUEST_STATE.READY or E_QUEST_STATE.COMPLETE))
        {
            HideQuestIcon();
            return;
        }

        QuestButton.SetActiveEx(true);
        QuestAnim.Play();
        VLUIUtil.SetImageSprite(QuestIcon, questState == E_QUEST_STATE.COMPLETE ? QuestCompleteIcon : QuestReadyIcon);
    }

    public void HideQuestIcon()
    {
        QuestButton.SetActiveEx(false);
        QuestAnim.Stop();
    }

    public void ShowSpeechBubble(string? speech)
    {
        // Null or empty speech leaves a bubble that is already up as it was; HideSpeechBubble
        // takes it down.
        if (string.IsNullOrEmpty(speech))
            return;

        SpeechBubbleTxt.Text = speech;
        SpeechBubble.SetActiveEx(true);
    }

    public void HideSpeechBubble()
    {
        SpeechBubble.SetActiveEx(false);
        // Otherwise a bubble hidden while crowded would come back still transparent and deaf to
        // clicks until the next Settle.
        Crowd(false);
    }

    /// <summary>Keeps the bubble in its place, unseen and not to be clicked, while a nearer one covers it.</summary>
    public void Crowd(bool isCrowded)
    {
        SpeechBubbleArea.Opacity = isCrowded ? 0 : 1;
        SpeechBubbleArea.IgnoresPointer = isCrowded;
    }

    protected override void OnCreate() => QuestButton.onClick = SpeechBubble.onClick = PickActor;

    private void PickActor()
    {
        if (Actor.IsAlive())
            VLGame.Instance?.SetPickingTarget(VLDT.ActorType.NPC, Actor.Owner);
    }
}
