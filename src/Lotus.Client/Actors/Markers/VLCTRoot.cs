namespace Lotus.Client.Actors;

/// <summary>Marks the object under which a zone keeps its <see cref="SpawnMarker"/>s.</summary>
public sealed class VLCTRoot : Component;
