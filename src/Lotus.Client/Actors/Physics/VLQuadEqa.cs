namespace Lotus.Client.Actors;

/// <summary>The parabola y = a (x - alpha) (x - beta).</summary>
public sealed class VLQuadEqa
{
    public float a;
    public float alpha;
    public float beta;

    public void Init() => (a, alpha, beta) = (0, 0, 0);

    public float GetY(float x) => a * (x - alpha) * (x - beta);
}
