using System.Globalization;
using System.Text.RegularExpressions;

namespace Paddock.Content.Kit;

/// <summary>Makes sprites from SVG. Sizes are canvas units.</summary>
public static partial class Svg
{
    /// <summary>The file of that name, from anywhere in this project, at the size that its root element gives.</summary>
    public static VectorSprite Load(string name, Edges border = default)
    {
        using var file = new StreamReader(typeof(Svg).Assembly.GetManifestResourceStream(name + ".svg")
            ?? throw new FileNotFoundException(null, name + ".svg"));
        string svg = file.ReadToEnd();
        var size = RootSize().Match(svg).Groups;
        return new(name, new(Number(size[1]), Number(size[2])), svg) { Border = border };
    }

    /// <summary>A sprite from elements that code works out. Numbers are written the same in every culture.</summary>
    public static VectorSprite Draw(string name, float width, float height, FormattableString elements, Edges border = default) => new(
        name,
        new(width, height),
        FormattableString.Invariant($"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'>{elements}</svg>"))
    {
        Border = border,
    };

    /// <summary>Many elements as one, for <see cref="Draw"/>.</summary>
    public static string Each<T>(IEnumerable<T> items, Func<T, FormattableString> element) =>
        string.Concat(items.Select(item => FormattableString.Invariant(element(item))));

    /// <summary>Where the origin of a drawing's view box lies in the sprite, for a part that is drawn round its joint.</summary>
    public static Vector2 Origin(this VectorSprite sprite)
    {
        var corner = ViewBoxCorner().Match(sprite.Svg).Groups;
        return new(-Number(corner[1]) / sprite.Size.X, 1 + Number(corner[2]) / sprite.Size.Y);
    }

    /// <summary>Another drawing as one element, centred on a point. Its ids take its name, so that they clash with no others.</summary>
    public static string Embed(VectorSprite sprite, float x, float y, float width, float angle = 0)
    {
        string svg = Id().Replace(sprite.Svg, $"$0{sprite.Name}-");
        var (scale, corner) = (width / sprite.Size.X, -sprite.Size / 2);
        return FormattableString.Invariant(
            $"<g transform='translate({x} {y}) rotate({angle}) scale({scale}) translate({corner.X} {corner.Y})'>{svg}</g>");
    }

    private static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""<svg[^>]*?\swidth=["']([\d.]+)["']\s+height=["']([\d.]+)["']""")]
    private static partial Regex RootSize();

    [GeneratedRegex("""\sid=["']|url\(#|href=["']#""")]
    private static partial Regex Id();

    [GeneratedRegex("""viewBox=["'](-?[\d.]+) (-?[\d.]+)""")]
    private static partial Regex ViewBoxCorner();
}
