namespace Velm.Platform.Scenes;

/// <summary>One of 32 groups by which cameras and rays choose their objects. The application names them.</summary>
public readonly record struct Layer(int Index)
{
    public static readonly Layer Default = new(0);
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        foreach (var layer in layers) bits |= 1u << layer.Index;
        return new(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
