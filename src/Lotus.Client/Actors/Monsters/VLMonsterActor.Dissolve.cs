using Lotus.Engine.Rendering;

namespace Lotus.Client.Actors;

// A dead monster lies for the length of its motion and dissolves in a second. Only the server frees its slot.
public sealed partial class VLMonsterActor
{
    /// <summary>The model's own copies, so that no other monster dissolves with it.</summary>
    private readonly List<Material> _Materials = [];
    private float _DissolveDelay;
    private bool _Dissolving;
    private float _DissolveAmount;

    private void ResetMaterials()
    {
        foreach (var renderer in Renderers)
            _Materials.AddRange(renderer.OwnMaterials());
        foreach (var material in _Materials)
            material.Dissolves = false;
        RestartDeath();
    }

    private void RestartDeath() => (_DissolveDelay, _DissolveAmount, _Dissolving) = (0, 0, false);

    private void ProcessDeath(float deltaTime)
    {
        if (_Dissolving)
        {
            UpdateDissolve(deltaTime);
            return;
        }

        _DissolveDelay += deltaTime;
        if (_DissolveDelay > TotalMotionTimeLength)
            BeginDissolve();
    }

    private void BeginDissolve()
    {
        _Dissolving = true;
        foreach (var material in _Materials)
        {
            material.DissolveNoise = VLAssetServer.DissolveNoiseTex;
            material.DissolveAmount = 0;
            material.Dissolves = true;
        }

        OwnerGame.CreateEffect(VLEffectID.DISSOLVE, Skeleton?.DeathFxPos?.Position ?? GetCoord1(), priority: 0);
    }

    private void UpdateDissolve(float deltaTime)
    {
        if (_DissolveAmount >= 1)
            return;

        _DissolveAmount = Scalar.Clamp01(_DissolveAmount + deltaTime);
        foreach (var material in _Materials)
            material.DissolveAmount = _DissolveAmount;
    }
}
