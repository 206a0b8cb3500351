using Lotus.Client.World;
using Lotus.Engine.Rendering;

namespace Lotus.Client.Actors;

/// <summary>What monsters, NPCs and dropped items share: a slot, the server's name for them, a model, an outline.</summary>
public abstract class WorldActor : Component, IWorldActor
{
    private const int NoObject = -1;

    /// <summary>More than any model's renderers, so that a slot's first model amid play grows no list.</summary>
    private const int RenderersOfAModel = 16;

    private bool _SelectedAsTarget;

    public bool ValidState { get; private set; }

    public int ClientIndex { get; private set; }

    public int ObjectIndex { get; private set; } = NoObject;

    public int UniqueNumber { get; private set; } = NoObject;

    public int PathTestValue { get; set; }

    public float OBJECT_RADIUS { get; protected set; }

    public float OBJECT_HEIGHT { get; protected set; }

    public SceneObject CachedTr => Owner;

    public VLGame OwnerGame { get; private set; } = null!;

    /// <summary>The current action, which is also the only store of the position.</summary>
    public abstract ref G_ACTION_INFO ActionInfo { get; }

    /// <summary>The model's renderers, those of a simpler version not shown too; empty while there is no model.</summary>
    protected List<Renderer> Renderers { get; } = new(RenderersOfAModel);

    protected virtual int OutlineKind => TargetOutline.Friendly;

    public virtual bool Initialize(VLGame ownerGame, int clientIndex)
    {
        (OwnerGame, ClientIndex) = (ownerGame, clientIndex);
        Owner.SetActive(false);
        return true;
    }

    public Vector3 GetCoord1() => ActionInfo.mCoord_1;

    public abstract void R_G_ACTION_INFO_OK(in G_ACTION_INFO actionInfo);

    public void Off()
    {
        // First, or the outline would go back to the pool with the model.
        ReleasedFromTarget();
        Renderers.Clear();
        ReleaseParts();

        (ValidState, ObjectIndex, UniqueNumber) = (false, NoObject, NoObject);
        Owner.SetActive(false);
    }

    public void SelectedAsTarget(int param)
    {
        if (_SelectedAsTarget)
            return;

        _SelectedAsTarget = true;
        TargetOutline.Paint(OutlineKind);
        TargetOutline.Add(Renderers);
    }

    public void ReleasedFromTarget()
    {
        if (!_SelectedAsTarget)
            return;

        _SelectedAsTarget = false;
        TargetOutline.Remove(Renderers);
    }

    /// <summary>Gives back the model and whatever else the actor took.</summary>
    protected abstract void ReleaseParts();

    protected void Occupy(int objectIndex, int uniqueNumber)
    {
        // A slot may have been selected while it was free, and has no outline to show for it.
        ReleasedFromTarget();
        (ValidState, ObjectIndex, UniqueNumber) = (true, objectIndex, uniqueNumber);
        Owner.SetActive(true);
    }

    protected virtual void AttachModel(SceneObject model)
    {
        Owner.AttachChildObj(model, Vector3.Zero, Quaternion.Identity, model.LocalScale);
        model.GetAllInChildren(includeInactive: true, results: Renderers);
    }
}
