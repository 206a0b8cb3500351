namespace Lotus.Engine.Timing;

/// <summary>Work that goes on across frames. Poll it, or yield it from a routine.</summary>
public interface IOperation
{
    bool IsDone { get; }
}
