/*
 * Checks ray casts, box overlaps and trigger events against unit boxes in a test scene. Box places
 * a collider on the z axis, and the tests then hide, turn or move it. Trigger events come from
 * stepping the scene, so a move is noticed only in the next step.
 */
namespace Paddock.Engine.Tests.Collision;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_solid_active_box_as_it_is_turned()
    {
        Box(z: 9);
        Box(z: 2, isTrigger: true);
        Box(z: 3).Hidden();
        // Turned by 90 degrees, the plank's length of 4 lies along z, from 4 to 8, and it reaches
        // only 0.5 to either side. So the ray meets it at distance 4, and a ray from x 1 misses
        // it.
        var plank = Box(z: 6).Scaled(4, 1, 1).Turned(0, 90, 0);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Same(plank, Physics.Raycast(ray, 100)?.Collider);
        Assert.Equal(4, Physics.Raycast(ray, 100)!.Value.Distance, 1e-4f);
        Assert.Null(Physics.Raycast(ray, 3.9f));
        Assert.Null(Physics.Raycast(ray with { Origin = Vector3.UnitX }, 100));
        // The second argument is half the size: the box reaches from 3.1 to 4.1 and so just
        // touches the plank's end at 4.
        Assert.Equal([plank], Physics.OverlapBox(new(0, 0, 3.6f), new(0.5f)));
    }

    [Fact]
    public void A_ray_through_what_a_camera_shows_hits_it()
    {
        var box = Box(z: 3).At(1.5f, 0, 3);
        var camera = _scene.Add(new Node("Camera").As(new Camera())).LookAt(Vector3.Zero, distance: 30, pitch: 55);
        var onScreen = camera.WorldToScreenPoint(box.Node.Position);

        // The box lies right of and above the centre, so a swapped or mirrored axis would send the
        // ray elsewhere.
        Assert.True(onScreen.X > Screen.WIDTH / 2 && onScreen.Y > Screen.HEIGHT / 2);
        Assert.Same(box, Physics.Raycast(camera.ScreenPointToRay(onScreen), 100)?.Collider);
    }

    [Fact]
    public void A_trigger_hears_of_each_coming_and_going_once_but_not_of_a_destruction()
    {
        var (trigger, visitor, heard) = (Box(z: 0, isTrigger: true), Box(z: 5), new List<string>());
        trigger.OnTriggerEnter += _ => heard.Add("enter");
        trigger.OnTriggerExit += _ => heard.Add("exit");
        // The trigger ends at 0.5. The visitor overlaps it at 0.5 and at 0, which is one entry,
        // leaves at 5 and enters again at 0.
        foreach (float z in (float[])[5, 0.5f, 0, 5, 0])
        {
            visitor.At(0, 0, z);
            _scene.Step();
        }

        visitor.Node.Destroy();
        _scene.Step(2);
        Assert.Equal(["enter", "exit", "enter"], heard);
    }

    private BoxCollider Box(float z, bool isTrigger = false) =>
        _scene.Add(new Node("Box").At(0, 0, z).As(new BoxCollider { Size = Vector3.One, IsTrigger = isTrigger }));
}
