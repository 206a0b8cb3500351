using System.Xml.Linq;

namespace Lotus.Engine.Assets;

/// <summary>A component whose element may hold children that are its data, not objects: an animator's states, say.</summary>
public interface IDataElements
{
    /// <summary>False if the child is not data. Throws if it is malformed.</summary>
    bool TryRead(XElement child);
}
