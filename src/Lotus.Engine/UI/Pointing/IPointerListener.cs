namespace Lotus.Engine.UI;

/// <summary>
/// A component that hears the pointer. An event starts at the topmost widget under the pointer and goes to the nearest
/// object, that one or an ancestor, on which an enabled component listens to its kind.
/// </summary>
public interface IPointerListener;
