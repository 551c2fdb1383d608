using Paddock.Content.Locations.Grounds;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using Paddock.Game.Services.Construction;

namespace Paddock.Content.Locations;

/// <summary>One of the places that the player builds up: its climate, its building sites and the country round them.</summary>
public abstract class Location
{
    private const float CAMERA_DISTANCE = 38;
    private const float CAMERA_PITCH = 36;
    private const float SKY_DISTANCE = 75;
    private const float SITE_RADIUS = 1.65f;

    /// <summary>All that the camera can see, however it is turned.</summary>
    protected static readonly Area Country = Land.Plan(-10, -15.5, 10, 13);

    /// <summary>It runs on toward the viewer, for when the camera backs off from the construction window.</summary>
    private static readonly Area Ground = Land.Plan(-10, -19, 10, 13);

    private readonly Kept<Prop> _dressing;
    private readonly Kept<Mesh> _ground;

    protected Location(string name, Climate climate, params Site[] sites)
    {
        (Name, Climate, Sites) = (name, climate, sites);
        MapPicture = MapIslands.PictureOf(this);
        Outskirts = new(climate, LayOutBeyondBoard, LayOutBeforeBoard);
        _dressing = Kept.Prop(Dress);
        _ground = Kept.Mesh(() => Terrain.Create(Ground, 0.76f, HeightAt, GroundAt));
    }

    public string Name { get; }
    public Climate Climate { get; }

    /// <summary>The first three also stand in the map picture.</summary>
    public IReadOnlyList<Site> Sites { get; }

    public Sprite MapPicture { get; }
    public Outskirts Outskirts { get; }

    /// <summary>How high the ground swells before the horizon.</summary>
    protected float Hills { get; init; } = 0.9f;

    /// <summary>Makes the country round the sites, which <see cref="CreateTown"/> then finds made; any thread may.</summary>
    public void MakeModels() => _ = (_dressing.Value, _ground.Value);

    public LocationSettings CreateTown()
    {
        Building[] buildings = [.. Sites.Select(site => site.Create(Climate.Ground.Top))];
        var (dressing, ground) = (_dressing.Value, _ground.Value);

        // Nearest first: the renderer then skips the pixels of what lies behind.
        return new Node(Name)
            .Holding([.. buildings, dressing.Create(), ground.Shown("Ground"), new Node("Camera root").Holding(CreateCamera())])
            .As(new LocationSettings { Buildings = buildings });
    }

    /// <summary>Lays out paths, water and props. Woods and flowers then fill the ground that is left.</summary>
    protected abstract void LayOutTown(Land land);

    /// <summary>From the board's far edge at z = 0, with the screen's sides at x = ±4.4. Beyond z = 3 only small boards see it.</summary>
    protected abstract void LayOutBeyondBoard(Land land);

    /// <summary>From the bottom of the screen at z = 0, in the corners beside the boosters. The stable bar hides z = 2.4 to 4.</summary>
    protected abstract void LayOutBeforeBoard(Land land);

    protected Blueprint BlueprintOf<T>() where T : Blueprint => Sites.Select(site => site.Blueprint).OfType<T>().Single();

    protected virtual Color GroundAt(Vector2 point) => Climate.GroundAt(point);

    private float HeightAt(Vector2 point) => Horizon.HeightAt(point, Hills);

    private Prop Dress()
    {
        var land = new Land(Climate, HeightAt).Bar(at => Horizon.Reach(at) > Horizon.RADIUS || MathF.Abs(at.X) > 8.2f + at.Y * 0.06f);
        foreach (var site in Sites)
            land.Take(site.X, site.Z, SITE_RADIUS);
        LayOutTown(land);
        return land
            .Scatter(Country, 26, 0.42, Climate.Tree, 0.72, at => at.Y > 5 && Horizon.Reach(at) > Horizon.LEVEL_RADIUS + 0.3f)
            .Scatter(Country, 26, 0.62, Climate.Tree, 1, at => at.Y < 7 && MathF.Abs(at.X) > 5.3f + at.Y * 0.1f)
            .Scatter(Country, 34, 0.36, Climate.Shrub)
            .Scatter(Country, 260, 0.16, Climate.Sprinkle)
            .Draw(m => m.Beyond(Climate))
            .ToProp();
    }

    private Camera CreateCamera() => new Node("Camera").Holding(Horizon.Sky(Climate, SKY_DISTANCE)).As(new Camera
    {
        Near = 15,
        Far = SKY_DISTANCE + 5,
        Background = Climate.Sky.Bottom,
        Lighting = Climate.Lighting,
        ShadowBounds = Bounds.Between(new(-7.5f, 0, -13.5f), new(7.5f, 2, 10.5f)),
    }).LookAt(new(0, 0, -0.2f), CAMERA_DISTANCE, CAMERA_PITCH);
}
