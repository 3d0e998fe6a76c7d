using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>What the painters of the world share. It owns whatever they make through it.</summary>
internal sealed class WorldKit : IDisposable
{
    private readonly List<IDisposable> _owned = [];
    private readonly VertexBuffer<Vector2> _screenTriangle;

    public WorldKit(GlDevice device)
    {
        Device = device;
        _screenTriangle = Own(new VertexBuffer<Vector2>(Gl, VertexField.Float2));
        _screenTriangle.Fill([new(-1, -1), new(-1, 3), new(3, -1)], [0, 1, 2]);
    }

    public GlDevice Device { get; }
    public GL Gl => Device.Gl;

    public T Own<T>(T resource)
        where T : IDisposable
    {
        _owned.Add(resource);
        return resource;
    }

    /// <summary>A program that is wired to the scene block and to the <see cref="Sampler"/> units.</summary>
    public ShaderProgram Program(string vertexFile, string fragmentFile, params string[] switches)
    {
        var program = Own(new ShaderProgram(Gl, vertexFile, fragmentFile, switches));
        program.BindBlock("Scene", SceneUniforms.BindingPoint);
        program.Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            var name = sampler.ToString();
            program.Set(char.ToLowerInvariant(name[0]) + name[1..], (int)sampler);
        }
        return program;
    }

    /// <summary>Runs the program in use, which starts with screen.vert, on every pixel of a surface.</summary>
    public void Cover(Surface surface)
    {
        surface.Bind(Gl);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        _screenTriangle.Draw();
    }

    /// <summary>What follows hides, and is hidden, by depth.</summary>
    public void BeginSolid(bool bothSides = false)
    {
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
        Switch(EnableCap.CullFace, !bothSides);
    }

    /// <summary>What follows is premultiplied, seen from both sides, and hides nothing that is drawn later.</summary>
    public void BeginSeeThrough()
    {
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(false);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.Disable(EnableCap.CullFace);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Binds a surface and clears its depth and, given a colour, its picture.</summary>
    public void Clear(Surface surface, Color? color)
    {
        surface.Bind(Gl);
        Gl.DepthMask(true);
        if (color is { } fill)
            Gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void Dispose() => _owned.ForEach(resource => resource.Dispose());
}
