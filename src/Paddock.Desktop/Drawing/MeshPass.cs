using Paddock.Desktop.Drawing.Gpu;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing;

/// <summary>Draws a camera's meshes: their shadows, then what is solid, then what can be seen through.</summary>
internal sealed class MeshPass(GL gl, Quality quality)
{
    private const float SHADOW_OFFSET_TEXELS = 1.8f;
    private const int TRIANGLES_PER_FLUSH = 9000;

    // The still layer's pictures, and after them the map of what moves.
    private const int MOVING_SHADOWS_UNIT = 3;

    // How far the still things may drift on screen before the layer that shows them is drawn again.
    private const float UNSEEN_DRIFT_PIXELS = 0.25f;

    // What comes to rest waits to be taken into the still layer while it has less than this share of the layer's triangles.
    private const int NEWCOMERS_SHARE = 4;

    // How far a soft shadow's edge and the offset against acne may reach beyond its caster.
    private const float SHADOW_REACH_TEXELS = 4;

    // Below this many pixels to a unit of the world, where the shadows fall, a mesh's coarser stand-in looks the same as the mesh.
    private const float COARSE_PIXELS_PER_UNIT = 110;

    private readonly Dictionary<(bool Skinned, bool DepthOnly, LitVariant Variant), ShaderProgram> _programs = [];
    private readonly Vector4[] _rows = new Vector4[SkinnedMeshRenderer.MAX_BONES * 3];

    // All shadows for a view that is drawn whole, or only those of what moves for one over its still layer: each view draws it anew
    // before it looks in it, so one map serves both.
    private readonly ShadowMap _shadows = new(gl, quality.ShadowSize);
    private readonly Matrix4x4[] _toClip = new Matrix4x4[SkinnedMeshRenderer.MAX_BONES];
    private readonly ShadowMap _stillShadows = new(gl, quality.ShadowSize);
    private readonly Stillness _stillness = new();
    private readonly ShadowPatches _patches = new();
    private readonly List<MeshDraw> _still = [];
    private readonly List<MeshDraw> _moving = [];
    private readonly uint _noVertices = gl.GenVertexArray();
    private ShaderProgram? _composite;
    private GpuCache<Mesh, GpuMesh> _uploaded = null!;
    private int _stillFingerprint;
    private int _unflushed;
    private bool _coarse;

    /// <summary>Whether a view drawn since this was cleared drew what stands in it still, rather than only copy the layer of it.</summary>
    public bool RedrewStill { get; set; }

    /// <summary>Whether a target may keep a <see cref="StillLayer"/>: it saves a software renderer most of its work.</summary>
    public bool KeepsStillLayers => quality.IsSoftware;

    /// <summary>
    /// Counts what is new, or has not moved since the last frame, as settled, and draws the layer at once: for frames that a cover hides,
    /// so that play starts on a layer rather than with everything drawn until it settles.
    /// </summary>
    public bool Settles { get; set; }

    /// <param name="camera">Whose view.</param>
    /// <param name="draws">What the camera may see.</param>
    /// <param name="uploaded">The meshes on the device.</param>
    /// <param name="target">Where to draw; with a still layer, the meshes that stand still are drawn into that only when they change.</param>
    public void Draw(Camera camera, List<MeshDraw> draws, GpuCache<Mesh, GpuMesh> uploaded, RenderTarget target)
    {
        _uploaded = uploaded;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        var (light, width) = camera.ShadowBounds is { } part ? ShadowMap.Fit(part, camera.Lighting.ToSun) : (ShadowMap.NoShadows, 0);
        SortOut(draws);
        _coarse = quality.IsSoftware && camera.ShadowBounds is { } world && PixelsPerUnit(camera, world.Center, target) < COARSE_PIXELS_PER_UNIT;

        // A view in which everything moves, as a chest's or a building card's, has nothing to keep: its layer is never made.
        var layer = target.Still;
        var kept = layer is not null && !Settles ? KeepNewcomersMoving(layer, camera, light, target) : null;
        bool layered = layer is not null && _still.Count > 0 && IsSettled(layer, camera, target, kept ?? Describe(camera, light, target, among: null));
        if (camera.ShadowBounds is not null)
            DrawShadows(light, layered);

        RedrewStill |= layer is not null && _still.Count > 0 && (!layered || layer.Stale);
        if (layered && layer!.Stale)
        {
            layer.Begin(camera.Background);
            _stillShadows.BindTexture();
            DrawLit(_still, camera, light, width, LitVariant.IntoLayer);
            (layer.Drawn, layer.DrawnView, layer.Stale) = (layer.Seen, layer.SeenView, false);
            layer.Members.Clear();
            foreach (var draw in _still)
                layer.Members.Add(draw.Renderer);
        }

        if (layered)
        {
            layer!.CopyTo(target);
            if (camera.ShadowBounds is { } shadowed)
            {
                float margin = SHADOW_REACH_TEXELS * width / _shadows.Size;
                _patches.Find(_moving, camera.ViewProjection, target.Size, camera.Lighting.ToSun, shadowed.Min.Y, margin);
                Composite(layer);
            }

            BindShadows(_shadows, MOVING_SHADOWS_UNIT);
            BindShadows(_stillShadows, 0);
            DrawLit(_moving, camera, light, width, LitVariant.OverLayer);
        }
        else
        {
            target.Bind();
            var sky = camera.Background;
            gl.ClearColor(sky.R * sky.A, sky.G * sky.A, sky.B * sky.A, sky.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            _shadows.BindTexture();
            DrawLit(draws, camera, light, width, LitVariant.Whole, transparent: false);
        }

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawLit(draws, camera, light, width, layered ? LitVariant.OverLayer : LitVariant.Whole, transparent: true);
        gl.DepthMask(true);
        _still.Clear();
        _moving.Clear();
    }

    // Each solid mesh is asked about once a frame, for the shadows and the layer alike.
    private void SortOut(List<MeshDraw> draws)
    {
        foreach (var draw in draws)
        {
            if (!draw.IsTransparent)
                (_stillness.IsStill(draw, Settles) ? _still : _moving).Add(draw);
        }
    }

    // The layer is drawn anew once its meshes, the camera and the light have held still for a frame; until then, everything is drawn.
    // A view that sways slowly holds still enough: the layer is kept until what it shows would have moved a fraction of a pixel.
    private bool IsSettled(StillLayer layer, Camera camera, RenderTarget target, (int Fingerprint, float Farthest) still)
    {
        var (seen, farthest) = still;
        var view = camera.ViewProjection;
        bool held = Settles || seen == layer.Seen && Drift(layer.SeenView, camera, farthest, target) <= UNSEEN_DRIFT_PIXELS;
        bool asDrawn = seen == layer.Drawn && Drift(layer.DrawnView, camera, farthest, target) <= UNSEEN_DRIFT_PIXELS;
        (layer.Seen, layer.SeenView) = (seen, view);
        if (held && !asDrawn)
            layer.Stale = true;
        return held || asDrawn;
    }

    // A fingerprint of what stands still, or of those of it that are among some, and the depth of the farthest of them in the view.
    private (int Fingerprint, float Farthest) Describe(Camera camera, in Matrix4x4 light, RenderTarget target, HashSet<MeshRenderer>? among)
    {
        var fingerprint = new HashCode();
        fingerprint.Add(light);
        fingerprint.Add(camera.Lighting);
        fingerprint.Add(camera.Background);
        fingerprint.Add(target.Size);
        var view = camera.ViewProjection;
        float farthest = 0;
        foreach (var draw in _still)
        {
            if (among is not null && !among.Contains(draw.Renderer))
                continue;

            farthest = Math.Max(farthest, ViewDrift.Depth(draw.Renderer.Mesh.Bounds.Transformed(draw.Renderer.Node.WorldMatrix), view));
            fingerprint.Add(draw.Renderer);
            fingerprint.Add(draw.Renderer.Mesh);
            fingerprint.Add(draw.Renderer.Coarser);
            fingerprint.Add(draw.Renderer.Material);
            fingerprint.Add(draw.Renderer.Node.WorldMatrix);
        }

        return (fingerprint.ToHashCode(), farthest);
    }

    // What comes to rest in play, as a gate that has swung open, is drawn with what moves for as long as the layer shows all the rest as
    // it was drawn: taking it in would draw everything that stands still anew, and in a frame that the player sees. It is taken in when
    // the layer is drawn again for another reason, or at once if it is too large to be drawn in every frame. Gives what stands still
    // then, described, when it moved any.
    private (int Fingerprint, float Farthest)? KeepNewcomersMoving(StillLayer layer, Camera camera, in Matrix4x4 light, RenderTarget target)
    {
        if (layer.Drawn == 0)
            return null;

        int newcomers = 0, members = 0;
        foreach (var draw in _still)
        {
            if (layer.Members.Contains(draw.Renderer))
                members += draw.Renderer.Mesh.TriangleCount;
            else
                newcomers += draw.Renderer.Mesh.TriangleCount;
        }

        if (newcomers == 0 || newcomers * NEWCOMERS_SHARE > members)
            return null;

        var kept = Describe(camera, light, target, layer.Members);
        if (kept.Fingerprint != layer.Drawn || Drift(layer.DrawnView, camera, kept.Farthest, target) > UNSEEN_DRIFT_PIXELS)
            return null;

        for (int i = _still.Count - 1; i >= 0; i--)
        {
            if (!layer.Members.Contains(_still[i].Renderer))
            {
                _moving.Add(_still[i]);
                _still.RemoveAt(i);
            }
        }

        // The members keep their order, so this is what describing the rest anew would give.
        return kept;
    }

    // Without a part of the world to go by, a view that moves at all is a new one.
    private static float Drift(in Matrix4x4 from, Camera camera, float farthest, RenderTarget target) => camera.ShadowBounds is { } part
        ? ViewDrift.Pixels(from, camera.ViewProjection, part, farthest, target.Size)
        : from == camera.ViewProjection ? 0 : float.PositiveInfinity;

    // Measured along the world's x axis, so that a camera that holds still keeps its choice for every frame.
    private static float PixelsPerUnit(Camera camera, Vector3 point, RenderTarget target)
    {
        var view = camera.ViewProjection;
        Vector4 from = Vector4.Transform(point, view), to = Vector4.Transform(point + Vector3.UnitX, view);
        var across = (to.AsVector2() / to.W - from.AsVector2() / from.W) * new Vector2(target.Size.Width, target.Size.Height) / 2;
        return across.Length();
    }

    private void DrawShadows(in Matrix4x4 light, bool layered)
    {
        // A view in which nothing stands still, as a photograph, leaves the map of still shadows to the view that has them, which
        // would otherwise cast them all again in the next frame.
        if (_still.Count == 0)
        {
            Cast(_moving, light, _shadows, over: null);
            return;
        }

        int fingerprint = light.GetHashCode();
        foreach (var draw in _still)
        {
            if (draw.Renderer.CastsShadow)
                fingerprint = HashCode.Combine(fingerprint, draw.Renderer, draw.Renderer.Mesh, draw.Renderer.Node.WorldMatrix);
        }

        if (fingerprint != _stillFingerprint)
            Cast(_still, light, _stillShadows, over: null);
        if (layered)
            Cast(_moving, light, _shadows, over: null);
        else
            Cast(_moving, light, _shadows, over: _stillShadows);
        _stillFingerprint = fingerprint;
    }

    private void Cast(List<MeshDraw> casters, in Matrix4x4 light, ShadowMap map, ShadowMap? over)
    {
        map.Begin(over);
        foreach (bool skinned in (ReadOnlySpan<bool>)[false, true])
        {
            var program = Program(skinned, depthOnly: true);
            program.Set("camera", light);
            foreach (var draw in casters)
            {
                if (draw.Renderer.CastsShadow && draw.Skin is not null == skinned && draw.MayShow(light))
                    Submit(program, draw, draw.Renderer.Mesh.ShadowMesh ?? draw.Renderer.Mesh, light);
            }
        }

        map.End();
    }

    // Lays the shadows of what moves over the still picture, where they may fall.
    private void Composite(StillLayer layer)
    {
        if (_composite is null)
        {
            _composite = new ShaderProgram(gl, "Still");
            _composite.Use();
            foreach (var (sampler, unit) in (ReadOnlySpan<(string, int)>)[("inSun", 0), ("inShade", 1), ("place", 2)])
                _composite.Set(sampler, unit);
            _composite.Set("moving", MOVING_SHADOWS_UNIT);
        }

        _composite.Use();
        layer.BindTextures();
        BindShadows(_shadows, MOVING_SHADOWS_UNIT);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ScissorTest);
        gl.BindVertexArray(_noVertices);
        foreach (var area in _patches.Areas)
        {
            gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
    }

    private void BindShadows(ShadowMap map, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        map.BindTexture();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void SetLight(ShaderProgram program, Camera camera, in Matrix4x4 light, float shadowWidth)
    {
        var (toSun, sun, shade) = (camera.Lighting.ToSun, camera.Lighting.Sun, camera.Lighting.Shade);
        program.Set("camera", camera.ViewProjection);
        program.Set("light", light);
        program.Set("shadowOffset", SHADOW_OFFSET_TEXELS * shadowWidth / _shadows.Size);
        program.Set("toSun", toSun);
        program.Set("toViewer", -camera.Forward);
        program.Set("toGlint", Vector3.Normalize(toSun - camera.Forward with { Y = 0 } * 0.45f));
        program.Set("sunColor", new Vector3(sun.R, sun.G, sun.B));
        program.Set("shadeColor", new Vector3(shade.R, shade.G, shade.B));
    }

    private void DrawLit(
        List<MeshDraw> draws, Camera camera, in Matrix4x4 light, float shadowWidth, LitVariant variant, bool? transparent = null)
    {
        // Only what stands still is layered, and that is never skinned.
        SetLight(Program(skinned: false, depthOnly: false, variant), camera, light, shadowWidth);
        if (variant != LitVariant.IntoLayer)
            SetLight(Program(skinned: true, depthOnly: false, variant), camera, light, shadowWidth);

        var projection = camera.ViewProjection;
        foreach (var draw in draws)
        {
            if ((transparent is { } wanted && draw.IsTransparent != wanted) || !draw.MayShow(projection))
                continue;

            var program = Program(draw.Skin is not null, depthOnly: false, variant);
            var material = draw.Renderer.Material;
            program.Set("tint", material.Tint.Faded(draw.Opacity));
            program.Set("overlay", material.Overlay);
            program.Set("contour", material.Contour);
            program.Set("unlit", material.IsUnlit ? 1f : 0f);
            Submit(program, draw, _coarse ? draw.Renderer.Coarser ?? draw.Renderer.Mesh : draw.Renderer.Mesh, projection);
        }
    }

    private void Submit(ShaderProgram program, MeshDraw draw, Mesh mesh, in Matrix4x4 projection)
    {
        var world = draw.Renderer.Node.WorldMatrix;
        float volume = world.GetDeterminant();
        if (volume == 0)
            return;

        var skin = draw.Skin;
        int count = skin?.Mesh.BonePivots.Count ?? 1;
        for (int i = 0; i < count; i++)
        {
            var matrix = skin?.BoneMatrix(i) ?? world;
            _toClip[i] = matrix * projection;
            matrix = Matrix4x4.Transpose(matrix);
            (_rows[i * 3], _rows[i * 3 + 1], _rows[i * 3 + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }

        program.Set("rows", _rows.AsSpan(0, count * 3));
        gl.FrontFace(volume > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (!_uploaded.TryGet(mesh, out var uploaded))
            uploaded = _uploaded.Add(mesh, new GpuMesh(gl, mesh, sifted: quality.IsSoftware));
        _unflushed += uploaded.Draw(_toClip.AsSpan(0, count));

        // A software renderer fills pixels on its other threads only after a flush; this lets it do so while we go on.
        if (quality.IsSoftware && _unflushed > TRIANGLES_PER_FLUSH)
        {
            gl.Flush();
            _unflushed = 0;
        }
    }

    private ShaderProgram Program(bool skinned, bool depthOnly, LitVariant variant = LitVariant.Whole)
    {
        if (!_programs.TryGetValue((skinned, depthOnly, variant), out var program))
        {
            _programs[(skinned, depthOnly, variant)] = program = new ShaderProgram(
                gl,
                "Mesh",
                $"MAX_BONES {(skinned ? SkinnedMeshRenderer.MAX_BONES : 1)}",
                skinned ? "SKINNED" : "RIGID",
                depthOnly ? "DEPTH_ONLY" : "LIT",
                variant switch { LitVariant.IntoLayer => "STILL_LAYER", LitVariant.OverLayer => "OVER_STILL_LAYER", _ => "WHOLE" },
                quality.SoftShadows ? "SOFT_SHADOWS" : "HARD_SHADOWS");
            program.Use();
            program.Set("movingShadows", MOVING_SHADOWS_UNIT);
        }

        program.Use();
        return program;
    }
}
