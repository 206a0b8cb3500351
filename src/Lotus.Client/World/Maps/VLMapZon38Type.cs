/*
 * Drives two effects from three messages that are heard while the map is shown. Progress switches
 * the glow on, failure switches it off, and success plays the flare with its sound before putting
 * out the glow. Initialize clears both, so a glow shows again only with the next progress message.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.World;

/// <summary>Zone 38: one place glows while it is being taken, and flares when it falls.</summary>
public sealed class VLMapZon38Type : VLMap
{
    [Wired]
    private VLMeshEffect _Zone38_OccupayEffect = null!;

    [Wired]
    private VLMeshEffect _Zone38_OccupaySucessEffect = null!;

    public override void Initialize()
    {
        _Zone38_OccupayEffect.SetActiveEx(false);
        _Zone38_OccupaySucessEffect.SetActiveEx(false);
    }

    protected override void RegisterMsgListeners(VLMsnLRT val)
    {
        VLMessenger<int>.RegisterListener(val, VLMsgID.ZONE38_TYPE_OCCUPATION_SUCESS, ZONE38_TYPE_OCCUPATION_SUCESS);
        VLMessenger<int>.RegisterListener(
            val,
            VLMsgID.ZONE38_TYPE_OCCUPATION_PROGRESS,
            ZONE38_TYPE_OCCUPATION_PROGRESS
        );
        VLMessenger.RegisterListener(val, VLMsgID.ZONE38_TYPE_OCCUPATION_FAIL, ZONE38_TYPE_OCCUPATION_FAIL);
    }

    /// <summary>
    /// The value plays no part: a repeated progress message leaves the glow on.
    /// </summary>
    private void ZONE38_TYPE_OCCUPATION_PROGRESS(int tInfoValue) => _Zone38_OccupayEffect.SetActiveEx(true);

    private void ZONE38_TYPE_OCCUPATION_FAIL() => _Zone38_OccupayEffect.SetActiveEx(false);

    private void ZONE38_TYPE_OCCUPATION_SUCESS(int tribe)
    {
        _Zone38_OccupaySucessEffect.Play();
        // The sound comes from where the flare stands, not from the glow.
        PlaySoundAt(VLEnum.E_EXTRA_SOUND_TYPE.ZONE38TYPE_OCCUPATION_SUCCESS, _Zone38_OccupaySucessEffect.Owner);
        _Zone38_OccupayEffect.SetActiveEx(false);
    }
}
