namespace Lotus.Engine.Assets;

/// <summary>A fault in a content file, whose message names the file and the line.</summary>
public sealed class ContentException(string file, int line, string problem, Exception? cause = null)
    : Exception($"{file}:{line}: {problem}", cause);
