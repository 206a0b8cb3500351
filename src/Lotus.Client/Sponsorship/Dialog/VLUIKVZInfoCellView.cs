/*
 * Draws one creator in a list row, and downloads the picture when the cache lacks it. SetItem
 * stores the creator and RefreshDisplay redraws texts, marks and picture. A cached picture appears
 * at once; otherwise a routine fetches it, and Deliver caches it and shows it only if the row
 * still wants that address. A row that has no picture when it is shown starts its download in
 * OnShown. Clicks go to the dialog that SetItem was given.
 */
using System.Collections;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Sponsorship;

/// <summary>A creator in the sponsorship dialog's list: picture, name, comment, and whether the player sponsors them.</summary>
public sealed class VLUIKVZInfoCellView : ListCell
{
    [Wired]
    private VLUIButton _Button = null!;

    [Wired]
    private SceneObject _ButtonBG = null!;

    [Wired]
    private Image _InfluencerImg = null!;

    [Wired]
    private Label _InfluencerNameText = null!;

    [Wired]
    private Label _DescriptionText = null!;

    [Wired]
    private SceneObject _CompletedObj = null!;

    private VLUIKVZInfoDlg? _Owner;
    /// <summary>
    /// Names the download in progress. The routines set it to null when they end, and OnShown reads
    /// it so as not to start a second one.
    /// </summary>
    private Routine? _ImageLoadRoutine;

    public VLUICreatorInfo? CreatorInfo { get; private set; }

    public void SetItem(VLUIKVZInfoDlg owner, VLUICreatorInfo? creatorInfo)
    {
        _Owner = owner;
        CreatorInfo = creatorInfo;
        RefreshDisplay();
    }

    public void RefreshDisplay()
    {
        if (CreatorInfo is not { } creator)
        {
            Clear();
            return;
        }

        SetCreatorInfo();
        SetCompletedState(creator.IsSponsored);
        SetSelectedState(creator.IsSelected);
        _Button.SetInteractable(true);
    }

    public void RefreshCellView() => RefreshDisplay();

    public override void RefreshCell() => RefreshCellView();

    public void Clear()
    {
        _InfluencerNameText.Text = _DescriptionText.Text = "";
        _InfluencerImg.Sprite = null;
        _InfluencerImg.Owner.SetActive(false);
        // Stop is called only while the row is active, but the handle is dropped either way, so
        // that OnShown may load again.
        if (Owner.IsActiveInHierarchy)
            _ImageLoadRoutine?.Stop();
        _ImageLoadRoutine = null;
        SetSelectedState(false);
        SetCompletedState(false);
    }

    public void SetCreatorInfo()
    {
        // Needs a creator: RefreshDisplay has ruled out null before it calls this.
        var creator = CreatorInfo!;
        _InfluencerNameText.Text = creator.GetDisplayTitle();
        _DescriptionText.Text = creator.FanComment;
        var address = CreatorPicture.AddressOf(creator);
        if (address == "")
        {
            _InfluencerImg.Sprite = null;
            _InfluencerImg.Owner.SetActive(false);
        }
        else if (VLUIImageCacheManager.Instance.GetCachedImage(address) is { } cached)
        {
            Show(cached);
        }
        else if (Owner.IsActiveInHierarchy)
        {
            // An inactive row starts nothing here; OnShown does so later, if the row then has
            // neither a picture nor a download.
            LoadInfluencerImage(address);
        }
    }

    public void SetCompletedState(bool isCompleted) => _CompletedObj.SetActive(isCompleted);

    public void SetSelectedState(bool isSelected) => _ButtonBG.SetActive(isSelected);

    public void OnSelfClick()
    {
        // Clear does not disable the button, so a click on a row without a creator is dropped
        // here.
        if (_Owner is not null && CreatorInfo is not null)
            _Owner.OnKVZInfoCellViewClick(this);
    }

    public void LoadInfluencerImage(string imageUrl)
    {
        // The earlier download is stopped first, so that the field goes on naming the row's
        // current one.
        _ImageLoadRoutine?.Stop();
        if (VLUIImageCacheManager.Instance.GetCachedImage(imageUrl) is { } cached)
        {
            Show(cached);
            _ImageLoadRoutine = null;
            return;
        }
        _ImageLoadRoutine = StartRoutine(
            CreatorPicture.IsWebP(imageUrl) ? LoadWebPImage(imageUrl) : LoadStandardImage(imageUrl)
        );
    }

    /// <summary>A picture that cannot be read as WebP is fetched once more, by the standard way.</summary>
    public IEnumerator LoadWebPImage(string imageUrl)
    {
        Sprite? loaded = null;
        // Fetch hands its result to the lambda just before it ends, so the variable is settled
        // when this routine resumes.
        yield return CreatorPicture.Fetch(imageUrl, sprite => loaded = sprite);
        if (loaded is null)
        {
            // A failed download leads here too, not just an unreadable picture. The standard
            // routine resets _ImageLoadRoutine itself, so this one can leave at once.
            yield return LoadStandardImage(imageUrl);
            yield break;
        }
        Deliver(imageUrl, loaded);
        _ImageLoadRoutine = null;
    }

    public IEnumerator LoadStandardImage(string imageUrl)
    {
        Sprite? loaded = null;
        yield return CreatorPicture.Fetch(imageUrl, sprite => loaded = sprite);
        // A failure hides the picture only while the row still wants this address; a late one must
        // not hide another creator's picture.
        if (loaded is not null)
            Deliver(imageUrl, loaded);
        else if (IsStillFor(imageUrl))
            _InfluencerImg.Owner.SetActive(false);
        _ImageLoadRoutine = null;
    }

    protected override void OnCreate() => _Button.onClick = OnSelfClick;

    protected override void OnShown()
    {
        var address = CreatorPicture.AddressOf(CreatorInfo);
        // Loads only for a row with a creator and a usable address that has no picture and no
        // download yet.
        if (CreatorInfo is null || _ImageLoadRoutine is not null || address == "" || _InfluencerImg.Sprite is not null)
            return;

        if (VLUIImageCacheManager.Instance.GetCachedImage(address) is { } cached)
            Show(cached);
        else
            LoadInfluencerImage(address);
    }

    /// <summary>The row may show another creator by the time a download ends: its picture is kept, but not shown.</summary>
    private void Deliver(string imageUrl, Sprite sprite)
    {
        // Cached before the check, so the download is of use even if the row has moved on.
        VLUIImageCacheManager.Instance.CacheImage(imageUrl, sprite);
        if (IsStillFor(imageUrl))
            Show(sprite);
    }

    /// <summary>
    /// Compares addresses, not creators. Without a creator the address is empty, which matches no
    /// picture that was fetched from a real one.
    /// </summary>
    private bool IsStillFor(string imageUrl) => CreatorPicture.AddressOf(CreatorInfo) == imageUrl;

    private void Show(Sprite sprite)
    {
        _InfluencerImg.Sprite = sprite;
        _InfluencerImg.Owner.SetActive(true);
    }
}
