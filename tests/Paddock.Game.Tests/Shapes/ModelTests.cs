/*
 * Builds small models and checks the resulting meshes by triangle count and by enclosed volume.
 * The table of solids pairs a build action with the volume that geometry predicts, and VolumeOf
 * measures the mesh. The other tests cover the single use of a model, the removal of hidden
 * shapes, the simplified shadow mesh and the thinning of round shapes.
 */
using Paddock.Content.Shapes;

namespace Paddock.Game.Tests.Shapes;

public sealed class ModelTests
{
    private const int GREY = 0x808080;

    /// <summary>
    /// Blob and box sizes are full extents, so the blob holds π/6 · 1 · 2 · 3 = π. The bevel cuts
    /// 0.05² / 2 from 24 units of edge, which takes 0.03 off the box's 6. The prism's L-shaped
    /// outline has an area of 3 and a depth of 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<Model> Build, double Volume)> Solids = new()
    {
        ["blob"] = (model => model.Blob(1, (1, 2, 3), GREY, turn: (10, 20, 30)), Math.PI),
        ["box"] = (model => model.Box(1, (1, 2, 3), GREY), 6),
        ["bevelled box"] = (model => model.Block(1, (1, 2, 3), GREY, bevel: 0.05), 5.97),
        ["cylinder"] = (model => model.Cylinder(1, 1, 2, GREY), 2 * Math.PI),
        ["cone"] = (model => model.Cone(1, 1, 3, GREY), Math.PI),
        ["torus"] = (model => model.Torus(1, 2, 1, GREY), Math.PI * Math.PI),
        ["rod"] = (model => model.Rod((0, 1, 0), (0, 101, 0), 0.5, GREY), 25 * Math.PI),
        ["concave clockwise prism"] = (model => model.Prism(1, Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 2, GREY), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, or a triangle wound the wrong way, changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward_also_when_mirrored(string name)
    {
        var (build, volume) = Solids[name];

        // Flat facets lie inside the curve they stand for, so round solids come out slightly small
        // and the range reaches further down than up.
        Assert.InRange(VolumeOf(new Model().With(build).Build()) / volume, 0.95, 1.01);
        // The scale of -2 mirrors the solid and doubles its volume. If the winding were not turned
        // round as well, the ratio would be near -2.
        Assert.InRange(VolumeOf(new Model().At((5, 0, 0), (0, 40, 0), (-2, 1, 1), build).Build()) / volume, 1.9, 2.02);
    }

    // A model lets go of its shapes when it is built, so a second mesh of it would be an empty one.
    [Fact]
    public void A_model_is_built_once()
    {
        var model = new Model().Blob(0, 1, GREY);
        Assert.True(model.Build().TriangleCount > 0);

        Assert.Throws<InvalidOperationException>(() => model.Build());
        Assert.Throws<InvalidOperationException>(() => model.Box(0, 1, GREY));
    }

    [Fact]
    public void What_is_buried_is_dropped_unless_another_bone_can_move_it_out()
    {
        var skeleton = new Skeleton(DayOfWeek.Monday).Bone(DayOfWeek.Friday, DayOfWeek.Monday, 0);
        int Triangles(Action<Model> inside) => new Model(skeleton).Blob(0, 1, GREY).With(inside).Build().TriangleCount;

        int shell = Triangles(_ => { });
        Assert.Equal(shell, Triangles(model => model.Box(0, 0.2, GREY)));
        // The same box now hangs on a bone that can move by itself, so its 12 triangles, two for
        // each face, must stay.
        Assert.Equal(shell + 12, Triangles(model => model.On(DayOfWeek.Friday, bone => bone.Box(0, 0.2, GREY))));
    }

    [Fact]
    public void Small_details_and_markings_cast_no_shadow()
    {
        var mesh = new Model().Box(0, 1, GREY, bevel: 0.1).Blob(2, 0.05, GREY).Patch(0, 9, 9, GREY).Build();

        // Twelve triangles are a plain box: the bevel, the tiny blob and the patch add nothing to
        // the shadow.
        Assert.Equal(12, mesh.ShadowMesh!.TriangleCount);
    }

    [Fact]
    public void A_thinned_model_takes_sides_from_large_round_shapes_only_and_stays_closed()
    {
        Mesh Blob(double size, double thinned) => new Model(thinned: thinned).Blob(0, size, GREY).Build();

        // The small blob must keep its count, as only large shapes give up sides.
        Assert.Equal(Blob(0.1, 1).TriangleCount, Blob(0.1, 0.8).TriangleCount);
        Assert.InRange(Blob(1, 0.8).TriangleCount, 0.5 * Blob(1, 1).TriangleCount, 0.8 * Blob(1, 1).TriangleCount);
        Assert.InRange(VolumeOf(Blob(1, 0.8)) / (Math.PI / 6), 0.93, 1.01);
    }

    /// <summary>
    /// Sums the signed volumes of the tetrahedra between the origin and each triangle, a sixth of
    /// the triple product of the corners. For a closed mesh the parts outside it cancel, wherever
    /// it stands.
    /// </summary>
    private static double VolumeOf(Mesh mesh) => mesh.Indices
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6.0);
}
