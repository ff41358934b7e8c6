using System.Diagnostics.CodeAnalysis;
using Velm.Gallery.Artworks.Looks;
using Velm.Gallery.Layout;
using Velm.Platform.Media;

namespace Velm.Gallery.Artworks;

/// <summary>One item in a room: its layout record, its content, its frame and its click.</summary>
public sealed partial class ArtworkInfo : Component
{
    private const float FlatDepthScale = 0.5f;

    /// <summary>The item's layout record. Its pose is brought up to date by <see cref="SetTranformData"/>.</summary>
    [SuppressMessage("Design", "CA1051", Justification = "The protocol's record, changed in place a member at a time.")]
    public ArtworkData _artworkData = new();

    public event Action<ArtworkInfo>? clickOn;

    /// <summary>The surface of a picture, a poster or a video.</summary>
    public HungPanel? panel { get; init; }
    public VideoPlayer? videoPlayer { get; init; }
    public WorldText? paintText { get; init; }

    /// <summary>The number of the frame on show.</summary>
    public int frameNum { get; private set; }

    public Node? currentFrame { get; private set; }
    public TextClass textClass { get; private set; } = new();

    /// <summary>Whether the video's description has been opened before.</summary>
    public bool isVideoFirst { get; set; }

    /// <summary>
    /// Counts the returns to the pool, so that whoever kept the item can tell that it is no longer the same work.
    /// </summary>
    public int Use { get; private set; }

    /// <summary>The outside link that a click offers to open, or empty.</summary>
    public string bannerUrl { get => _artworkData.bannerUrl ?? ""; set => _artworkData.bannerUrl = value; }

    public ArtWorkObjectTypeEnum ArtworkType => _artworkData.Type;

    /// <summary>The stored "unclickable": 1 makes the item ignore clicks.</summary>
    public int ArtworkClickable => _artworkData.unclickable;

    public bool AnswersClicks => ArtworkClickable != 1 && ArtworkType != ArtWorkObjectTypeEnum.Text;

    /// <summary>Takes a record and the place that it gives, without loading anything.</summary>
    public void SetTranform(ArtworkData record)
    {
        (Node.Position, Node.EulerAngles, Node.LocalScale) = (record.position, record.eulerAngle, record.scale);
        Take(record);
    }

    /// <summary>Takes a record and starts loading its content.</summary>
    public void UpdateWithArtworkData(ArtworkData record)
    {
        Take(record);
        if (panel is not null) ChangeFrame(record.frameNum);
        LoadContent(null, null);
    }

    /// <summary>Becomes a new item of the owner's inventory, at its own size, and starts loading it.</summary>
    /// <param name="loadOn">Called once the content shows.</param>
    /// <param name="style">A text item's words and style.</param>
    /// <param name="failedOn">Called instead when the content cannot be had.</param>
    public void UpdateWithArtworkContent(
        ArtWorkData item, Action? loadOn = null, TextClass? style = null, Action? failedOn = null)
    {
        var type = (ArtWorkObjectTypeEnum)item.object_type_id;
        Take(new ArtworkData
        {
            url = type == ArtWorkObjectTypeEnum.Object3D ? item.object_file : item.image_file,
            thumnailUrl = item.thumbnail,
            bannerUrl = item.external_link,
            artwork_pk = item.id,
            object_type_id = item.object_type_id,
            unclickable = item.is_clickable.ToInt(),
            videoAutoStart = item.autoplay.ToInt(),
            videoLoop = item.loop.ToInt(),
        });
        textClass = style ?? new();
        Node.Rotation = Quaternion.Identity;
        Node.LocalScale = type switch
        {
            ArtWorkObjectTypeEnum.Object3D => new(item.size_w),
            ArtWorkObjectTypeEnum.Text => Vector3.One,
            _ => new(item.size_w, FlatDepthScale, item.size_h),
        };
        LoadContent(loadOn, failedOn);
    }

    /// <summary>Writes where the item stands into its record.</summary>
    public void SetTranformData() =>
        (_artworkData.position, _artworkData.eulerAngle, _artworkData.scale) = (Node.Position, Node.EulerAngles, Node.LocalScale);

    /// <summary>The record as the item stands now, which is what a save writes.</summary>
    public ArtworkData Placed
    {
        get
        {
            var record = _artworkData;
            (record.position, record.eulerAngle, record.scale) = (Node.LocalPosition, Node.LocalEulerAngles, Node.LocalScale);
            return paintText is null ? record : textClass.WrittenInto(record);
        }
    }

    /// <summary>The stored work that the item shows, as this device last read or saved it; none for a new item.</summary>
    public KnownWork? Origin { get; set; }

    /// <summary>Brings the record up to date and gives it, for saving.</summary>
    public ArtworkData GetArtworkData() => _artworkData = Placed;

    public void ChangeFrame(int number)
    {
        if (number == frameNum) return;
        frameNum = _artworkData.frameNum = number;
        currentFrame?.Destroy();
        currentFrame = VelmSaveData.Load().GetArtworkFrameData(number)?.frameObj();
        currentFrame?.SetParent(Node);
    }

    /// <summary>Keeps a copy of a style and sets the text in it.</summary>
    public void SetTextData(TextClass style)
    {
        textClass = style with { };
        if (paintText is not null) Lettering.Apply(textClass, paintText);
    }

    public void ClickEventOn() => clickOn?.Invoke(this);

    /// <summary>The item's record on the server, or none.</summary>
    public async Task<ArtWorkData?> GetArtworkInfo2() =>
        (await new ArtWorkRequest { requestStatus = ArtWorkRequest.Item, id = _artworkData.artwork_pk }
            .Send<ArtWorkResponsOnlyOne>())?.result;

    /// <summary>Makes the item as good as new, and frees what it had loaded.</summary>
    public void ClearOn()
    {
        Use++;
        DropContent();
        currentFrame?.Destroy();
        (currentFrame, frameNum, clickOn, isVideoFirst, Origin) = (null, 0, null, false, null);
        (_artworkData, textClass, Node.Layer) = (new(), new(), Layers.Placeable);
    }

    protected override void OnDestroy() => DropContent();

    // A text's style is read at once, so that a save before its turn to load still writes its words.
    private void Take(ArtworkData record)
    {
        _artworkData = record;
        if (paintText is not null) textClass = TextClass.Of(record);
        Node.Get<ArtworkChangeClickable>()?.ChangeClickable(record.unclickable);
        Node.Get<ArtworkChangeVideoAutoStart>()?.ChangeVideoAutoStart(record.videoAutoStart);
        Node.Get<ArtworkChangeVideoLoop>()?.ChangeVideoLoop(record.videoLoop);
    }
}
