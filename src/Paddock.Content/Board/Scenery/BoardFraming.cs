namespace Paddock.Content.Board.Scenery;

/// <summary>Places the camera so that a board of any size fills the screen's width and stays clear of the HUD.</summary>
public sealed class BoardFraming
{
    /// <summary>Canvas units that the HUD takes at the top.</summary>
    public const float TOP_HUD = 170;

    /// <summary>Canvas units that the stable bar and the boosters take at the bottom.</summary>
    public const float BOTTOM_HUD = 430;

    private const float PITCH = 55;
    private const float FIELD_OF_VIEW = 20;
    private const float SIDE_MARGIN = 6;
    private const float GATE_MARGIN = 24;
    private const float ANIMAL_HEIGHT = 0.35f;
    private const float TALLEST_SHADOW_CASTER = 1.8f;

    // The smallest boards leave land at their sides, rather than blow their animals up.
    private const float NARROWEST_VIEW = 3.1f;

    // The rest of the spare height goes above the board, where the scenery has room to be seen.
    private const float SHARE_OF_SPARE_BELOW = 0.3f;

    private readonly Camera _probe = CreateCamera();

    /// <param name="board">The ground that must be in the clear; its y is the world's z.</param>
    public BoardFraming(Area board)
    {
        float spare = Fit(board, BOTTOM_HUD + GATE_MARGIN);
        Fit(board, BOTTOM_HUD + GATE_MARGIN + spare * SHARE_OF_SPARE_BELOW);

        Vector3 farLeft = GroundAt(new(0, Screen.HEIGHT)), farRight = GroundAt(Screen.Size);
        Visible = new(new(farLeft.X, GroundAt(Vector2.Zero).Z), new(farRight.X, farRight.Z));
    }

    public Area Visible { get; }

    /// <summary>The point on the ground that is seen at a point of the screen.</summary>
    public Vector3 GroundAt(Vector2 screenPoint) => _probe.ScreenPointToRay(screenPoint).AtHeight(0);

    public Vector2 ScreenPointOf(Vector3 point) => _probe.WorldToScreenPoint(point);

    public Camera CreateCamera(LevelTheme theme)
    {
        var camera = CreateCamera().At(_probe.Node.Position);
        float height = camera.Node.Position.Y;
        (camera.Near, camera.Far, camera.Background, camera.Lighting) = (height * 0.4f, height * 2.5f, theme.Land, theme.Lighting);
        camera.ShadowBounds =
            Bounds.Between(new(Visible.Min.X, -0.05f, Visible.Min.Y), new(Visible.Max.X, TALLEST_SHADOW_CASTER, Visible.Max.Y));
        return camera;
    }

    private static Camera CreateCamera() => new Node("Camera").Turned(PITCH, 0, 0).As(new Camera { FieldOfView = FIELD_OF_VIEW });

    // Backs away, with the board's near edge held at one height of the screen, until it all fits. Answers the height left over.
    private float Fit(Area board, float nearEdgeY)
    {
        var near = new Vector3(board.Center.X, 0, board.Min.Y);
        var corner = near + Vector3.UnitX * Math.Max(board.Size.X, NARROWEST_VIEW) / 2;
        var far = new Vector3(board.Center.X, ANIMAL_HEIGHT, board.Max.Y);
        var sight = _probe.ScreenPointToRay(new(Screen.WIDTH / 2f, nearEdgeY)).Direction;
        for (float distance = NARROWEST_VIEW; ; distance *= 1.005f)
        {
            _probe.Node.Position = near - sight * distance;
            float spare = Screen.HEIGHT - TOP_HUD - ScreenPointOf(far).Y;
            if (spare >= 0 && ScreenPointOf(corner).X <= Screen.WIDTH - SIDE_MARGIN)
                return spare;
        }
    }
}
