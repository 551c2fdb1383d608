/*
 * Builds the screen that stands in for a rewarded video and wires its controls to a VideoCard. A
 * small studio renders into a texture, which the television in the middle of the card shows. An
 * Animator holds two states, and setting the VideoCard.IS_WATCHED flag moves it from the countdown
 * to the reward.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.StandIns;

namespace Paddock.Content.StandIns;

/// <summary>The card that plays in place of a rewarded video.</summary>
public static class VideoCardTemplate
{
    private const string NOTE = "No real ad plays here, and nothing is sent anywhere.";
    private const float FRAME = 26;
    /// <summary>
    /// A negative margin, so a stretched background reaches 300 past each edge.
    /// </summary>
    private const float BLEED = -300;

    public static VideoCard Create()
    {
        // Studio and television must share this one texture, as it is all that links the film to
        // the card.
        var film = new RenderTexture("Film", new(880, 620));
        var body = Ui.Layer(
            "Body",
            // Reaches beyond the screen, so that its edges do not show while the card pops.
            Ui.Wash(Tone.Purple.Lip).Stretched(BLEED),
            Ui.Panel(Glints.Veil).Stretched(BLEED).Tinted(Tone.Purple.Bottom),
            Ui.Sunburst(2300, Tone.Purple.Top.WithAlpha(0.5f)).At(0, 140),
            Television(film).At(0, 140).Ref(out var picture),
            Ui.Ribbon(Tone.Yellow, 860, "Stand-in video", out _).At(0, 590),
            Ui.Bar(Tone.Green, 820, 72, out var progress).At(-30, -340),
            Ui.Panel(Plates.Flat(Tone.Yellow, 66), 132, 132).At(390, -340).Holding(
                Ui.Text("", Lettering.Title, 90).At(0, 3).Ref(out var countdown),
                Ui.Icon(Icons.Check, 96).Ref(out var check),
                Ui.Particles(Effects.Stars).Ref(out var stars)),
            Ui.Text("Watch to the end\nto earn your reward", Lettering.Heading, 900, 170).At(0, -560).Ref(out var invitation),
            Ui.Group("Collect", Buttons.Text(Tone.Green, "Collect", 560, 190).Looping(it => Motion.Pulse(it)).Ref(out var collectButton))
                .At(0, -560)
                .Ref(out var collect),
            Ui.Text(NOTE, Lettering.Small, 960).At(Anchor.Bottom, 0, 90),
            Buttons.Close().Docked(Anchor.TopRight, -40, -40).Ref(out var close));

        // Hides the check mark and the collect button from the first moment. They share their
        // places with the countdown and the invitation, so without this the pairs would overlap.
        var playing = new Clip().Fade(check, (0, 0)).Fade(collect, (0, 0));
        // The old pair pops out and the new one follows 0.1 later, along with stars and sound. The
        // clip moves the group round the collect button, not the button itself, whose own pulse
        // therefore goes on undisturbed.
        var watched = new Clip(2 * Motion.IN_TIME)
            .PopOut(countdown)
            .PopOut(invitation)
            .PopIn(check, delay: 0.1f)
            .PopIn(collect, delay: 0.1f)
            .Event(0.1f, stars.Play)
            .Sound(0.1f, Sounds.Reward);

        // The film's shadows are worked out round the world's origin, and a canvas stands in the middle of the screen.
        var studio = VideoFilm.Create(film).At(new Vector3(-Screen.Size / 2, 0));
        // The studio hangs under the modal, so it belongs to the same tree as the card that shows
        // its film.
        return Modal.Of("Video", body).Holding(studio).Ref(out var layer).As(new VideoCard
        {
            Layer = layer,
            Animator = body.Add(new Animator()
                .State("Playing", playing)
                .State("Watched", watched)
                .Transition("Playing", "Watched", When.True(VideoCard.IS_WATCHED))),
            Countdown = countdown,
            Progress = progress,
            PictureButton = picture,
            CloseButton = close,
            CollectButton = collectButton,
        });
    }

    /// <summary>
    /// The plate is 3 * 26 = 78 wider and 4 * 26 = 104 taller than the film, which makes 958 by 724
    /// of wood. The rim is drawn after the picture and is 22 larger, to cover its edges. The whole
    /// set is a button, so a tap anywhere on it counts as one on the picture.
    /// </summary>
    private static Button Television(RenderTexture film) => Ui.Plate(
            Tone.Wood,
            film.Size.X + 3 * FRAME,
            film.Size.Y + 4 * FRAME,
            Ui.Picture(film),
            Ui.Panel(Plates.Rim(Plates.SMALL_CORNER), film.Size.X + 22, film.Size.Y + 22).Tinted(Palette.Outline))
        .As(new Button());
}
