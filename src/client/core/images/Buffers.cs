using Velm.Platform.Net;

namespace Velm.Core.Images;

/// <summary>Loads one kind of content by its address. Nothing is kept: the caller owns what it gets.</summary>
public abstract class DbBufferBase<T> where T : class
{
    public abstract Task<T?> Load(string url);

    public CoroutineWithData<T> Get(Component owner, string url) => new(owner, () => Load(url));
}

/// <summary>Loads pictures at their full size, for looking at closely.</summary>
public sealed class TextureBuffer : DbBufferBase<Texture>
{
    public override async Task<Texture?> Load(string url) =>
        await TextureDownLoadManager.Instance.GetPicture(url, Picture.MaxSide) is { } picture ? new Texture(picture) : null;
}

/// <summary>Loads models as detached nodes, which free their meshes when they are destroyed.</summary>
public sealed class Object3DBuffer : DbBufferBase<Node>
{
    public override async Task<Node?> Load(string url) =>
        (await Application.Current.Get<Web>().Download(url, file => Model.Parse(file), Model.MaxFileBytes))?.Instantiate();
}
