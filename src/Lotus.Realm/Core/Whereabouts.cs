namespace Lotus.Realm.Core;

/// <summary>Where and how a character was when it last left a zone. All zeros for one that never entered any.</summary>
internal readonly record struct Whereabouts(Place Place, int Life, int Mana);
