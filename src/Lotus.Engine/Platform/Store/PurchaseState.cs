namespace Lotus.Engine.Platform;

/// <summary>What the game makes of a purchase that the store delivers.</summary>
public enum PurchaseState
{
    /// <summary>The store may forget it.</summary>
    Complete,

    /// <summary>The store must keep it until it is confirmed.</summary>
    Pending,
}
