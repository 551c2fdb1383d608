namespace Paddock.Content.Shapes;

/// <summary>Flat figures round the origin, to extrude or to lay on the ground.</summary>
public static class Outline
{
    public static Vector2[] Of(params (double X, double Y)[] points) => [.. points.Select(it => new Vector2((float)it.X, (float)it.Y))];

    /// <summary>A triangle that stands on the origin.</summary>
    public static Vector2[] Gable(double width, double height) => Of((-width / 2, 0), (width / 2, 0), (0, height));

    /// <summary>A doorway with a round top that stands on the origin.</summary>
    public static Vector2[] Arch(double width, double height) =>
    [
        .. Of((-width / 2, 0), (width / 2, 0)),
        .. Enumerable.Range(0, 9).Select(i => Polar(i / 16.0, width / 2) + new Vector2(0, (float)(height - width / 2))),
    ];

    public static Vector2[] Circle(double radius, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar((double)i / sides, radius))];

    public static Vector2[] Star(double radius, int points = 5, double waist = 0.5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(0.25 + i / (points * 2.0), i % 2 == 0 ? radius : radius * waist))];

    public static Vector2[] Rectangle(double width, double height) => RoundedRectangle(width, height, 0);

    /// <summary>An oval with gentle bulges, which differ from seed to seed.</summary>
    public static Vector2[] Lumpy(double width, double height, double seed) =>
    [
        .. from i in Enumerable.Range(0, 32)
           let bulge = 0.035 * Math.Sin(Math.Tau * i * 3 / 32 + seed * 5) + 0.015 * Math.Sin(Math.Tau * i * 5 / 32 + seed)
           select Polar(i / 32.0, 0.5 + bulge * 0.7) * new Vector2((float)width, (float)height),
    ];

    /// <summary>Rounds a line off by cutting its corners again and again. An open one keeps its ends.</summary>
    public static Vector2[] Smooth(Vector2[] line, bool closed, int rounds = 3)
    {
        if (rounds == 0)
            return line;

        var cut = line.Zip(closed ? [.. line[1..], line[0]] : line[1..])
            .SelectMany(edge => new[] { Vector2.Lerp(edge.First, edge.Second, 0.25f), Vector2.Lerp(edge.First, edge.Second, 0.75f) });
        return Smooth(closed ? [.. cut] : [line[0], .. cut.Skip(1).SkipLast(1), line[^1]], closed, rounds - 1);
    }

    public static Vector2[] RoundedRectangle(double width, double height, double radius, int cornerSteps = 4)
    {
        var inner = new Vector2((float)(width / 2 - radius), (float)(height / 2 - radius));
        Vector2[] corners = [inner, new(-inner.X, inner.Y), -inner, new(inner.X, -inner.Y)];
        if (radius <= 0)
            return corners;
        return
        [
            .. from corner in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, cornerSteps + 1)
               select corners[corner] + Polar((corner + (double)step / cornerSteps) / 4, radius),
        ];
    }

    internal static Vector2 Polar(double turns, double radius = 1) =>
        new((float)(double.CosPi(2 * turns) * radius), (float)(double.SinPi(2 * turns) * radius));
}
