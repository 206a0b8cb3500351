namespace Lotus.Client.Actors;

/// <summary>The bones of a character, to which its parts are bound by name and on which its effects hang.</summary>
public sealed class VLPCSkeleton : Component
{
    // Built at first use: a hidden character is dressed before any of its hooks has run.
    private Dictionary<string, SceneObject>? _BoneDic;

    /// <summary>The hips.</summary>
    [Wired(Optional = true)]
    public SceneObject? Bip01 { get; set; }

    [Wired(Optional = true)]
    public SceneObject? LeftHand { get; set; }

    [Wired(Optional = true)]
    public SceneObject? RightHand { get; set; }

    [Wired(Optional = true)]
    public SceneObject? Spine { get; set; }

    [Wired(Optional = true)]
    public SceneObject? R_ForeArm { get; set; }

    [Wired(Optional = true)]
    public SceneObject? Sword { get; set; }

    /// <summary>The left of a pair of weapons.</summary>
    [Wired(Optional = true)]
    public SceneObject? L_SSang { get; set; }

    /// <summary>The right of a pair of weapons.</summary>
    [Wired(Optional = true)]
    public SceneObject? R_SSang { get; set; }

    /// <summary>Of two bones with one name, this is the later.</summary>
    public SceneObject? FindBone(string name) => (_BoneDic ??= BuildBoneDic()).GetValueOrDefault(name);

    private Dictionary<string, SceneObject> BuildBoneDic()
    {
        var bones = new Dictionary<string, SceneObject>();
        foreach (var bone in Owner.SelfAndDescendants().Skip(1))
            bones[bone.Name] = bone;
        return bones;
    }
}
