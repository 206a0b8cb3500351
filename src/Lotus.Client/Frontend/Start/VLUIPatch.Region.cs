/*
 * Picks the region the patch runs against and applies it to the global settings. ChooseRegion, run
 * on the first frame, takes the region of the build or the stored choice, or else opens the panel.
 * There the region buttons call SetUpServerCode, and the select button hides the panel and starts
 * the patch. VL_GLOBAL_DATA.SERVER_CODE holds the outcome, with NONE standing for a region that
 * isn't served.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.Frontend;

public sealed partial class VLUIPatch
{
    private const string UnsupportedRegionText = "Coming soon";
    private const int FirstRegion = (int)E_SERVER_CODE.ph;
    private const int WireCodePage = 949;

    [Wired(Optional = true)]
    private SceneObject? RegionSelectRoot = null;

    [Wired]
    private VLUIButton[] RegionBtns = [];

    [Wired]
    private VLUIButton RegionSelectBtn = null!;

    [Wired]
    private Toggle[] _regionToggles = [];

    [Authored]
    private float _offAlpha = 1;

    public void SetUpServerCode(int code)
    {
        // Stored before the check, so a refused code is remembered too; HasKey is then true, and
        // the select button reports the refusal instead of falling back to the first region.
        PrefsStore.SetInt(VLPPK.SELECT_WORLD, code);
        if (
            (E_SERVER_CODE)code is var region
            && (region is E_SERVER_CODE.ph or E_SERVER_CODE.na or E_SERVER_CODE.eu || region == BuildRegion)
        )
        {
            VL_GLOBAL_DATA.SERVER_CODE = region;
            VLAppOption.Language = VLAppOption.English;
            VLAppDef.COUNTRY_CODE = "ph";
            VLAppDef.IPAddress = AppSettings.GateAddress($"{region}");
            VLAppDef.EncodingPage = WireCodePage;
        }
        else
        {
            VL_GLOBAL_DATA.SERVER_CODE = E_SERVER_CODE.NONE;
            ShowCommonMsg(UnsupportedRegionText);
        }

        MarkRegion((int)VL_GLOBAL_DATA.SERVER_CODE);
        // Comes after the language has been set above, so that the texts are set up again under
        // the new settings.
        VLStringTable.RESetupFromResource();
    }

    public void OnClickSelectRegionBtn()
    {
        // Pressing the button without having picked a region counts as picking the first one.
        if (!PrefsStore.HasKey(VLPPK.SELECT_WORLD))
            SetUpServerCode(FirstRegion);

        if (VL_GLOBAL_DATA.SERVER_CODE == E_SERVER_CODE.NONE)
        {
            ShowCommonMsg(UnsupportedRegionText);
            return;
        }

        RegionSelectRoot?.SetActive(false);
        StartPatch();
    }

    private void WireRegionPanel()
    {
        // Button order must follow the enum's values from ph upward: button 0 gives FirstRegion,
        // button 2 gives FirstRegion + 2. MarkRegion counts the toggles the same way.
        RegionBtns.OnEachClick(index => SetUpServerCode(FirstRegion + index));
        RegionSelectBtn.onClick = OnClickSelectRegionBtn;
        MarkRegion(FirstRegion);
    }

    /// <summary>The default build lets the player choose among its regions; a build for another serves that one alone.</summary>
    private static E_SERVER_CODE BuildRegion => AppSettings.RegionOf();

    private void ChooseRegion()
    {
        if (BuildRegion != E_SERVER_CODE.ph)
        {
            SetUpServerCode((int)BuildRegion);
            StartPatch();
            return;
        }

        // A stored 0 counts as no choice made; any other value skips the panel.
        if (PrefsStore.GetInt(VLPPK.SELECT_WORLD) is var stored and not 0)
        {
            SetUpServerCode(stored);
            StartPatch();
        }
        else if (RegionSelectRoot is not null)
        {
            RegionSelectRoot.SetActive(true);
        }
        else
        {
            SetUpServerCode(FirstRegion);
        }
    }

    private void MarkRegion(int code)
    {
        foreach (var (index, toggle) in _regionToggles.Index())
        {
            toggle.IsOn = code == FirstRegion + index;
            toggle.Opacity = toggle.IsOn ? 1 : _offAlpha;
        }
    }
}
