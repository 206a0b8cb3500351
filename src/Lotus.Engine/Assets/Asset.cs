namespace Lotus.Engine.Assets;

/// <summary>Loaded data that objects share: a text, a picture, a mesh, a clip, a sound.</summary>
public abstract class Asset : EngineObject
{
    protected Asset(string name = "") => Name = name;

    /// <summary>Ends the asset's life, so that the host can free what it holds for it.</summary>
    public virtual void Unload() => IsDestroyed = true;
}
