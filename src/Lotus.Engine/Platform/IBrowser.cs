namespace Lotus.Engine.Platform;

/// <summary>The user's web browser. Reach it through <see cref="Device.OpenUrl"/>, which vets the address.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
