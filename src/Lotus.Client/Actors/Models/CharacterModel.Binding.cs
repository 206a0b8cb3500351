using Lotus.Engine.Animation;
using Lotus.Engine.Rendering;
using static Lotus.Client.Actors.VLPCCacheInfo;

namespace Lotus.Client.Actors;

public abstract partial class CharacterModel
{
    private readonly VLActorLOD?[] _PartLODs = new VLActorLOD?[(int)E_PID._MAX];

    // The level that every part was last given, and the switches' count of forgettings then. Asked each frame for the
    // level that it has, a player goes through its parts only when one of them may have forgotten it since.
    private int _PartsLODLevel = -1;
    private int _PartsLODForgettings;

    /// <summary>Sets the detail of all parts but the guild flag.</summary>
    public void SetLODLevel(int level)
    {
        if (level == _PartsLODLevel && _PartsLODForgettings == DetailSwitch.Forgettings)
            return;

        foreach (var lod in _PartLODs)
            lod?.SetLOD(level);
        (_PartsLODLevel, _PartsLODForgettings) = (level, DetailSwitch.Forgettings);
    }

    protected virtual void InitPartMeshRendererOption(SkinnedRenderer renderer) { }

    /// <summary>
    /// Claims the part that was made for the item, or else makes it. Without a model it frees the part.
    /// </summary>
    private SceneObject? LoadPart(E_PID pid, int itemID, BodyPart kind, int? model, int param = NoParam)
    {
        var part = model is null ? null : _PCCacheInfo?.Claim(pid, itemID, param);
        if (part is null)
        {
            FreePartItem(pid);
            if (model is not { } number || (part = CreatePart(kind, number)) is null)
                return null;

            _PCCacheInfo?.SetEquipItemInfo(pid, itemID, param, part);
            AttachPart(part);
        }

        ResetObjectLOD(pid, part);
        return part;
    }

    private void FreePartItem(E_PID pid)
    {
        if (pid == E_PID._00_PET)
        {
            _PetActor?.Off();
            _PetActor = null;
        }

        _PCCacheInfo?.DestroyItem(pid);
        _PartLODs[(int)pid] = null;
    }

    private SceneObject? CreatePart(BodyPart kind, int model) =>
        VLAssetServer.CreatePCPartObj(Look.Tribe, Look.IsNangin, Look.Gender, (int)kind, model);

    private void ResetObjectLOD(E_PID pid, SceneObject part)
    {
        var lod = part.Get<VLActorLOD>();
        lod?.InitLOD(0);
        if (pid != E_PID._17_GUILD_MARK)
            _PartLODs[(int)pid] = lod;
    }

    private void AttachPart(SceneObject part)
    {
        _PartsTr.AttachChild(part, Vector3.Zero, Quaternion.Identity, part.LocalScale);
        part.Get<ClipPlayer>()?.Remove();
        AttachPartSub(part);
    }

    /// <summary>Moves the meshes onto the character's skeleton, and drops the bones that came with them.</summary>
    private void AttachPartSub(SceneObject part)
    {
        foreach (var child in part.Children)
        {
            if (!child.TryGet(out SkinnedRenderer? renderer))
            {
                child.Destroy();
                continue;
            }

            ResetPartMeshBones(renderer);
            InitPartMeshRendererOption(renderer);
            if (child.Get<DetailSwitch>() is not null)
                AttachPartSub(child);
        }
    }

    private void ResetPartMeshBones(SkinnedRenderer renderer)
    {
        if (_SKELETON is not null)
            renderer.RebindBones(_SKELETON.FindBone);
    }
}
