/*
 * Covers three small helpers: the countdown text, the looped random picker and the idle animation
 * behaviour. The last two run inside a test scene and are judged over many picks or loops.
 */
using Paddock.Game.Tools;

namespace Paddock.Game.Tests.Tools;

public sealed class ToolTests
{
    private const int DAY = 86400;

    /// <summary>
    /// Fractions of a second are cut off. Exactly ten days still show their hours, and one second
    /// more drops them.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(0.5, "00:00")]
    [InlineData(59.9, "00: 59s")]
    [InlineData(60, "1m: 0s")]
    [InlineData(DAY - 1, "23h: 59m")]
    [InlineData(DAY, "1d 0h")]
    [InlineData(10 * DAY, "10d 0h")]
    [InlineData(10 * DAY + 1, "10d")]
    public void A_countdown_shows_its_largest_units(double seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ToBeautifulString());

    [Fact]
    public void The_looped_picker_repeats_each_value_and_uses_all_in_every_pass()
    {
        using var scene = new TestScene();
        var picker = new RandomPickerLooped<char>("abc", sameValue: 2);
        for (int pass = 0; pass < 3; pass++)
        {
            var runs = Enumerable.Range(0, 6).Select(_ => picker.Pick()).Chunk(2).Select(run => new string(run));
            // A pass is six picks, each letter twice in a row. The order of the letters is random,
            // so the runs are sorted before comparing.
            Assert.Equal(["aa", "bb", "cc"], runs.Order());
        }
    }

    [Fact]
    public void An_idler_plays_each_of_its_fidgets_and_rests_between_them()
    {
        using var scene = new TestScene();
        var idler = new IdleAnimatorBehaviour { TimeUntilBored = 2, BlendParameterName = "Mood", NumberOfBoredAnimations = 3 };
        var animator = scene.Add(new Node("Cow").As(new Animator().BlendState("Idle", "Mood", [new Clip(2, loop: true)], idler)));
        SortedSet<int> moods = [];
        // Starting at 1.5 seconds and going on by the clip's 2 seconds samples each loop at the
        // same point, away from its ends.
        scene.Wait(1.5f);
        for (int loop = 0; loop < 60; loop++, scene.Wait(2))
            moods.Add((int)MathF.Round(animator.GetFloat("Mood")));

        // Three bored animations give six blend values, two for each.
        Assert.Equal([0, 1, 2, 3, 4, 5], moods);
    }
}
