/*
 * Loads what an item shows and takes it away again. LoadContent drops the old content, then runs a
 * sequence in which TryLoad picks the loader for the item's type; success sets up the clicks,
 * failure goes to Fail, and the matching callback follows. The loaders leave what they make in
 * texture and loadModel, where Fail and DropContent find it, even when a load is only half done.
 */
using System.Diagnostics.CodeAnalysis;
using Velm.Gallery.Artworks.Looks;
using Velm.Gallery.Layout;

namespace Velm.Gallery.Artworks;

[SuppressMessage("Design", "CA1001", Justification = "Its content goes when the item is destroyed.")]
public sealed partial class ArtworkInfo
{
    private Sequence? loading;
    private CancellationTokenSource? download;
    private Texture? texture;

    /// <summary>A model item's first child: the model, with one collider for all of it.</summary>
    public Node? loadModel { get; private set; }

    /// <summary>What a video's screen shows: its still, and then the frames that its player puts there.</summary>
    public RenderTexture? RenderTexture => texture as RenderTexture;

    public bool IsLoading => loading is { IsRunning: true };

    /// <summary>Whether the content has arrived and is on show.</summary>
    public bool IsLoaded { get; private set; }

    private void LoadContent(Action? loadOn, Action? failedOn)
    {
        DropContent();
        var wanted = (download = new()).Token;
        loading = Run(async () =>
        {
            IsLoaded = await TryLoad(wanted);
            // IsLoaded is set by now, so loadOn already sees a loaded item. A model listens on its
            // holder, which carries the collider, and other types on the item's own node.
            if (IsLoaded) ListenForClicks(loadModel ?? Node);
            else Fail();
            (IsLoaded ? loadOn : failedOn)?.Invoke();
        });
    }

    // Content comes from outside, and what it makes a load do is no mistake of ours: a load that throws has failed.
    private async Task<bool> TryLoad(CancellationToken wanted)
    {
        try
        {
            return ArtworkType switch
            {
                ArtWorkObjectTypeEnum.Paint or ArtWorkObjectTypeEnum.Poster => await LoadPicture(wanted),
                ArtWorkObjectTypeEnum.Object3D => await LoadModel(wanted),
                ArtWorkObjectTypeEnum.Video => await LoadVideo(wanted),
                ArtWorkObjectTypeEnum.Text => LoadText(),
                _ => false,
            };
        }
        catch (Exception error)
        {
            Log.Warning($"[  {_artworkData.url}  ] could not be shown: {error.GetType().Name}: {error.Message}");
            return false;
        }
    }

    /// <summary>Lets go of whatever the load had made so far, and shows the quiet sign of a work that is missing.</summary>
    private void Fail()
    {
        texture?.Dispose();
        texture = null;
        panel?.ShowPlaceholder();
        if (ArtworkType == ArtWorkObjectTypeEnum.Object3D)
        {
            loadModel?.Destroy();
            ModelPlaceholder.StandIn(loadModel = Node.AddChild(ModelHolder()));
        }

        ArtworkManager.Instance.GiveBackAfterFailure();
    }

    private async Task<bool> LoadPicture(CancellationToken wanted)
    {
        // Only while editing is the server asked for a missing thumbnail. The answer stays in
        // _artworkData, so a later save carries it; if that is empty too, url is downloaded
        // instead.
        if (_artworkData.thumnailUrl == "" && SceneLoader.Instance._state.IsInTheEdit() && await GetArtworkInfo2() is { } record)
        {
            _artworkData.thumnailUrl = record.thumbnail;
        }

        var address = _artworkData.thumnailUrl == "" ? _artworkData.url : _artworkData.thumnailUrl;
        if (await Download(address, wanted) is not { } picture) return false;
        panel!.Show(texture = new Texture(picture) { MaterialsOnly = true }, isCutOut: !picture.IsOpaque);
        return true;
    }

    private async Task<bool> LoadVideo(CancellationToken wanted)
    {
        var player = videoPlayer!;
        (player.PlayWhenEnabled, player.Loop) = (_artworkData.videoAutoStart != 1, _artworkData.videoLoop == 1);
        // Without a still the load fails before the player gets an address. The still's size also
        // becomes that of the texture the video plays into.
        if (await Download(_artworkData.thumnailUrl, wanted) is not { } still) return false;
        texture = new RenderTexture(still.Width, still.Height);
        texture.Update(still);
        (player.Url, player.Target) = (_artworkData.url, texture);
        panel!.Show(texture);
        return true;
    }

    private async Task<bool> LoadModel(CancellationToken wanted)
    {
        // Set before the first wait, so that Fail and DropContent can find the holder while the
        // model is still on its way.
        var holder = loadModel = Node.AddChild(ModelHolder());
        var room = ArtworkManager.Instance.RoomLandType;
        if (await ModelFiles.Load(_artworkData.url, room, wanted) is not { } model) return false;
        var figure = model.Instantiate();
        try
        {
            var (shape, shadow) = await App.Workers.Run(() => StandingModel.Measure(figure));
            holder.With(new MeshCollider { Shape = shape }).AddChild(figure);
            if (shadow is not null) holder.Add(new MeshRenderer(shadow, Halo.NewMaterial())).Own(shadow);
            return true;
        }
        finally
        {
            // A figure without a parent never reached the holder, as when measuring throws, so the
            // model is disposed here.
            if (figure.Parent is null) model.Dispose();
        }
    }

    private static Node ModelHolder() => new("gltf") { Tag = Tags.Paint, Layer = Layers.Placeable };

    private bool LoadText()
    {
        SetTextData(textClass);
        return true;
    }

    private static Task<Picture?> Download(string url, CancellationToken wanted) =>
        TextureDownLoadManager.Instance.GetPicture(url, TextureDownLoadManager.targetPixel, wanted);

    private void ListenForClicks(Node solid)
    {
        solid.GetOrAdd<ObjClickHelper>().clickOn = ClickEventOn;
        if (AnswersClicks) solid.Add(new CursorManage());
    }

    // Stopping the sequence is what keeps late content off an item that has since become another work.
    private void DropContent()
    {
        loading?.Stop();
        download?.Cancel();
        download?.Dispose();
        Node.Get<CursorManage>()?.RemoveFromNode();
        Node.Get<ObjClickHelper>()?.clickOn = null;
        // The player lets go of its target here, and the panel of its picture below, before the
        // texture is disposed.
        if (videoPlayer is { } player) (player.Url, player.Target, player.Volume, player.Mute) = ("", null, 1, false);
        videoPlayer?.Node.Get<PlayerCheck>()?.Enabled = false;
        paintText?.Text = "";
        panel?.ShowPlaceholder();
        loadModel?.Destroy();
        // Emptying the fields afterwards leaves a second call nothing to release, as when ClearOn
        // is followed by OnDestroy.
        texture?.Dispose();
        (download, loadModel, texture, IsLoaded) = (null, null, null, false);
    }
}
