using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Paddock.Desktop.Rasterising;

/// <summary>The game's own typeface, and the system's for the scripts that it lacks.</summary>
internal static class Typefaces
{
    private static readonly SKFont Own = new(SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream("Typeface.ttf")));
    private static readonly ConcurrentDictionary<Rune, SKTypeface?> ByCharacter = new();

    // Lazily, for texts are drawn side by side: each shaper that a race made would keep a copy of the whole typeface for good.
    private static readonly ConcurrentDictionary<string, Lazy<SKShaper>> Shapers = new();

    public static bool CanShow(string text) => text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || Covering(rune) is not null);

    public static SKShaper ShaperFor(Rune character)
    {
        var typeface = Covering(character) ?? Own.Typeface;
        return Shapers.GetOrAdd(typeface.FamilyName, _ => new(() => new SKShaper(typeface))).Value;
    }

    private static SKTypeface? Covering(Rune character) => ByCharacter.GetOrAdd(character, static rune =>
        Own.ContainsGlyph(rune.Value)
            ? Own.Typeface
            : SKFontManager.Default.MatchCharacter("Noto Sans", SKFontStyle.Bold, null, rune.Value));
}
