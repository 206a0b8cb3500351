using Lotus.Client.UI.Hud;

namespace Lotus.Client.Actors;

// The name bar, with the quest icon and the speech bubble that are part of it.
public sealed partial class VLNPCActor
{
    private const int StorageText = 12600;
    private const float EarshotDistSq = 10 * 10;
    private const float SpeechSeconds = 5;
    private const float SilenceSeconds = 3;

    private static readonly int[] Storekeepers = [9, 30, 49];

    private VLUINPCInfoBar? _InfoBar;

    /// <summary>None while the NPC has no bar.</summary>
    public VLUINPCInfoBar? InfoBar => _InfoBar.IsAlive() ? _InfoBar : null;

    // Times rather than a routine, which would allocate for every line.
    private float? _SpeechEnd;
    private float _SilenceEnd;

    /// <summary>Call it once a frame, after the camera has moved. A bar behind the camera stays hidden.</summary>
    public void ShowInfoBar(bool val)
    {
        if (!_InfoBar.IsAlive())
            return;

        var point = Vector2.Zero;
        var isShown = val && TryProjectInfoBar(out point);
        if (isShown)
            _InfoBar.SetPos(point.X, point.Y);
        _InfoBar.SetActiveEx(isShown);
    }

    public void ShowQuestIcon(int questState) => _InfoBar?.ShowQuestIcon((VLEnum.E_QUEST_STATE)questState);

    public void HideQuestIcon() => _InfoBar?.HideQuestIcon();

    /// <summary>A name such as "Elder-Mo" has a title, which gets a line of its own.</summary>
    internal static string Caption(int npcIndex, string name)
    {
        if (name.Split('-') is [var title, var ownName, ..])
            return $"<color=#FFDBCA>{title}</color>\n<color=#FF9A74>{ownName}</color>";

        var caption = $"<color=#FF9A74>{name}</color>";
        return Storekeepers.Contains(npcIndex)
            ? $"{caption}\n<size=16>({VLStringTable.Get(StorageText)})</size>"
            : caption;
    }

    /// <summary>The first id in use after a random place in the list, or -1.</summary>
    internal static int GetRandomSpeechStrKey(int[] speech)
    {
        var start = Dice.Range(0, speech.Length);
        for (var step = 1; step <= speech.Length; step++)
        {
            if (speech[(start + step) % speech.Length] is > 0 and var key)
                return key;
        }

        return -1;
    }

    private void CreateInfoBar(VL_NPC_DATA data)
    {
        _InfoBar = TakeInfoBar<VLUINPCInfoBar>(VLUIAssetID.NPC_INFO_BAR);
        if (_InfoBar is null)
        {
            Log.Error("VLNPCActor.CreateInfoBar> Failed to CreateUIObjFromPool()!!");
            return;
        }

        _InfoBar.ResetInfo(this);
        _InfoBar.SetName(Caption(data.mIndex, VLNPCUtil.GetNPCName(data)));
    }

    private void PROCESS_SPEECH_BUBBLE()
    {
        if (Clock.Time >= _SpeechEnd)
        {
            _SpeechEnd = null;
            _InfoBar?.HideSpeechBubble();
        }

        if (
            NPCData is { mSpeech: [> 0, ..] speech }
            && _InfoBar is { Owner.IsActiveSelf: true }
            && Clock.Time >= _SilenceEnd
            && ToMyPlayer.LengthSquared() <= EarshotDistSq
        )
            Speak(_InfoBar, speech);
    }

    private void Speak(VLUINPCInfoBar bar, int[] speech)
    {
        if (GetRandomSpeechStrKey(speech) is >= 0 and var key && VLStringTable.Get(key) is { Length: > 0 } line)
        {
            bar.ShowSpeechBubble(line);
            _SpeechEnd = Clock.Time + SpeechSeconds;
        }
        _SilenceEnd = (_SpeechEnd ?? Clock.Time) + SilenceSeconds;
    }
}
