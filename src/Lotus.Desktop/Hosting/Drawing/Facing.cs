namespace Lotus.Desktop.Hosting;

/// <summary>From where the triangles of a run are seen, which tells those that face away.</summary>
internal enum Facing
{
    /// <summary>Both sides are drawn.</summary>
    Any,

    /// <summary>From the eye, at the origin of the posed vertices.</summary>
    Eye,

    /// <summary>From the sun, far off.</summary>
    Sun,
}
