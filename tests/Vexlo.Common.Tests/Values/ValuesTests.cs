/*
 * Covers small value helpers: disposal that fails, time-limited values and generated ids. The last
 * two take their clock or app info from the test scene, which must therefore exist first.
 */
using Paddock.Game.Frame;
using Vexlo.Common.Values;
using Vexlo.Common.Values.Availability;
using Vexlo.Common.Values.Expiration;

namespace Vexlo.Common.Tests.Values;

public sealed class ValuesTests
{
    [Fact]
    public void A_release_that_fails_is_reported_once_and_not_tried_again()
    {
        var disposable = new Failing();
        Assert.Throws<IOException>(disposable.Dispose);
        // OnDispose would throw again if it were called, so a quiet second call shows that it is
        // not.
        disposable.Dispose();
    }

    [Fact]
    public void Timed_values_run_out_on_the_wall_clock()
    {
        using var scene = new TestScene();
        var temporary = new Temporary(TimeSpan.FromSeconds(2));
        Assert.True(new Lifetime(TimeSpan.Zero).IsExpired);
        Assert.Equal((true, false), (temporary.IsAvailable, temporary.IsUndefined));
        // Advancing by exactly the two seconds is enough: the limit itself counts as run out, just
        // as a zero lifetime is expired at once.
        scene.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal((false, true), (temporary.IsAvailable, temporary.IsUndefined));
    }

    [Theory]
    [InlineData(null, " ", "My_Co_Farm_Run_System_Uri")]
    [InlineData(" ui ", null, "ui_My_Co_Farm_Run_System_Uri")]
    [InlineData("", "a,b", "My_Co_Farm_Run_System_Uri_a_b")]
    public void Unique_ids_join_their_parts_with_underscores(string? prefix, string? suffix, string expected)
    {
        using var scene = new TestScene();
        // The id takes company and product from this service. Spaces, hyphens, dots and commas
        // become underscores, outer spaces are trimmed, and blank prefixes or suffixes add
        // nothing.
        scene.Runtime.Scene.Services = new Bindings().Instance(new AppInfo(" My Co ", "Farm-Run")).Build();
        Assert.Equal(expected, Identity.GetUniqueId(typeof(Uri), prefix, suffix));
    }

    private sealed class Failing : Disposable
    {
        protected override void OnDispose() => throw new IOException();
    }
}
