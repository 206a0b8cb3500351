namespace Lotus.Client.Actors;

/// <summary>The detail of a character's part. Its actor sets the level, from one distance for all its parts.</summary>
public sealed class VLActorLOD : DetailSwitch;
