using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;

namespace Paddock.Content.Locations.Grounds;

/// <summary>
/// Lays out the dressing of a scene on a plan whose x runs to the viewer's right and whose z runs away from the viewer.
/// It remembers what ground is taken, so that whatever is scattered afterwards keeps clear.
/// </summary>
public sealed class Land(Climate climate, Func<Vector2, float>? heightAt = null)
{
    private const double DETAIL = 0.6;
    private const int TRIES_FOR_EACH = 12;

    // Markings on the ground lie at these heights, so that they never fight over a pixel.
    private const double BANK = 0.008, WATER = 0.016, VERGE = 0.024, TRACK = 0.032, PEBBLES = 0.042;

    private readonly List<(Vector2 At, double Radius)> _taken = [];
    private readonly List<Func<Vector2, bool>> _barred = [];
    private Model _model = new(detail: DETAIL);
    private int _draws;

    public static Area Plan(double left, double near, double right, double far) =>
        new(new((float)left, (float)near), new((float)right, (float)far));

    /// <summary>Welds all that was put down since the last call. Its ground stays taken.</summary>
    public Prop ToProp()
    {
        var dressing = _model.ToProp("Dressing");
        _model = new(detail: DETAIL);
        return dressing;
    }

    /// <summary>Builds in the plan's own coordinates and takes no ground.</summary>
    public Land Draw(Action<Model> build)
    {
        build(_model);
        return this;
    }

    public Land Take(double x, double z, double radius)
    {
        _taken.Add((new((float)x, (float)z), radius));
        return this;
    }

    /// <summary>Keeps scattered things off every point for which the rule holds.</summary>
    public Land Bar(Func<Vector2, bool> rule)
    {
        _barred.Add(rule);
        return this;
    }

    /// <summary>Stands something on the ground, facing the viewer. A positive turn points it to the viewer's left.</summary>
    public Land Put(double x, double z, double radius, Action<Model> build, double turn = 0, double scale = 1) =>
        Take(x, z, radius).Draw(m => m.At((x, heightAt?.Invoke(new((float)x, (float)z)) ?? 0, z), (0, 180 + turn, 0), scale, build));

    public Land Building(double x, double z, Blueprint blueprint, int stage, double turn = 0, double scale = 1) =>
        Put(x, z, 1.4 * scale, m => m.Fixture(0, () => blueprint.StageOf(stage).Create()), turn, scale);

    public Land Tree(double x, double z, int seed, double scale = 1) => Put(x, z, 0.6 * scale, m => climate.Tree(m, seed), 0, scale);

    /// <summary>Puts up to so many things on free ground, numbering them.</summary>
    public Land Scatter(
        Area area, int count, double radius, Func<Model, int, Model> build, double scale = 1, Func<Vector2, bool>? where = null)
    {
        for (int placed = 0, tries = 0; placed < count && tries < count * TRIES_FOR_EACH; tries++)
        {
            int draw = _draws++;
            var at = area.At(new Vector2(Jitter.Of(draw, 1), Jitter.Of(draw, 2)) / 2 + new Vector2(0.5f));
            if (where?.Invoke(at) == false || !IsFree(at, radius))
                continue;

            int number = placed++;
            Put(at.X, at.Y, radius, m => build(m, number), Jitter.Of(draw, 3) * 25, scale * (1 + Jitter.Of(draw, 4) * 0.18));
        }

        return this;
    }

    /// <summary>A winding footpath along some points.</summary>
    public Land Path(double width, params (double X, double Z)[] points)
    {
        var line = Follow(width, points);
        return Draw(m => m
            .Each([(TRACK, width, climate.Path), (VERGE, width + 0.14, climate.Verge)], (_, layer) =>
            {
                var (y, across, color) = layer;
                m.Ribbon((0, y, 0), line, across, color).Each([line[0], line[^1]], (_, end) => m
                    .Disc((end.X, y, end.Y), across / 2, color));
            })
            .Each(line.Index().Where(it => Jitter.Of(it.Index) > 0), (_, it) => m.Patch(
                (it.Item.X + Jitter.Of(it.Index, 1) * width * 0.3, PEBBLES, it.Item.Y), 0.16, 0.12, climate.Path.Darker(0.13f), 0.055)));
    }

    /// <summary>A trodden patch that paths can run into.</summary>
    public Land Yard(double x, double z, double width, double depth) => Take(x, z, (width + depth) / 4).Draw(m => m
        .Flat((x, TRACK, z), Outline.Lumpy(width, depth, x), climate.Path)
        .Flat((x, VERGE, z), Outline.Lumpy(width + 0.14, depth + 0.14, x), climate.Verge));

    public Land Stream(double width, params (double X, double Z)[] points)
    {
        var line = Follow(width + 0.3, points);
        return Draw(m => m.Ribbon((0, WATER, 0), line, width, climate.Water).Ribbon((0, BANK, 0), line, width + 0.3, climate.Bank));
    }

    public Land Pond(double x, double z, double width, double depth)
    {
        Vector2 middle = new((float)x, (float)z), reach = new((float)width / 2 + 0.45f, (float)depth / 2 + 0.45f);
        return Bar(at => ((at - middle) / reach).Length() < 1).Draw(m => m
            .Pool((x, WATER + 0.005, z), Outline.Lumpy(width, depth, z), climate.Water)
            .Flat((x, BANK, z), Outline.Lumpy(width + 0.34, depth + 0.34, z), climate.Bank)
            .Emitting((x, 0.15, z), Atmosphere.Twinkles((float)width * 0.6f, (float)depth * 0.6f)));
    }

    /// <summary>Sand and a line of foam, wide enough to hide where the ground's colour turns to water.</summary>
    public Land Beach(Shoreline shore) => Bar(at => shore.DistanceBeyond(at) > -1.1f).Draw(m => m
        .Ribbon((0, WATER, 0), shore.Line, 1.7, new Paint(climate.Verge.Mix(climate.Bank, 0.5f), climate.Bank))
        .Ribbon((0.04, BANK, 0.16), shore.Line, 1.7, Color.White));

    /// <summary>The climate's fence, from corner to corner.</summary>
    public Land Fence(params (double X, double Z)[] corners)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            Follow(0.1, [from, to]);
            climate.Fence(_model, (from.X, 0, from.Z), (to.X, 0, to.Z));
        }

        return this;
    }

    private bool IsFree(Vector2 at, double radius) =>
        !_barred.Exists(rule => rule(at)) && !_taken.Exists(other => Vector2.Distance(at, other.At) < radius + other.Radius);

    /// <summary>Takes the ground along a smooth line, and returns the line.</summary>
    private Vector2[] Follow(double width, (double X, double Z)[] points)
    {
        var line = Outline.Smooth(Outline.Of(points), closed: false);
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            for (float along = 0; along < 1; along += 0.3f / Vector2.Distance(from, to))
                _taken.Add((Vector2.Lerp(from, to, along), width / 2));
        }

        return line;
    }
}
