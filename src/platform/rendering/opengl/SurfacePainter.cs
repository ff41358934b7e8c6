/*
 * Turns a mesh, a material and a model matrix into one draw call. Begin must run first for each
 * camera: it takes the view, light, reflections and fog that hold for the pass and forgets which
 * shader and raster state were last in use. Draw then derives the feature flags, fetches the
 * shader for them, applies what differs from the previous draw, sends the material and draws. The
 * flags also decide which textures are bound, so a texture is touched only after its flag has
 * vouched for it.
 */
using Silk.NET.OpenGL;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>Draws single meshes for a camera, each with the cheapest shader that does its material justice.</summary>
internal sealed class SurfacePainter(GraphicsDevice device, RenderSettings settings)
{
    // The waves' clock starts again before a float grows too coarse for it; every wave's period divides this.
    private const double WavePeriod = 200 * Math.PI;

    /// <summary>
    /// Goes up with each Begin, so the first pass is 1 and differs from the 0 in a new shader,
    /// whose uniforms are therefore filled on first use.
    /// </summary>
    private long pass;
    private bool viewMirrors;
    private Matrix4x4 viewProjection;
    private Vector3 eye;
    private Lighting lighting = Lighting.Daylight;
    private Texture? panorama;
    private float fogDensity;
    /// <summary>
    /// Null after Begin, so the first draw of a pass applies its state and shader whatever other
    /// code has left set on the device.
    /// </summary>
    private RasterState? currentState;
    private SurfaceShader? currentShader;

    /// <summary>
    /// Must be set before drawing: a shader takes the time on its first use in a pass and keeps it
    /// until the next.
    /// </summary>
    public double Now { get; set; }

    public void Begin(Camera camera)
    {
        pass++;
        viewMirrors = Matrices.Mirrors(camera.ViewMatrix);
        viewProjection = camera.ViewMatrix * camera.ProjectionMatrix;
        eye = camera.Node.Position;
        lighting = camera.Lighting ?? settings.Lighting;
        // A camera with lighting of its own gets neither the reflections nor the fog of the
        // settings. A density of 0 keeps the fog feature off at any reach.
        panorama = camera.Lighting is null ? settings.Reflections ?? settings.Sky : null;
        fogDensity = camera.Lighting is null && !camera.Orthographic ? settings.FogDensity : 0;
        (currentState, currentShader) = (null, null);
    }

    /// <param name="reach">The distance to its farthest point.</param>
    public void Draw(Mesh mesh, Material material, in Matrix4x4 model, float reach, Skeleton? skeleton = null)
    {
        // A mesh with a sole bone moves rigidly, so that bone's pose replaces the model matrix and
        // no skinning is needed. The inner call passes no skeleton, which ends the recursion.
        if (skeleton is not null && mesh.SoleBone is { } bone)
        {
            Draw(mesh, material, skeleton.Pose(pass)[bone], reach);
            return;
        }

        var features = FeaturesOf(mesh, material, reach, skeleton);
        var shader = Use(features);
        // Each mirroring reverses the winding of triangles on screen, and two cancel out: a
        // mirrored model in a mirrored view gives false.
        var state = RasterState.Of(material, Matrices.Mirrors(model) != viewMirrors);
        if (state != currentState) state.Apply(device.GL);
        currentState = state;

        SetMaterial(shader, material, features);
        if ((features & ShaderFeatures.Skinned) != 0) shader.SetBones(skeleton!.Pose(pass));
        shader.Set(Uniform.Model, model);
        if ((features & ShaderFeatures.Skinned) == 0) shader.Set(Uniform.NormalModel, Matrices.ForNormals(model));
        device.Meshes[mesh].Draw();
    }

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();

    /// <summary>
    /// A feature needs both the material's wish and the mesh data behind it, and a disposed texture
    /// counts as none. The null-forgiving operators in Draw and SetMaterial rely on these checks.
    /// </summary>
    private ShaderFeatures FeaturesOf(Mesh mesh, Material material, float reach, Skeleton? skeleton)
    {
        var hasNormals = mesh.Normals is not null;
        var isLit = hasNormals && material.Lit;
        var mirrors = hasNormals && material.Reflection > 0;
        // An additive surface adds its colour to what lies behind, so fog mixed into it would
        // brighten the background. For the rest, the farthest point decides: at a density of 0.01
        // a reach of 5 gives 0.05 and no fog, while 10 gives 0.1, above FogStart.
        var takesFog = material is { Fog: true, Blend: not (Blend.Additive or Blend.Multiply) };
        return If(material.Texture is { IsDisposed: false } && mesh.Uvs is not null, ShaderFeatures.Textured)
            | If(material.LightMap is { IsDisposed: false } && mesh.LightMapUvs is not null, ShaderFeatures.LightMapped)
            | If(mesh.Colors is not null, ShaderFeatures.Painted)
            | If(isLit, ShaderFeatures.Lit)
            | If(isLit && material.DoubleSided, ShaderFeatures.TwoSided)
            | If(skeleton is not null && mesh.Skin is not null, ShaderFeatures.Skinned)
            | If(Rgb(material.Emission) != Vector3.Zero, ShaderFeatures.Emissive)
            | If(Rgb(material.Emission) != Vector3.Zero && material.EmissionMap is { IsDisposed: false } && mesh.Uvs is not null,
                ShaderFeatures.Glowing)
            | If(hasNormals && material.Gloss > 0, ShaderFeatures.Glossy)
            | If(isLit && material.Sheen > 0, ShaderFeatures.Silky)
            | If(mirrors, ShaderFeatures.Mirroring)
            | If(mirrors && panorama is { IsDisposed: false }, ShaderFeatures.Panorama)
            | If(takesFog && reach * fogDensity > SurfaceShader.FogStart, ShaderFeatures.Foggy)
            | If(material.Water?._WaterReflectionTex is { IsDisposed: false }, ShaderFeatures.Water)
            | If(material.Water?.Ripples is { IsDisposed: false }, ShaderFeatures.Rippled)
            | If(material.Blend == Blend.CutOut, ShaderFeatures.CutOut)
            | If(material.IsBlended, ShaderFeatures.Blended);

        static ShaderFeatures If(bool condition, ShaderFeatures feature) => condition ? feature : ShaderFeatures.None;
    }

    private SurfaceShader Use(ShaderFeatures features)
    {
        var shader = device.Shader(features);
        // Uniforms go to the program in use, so this must come before any Set.
        if (shader != currentShader) shader.Use();
        currentShader = shader;
        // A program keeps its uniforms while others are in use, so the camera's values are sent
        // once per shader and pass.
        if (shader.Pass == pass) return shader;

        shader.Pass = pass;
        shader.Set(Uniform.ViewProjection, viewProjection);
        shader.Set(Uniform.Eye, eye);
        // The remainder is taken as a double and only then narrowed: 1000 seconds become about
        // 371.7, as the period is about 628.3.
        shader.Set(Uniform.Time, (float)(Now % WavePeriod));
        shader.Set(Uniform.ToSun, -lighting.SunDirection.Normalized);
        shader.Set(Uniform.SunColor, Rgb(lighting.SunColor));
        shader.Set(Uniform.SkyAmbient, Rgb(lighting.SkyAmbient));
        shader.Set(Uniform.GroundAmbient, Rgb(lighting.GroundAmbient));
        shader.Set(Uniform.Fog, new Vector4(Rgb(settings.FogColor), fogDensity));
        return shader;
    }

    private void SetMaterial(SurfaceShader shader, Material material, ShaderFeatures features)
    {
        if ((features & (ShaderFeatures.Textured | ShaderFeatures.Glowing)) != 0)
        {
            var (tiling, offset) = (material.Tiling, material.Offset);
            // Binds the picture as a side effect when there is one, and its row order then holds
            // for the glow map too. With a glow map alone, top-down is assumed.
            var isTopDown = (features & ShaderFeatures.Textured) == 0 || Bind(TextureSlot.Picture, material.Texture!).IsTopDown;
            if ((features & ShaderFeatures.Glowing) != 0) Bind(TextureSlot.Glow, material.EmissionMap!);
            // Turns v into 1 - v after tiling and offset: a tiling of 2 and an offset of 0.25
            // become -2 and 0.75, so 0.5 gives -0.25, which is 1 - 1.25.
            if (isTopDown) (tiling.Y, offset.Y) = (-tiling.Y, 1 - offset.Y);
            shader.Set(Uniform.UvTransform, new Vector4(tiling, offset.X, offset.Y));
        }

        if ((features & ShaderFeatures.LightMapped) != 0) Bind(TextureSlot.LightMap, material.LightMap!);
        if ((features & ShaderFeatures.Panorama) != 0) Bind(TextureSlot.Panorama, panorama!);
        if ((features & ShaderFeatures.Water) != 0) Bind(TextureSlot.Mirror, material.Water!._WaterReflectionTex!);
        if ((features & ShaderFeatures.Rippled) != 0) Bind(TextureSlot.Ripples, material.Water!.Ripples!);
        // Materials with equal features share a shader, so these are sent for every draw.
        shader.Set(Uniform.Tint, material.Color.ToVector());
        shader.Set(Uniform.LightMapScale, material.LightMapScale);
        shader.Set(Uniform.Emission, Rgb(material.Emission));
        shader.Set(Uniform.Gloss, material.Gloss);
        shader.Set(Uniform.Sheen, material.Sheen);
        shader.Set(Uniform.Reflection, material.Reflection);
        shader.Set(Uniform.CutOff, material.CutOff);
        shader.Set(Uniform.Coverage, material.Blend == Blend.Additive ? 0 : 1);
    }

    /// <summary>
    /// The unit is chosen first because binding acts on the active one. SurfaceShader gives each
    /// sampler the same slot number, so Ripples is unit 4 on both sides.
    /// </summary>
    private DeviceTexture Bind(TextureSlot slot, Texture texture)
    {
        device.GL.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        var copy = device.Textures[texture];
        copy.Bind(texture);
        return copy;
    }
}
