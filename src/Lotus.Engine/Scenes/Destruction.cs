namespace Lotus.Engine.Scenes;

/// <summary>What is to be destroyed at the end of the frame. Release hooks may add to it meanwhile.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> Doomed = new();

    public static void Enqueue(EngineObject target) => Doomed.Enqueue(target);

    public static void Run()
    {
        while (Doomed.TryDequeue(out var target))
        {
            if (target is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (target is Component component)
                component.Owner.Detach(component);
        }
    }
}
