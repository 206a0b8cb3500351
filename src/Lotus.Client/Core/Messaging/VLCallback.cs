/*
 * Delegate shapes for none to five by-value arguments. VLMessenger registers and calls the one
 * with the same type arguments, and VLMessengerInternal compares these types exactly.
 */
namespace Lotus.Client.Core;

/// <summary>A listener that takes its arguments by value.</summary>
public delegate void VLCallback();

public delegate void VLCallback<T>(T argument);

public delegate void VLCallback<T, U>(T first, U second);

public delegate void VLCallback<T, U, V>(T first, U second, V third);

public delegate void VLCallback<T, U, V, W>(T first, U second, V third, W fourth);

public delegate void VLCallback<T, U, V, W, X>(T first, U second, V third, W fourth, X fifth);
