using Velm.Gallery.Layout;

namespace Velm.Gallery.Artworks;

/// <summary>Keeps the idle items of each kind. It grows on demand and never shrinks.</summary>
public sealed class ArtworkObjPool : Component
{
    /// <summary>How many items are made at start-up, by pool kind.</summary>
    private static readonly int[] createCountList = [40, 12, 2, 40, 4];

    private readonly Dictionary<ArtWorkObjEnum, Queue<ArtworkInfo>> objDic =
        Enum.GetValues<ArtWorkObjEnum>().ToDictionary(kind => kind, _ => new Queue<ArtworkInfo>());

    public void Init()
    {
        foreach (var (kind, idle) in objDic)
        {
            while (idle.Count < createCountList[(int)kind]) idle.Enqueue(ObjCreate(kind));
        }
    }

    /// <summary>A new item, switched off.</summary>
    public ArtworkInfo ObjCreate(ArtWorkObjEnum kind)
    {
        var item = ArtworkTemplates.Create(kind);
        Node.AddChild(item.Node.Hidden());
        return item;
    }

    /// <summary>The item that has been idle longest, or else a new one, switched on.</summary>
    public ArtworkInfo GetArtworkInfo(ArtWorkObjEnum kind)
    {
        var item = objDic[kind].TryDequeue(out var idle) ? idle : ObjCreate(kind);
        item.Node.Active = true;
        return item;
    }

    public void ReturnArtworkInfo(IReadOnlyList<ArtworkInfo> items, ArtWorkObjEnum kind)
    {
        foreach (var item in items)
        {
            item.Node.Hidden().SetParent(Node);
            item.ClearOn();
            objDic[kind].Enqueue(item);
        }
    }
}
