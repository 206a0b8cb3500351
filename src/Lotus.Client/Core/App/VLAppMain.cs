/*
 * Sets the region, creates the application, then sizes the screen over several frames before it
 * loads the logo scene with ColdStart.
 */
using System.Collections;

namespace Lotus.Client.Core;

/// <summary>The one component of the first scene: it creates the application and hands over to the logo.</summary>
public sealed class VLAppMain : Component
{
    protected override void OnCreate()
    {
        SetContryCode();
        VLApp.ExplicitInit();
    }

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    private static void SetContryCode()
    {
        VL_GLOBAL_DATA.SERVER_CODE = AppSettings.RegionOf();
        VLAppOption.Language = VLAppOption.English;
        VLAppDef.COUNTRY_CODE = "ph";
    }

    private static IEnumerator StartUp()
    {
        yield return SetScreenResolution();
        VLSceneLoader.LoadScene(SceneNames.Logo, LoadMode.Single, VLSceneLoader.ColdStart);
    }

    private static IEnumerator SetScreenResolution()
    {
        VLResolutionUtil.GetDeviceScreenSize();
        yield return null;

        // Kept in device pixels; ResetScreenInfo later scales it to the reduced screen.
        VLResolutionUtil.GetDeviceSafeArea();
        yield return null;

        // Uses the device size measured above: 3200 by 1440 has an aspect of 2.22, so it becomes
        // 2400 by 1080.
        var (width, height) = VLResolutionUtil.CalcRenderResolution();
        VLResolutionUtil.SetScreenResolution(width, height);
        yield return null;

        // Reads the screen size again, so it comes a frame after the request and works from the
        // size in force.
        VLResolutionUtil.ResetScreenInfo();
    }
}
