/*
 * Delegate shapes for one to five arguments in which a listener can write its answer into the last
 * one. VLRefMessenger1 registers and calls them.
 */
namespace Lotus.Client.Core;

/// <summary>A listener that takes its last argument by reference.</summary>
public delegate void VLRefCallback1<T>(ref T argument);

public delegate void VLRefCallback1<T, U>(T first, ref U second);

public delegate void VLRefCallback1<T, U, V>(T first, U second, ref V third);

public delegate void VLRefCallback1<T, U, V, W>(T first, U second, V third, ref W fourth);

public delegate void VLRefCallback1<T, U, V, W, X>(T first, U second, V third, W fourth, ref X fifth);
