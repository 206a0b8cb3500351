namespace Lotus.Client.Tables;

/// <summary>The settings of each service region.</summary>
public static class VLGobalHelpDataTable
{
    private static readonly KeyedTable<VL_GLOBAL_HELP_DATA> _GlobalHelpDataDic = new(
        nameof(VLGobalHelpDataTable),
        "global_help_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _GlobalHelpDataDic.Load();

    /// <summary>Finds the row of the current region.</summary>
    public static bool TRY_GET_GLOBAL_HELP_DATA([NotNullWhen(true)] out VL_GLOBAL_HELP_DATA? data) =>
        _GlobalHelpDataDic.TryGetValue((int)VL_GLOBAL_DATA.SERVER_CODE + 1, out data);

    /// <summary>Replaces the build's own settings with the current region's, when it has a row.</summary>
    public static void ReSetUpGlobalData()
    {
        if (!TRY_GET_GLOBAL_HELP_DATA(out var region))
            return;

        VLAppDef.TERMS_URL = region.mTerms;
        VLAppDef.PRIVACY_URL = region.mPrivacy;
        VLAppDef.OPERATION_URL = region.mOperation;
        VLAppDef.NOTICE_URL = region.mAnnouncement;
        VLAppDef.HOME_URL = region.mHome;
        VLAppDef.SERVICE_CENTER_URL = region.mServiceCenter;
        VLAppDef.RANDOM_INFO_URL = region.mRandomInfo;
        VLAppDef.GAME_GUIDE_URL = region.mGameGuide;
        VLAppDef.HELP_URL = region.mHelpInfo;
        VLAppDef.EncodingPage = region.mEnCoding;
        VLAppDef.COUNTRY_CODE = region.mdataCode;
    }
}
