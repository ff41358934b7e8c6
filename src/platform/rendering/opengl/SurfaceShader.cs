using System.Text.Json;
using Silk.NET.OpenGL;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>The surface shader compiled with one set of features. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class SurfaceShader
{
    /// <summary>Thinner fog than this is left out, so that near things need not pay for it.</summary>
    public const float FogStart = 0.06f;

    private readonly GL gl;
    private readonly uint program;
    private readonly int[] locations;

    public SurfaceShader(GL gl, ShaderFeatures features)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        var defines = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var header = $"#version 330 core\n#define MAX_BONES {Skeleton.MaxBones}\n#define FOG_START {FogStart}\n"
            + string.Concat(defines);
        uint[] stages =
            [Attach(ShaderType.VertexShader, header, "surface.vert"), Attach(ShaderType.FragmentShader, header, "surface.frag")];
        gl.LinkProgram(program);

        // Only then does the driver let go of their sources and syntax trees.
        foreach (var stage in stages) gl.DetachShader(program, stage);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader for {features} does not link: {gl.GetProgramInfoLog(program)}");
        }

        locations = Array.ConvertAll(Enum.GetNames<Uniform>(), Locate);
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>()) gl.Uniform1(Locate(slot.ToString()), (int)slot);
    }

    /// <summary>The camera pass whose view and light the uniforms hold.</summary>
    public long Pass { get; set; }

    public void Use() => gl.UseProgram(program);

    public void Set(Uniform uniform, float value)
    {
        if (Has(uniform, out var location)) gl.Uniform1(location, value);
    }

    public void Set(Uniform uniform, Vector3 value)
    {
        if (Has(uniform, out var location)) gl.Uniform3(location, value.X, value.Y, value.Z);
    }

    public void Set(Uniform uniform, Vector4 value)
    {
        if (Has(uniform, out var location)) gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }

    public void Set(Uniform uniform, Matrix4x4 value)
    {
        if (Has(uniform, out var location)) gl.UniformMatrix4(location, 1, false, (float*)&value);
    }

    /// <summary>Sends three vectors for each bone: the fourth is always the same, and uniforms are scarce.</summary>
    public void SetBones(ReadOnlySpan<Matrix4x4> pose)
    {
        var rows = stackalloc Vector4[pose.Length * 3];
        for (var bone = 0; bone < pose.Length; bone++)
        {
            var turned = Matrix4x4.Transpose(pose[bone]);
            (rows[bone * 3], rows[bone * 3 + 1], rows[bone * 3 + 2]) = (turned.X, turned.Y, turned.Z);
        }

        gl.Uniform4(locations[(int)Uniform.Bones], (uint)pose.Length * 3, (float*)rows);
    }

    private bool Has(Uniform uniform, out int location) => (location = locations[(int)uniform]) >= 0;

    private int Locate(string name) => gl.GetUniformLocation(program, JsonNamingPolicy.CamelCase.ConvertName(name));

    private uint Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(SurfaceShader).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}\n{header}");
        }

        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
        return shader;
    }
}
