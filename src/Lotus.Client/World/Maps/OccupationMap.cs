/*
 * Shows and hides a war's effects, with a subclass's Variant choosing one of three sets.
 * Initialize hides every effect, and subclasses call AnnounceOccupation and AnnounceVictory when
 * their messages arrive. A victory swaps the occupation effect for a fanfare at its place and the
 * win effect.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLEnum.E_EXTRA_SOUND_TYPE;

namespace Lotus.Client.World;

/// <summary>A war that is won by holding a place. Its effects and its fanfare come in three variants.</summary>
public abstract class OccupationMap : VLMap
{
    protected const int Variants = 3;

    private static readonly VLEnum.E_EXTRA_SOUND_TYPE[] Fanfares =
    [
        ZONE49_OCCUPAY_SUCCESS,
        ZONE51_OCCUPAY_SUCCESS,
        ZONE53_OCCUPAY_SUCCESS,
    ];

    [Wired]
    private VLMeshEffect[] _Zone49_Type_WinEfect = [];

    [Wired]
    private SceneObject[] _Zone49_Type_OccupayEffect = [];

    protected abstract int Variant { get; }

    /// <summary>
    /// ElementAtOrDefault turns an index of -1, or one past the end, into null, so a subclass can
    /// answer -1 for no variant.
    /// </summary>
    protected SceneObject? OccupationEffect => _Zone49_Type_OccupayEffect.ElementAtOrDefault(Variant);

    protected VLMeshEffect? WinEffect => _Zone49_Type_WinEfect.ElementAtOrDefault(Variant);

    public override void Initialize()
    {
        foreach (var effect in _Zone49_Type_WinEfect)
            effect.SetActiveEx(false);
        foreach (var effect in _Zone49_Type_OccupayEffect)
            effect.SetActive(false);
    }

    /// <summary>Switches the occupation effect, with a gong.</summary>
    protected void AnnounceOccupation(bool isUnderWay)
    {
        if (OccupationEffect is not { } effect)
            return;

        effect.SetActive(isUnderWay);
        // The gong sounds for false as well as true.
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(ZONE49TYPE_START);
    }

    protected void AnnounceVictory()
    {
        // A non-null effect also rules out a Variant of -1 before it indexes Fanfares.
        if (OccupationEffect is { } effect)
        {
            effect.SetActive(false);
            PlaySoundAt(Fanfares[Variant], effect);
        }

        WinEffect?.Play();
    }
}
