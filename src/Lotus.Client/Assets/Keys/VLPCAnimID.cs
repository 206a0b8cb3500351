namespace Lotus.Client.Assets;

/// <summary>Catalog keys of the players' motions, which must stay below 1,000.</summary>
public static class VLPCAnimID
{
    public static int Get(int tribe, int gender, int animIdx) => tribe * 10_000 + gender * 1_000 + animIdx;
}
