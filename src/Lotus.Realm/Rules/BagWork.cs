namespace Lotus.Realm.Rules;

/// <summary>Why the bag or the purse has changed, which decides what the client makes of it.</summary>
internal enum BagWork
{
    Quiet = 0,
    SilverGained = 1,

    /// <summary>The purse after a sale, which the client takes quietly.</summary>
    SilverPaid = 2,

    GoldChanged = 3,
    ItemReceived = 5,

    /// <summary>A slot that a sale emptied or shrank. A client in the middle of a sale redraws only at its end.</summary>
    Sold = 5,

    /// <summary>A slot whose piece was used up.</summary>
    Used = 6,

    /// <summary>The purse after a box: the client counts what was gained.</summary>
    SilverChanged = 8,

    /// <summary>A stack that a box added to: the client counts what was gained.</summary>
    StackChanged = 9,
}
