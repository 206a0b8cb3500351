namespace Lotus.Realm.Rules;

/// <summary>Why the bag or the purse has changed, which decides what the client makes of it.</summary>
internal enum BagWork
{
    Quiet = 0,
    SilverGained = 1,
    SilverSpent = 2,
    GoldChanged = 3,
    ItemReceived = 5,
}
