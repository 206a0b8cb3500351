using Lotus.Engine.Rendering;

namespace Lotus.Client.Actors;

/// <summary>Shows either a mesh in full, at level 0, or one of its simpler versions.</summary>
public abstract class DetailSwitch : Component
{
    private const int NoLevel = -1;

    /// <summary>The mesh in full.</summary>
    [Wired(Optional = true)]
    public Renderer? ThisRenderer { get; set; }

    /// <summary>One object for each level. The first only holds the place of level 0, and is never shown.</summary>
    [Wired(Optional = true)]
    public List<SceneObject> LODObjs { get; set; } = [];

    [Wired(Optional = true)]
    public DetailSwitch? ParentLOD { get; set; }

    /// <summary>These follow every change of level.</summary>
    [Wired(Optional = true)]
    public List<DetailSwitch> ChildLODs { get; set; } = [];

    /// <summary>The level last asked for, or -1 when the next request must be applied in full.</summary>
    public int PrevLODLevel
    {
        get;
        private set
        {
            if (value == NoLevel)
                Forgettings++;
            field = value;
        }
    } = NoLevel;

    /// <summary>
    /// Grows whenever any switch forgets its level. While it stands still, every switch shows the level that it was
    /// last asked for, so whoever drives many of them to one level need not ask each again.
    /// </summary>
    internal static int Forgettings { get; private set; }

    public void InitLOD(int level)
    {
        PrevLODLevel = NoLevel;
        SetLOD(level);
    }

    /// <summary>A level beyond the last shows the last.</summary>
    public void SetLOD(int level)
    {
        if (level == PrevLODLevel)
            return;

        PrevLODLevel = level;
        var shown = Math.Max(Math.Min(level, LODObjs.Count - 1), 0);
        ThisRenderer?.Enabled = shown == 0;
        for (var i = 0; i < LODObjs.Count; i++)
            LODObjs[i].SetActive(i == shown && shown > 0);

        foreach (var child in ChildLODs)
            child.SetLOD(level);
    }

    protected override void OnCreate() => InitLOD(0);

    protected override void OnShown() => PrevLODLevel = NoLevel;
}
