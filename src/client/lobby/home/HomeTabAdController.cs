/*
 * Runs the banner strip. Position says where the strip stands and movePrantIndex which page it is
 * heading for; both count pages without bounds, and MOD turns a page into a banner. OnFrame runs
 * the timer down and starts a move, a tween or a drag changes Position, and OnLateFrame then
 * places just the pictures that Position touches. MoveTo switches the timer off, and the end of
 * its tween starts it again.
 */
using Velm.Lobby.Data;
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Home;

/// <summary>The banners: a pager that turns by itself, made endless by moving each picture to where it is needed.</summary>
public sealed class HomeTabAdController : Widget
{
    private const float maxMoveDelay = 5, AdvanceSeconds = 1, TurnSeconds = 0.5f, SnapSeconds = 0.2f;

    /// <summary>A release farther than this from the current page turns one page.</summary>
    private const float nextIndexOnValue = 200;

    private List<AdvertisingData> dataList = [];
    /// <summary>
    /// Kept so that a new request, as after a change of language, can stop the one before it and
    /// its late reply cannot replace the newer list.
    /// </summary>
    private Sequence? fetching;
    private Tween? moveTween;
    private float currentMoveDelay;
    private bool moveOn, pointerDownOn;

    public required Func<CardPicture> adImagePrefab { get; init; }
    public required Rect adImageParant { get; init; }

    /// <summary>Takes only sideways drags, so that the others scroll the page.</summary>
    public required PointerEvents touchArea { get; init; }

    public required Rect pagePanel { get; init; }
    public required Text pageText { get; init; }
    public Easing moveImageEase { get; init; } = Ease.InOutQuint;

    public RowPool<CardPicture> adImageList => field ??= new(adImageParant, adImagePrefab);

    /// <summary>The page that the strip is on or heading for. It has no bounds; the banners repeat.</summary>
    public int movePrantIndex { get; private set; }

    /// <summary>Where the strip stands, in pages.</summary>
    public float Position { get; private set; }

    private bool CanTurn => dataList.Count > 1;

    /// <summary>
    /// The second remainder brings negative pages into range: MOD(-1, 5) is (-1 + 5) % 5 = 4, the
    /// last banner. A count of zero throws, so callers check for an empty list first.
    /// </summary>
    public static int MOD(int value, int count) => (value % count + count) % count;

    public void DataRequest()
    {
        fetching?.Stop();
        fetching = Run(async () =>
        {
            var reply = await new AdvertisingRequest { requestStatus = AdvertisingRequest.List }.Send<AdvertisingDataRespons>();
            // Without a reply the earlier banners stay, but ImageSet still takes the strip back to
            // page 0.
            dataList = reply?.result ?? dataList;
            ImageSet();
        });
    }

    public void ImageSet()
    {
        ImageListInit();
        adImageList.Fill(dataList, (image, banner) => image.Show(banner.image_file));
        Rect.Active = dataList.Count > 0;
        pagePanel.Active = CanTurn;
        ShowPageNumber();
        RestartTimer();
    }

    public void MoveImageOn() => MoveTo(movePrantIndex + 1, AdvanceSeconds);

    public void Turn(int pages) => MoveTo(movePrantIndex + pages, TurnSeconds);

    /// <summary>Puts the picture of a page at that page's place on the strip.</summary>
    public void ImagePosCheck(int checkIndex)
    {
        // With 5 banners, page 6 borrows picture 1 and puts it 6 widths along the strip.
        var image = adImageList.All[MOD(checkIndex, adImageList.Count)].Rect;
        (image.X, image.Opacity) = (checkIndex * Rect.Size.X, 1);
    }

    public void ClickOn()
    {
        if (dataList.Count == 0) return;
        var banner = dataList[MOD(movePrantIndex, dataList.Count)];
        if (banner.external_link == "") SearchDataManager.Instance.GoVelmOn(banner.room_id);
        else LobbyUi.OpenPage(banner.external_link);
    }

    protected override void OnStart()
    {
        touchArea.Pressed += _ => PointerDownOn();
        // Dragging left gives a negative delta and so raises Position; dividing by the width turns
        // the distance into pages.
        touchArea.Dragged += pointer => Position -= CanTurn ? pointer.LocalDelta.X / Rect.Size.X : 0;
        touchArea.Released += _ => PointerUpOn();
        touchArea.Clicked += _ => ClickOn();
        LocalizeManager.Instance.WhenChanged(this, DataRequest);
        DataRequest();
    }

    protected override void OnFrame() => MoveImageCheck();

    protected override void OnLateFrame()
    {
        if (adImageList.Count == 0) return;
        adImageParant.X = -Position * Rect.Size.X;
        // Hides all pictures first, since one that was in view last frame may now stand at a page
        // that is out of sight.
        for (var i = 0; i < adImageList.Count; i++) adImageList.All[i].Rect.Opacity = 0;
        // At Position 2.3 these are pages 2 and 3; at a whole number both calls name the same
        // page.
        ImagePosCheck((int)MathF.Floor(Position));
        ImagePosCheck((int)MathF.Ceiling(Position));
    }

    private void ImageListInit()
    {
        // A tween left running would go on writing Position after the reset.
        moveTween?.Kill();
        (Position, movePrantIndex) = (0, 0);
    }

    private void MoveImageCheck()
    {
        // The countdown comes last in the condition, so it stands still while a finger is down or
        // a move is under way.
        if (moveOn && !pointerDownOn && (currentMoveDelay -= Time.Delta) < 0) MoveImageOn();
    }

    private void PointerDownOn()
    {
        pointerDownOn = true;
        moveTween?.Kill();
    }

    private void PointerUpOn()
    {
        pointerDownOn = false;
        // Measured from the target page, in the strip's own units. On a strip 1000 wide heading
        // for page 3, a release at 3.25 is 250 ahead and goes on to page 4, while one at 3.15
        // settles back on 3.
        var ahead = (Position - movePrantIndex) * Rect.Size.X;
        MoveTo(movePrantIndex + (MathF.Abs(ahead) > nextIndexOnValue ? MathF.Sign(ahead) : 0), SnapSeconds);
    }

    private void MoveTo(int page, float seconds)
    {
        (movePrantIndex, moveOn) = (page, false);
        moveTween?.Kill();
        moveTween = Node.Tween(Position, page, seconds, now => Position = now).Eased(moveImageEase).OnComplete(RestartTimer);
        ShowPageNumber();
    }

    /// <summary>
    /// With fewer than two banners moveOn stays false, and nothing turns by itself.
    /// </summary>
    private void RestartTimer() => (moveOn, currentMoveDelay) = (CanTurn, maxMoveDelay);

    private void ShowPageNumber() =>
        pageText.Value = CanTurn ? $"{MOD(movePrantIndex, dataList.Count) + 1} / {dataList.Count}" : "";
}
