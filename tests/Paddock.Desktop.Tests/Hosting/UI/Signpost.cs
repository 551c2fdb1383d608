namespace Paddock.Desktop.Tests.Hosting.UI;

/// <summary>Stands for a window of a game: its static set-up and its lambdas run when a tap first opens it.</summary>
internal static class Signpost
{
    public static readonly Func<int, int> Arrows;

    // Written out, so that the set-up runs at the first touch, and not while the code that touches it is compiled.
    static Signpost() => Arrows = ways => ways * 2;
}
