/*
 * Stands in for the game world by implementing IGameWorld at run time through DispatchProxy. Every
 * interface call lands in Invoke, which answers property accessors and the player lookup directly
 * and records the rest as text in Calls.
 */
using System.Reflection;
using Lotus.Client.Net;
using Lotus.Protocol;

namespace Lotus.Client.Tests.Net;

/// <summary>A game world that writes down every call, as <c>Name(1, text, item 7, [2, 3])</c>.</summary>
public class RecordingWorld : DispatchProxy
{
    public const int PlayerSlot = 17;

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Property reads return this same instance, so a test can set its fields beforehand and
    /// inspect what the client changed.
    /// </summary>
    public G_OBJECT_FOR_AVATAR MyAvatar { get; } = new();

    /// <summary>Runs inside each call, to see the state that the world would see.</summary>
    public Action? OnCall { get; set; }

    /// <summary>
    /// The generated object derives from RecordingWorld and implements IGameWorld, so it can be
    /// cast either way.
    /// </summary>
    public static RecordingWorld Create() => (RecordingWorld)Create<IGameWorld, RecordingWorld>();

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.IsSpecialName)
            return MyAvatar;
        if (targetMethod.Name == nameof(IGameWorld.FindPlayerClientIndex))
            return PlayerSlot;
        Calls.Add($"{targetMethod.Name}({List(args!)})");
        // The call is already in the list when this runs.
        OnCall?.Invoke();
        return null;
    }

    private static string List(IEnumerable<object?> values) => string.Join(", ", values.Select(Describe));

    /// <summary>
    /// Records are cut down to one identifying index or name. Arrays recurse through List, and null
    /// becomes an empty text.
    /// </summary>
    private static string Describe(object? value) =>
        value switch
        {
            ITEM_FACTOR item => $"item {item.mIndex}",
            G_ACTION_INFO action => $"action {action.mIndex}",
            G_OBJECT_FOR_AVATAR avatar => $"player {avatar.mAvatarName}",
            G_OBJECT_FOR_NPC npc => $"npc {npc.mIndex}",
            G_OBJECT_FOR_MONSTER monster => $"monster {monster.mIndex}",
            G_OBJECT_FOR_ITEM drop => $"drop {drop.mITEM_FACTOR.mIndex}",
            G_PARTY_INFO party => $"party {party.mPartyName}",
            G_GUILD_INFO guild => $"guild {guild.mGuildName}",
            Array array => $"[{List(array.Cast<object>())}]",
            _ => $"{value}",
        };
}
