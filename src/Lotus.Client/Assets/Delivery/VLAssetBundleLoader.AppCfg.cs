using System.Globalization;
using System.Net;

namespace Lotus.Client.Assets;

public sealed partial class VLAssetBundleLoader
{
    /// <summary>
    /// Takes the published versions and the gate's address from the configuration. No entry is required.
    /// </summary>
    private sealed class VLBundleLoadState_01_AppCfg() : FileStep(E_ABM_STATE.GATE_INFO)
    {
        protected override string Url => APP_CFG_URL;

        protected override void Read(string text)
        {
            var ini = new VLINI();
            ini.Load(text);
            VLAppCfg.LIVE_APP_VER = Version<int>(ini, "app_info");
            VLAppCfg.BUNDLE_VER = Version<float>(ini, "bundle_info");
            VLAppCfg.IsUnderInspection = VLAppCfg.LIVE_APP_VER < VLAppCfg.APP_VERSION;

            // Published files spell the key this way.
            var gate = ini.GetVal($"{VL_GLOBAL_DATA.SERVER_CODE}_gate_info", "adress").Replace("\"", "");
            if (IPAddress.TryParse(gate, out var address))
                VLAppDef.IPAddress = address.ToString();
        }

        private static T Version<T>(VLINI ini, string section)
            where T : struct, IParsable<T> =>
            T.TryParse(ini.GetVal(section, "ver"), CultureInfo.InvariantCulture, out var version) ? version : default;
    }
}
