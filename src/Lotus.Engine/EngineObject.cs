namespace Lotus.Engine;

/// <summary>Something whose life the engine ends: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    internal bool IsDestroyed { get; set; }

    public override string ToString() => Name;
}
