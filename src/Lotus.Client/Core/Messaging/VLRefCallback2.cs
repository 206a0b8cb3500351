namespace Lotus.Client.Core;

/// <summary>A listener that takes its last two arguments by reference.</summary>
public delegate void VLRefCallback2<T, U>(ref T first, ref U second);

public delegate void VLRefCallback2<T, U, V>(T first, ref U second, ref V third);

public delegate void VLRefCallback2<T, U, V, W>(T first, U second, ref V third, ref W fourth);
