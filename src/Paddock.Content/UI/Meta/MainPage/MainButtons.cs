/*
 * Builds the play and build buttons of the main page and binds their parts to the components that
 * drive them. Labels and the reward picture start empty, for those components to fill. The build
 * button carries two complete faces, one for building and one for moving on to the next area.
 */
using Paddock.Content.Kit;
using Paddock.Game.UI.Meta.MainPage;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.UI.Meta.MainPage;

/// <summary>The two big buttons of the main page.</summary>
public static class MainButtons
{
    private const float HEIGHT = 210;

    public static PlayButton Play()
    {
        var button = Buttons.Plate(
            Tone.Green,
            500,
            HEIGHT,
            Ui.Particles(Effects.Twinkle with { Rate = 1.2f, Volume = new(440, 150, 0), Colors = [Color.White] }, playing: true),
            Ui.Text("", Lettering.Title, 420).At(0, 2).Ref(out var label),
            CornerMark().Ref(out var mark));
        // The pulse scales the button inside the group, so the group can be placed or moved
        // without disturbing it.
        return Ui.Group("Play", button.Looping(it => Motion.Pulse(it, 0.025f, 1.6f)))
            .As(new PlayButton { Label = label, Button = button, Mark = mark.Node });
    }

    public static BuildButton Build()
    {
        var building = Ui.Layer(
            "Building",
            Ui.Icon(Icons.Hammer, 132).Pivoted(new(0.2f, 0.15f)).At(Anchor.Left, 42, -44).Looping(Knocking),
            Ui.Text("", Lettering.Heading, 270).At(62, 34).Ref(out var label),
            Ui.Bar(Tone.Green, 230, 46, out var fill).At(40, -40),
            Ui.Icon(null, 92).At(164, -38).Ref(out var chest));
        var leaving = Ui.Layer(
            "Leaving",
            Ui.Icon(TownIcons.Signpost, 140).Docked(Anchor.Left, 20),
            Ui.Particles(Effects.Twinkle with { Volume = new(520, 260, 0) }, playing: true),
            Ui.Text("Next\narea", Lettering.Heading, 250, 150).At(66, 2));
        // Both faces share the same button and the same space. The leaving face starts hidden, and
        // BuildButton gets both so that it can swap them.
        var button = Buttons.Plate(Tone.Orange, 460, HEIGHT, building, leaving.Hidden(), CornerMark().Ref(out var mark));
        // Listed before the button, so the rays lie behind it. They start at scale 0 and stay
        // unseen until something enlarges Highlight.
        var rays = Ui.Icon(Glints.Rays, 860).Tinted(Palette.Gold.Lighter(0.5f)).Scaled(0);

        return Ui.Group("Build", rays, button).As(new BuildButton
        {
            SmoothFill = fill.As(new SmoothFill { Fill = fill }),
            Button = button,
            Label = label,
            BuildView = building,
            ChangeAreaView = leaving,
            RewardIcon = chest,
            Mark = mark.Node,
            Highlight = rays.Node,
        });
    }

    private static Image CornerMark() => Ui.Mark().At(Anchor.TopRight, -22, -14);

    /// <summary>
    /// Rests for 3 of its 4 seconds, then strikes twice: a swing to 18 degrees in 0.2 seconds and a
    /// faster drop to -14 in 0.1, then the same from 16. The hammer's pivot near its lower left
    /// corner makes it swing from there instead of turning about its middle.
    /// </summary>
    private static Clip Knocking(IHasNode hammer) =>
        new Clip(4, loop: true).Spin(hammer, (3, 0), (3.2f, 18), (3.3f, -14, Ease.InQuad), (3.5f, 16), (3.6f, -14, Ease.InQuad), (4, 0));
}
