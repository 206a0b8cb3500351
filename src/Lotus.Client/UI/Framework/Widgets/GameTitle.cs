namespace Lotus.Client.UI.Framework;

/// <summary>The screens carry two titles, the bare emblem and the full logo, and show the second.</summary>
internal static class GameTitle
{
    public static void Show(SceneObject[] titles)
    {
        titles[0].SetActive(false);
        titles[1].SetActive(true);
    }
}
