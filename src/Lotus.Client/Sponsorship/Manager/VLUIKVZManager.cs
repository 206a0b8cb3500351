using Lotus.Client.Sponsorship.Mirabok;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Sponsorship;

/// <summary>
/// Ties the game to the creator-sponsorship service: a page of creators, the one whom the player sponsors, and the
/// report of each purchase. It stores nothing, and tells the player of every outcome in a notice.
/// </summary>
public sealed partial class VLUIKVZManager : VLSingletonObj<VLUIKVZManager>
{
    private const float SetUpDelay = 1;

    private bool _IsInitialized;
    private string _CurrentGameServer = "";

    /// <summary>Whom the set-up was run for.</summary>
    private (string Id, string Email) _Account;

    /// <summary>The page, or what is known of the sponsorship, has changed.</summary>
    public static event Action? OnCreatorListUpdated;

    /// <summary>The account's e-mail address. While it is empty the player cannot sponsor.</summary>
    public string CurrentSponsorUid { get; private set; } = "";

    public bool IsInitializationComplete => _CreatorInfoList.Count > 0 && _IsSponsorshipStateLoaded;

    private static (string Id, string Email) SignedInAccount => (VL_GLOBAL_DATA.USER_ID, VL_GLOBAL_DATA.USER_EMAIL);

    private static bool IsInternetReachable => Device.CanReach(ApiConfig.GetBaseUrl());

    private bool HasSponsorUid => CurrentSponsorUid != "";

    /// <summary>Tags are shown as they stand, since a notice may quote a nickname from the service.</summary>
    public static void ShowNotification(string message) => VLUIScene.Current?.ShowCommonMsg(RichText.Literal(message));

    /// <summary>Called at every zone entry, which is also where a change of account comes to light.</summary>
    public void SetCurrentGameServer(int worldNumber)
    {
        _CurrentGameServer = LabelOf(worldNumber);
        if (!_IsInitialized || _Account == SignedInAccount)
            return;

        ForgetAccount();
        InitializeKvzSystem();
    }

    public bool CanSponsor() => HasSponsorUid && _CreatorInfoList.Count > 0;

    public SponsorshipStats GetSponsorshipStats() =>
        new(
            _CreatorInfoList.Count,
            _CreatorInfoList.Count(creator => creator.IsSponsored),
            _CreatorInfoList.Count(creator => creator.CanSponsor()),
            CurrentSponsorUid
        );

    /// <summary>Forgets the page and the sponsor state, so that their next use asks the service again.</summary>
    public void RetryConnection()
    {
        if (!IsInternetReachable)
        {
            ShowNotification("인터넷 연결을 확인해주세요.");
        }
        else if (!ValidateKvzSettings())
        {
            ShowNotification("KVZ 설정 오류입니다.\n앱을 재시작해주세요.");
        }
        else
        {
            _IsSponsorshipStateLoaded = false;
            _CreatorInfoList.Clear();
            ShowNotification("연결을 다시 시도하는 중...");
        }
    }

    protected override void OnCreate() => CallLater(InitializeKvzSystem, SetUpDelay);

    private static bool ValidateKvzSettings() => SaveData.Load().HasSelectedKey;

    private static string LabelOf(int worldNumber) => $"Server{worldNumber}";

    private static void OnNetworkError(int code)
    {
        if (code == ResultCodes.NoSuchSponsor)
            return;

        Debug.LogError($"KVZ API Error [{code}]: {GetErrorMessage(code)}");
        ShowNotification(GetUserFriendlyErrorMessage(code));
    }

    private void InitializeKvzSystem()
    {
        if (_IsInitialized)
            return;

        _IsInitialized = true;
        _Account = SignedInAccount;
        HasRegisteredSponsoredCreator = _IsSponsorshipStateLoaded = false;
        if (!ValidateKvzSettings())
            return;

        CurrentSponsorUid = VL_GLOBAL_DATA.USER_EMAIL;
        _CreatorInfoList.Clear();
        if (IsInternetReachable)
            RefreshCreatorList(FirstPage);
        else
            ShowNotification("오프라인 모드: 인터넷 연결을 확인해주세요.");
    }

    private void ForgetAccount()
    {
        StopRoutines();
        ForgetSponsoredCreator();
        CurrentSponsorUid = "";
        _IsInitialized = false;
    }

    /// <summary>Drops an answer that arrives after the account that asked for it has signed out.</summary>
    private static Action<T> ForThisAccount<T>(Action<T> handle)
    {
        var asker = SignedInAccount;
        return answer =>
        {
            if (asker == SignedInAccount)
                handle(answer);
        };
    }

    private void EnsureGameServerIsSet()
    {
        if (_CurrentGameServer == "")
            _CurrentGameServer = LabelOf(Math.Max(VL_GLOBAL_DATA.CUR_AVATAR.mWorldNumber, 1));
    }

    /// <summary>The counts are those of the current page.</summary>
    public sealed record SponsorshipStats(
        int TotalCreators,
        int SponsoredCreators,
        int AvailableCreators,
        string SponsorUid
    )
    {
        public override string ToString() =>
            $"Total: {TotalCreators}, Sponsored: {SponsoredCreators}, Available: {AvailableCreators}, UID: {SponsorUid}";
    }
}
