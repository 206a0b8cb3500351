namespace Lotus.Engine.Platform;

/// <summary>The user's web browser. Reach it through <see cref="Device.OpenUrl"/>, which vets the address.</summary>
public interface IBrowser
{
    /// <summary>False when this machine has no way to show the page.</summary>
    bool Open(Uri address);
}
