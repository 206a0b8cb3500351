namespace Lotus.Client.UI.Hud;

/// <summary>
/// Marks a panel that a tip must leave in sight, such as a war's time or its board: a tip that would lie over it
/// moves down below it.
/// </summary>
public sealed class KeptClearOfTips : Component;
