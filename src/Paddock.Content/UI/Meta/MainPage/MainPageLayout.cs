/*
 * Puts the main page together: the town picture, the building timers, the counters, the event
 * buttons and the two big buttons, all bound to one MainPageView. The side areas can slide off
 * independently, each with its own animator. The town camera is shared: dragging on the town turns
 * its parent node, while the left area's animator shifts the camera within that parent. Because
 * the shift is in the parent's space, it keeps its direction relative to the view however far the
 * town has been turned.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.UI.Meta.Construction;
using Paddock.Content.UI.Meta.Menu;
using Paddock.Content.UI.Meta.Store;
using Paddock.Game.Frame;
using Paddock.Game.UI.Meta.MainPage;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.UI.Meta.MainPage;

/// <summary>The main page: the town, with its counters along the top and its two big buttons at the bottom.</summary>
public static class MainPageLayout
{
    /// <summary>
    /// Distance of the top row from the upper edge, shared by the progress bar, the crown counter
    /// and, 8 lower, the settings button.
    /// </summary>
    private const float TOP_LINE = -104;

    public static MainPageView Create(Camera townCamera, UIRoot uiRoot)
    {
        var events = Ui.Group(
                "Events",
                EventButtons.BattlePass().Ref(out var battlePass),
                EventButtons.Offer(Tone.Teal, OfferPictures.Barrow).Ref(out var firstOffer),
                EventButtons.Offer(Tone.Pink, OfferPictures.Sack).Ref(out var secondOffer))
            .Docked(Anchor.TopLeft, 104, -172)
            .With(new StackLayout(Axis.Vertical) { Spacing = 6, FitsContent = true });
        // The left events get a bare animator instead of an area from Areas.Sliding, because
        // theirs has to move the camera as well. It answers to the same IS_SHOWING switch as the
        // other areas.
        var page = Ui.Layer(
            "Main page",
            Town(townCamera),
            BuildTimers.Overlay(),
            ProgressBar().At(Anchor.Top, 78, TOP_LINE),
            CrownCounter().At(Anchor.TopLeft, 208, TOP_LINE).Ref(out var crowns),
            Ui.Layer("Left", events).With(MakingRoom(events, townCamera).Ref(out var leftAnimator)),
            Areas.Sliding(240, 0, Buttons.Icon(Tone.Blue, Icons.Gear).Ref(out var settings))
                .At(Anchor.TopRight, -96, TOP_LINE - 8).Ref(out var right),
            Areas.Sliding(0, -520, MainButtons.Build().At(-266, 0).Ref(out var build), MainButtons.Play().At(246, 0).Ref(out var play))
                .At(Anchor.Bottom, 0, MenuLayout.HEIGHT + 196).Ref(out var bottom));

        return page.As(new MainPageView
        {
            LevelButton = play,
            BuildButton = build,
            UiRoot = uiRoot,
            StarsView = crowns,
            BattlePassEventView = battlePass,
            FirstOffer = firstOffer,
            SecondOffer = secondOffer,
            LeftEventsAnimator = leftAnimator,
            RightArea = right,
            BottomArea = bottom,
            SettingsButton = settings,
        });
    }

    // A drag over the town's middle turns it; one that starts above, below or beside it turns the page.
    private static TownPicture Town(Camera camera) => Ui.Layer(
            "Town",
            Ui.Group("Turntable").Stretched(new(150, 480, 150, 720)).As(new CameraUIRotator
            {
                CameraRoot = camera.Node.Parent!,
                Sensativity = 0.06f,
                MaxAngleOffset = 8,
                SelfRotationSpeed = 0.5f,
            }))
        .As(new Image()).Ref(out var image)
        .As(new TownPicture { Camera = camera, Image = image });

    // The events leave when the construction window comes, so the camera backs off with them to keep the nearest sites in view.
    private static Animator MakingRoom(IHasNode events, Camera camera)
    {
        const float TIME = 0.5f;
        // The shift is the step on the ground between two screen heights. Moving the camera by it
        // brings the ground that was seen at 530 up to 790, just above the 760 high construction
        // sheet. It is measured once, while the page is built, so the camera must already have its
        // parent and its resting position by then.
        var back = GroundAt(530) - GroundAt(790);
        // The two clips mirror each other: hiding takes the camera's offset from zero to the full
        // shift, and showing takes it back to zero. The page starts as shown, with no offset.
        return Motion.Switch(
            AreaShower.IS_SHOWING,
            new Clip(TIME).SlideIn(events, -300, 0).Move(camera, t => back * (1 - Ease.OutCubic(t))),
            new Clip(TIME).SlideOut(events, -300, 0).Move(camera, t => back * Ease.OutCubic(t)),
            shown: true);

        // Follows the ray through the middle of the screen at this height down to the ground at
        // height 0, and gives the point in the space of the camera's parent, where the camera is
        // moved.
        Vector3 GroundAt(float screenY) => camera.Node.Parent!.ToLocal(camera.ScreenPointToRay(new(Screen.WIDTH / 2, screenY)).AtHeight(0));
    }

    private static ResourceView CrownCounter()
    {
        var counter = Ui.Panel(Plates.Flat(Tone.Cream, Plates.CORNER), 250, 92).Holding(
            Ui.Text("0", Lettering.InkHeading, 150).At(32, 2).Ref(out var amount),
            Ui.Icon(Icons.Crown, 132).Tilted(10).At(Anchor.Left, 8, 6).Ref(out var crown));
        // One clip drives both parts, so they stay in step: the crown punches while the whole
        // counter jumps to 1.1 at 0.07 seconds and settles by 0.3, with the sound at the start.
        var hit = Motion.Punch(crown, 0.5f).Scale(counter, (0, 1), (0.07f, 1.1f), (0.3f, 1)).Sound(0, Sounds.Crown);
        var smooth = amount.As(new SmoothCounter { Label = amount });
        return counter
            .With(Motion.OnTrigger(ResourceView.HIT, hit).Ref(out var animator))
            .As(new ResourceView { Animator = animator, SmoothCounter = smooth, Target = crown.Node });
    }

    private static LocationProgressBar ProgressBar()
    {
        var body = Ui.Bar(Tone.Green, 380, 72, out var fill).Holding(
            Ui.Text("", Lettering.Body, 200).At(0, 2).Ref(out var text),
            Ui.Icon(Icons.Hammer, 96).At(Anchor.Left, -20, 2),
            Ui.Icon(null, 136).At(Anchor.Right, 6, 8).Looping(chest => Motion.Bob(chest, 4)).Ref(out var chest));
        var smooth = fill.As(new SmoothFill { Fill = fill });
        // Only the body slides, by 220 upwards, while the group around it keeps the place the page
        // gives it. From 104 below the top edge the bar's middle ends 116 above it, far enough to
        // take the 136 high reward picture out of view too.
        return Ui.Group("Location progress", body)
            .With(Motion.Sliding(body, 0, 220).Ref(out var animator))
            .As(new LocationProgressBar { Fill = smooth, ProgressText = text, RewardIcon = chest, Animator = animator });
    }
}
