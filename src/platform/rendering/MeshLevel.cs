namespace Velm.Platform.Rendering;

/// <summary>A simpler stand-in for a mesh, and the distance from the camera at which it takes over.</summary>
public readonly record struct MeshLevel(float From, Mesh Mesh);
