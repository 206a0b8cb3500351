namespace Lotus.Engine.Scenes;

/// <summary>A load or an unload that has been asked for. It happens at the start of the next frame.</summary>
public sealed class SceneOperation : IOperation
{
    private readonly Action change;

    internal SceneOperation(Scene scene, Action change)
    {
        Scene = scene;
        this.change = change;
    }

    public Scene Scene { get; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    internal void Apply()
    {
        change();
        IsDone = true;
    }
}
