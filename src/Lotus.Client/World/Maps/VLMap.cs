using Lotus.Engine.Animation;

namespace Lotus.Client.World;

/// <summary>
/// Sits on a root of a zone's scene and moves its scenery as the zone's event goes on. It hears only the news that
/// comes while it is shown.
/// </summary>
public class VLMap : Component
{
    protected const string OpenTrigger = "open";
    protected const string CloseTrigger = "close";

    /// <summary>Brings the scenery up to date with the event as my player finds it.</summary>
    public virtual void Initialize() { }

    /// <summary>Fires a trigger on one door. A number that names no door is ignored.</summary>
    protected static void Fire(StateAnimator[] doors, int index, string trigger) =>
        doors.ElementAtOrDefault(index)?.Fire(trigger);

    protected static void PlaySoundAt(VLEnum.E_EXTRA_SOUND_TYPE sound, SceneObject place) =>
        VLGame.Instance?.PLAY_EXTRA_SOUND_3D((int)sound, place.Position);

    protected virtual void RegisterMsgListeners(VLMsnLRT val) { }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
}
