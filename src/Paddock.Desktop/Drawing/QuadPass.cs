/*
 * Turns the batches of a QuadList into draw calls, in the order they were recorded, since later
 * quads paint over earlier ones. Draw uploads the vertices of the whole list once, then sets the
 * program, uniforms, depth test, blending, scissor and texture for each batch before drawing its
 * range. The caller binds the target and sets the viewport beforehand; the blend function is the
 * one that Renderer set for premultiplied alpha.
 */
using Paddock.Desktop.Drawing.Gpu;
using Paddock.Desktop.Hosting;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing;

/// <summary>Draws a <see cref="QuadList"/> into the bound target.</summary>
internal sealed class QuadPass
{
    private readonly GL _gl;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _worldView;
    private readonly uint _array;
    private readonly uint _buffer;

    public QuadPass(GL gl, Quality quality)
    {
        (_gl, _array, _buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        _plain = new ShaderProgram(gl, "Quad");
        // With multisampling both fields hold the same program, so going between world views and
        // other pictures causes no switch in Draw.
        _worldView = quality.Samples > 0 ? _plain : new ShaderProgram(gl, "Quad", "SMOOTH_EDGES");
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // The vertex array remembers this layout together with the buffer bound now, so it must
        // match the field order of QuadVertex.
        VertexLayout.Describe<QuadVertex>(gl, 3, 2, VertexLayout.COLOR);
    }

    /// <param name="quads">What to draw.</param>
    /// <param name="camera">From the quads' space to clip space.</param>
    /// <param name="viewport">Where the screen lies in the target, for quads that are clipped.</param>
    public void Draw(QuadList quads, in Matrix4x4 camera, Viewport viewport = default)
    {
        var batches = quads.Batches;
        if (batches.IsEmpty)
            return;

        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);
        _gl.Disable(EnableCap.CullFace);
        // Quads may be tested against depth but leave none behind. The mask also governs depth
        // clears, so it is restored at the end.
        _gl.DepthMask(false);

        ShaderProgram? inUse = null;
        for (int i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            var program = batch.IsWorldView ? _worldView : _plain;
            if (program != inUse)
            {
                (inUse = program).Use();
                // Uniforms stay with their program, so the camera is set only on a switch.
                program.Set("camera", camera);
            }

            program.Set("grayscale", batch.Style.HasFlag(PaintStyle.Grayscale) ? 1f : 0f);
            program.Set("texel", Vector2.One / batch.Texture.Size.ToVector());
            Switch(EnableCap.DepthTest, batch.Style.HasFlag(PaintStyle.DepthTested));
            Switch(EnableCap.Blend, !batch.Style.HasFlag(PaintStyle.Opaque));
            ClipTo(batch.Clip, viewport);
            batch.Texture.Bind();
            // Batches that start at 0 and 6 in a list of 18 vertices draw 6 and then 12.
            int end = i + 1 < batches.Length ? batches[i + 1].First : quads.Vertices.Length;
            _gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)(end - batch.First));
        }

        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
    }

    private void ClipTo(Area? clip, Viewport viewport)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;

        // Both corners are rounded, not the size, so areas that share an edge meet on the same
        // pixel: 10.4 to 20.6 gives 10 to 21, a width of 11.
        var min = Vector2.Round(viewport.Origin + area.Min * viewport.Scale);
        var size = Vector2.Round(viewport.Origin + area.Max * viewport.Scale) - min;
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }
}
