namespace Lotus.Engine.Scenes;

/// <summary>The shown components that override a frame hook; no other is ever visited.</summary>
internal static class FrameHooks
{
    private static readonly Queue<Component> Newcomers = new();
    private static readonly Roster Frame = new(Hook.Frame);
    private static readonly Roster LateFrame = new(Hook.LateFrame);

    public static void Join(Component component, bool isNew)
    {
        if (isNew && component.Kind.HasFirstFrame)
            Newcomers.Enqueue(component);
        if (component.Kind.HasFrame)
            Frame.Add(component);
        if (component.Kind.HasLateFrame)
            LateFrame.Add(component);
    }

    public static void Leave(Component component)
    {
        if (component.Kind.HasFrame)
            Frame.Remove(component);
        if (component.Kind.HasLateFrame)
            LateFrame.Remove(component);
    }

    public static void RunFrame() => Run(Frame);

    public static void RunLateFrame() => Run(LateFrame);

    public static void Clear() => Newcomers.Clear();

    private static void Run(Roster roster)
    {
        while (Newcomers.TryDequeue(out var component))
            component.RunFirstFrame();
        roster.Run();
    }

    /// <summary>Keeps the order of joining. A leaver leaves a gap, so that hooks may change the list while it runs.</summary>
    private sealed class Roster(Hook hook)
    {
        private const int FetchAhead = 4;
        private const int FetchedLines = 2;

        // Several times the components with hooks that a field shows at once, so that a busy moment's effects, bars and
        // texts grow no list amid play: grown by doubling, it copied itself, 2 KB, as a hunt's late hooks passed 128.
        private const int Room = 1024;

        private readonly List<Component?> members = new(Room);
        private bool hasGaps;

        public void Add(Component component)
        {
            SlotOf(component) = members.Count;
            members.Add(component);
        }

        public void Remove(Component component)
        {
            members[SlotOf(component)] = null;
            hasGaps = true;
        }

        public void Run()
        {
            if (hasGaps)
                CloseGaps();

            // Whoever joins meanwhile has not had its first-frame hook, and waits for the next pass.
            var count = members.Count;
            for (var i = 0; i < count; i++)
            {
                // The members lie all over the heap; each is read a few turns before it runs, so that its load
                // overlaps with the hooks before it.
                if (i + FetchAhead < count)
                    CacheLines.Fetch(members[i + FetchAhead], FetchedLines);
                members[i]?.Run(hook);
            }
        }

        private void CloseGaps()
        {
            members.RemoveAll(static member => member is null);
            for (var i = 0; i < members.Count; i++)
                SlotOf(members[i]!) = i;
            hasGaps = false;
        }

        private ref int SlotOf(Component component) =>
            ref hook == Hook.Frame ? ref component.FrameSlot : ref component.LateFrameSlot;
    }
}
