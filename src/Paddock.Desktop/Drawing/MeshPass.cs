using Paddock.Desktop.Drawing.Gpu;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing;

/// <summary>Draws a camera's meshes: their shadows, then what is solid, then what can be seen through.</summary>
internal sealed class MeshPass(GL gl, Quality quality)
{
    private const float SHADOW_OFFSET_TEXELS = 1.8f;
    private const int TRIANGLES_PER_FLUSH = 9000;

    private readonly Dictionary<(bool Skinned, bool DepthOnly), ShaderProgram> _programs = [];
    private readonly Vector4[] _rows = new Vector4[SkinnedMeshRenderer.MAX_BONES * 3];
    private readonly ShadowMap _shadows = new(gl, quality.ShadowSize);
    private readonly Matrix4x4[] _toClip = new Matrix4x4[SkinnedMeshRenderer.MAX_BONES];
    private readonly ShadowMap _stillShadows = new(gl, quality.ShadowSize);
    private readonly Stillness _stillness = new();
    private readonly List<MeshDraw> _stillCasters = [];
    private readonly List<MeshDraw> _movingCasters = [];
    private GpuCache<Mesh, GpuMesh> _uploaded = null!;
    private int _stillFingerprint;
    private int _unflushed;

    public void Draw(Camera camera, List<MeshDraw> draws, GpuCache<Mesh, GpuMesh> uploaded, RenderTarget target)
    {
        _uploaded = uploaded;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        var (light, width) = camera.ShadowBounds is { } part ? ShadowMap.Fit(part, camera.Lighting.ToSun) : (ShadowMap.NoShadows, 0);
        if (camera.ShadowBounds is not null)
            DrawShadows(draws, light);

        target.Bind();
        var sky = camera.Background;
        gl.ClearColor(sky.R * sky.A, sky.G * sky.A, sky.B * sky.A, sky.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _shadows.BindTexture();
        foreach (bool skinned in (ReadOnlySpan<bool>)[false, true])
            SetLight(Program(skinned, depthOnly: false), camera, light, width);

        DrawLit(draws, camera.ViewProjection, transparent: false);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawLit(draws, camera.ViewProjection, transparent: true);
        gl.DepthMask(true);
    }

    private void DrawShadows(List<MeshDraw> draws, in Matrix4x4 light)
    {
        int fingerprint = light.GetHashCode();
        foreach (var draw in draws)
        {
            if (draw is not { Renderer.CastsShadow: true, IsTransparent: false })
                continue;

            bool isStill = _stillness.IsStill(draw);
            (isStill ? _stillCasters : _movingCasters).Add(draw);
            if (isStill)
                fingerprint = HashCode.Combine(fingerprint, draw.Renderer, draw.Renderer.Mesh, draw.Renderer.Node.WorldMatrix);
        }

        if (fingerprint != _stillFingerprint)
            Cast(_stillCasters, light, _stillShadows, over: null);
        Cast(_movingCasters, light, _shadows, over: _stillShadows);
        _stillFingerprint = fingerprint;
        _stillCasters.Clear();
        _movingCasters.Clear();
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
                if (draw.Skin is not null == skinned && draw.MayShow(light))
                    Submit(program, draw, draw.Renderer.Mesh.ShadowMesh ?? draw.Renderer.Mesh, light);
            }
        }

        map.End();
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

    private void DrawLit(List<MeshDraw> draws, in Matrix4x4 projection, bool transparent)
    {
        foreach (var draw in draws)
        {
            if (draw.IsTransparent != transparent || !draw.MayShow(projection))
                continue;

            var program = Program(draw.Skin is not null, depthOnly: false);
            var material = draw.Renderer.Material;
            program.Set("tint", material.Tint.Faded(draw.Opacity));
            program.Set("overlay", material.Overlay);
            program.Set("contour", material.Contour);
            program.Set("unlit", material.IsUnlit ? 1f : 0f);
            Submit(program, draw, draw.Renderer.Mesh, projection);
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

    private ShaderProgram Program(bool skinned, bool depthOnly)
    {
        if (!_programs.TryGetValue((skinned, depthOnly), out var program))
        {
            _programs[(skinned, depthOnly)] = program = new ShaderProgram(
                gl,
                "Mesh",
                $"MAX_BONES {(skinned ? SkinnedMeshRenderer.MAX_BONES : 1)}",
                skinned ? "SKINNED" : "RIGID",
                depthOnly ? "DEPTH_ONLY" : "LIT",
                quality.SoftShadows ? "SOFT_SHADOWS" : "HARD_SHADOWS");
        }

        program.Use();
        return program;
    }
}
