using System.Collections;
using System.Xml.Linq;

namespace Lotus.Engine.Animation;

/// <summary>Plays one clip at a time on its object and the objects below it. It pauses while it is hidden.</summary>
public partial class ClipPlayer : Component, IDataElements
{
    // Blank slots made ahead, which the first plays of clips that no copy readied take amid play: another player's
    // figure holds some 70 clips and plays a few of them, and readying all of them on each of a crowd's would hold
    // megabytes. The slots of a template, and those readied, are made as a zone loads, a pool grows or a figure is
    // assembled, which allocate anyway: they are made new, and leave the blanks to play.
    private static readonly Stack<ClipSlot> Spares = new();

    // A copy holds dozens of clips and plays a few, so a clip's slot is made when it is first asked for: until then the
    // clip stands in its place.
    private readonly OrderedDictionary<string, object> slots = [];
    private SlotList? slotList;
    private float fadeLeft;
    private bool hasPosed;

    /// <summary>Setting them replaces all clips; each goes under its own name.</summary>
    [Authored]
    public Clip[] Clips
    {
        get => [.. slots.Values.Select(ClipOf)];
        set
        {
            slots.Clear();
            Array.ForEach(value, clip => slots[clip.Name] = clip);
        }
    }

    /// <summary>The seconds in which a clip that starts takes over from the pose that it finds.</summary>
    [Authored]
    public float Fade { get; set; }

    /// <summary>Whether the default clip starts by itself each time the player is shown.</summary>
    [Authored]
    public bool PlaysWhenShown { get; set; }

    /// <summary>The clips, in the order in which they were added.</summary>
    public IReadOnlyList<ClipSlot> Slots => slotList ??= new SlotList(this);

    /// <summary>The first clip.</summary>
    public ClipSlot? Default => slots.Count > 0 ? SlotAt(0) : null;

    /// <summary>The clip last started, even if it has ended or was stopped.</summary>
    public ClipSlot? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The plain objects below this one, whose poses the clips write side by side.</summary>
    internal Skeleton Skeleton { get; } = new();

    /// <summary>
    /// Makes blank slots ahead, as a zone loads, until there are as many as that: each clip that a player first plays
    /// amid play and was not readied takes one, where it made its slot then (about 100 bytes).
    /// </summary>
    public static void MakeSpareSlots(int count)
    {
        Spares.EnsureCapacity(count);
        while (Spares.Count < count)
            Spares.Push(new ClipSlot());
    }

    /// <summary>Adds a clip, or replaces the one of that name.</summary>
    public ClipSlot Add(Clip clip, string? name = null) => Put(clip, name ?? clip.Name, mayTakeSpare: true);

    /// <summary>
    /// Adds a clip, or replaces the one of that name, whose slot every copy of this player makes as it is copied: for a
    /// clip that copies made ahead are sure to play, so that their first play of it amid play makes nothing. The other
    /// clips' slots are made as they are first asked for.
    /// </summary>
    public void AddReady(Clip clip, string name) => Put(clip, name, mayTakeSpare: false).IsReady = true;

    /// <summary>
    /// Finds what each clip added by <see cref="AddReady"/> moves, as its first play would: for a copy as it is taken
    /// into play. Only a model's first copy makes anything here, since the others take the lists that it made.
    /// </summary>
    public void ReadyClips()
    {
        // By index, since a copy is taken amid play.
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots.GetAt(i).Value is ClipSlot { IsReady: true } slot)
                slot.FindTargets();
        }
    }

    /// <summary>
    /// Makes the slot of every clip and finds what each moves, as their first plays would: for a copy that is sure to
    /// play many of its clips soon, so that none of those first plays makes anything amid play. The slots and lists are
    /// kept, so asking again makes nothing.
    /// </summary>
    public void ReadyAll()
    {
        // By index, since a copy may be readied again amid play.
        for (var i = 0; i < slots.Count; i++)
        {
            if (ClipOf(slots.GetAt(i).Value).IsAlive())
                SlotAt(i, mayTakeSpare: false).FindTargets();
        }
    }

    /// <summary>
    /// Finds the places of the bones that each clip poses, which a clip keeps for every copy that lays its bones out
    /// alike, where no copy has found them yet: for a model whose copies first play most of their clips amid play, so
    /// that the first copy of it, made as the zone loads, finds them then. The slots are still made at first play.
    /// </summary>
    public void ReadyLayouts()
    {
        // By index, since a copy may be taken amid play, when every clip has been laid out and this makes nothing.
        for (var i = 0; i < slots.Count; i++)
        {
            var (name, held) = slots.GetAt(i);
            if (ClipOf(held) is { IsLaidOut: false } clip && clip.IsAlive())
                (held as ClipSlot ?? new ClipSlot(name, clip, this)).FindTargets();
        }
    }

    /// <summary>Null if there is no such clip, or if its bundle has been unloaded.</summary>
    public ClipSlot? Find(string name)
    {
        var index = slots.IndexOf(name);
        return index >= 0 && ClipOf(slots.GetAt(index).Value).IsAlive() ? SlotAt(index) : null;
    }

    /// <summary>Starts the default clip.</summary>
    public ClipSlot? Play() => Default is { } slot ? Play(slot.Name) : null;

    /// <summary>Starts a clip from its beginning; one that is playing already carries on.</summary>
    /// <returns>Null, with nothing changed, if there is no such clip.</returns>
    public ClipSlot? Play(string name, float? fade = null)
    {
        if (Find(name) is not { } slot)
            return null;
        if (IsPlaying && slot == Current)
            return slot;

        slot.Time = slot.Speed < 0 ? slot.Length : 0;
        Current = slot;
        IsPlaying = true;
        fadeLeft = hasPosed ? fade ?? Fade : 0;
        return slot;
    }

    /// <summary>Leaves the objects as they stand.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>
    /// Stops and forgets the current clip, so that the next starts without a fade: for a reused model.
    /// </summary>
    public void Reset()
    {
        IsPlaying = hasPosed = isPoseOwed = false;
        Current = null;
    }

    /// <summary>Poses the objects now, at the current clip's time, whether or not it plays or is seen.</summary>
    public void Sample()
    {
        fadeLeft = 0;
        Pose(1);
    }

    bool IDataElements.TryRead(XElement child)
    {
        if (child.Name != nameof(Clip))
            return false;

        Add(ClipXml.Read(child));
        return true;
    }

    protected override void OnShown()
    {
        Enlist();
        if (!PlaysWhenShown)
            return;

        Reset();
        Play();
        Sample();
    }

    protected override void OnHidden()
    {
        Delist();
        hasPosed = false;
    }

    protected override void OnRelease() => Skeleton.Release();

    protected override void OnCopied(Component original, Copier copier)
    {
        // The list of clips alone has lost the names under which they were added.
        slots.Clear();
        foreach (var (name, held) in ((ClipPlayer)original).slots)
        {
            if (held is ClipSlot slot && (slot.IsReady || slot.Speed != 1 || slot.Playback != slot.Clip.Playback))
            {
                var copy = Put(slot.Clip, name, mayTakeSpare: false);
                (copy.Speed, copy.Playback, copy.IsReady) = (slot.Speed, slot.Playback, slot.IsReady);
            }
            else
            {
                slots[name] = ClipOf(held);
            }
        }
        // Room for the bones whether or not a clip that poses them is here yet: a figure's clips may be added as they
        // first play, which is also when its bones are first gathered.
        Skeleton.MakeRoom(Owner, ((ClipPlayer)original).Skeleton);
    }

    private static Clip ClipOf(object held) => held as Clip ?? ((ClipSlot)held).Clip;

    private ClipSlot SlotAt(int index, bool mayTakeSpare = true)
    {
        var (name, held) = slots.GetAt(index);
        if (held is ClipSlot made)
            return made;

        var slot = NewSlot(name, (Clip)held, mayTakeSpare);
        slots.SetAt(index, slot);
        return slot;
    }

    private ClipSlot Put(Clip clip, string name, bool mayTakeSpare)
    {
        var slot = NewSlot(name, clip, mayTakeSpare);
        slots[name] = slot;
        return slot;
    }

    private ClipSlot NewSlot(string name, Clip clip, bool mayTakeSpare) =>
        mayTakeSpare && !Owner.IsTemplate && Spares.TryPop(out var spare)
            ? spare.Fill(name, clip, this)
            : new ClipSlot(name, clip, this);

    private void Advance(float seconds)
    {
        if (Current is not { } slot || !IsPlaying)
            return;

        IsPlaying = slot.Advance(seconds);

        // Closing this share of the remaining gap each frame is a straight fade, and needs no copy of the old pose.
        var weight = IsPlaying && fadeLeft > seconds ? seconds / fadeLeft : 1;
        fadeLeft -= seconds;
        if (IsUnseen)
            isPoseOwed = true;
        else
            Pose(weight);

        if (!IsPlaying && slot.Clip.Next is { } next)
            Play(next);
    }

    private void Pose(float weight)
    {
        isPoseOwed = false;
        hasPosed = Current is not null;
        Current?.Apply(weight);
    }

    /// <summary>The slots in their order, each made as it is reached.</summary>
    private sealed class SlotList(ClipPlayer player) : IReadOnlyList<ClipSlot>
    {
        public int Count => player.slots.Count;

        public ClipSlot this[int index] => player.SlotAt(index);

        public IEnumerator<ClipSlot> GetEnumerator()
        {
            for (var i = 0; i < Count; i++)
                yield return this[i];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
