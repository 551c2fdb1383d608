/*
 * Turns the text files of a folder into recipes. Parse cuts a text into paragraphs, drops blank
 * lines and those that start with #, and takes the first line left as the heading and the rest as
 * the picture. The heading's settings are then applied from left to right by With, to a recipe
 * that starts with the defaults.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Paddock.Game.Board.Model;

namespace Paddock.Tools.Levels.Making;

/// <summary>Reads recipes: a line such as <c>[013] Apple: facing=out win=90</c>, the picture, and an empty line.</summary>
public static partial class RecipeBook
{
    /// <summary>
    /// The title runs up to the colon, so settings are only recognised after one. Each repeat
    /// captures one key and one value, which keeps the two capture lists equally long: "facing=out
    /// win=90" gives facing, win and out, 90.
    /// </summary>
    [GeneratedRegex(@"^\[(?<name>[\w-]+)\] (?<title>[^:]+):?( +(?<key>\w+)=(?<value>\S+))* *$")]
    private static partial Regex Heading { get; }

    /// <summary>A file's name is the theme of the recipes in it that name none.</summary>
    public static List<Recipe> InFolder(string folder) =>
        [.. Directory.GetFiles(folder, "*.txt").Order()
            .SelectMany(file => Parse(File.ReadAllText(file), Path.GetFileNameWithoutExtension(file)))];

    /// <summary>
    /// The query is lazy, so a bad heading throws when the recipes are enumerated, not at the call.
    /// Only two line breaks in a row end a paragraph; a line of spaces does not.
    /// </summary>
    public static IEnumerable<Recipe> Parse(string text, string theme) =>
        from paragraph in text.ReplaceLineEndings("\n").Split("\n\n")
        let lines = paragraph.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#')).ToArray()
        where lines.Length > 0
        select Parse(lines[0], lines[1..], theme);

    private static Recipe Parse(string heading, string[] picture, string theme)
    {
        // No recipe name is known yet, so the fault names the theme instead.
        if (Heading.Match(heading) is not { Success: true, Groups: var parts })
            throw new RecipeException(theme, $"\"{heading}\" is not a heading");
        var recipe = new Recipe(parts["name"].Value, parts["title"].Value, theme, picture);
        try
        {
            // A key given twice keeps its last value.
            return parts["key"].Captures.Zip(parts["value"].Captures)
                .Aggregate(recipe, (it, set) => With(it, set.First.Value, set.Second.Value));
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            // MakeCommand reads the recipes before its parallel work, so one bad setting stops the
            // whole run.
            throw new RecipeException(recipe.Name, error.Message);
        }
    }

    /// <summary>
    /// Keys must be in lower case, while the names of enum values may be in either.
    /// </summary>
    private static Recipe With(Recipe recipe, string key, string value) => key switch
    {
        "theme" => recipe with { Theme = value },
        "facing" => recipe with { Facing = Enum.Parse<FacingRule>(value, ignoreCase: true) },
        "pattern" => recipe with { Pattern = Enum.Parse<CoatPattern>(value, ignoreCase: true) },
        "coop" => recipe with { CoopDwellers = [.. value.Split(',').Select(type => Enum.Parse<AnimalType>(type, ignoreCase: true))] },
        "coats" => recipe with { Coats = Number(value, 1, Wardrobe.COATS) },
        "win" => recipe with { Win = Number(value, 1, 100) },
        "brood" => recipe with { Brood = Number(value, 1, 20) },
        "seed" => recipe with { Seed = Number(value, 0, int.MaxValue) },
        _ => throw new FormatException($"unknown setting \"{key}\""),
    };

    /// <summary>
    /// Both bounds are allowed: "win=100" passes and "win=0" throws. Digits too large for an int
    /// throw an OverflowException from int.Parse, which the caller also catches.
    /// </summary>
    private static int Number(string text, int least, int most) => int.Parse(text, CultureInfo.InvariantCulture) is var number &&
        number >= least && number <= most ? number : throw new FormatException($"{text} is not between {least} and {most}");
}
