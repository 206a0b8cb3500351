namespace Lotus.Client.Net;

/// <summary>The kinds of reply that can be outstanding. Only the reply, or a new connection, ends a wait.</summary>
[Flags]
internal enum Waits
{
    None = 0,

    /// <summary>A modal request, which holds back every other.</summary>
    Result = 1,

    /// <summary>Movement, a change of equipment or a teleport.</summary>
    Action = 2,

    /// <summary>The inventory, the forge or an option.</summary>
    Item = 4,

    /// <summary>A purchase of gold.</summary>
    Gold = 8,
}
