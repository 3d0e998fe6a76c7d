namespace Torvenna.Desktop;

/// <summary>Draws all foam in one go, right after the sea, whose ripple map it reads.</summary>
internal sealed class FoamPainter(WorldKit kit)
{
    private readonly ShaderProgram _program = kit.Program("foam.vert", "foam.frag");
    private readonly VertexBuffer<FoamVertex> _buffer = kit.Own(
        new VertexBuffer<FoamVertex>(kit.Gl, VertexField.Float2, VertexField.Float2)
    );

    public void Draw(Geometry<FoamVertex> sheets)
    {
        if (sheets.IsEmpty)
            return;

        kit.BeginSeeThrough();
        _program.Use();
        _buffer.Fill(sheets.Vertices, sheets.Indices, everyFrame: true);
        _buffer.Draw();
    }
}
