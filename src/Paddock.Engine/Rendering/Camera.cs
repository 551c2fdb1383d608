namespace Paddock.Engine.Rendering;

/// <summary>Looks along its node's +z. Without a target it fills the screen, behind every canvas.</summary>
public sealed class Camera : Component
{
    /// <summary>The newest active camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Runtime.Current.Scene.Cameras;
            for (int i = cameras.Count - 1; i >= 0; i--)
            {
                if (cameras[i] is { Target: null, Enabled: true, Node.IsActiveInScene: true })
                    return cameras[i];
            }

            return null;
        }
    }

    public bool Enabled { get; set; } = true;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 28;

    /// <summary>Half the height of the view in world units, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 100;
    public Color Background { get; set; } = Color.Clear;
    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>The part of the world that has shadows; the smaller, the crisper. None draws no shadows.</summary>
    public Bounds? ShadowBounds { get; set; }

    /// <summary>Drawn into in every frame in which an image shows it.</summary>
    public RenderTexture? Target { get; set; }

    public Vector3 Forward => Vector3.Normalize(Node.WorldMatrix.Z.AsVector3());

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var size = Target?.Size ?? Screen.Size;
            float aspect = size.X / size.Y;
            var view = Matrix4x4.CreateLookToLeftHanded(Node.WorldMatrix.Translation, Forward, Node.WorldMatrix.Y.AsVector3());
            return view * (OrthographicSize is { } half
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * aspect, 2 * half, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far));
        }
    }

    /// <summary>Stands the camera at a distance from a point, looking down at it by <paramref name="pitch"/> degrees.</summary>
    public Camera LookAt(Vector3 point, float distance, float pitch, float yaw = 0)
    {
        Node.Rotation = Rotations.Euler(pitch, yaw, 0);
        Node.Position = point - Vector3.Transform(Vector3.UnitZ, Node.Rotation) * distance;
        return this;
    }

    /// <summary>x and y from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return new(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), Vector3.Dot(point - Node.WorldMatrix.Translation, Forward));
    }

    public Vector2 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point).AsVector2() * Screen.Size;

    public Ray ScreenPointToRay(Vector2 point)
    {
        Matrix4x4.Invert(ViewProjection, out var toWorld);
        var clip = point / Screen.Size * 2 - Vector2.One;
        Vector4 near = Vector4.Transform(new Vector3(clip, 0), toWorld), far = Vector4.Transform(new Vector3(clip, 1), toWorld);
        var origin = near.AsVector3() / near.W;
        return new(origin, Vector3.Normalize(far.AsVector3() / far.W - origin));
    }
}
