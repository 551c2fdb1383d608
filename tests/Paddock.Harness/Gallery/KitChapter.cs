/*
 * Pictures the parts that screens are built from, without running a game. One scene shows the
 * loading cover and then the cloud cover, and a second shows a sheet of widgets with a window laid
 * over it. Animations are started without being awaited, and the scene's own clock then carries
 * them to the moment of the picture. The lengths of the waits therefore decide what the pictures
 * show.
 */
using Paddock.Content.Kit;
using Paddock.Content.Rewards;
using Paddock.Content.UI.Covers;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Windows;

namespace Paddock.Harness.Gallery;

/// <summary>The two covers, and a sheet of the kit's widgets.</summary>
public sealed class KitChapter : IChapter
{
    public void Shoot(Album album)
    {
        ShootCovers(album);
        ShootWidgets(album);
    }

    private static void ShootCovers(Album album)
    {
        using var scene = new TestScene();
        var loading = scene.Add(LoadingCover.Create());
        loading.SetProgress(0.6f);
        scene.Step();
        album.Save(scene, "loading");
        // The same cover goes from loading to damaged, and the wait gives the change
        // Motion.IN_TIME to play.
        loading.ShowDamaged();
        scene.Wait(Motion.IN_TIME);
        album.Save(scene, "loading-damaged");
        // Takes the loading cover out of the scene, so that it isn't in the pictures of the
        // clouds.
        loading.Node.Destroy();

        var clouds = scene.Add(CloudCover.Create());
        // Forget starts the animation without waiting for its end, so that SaveFrames can catch it
        // on the way. Hide below works the same way.
        clouds.Show().Forget();
        album.SaveFrames(scene, "clouds-rising", 3, 0.27f);
        clouds.Hide().Forget();
        album.SaveFrames(scene, "clouds-leaving", 2, 0.3f);
    }

    private static void ShootWidgets(Album album)
    {
        using var scene = new TestScene();
        // Takes each public property of Icons, so a new icon joins the sheet by itself. The
        // properties must be static, non-null and of type Sprite, or the read or the cast fails.
        // The query runs only when the group below reads it.
        var icons = typeof(Icons).GetProperties().Select(icon => Ui.Icon((Sprite)icon.GetValue(null)!, 120));
        scene.Show(Ui.Wash(Tone.Green.Bottom));
        // The column is built in one expression, so the widgets that need a further step are
        // handed out through out parameters and Ref. The plates come from the fields of Tone, read
        // by reflection like the icons.
        scene.Show(Ui.Column(
            34,
            Ui.Ribbon(Tone.Yellow, 800, "The kit", out _),
            Ui.Row(20,
                Buttons.Text(Tone.Green, "Play", 420, 200),
                Buttons.IconAndText(Tone.Blue, Icons.Video, "Revive", 420, 160, out _)).Sized(0, 200),
            Ui.Row(20,
                Buttons.Icon(Tone.Blue, Icons.Gear), Buttons.Icon(Tone.Green, Icons.Plus), Buttons.Close(),
                Ui.Badge(out _), Ui.Mark()).Sized(0, 140),
            Ui.Row(10, typeof(Tone).GetFields().Select(tone => Ui.Plate((Tone)tone.GetValue(null)!, 78, 110))).Sized(0, 110),
            Ui.Group("Icons", icons).Sized(1000, 260).With(new GridLayout { CellSize = new(120), Spacing = new(16) }),
            Ui.Bar(Tone.Yellow, 800, 64, out var fill),
            Ui.Plate(Tone.Cream, 900, 240,
                Ui.Inset(180, 160).At(-320, 0),
                Ui.Text("Plain ink wraps and shrinks to fit.", Lettering.InkBody, 560, 150).At(100, 0)),
            Ui.Row(40,
                RewardViews.Item().Ref(out var reward),
                Ui.Group("Tip", Hints.Tip("Reach level 12", 400).At(0, -70).Ref(out var tip)).Sized(400, 0),
                Ui.Group("Hand", Hints.Hand().Ref(out var hand)).Sized(200, 0)).Sized(0, 220)));
        fill.FillAmount = 0.6f;
        reward.Initialize(new RewardItemDto(RewardType.Resource, 25, "Star"), Icons.Crown);
        reward.Show();
        tip.ShowAndHide().Forget();
        hand.Show();
        // The tip hides itself again, so this wait has to end while it is still up.
        scene.Wait(0.55f);
        album.Save(scene, "widgets");

        // The window goes into the same scene, so the widgets stay behind it as a backdrop.
        var window = Overlay.Of(Dialog.Panel(
            "A window", 800, out _, out _,
            Ui.Sunburst(520, Palette.Gold).At(0, 50),
            Ui.Icon(Icons.Crown, 220).At(0, 50),
            Buttons.Text(Tone.Green, "Continue", 480).Docked(Anchor.Bottom, 0, 30),
            Ui.Particles(Effects.Confetti, playing: true)));
        scene.Show(window.Root);
        // There is no WindowBase here to open the window, so its animator is told directly.
        window.Animator.SetBool(WindowBase.IS_OPEN, true);
        scene.Wait(0.4f);
        album.Save(scene, "window");
    }
}
