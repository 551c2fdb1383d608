/*
 * Builds the skins page and supplies the two builders from which its contents are made. Create
 * lays out the stage and a scrolling list, and gives SkinsPage the Pack method; each pack in turn
 * carries the Card method for its skins. Cards are built without a skin: the picture, the title
 * and the state come later through the view's fields. A card also watches its own view and
 * padlock, and answers with a jump, stars and a sound.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.UI.Meta.Menu;
using Paddock.Game.Services.Skins;
using Paddock.Game.UI.Meta.Skins;
using Paddock.Game.UI.Widgets;
using static Paddock.Game.UI.Meta.Skins.SkinView;

namespace Paddock.Content.UI.Meta.Skins;

/// <summary>The skins page: every animal on a podium of its own, pack by pack, in front of a stage curtain.</summary>
public static class SkinsLayout
{
    /// <summary>
    /// Room for three cards in a row: 3 * 316 + 2 * 14 = 976. A fourth would need 1306.
    /// </summary>
    private const float PACK_WIDTH = 1040;
    private const float BUTTON_WIDTH = 270;
    private const float BUTTON_HEIGHT = 112;
    private const float BUTTON_LINE = 68;
    /// <summary>
    /// Names the trigger both where the animator is made and where it is set; the two must match
    /// for the cheer to play.
    /// </summary>
    private const string CHEER = "Cheer";

    private static readonly Vector2 CardSize = new(316, 460);

    private static readonly Dictionary<SkinType, Sprite> RarityFrames = new()
    {
        [SkinType.Normal] = Plates.Raised(Tone.Teal),
        [SkinType.Rare] = Plates.Raised(Tone.Blue),
        [SkinType.Epic] = Plates.Raised(Tone.Purple),
        [SkinType.Legendary] = Plates.Raised(Tone.Orange),
    };

    /// <summary>
    /// The list comes before the valance and the signboard, so cards scroll beneath them. Its
    /// insets, 320 at the top and 200 + 110 = 310 at the bottom, let the first and last packs come
    /// clear of the valance and the menu.
    /// </summary>
    public static SkinsPage Create() => Ui.Layer(
            "Skins",
            Ui.Picture(SkinsArt.Curtain),
            Ui.Particles(Effects.Twinkle with { Rate = 9, Volume = new(Screen.Size, 0) }, playing: true),
            Ui.ScrollList(70, new(0, 320, 0, MenuLayout.HEIGHT + 110)).Ref(out var list),
            Ui.Picture(SkinsArt.Valance).Docked(Anchor.Top).With(new Blocker()),
            Trimmings.Signboard("Skins").At(Anchor.Top, 0, -124))
        .As(new SkinsPage { Root = list.Content, SkinPackViewPrefab = Pack });

    private static SkinPackView Pack()
    {
        // Starts with no height and grows with its cards, as does the panel around it, so a pack
        // can hold any number of rows.
        var cards = Ui.Group("Cards").Sized(PACK_WIDTH, 0)
            .With(new CustomGridLayout { CellSize = CardSize, Spacing = new(14, 10), FitsContent = true });
        // The negative top padding lifts the ribbon 44 over the panel's upper edge.
        return Ui.Panel(Plates.Raised(Tone.Cream, Plates.LARGE_CORNER), PACK_WIDTH, 0)
            .Holding(Ui.Ribbon(Tone.Pink, 920, "", out var title).Scaled(0.85f), cards)
            .With(new StackLayout(Axis.Vertical) { Padding = new(0, -44, 0, 50), Spacing = 4, FitsContent = true })
            .As(new SkinPackView { Root = cards, SkinViewPrefab = Card, Title = title });
    }

    private static SkinView Card()
    {
        // Two nodes, because two motions run at once: the icon breathes while the cheer moves and
        // scales the group around it. On a single node they would overwrite each other's scale.
        var animal = Ui.Group("Animal", Ui.Icon(null, 280).Pivoted(Anchor.Bottom).Breathing().Ref(out var preview)).At(0, -78);
        // The three buttons and the "Equipped" label stand on the same spot, so the view has to
        // show them one at a time.
        var frame = Ui.Plate(
            Tone.Blue,
            CardSize.X,
            CardSize.Y,
            Ui.Icon(Glints.Glow, 330).Tinted(Color.White.WithAlpha(0.85f)).At(0, 60),
            Ui.Sunburst(320, Color.White.WithAlpha(0.7f)).At(0, 60),
            Ui.Picture(SkinsArt.Podium).At(0, -50),
            animal,
            Ui.Icon(Icons.Lock, 76).At(Anchor.TopLeft, 48, -52).Ref(out var padlock),
            Action(Buttons.IconAndText(Tone.Yellow, Icons.Video, "Get", BUTTON_WIDTH, BUTTON_HEIGHT, out _)).Ref(out var video),
            Action(Buttons.Text(Tone.Yellow, "Receive", BUTTON_WIDTH, BUTTON_HEIGHT)).Ref(out var receive),
            Action(Buttons.Text(Tone.Green, "Equip", BUTTON_WIDTH, BUTTON_HEIGHT)).Ref(out var equip),
            Equipped().Ref(out var equipped),
            Ui.Particles(Effects.Stars).At(0, 60).Holding(Ui.Particles(Effects.Sparks), Ui.Particles(Effects.Ripple)).Ref(out var stars));

        // A squash to 1.15 by 0.82, a leap of 60 that lands at 0.44 s, and a smaller squash on
        // landing. It ends at height 0 and scale 1, the pose it starts from, so it can be played
        // again without a jump.
        var cheer = new Clip(0.6f)
            .Move(animal, (0.08f, 0), (0.26f, 0, 60, 0, Ease.OutQuad), (0.44f, 0, Ease.InQuad))
            .Scale(animal, (0, 1), (0.08f, 1.15f, 0.82f, 1), (0.2f, 0.94f, 1.12f, 1), (0.42f, 1), (0.48f, 1.12f, 0.88f, 1), (0.6f, 1))
            .Event(0, stars.Play);
        var animator = frame.Node.Add(Motion.OnTrigger(CHEER, cheer));
        var view = frame.As(new SkinView
        {
            LockIcon = padlock.Node,
            AdButton = video,
            EquipButton = equip,
            ReceiveButton = receive,
            EquipedLabel = equipped,
            Preview = preview,
            Frame = frame,
            RarityFrames = RarityFrames,
        });
        // The conditions are functions because the state is not known while the card is built.
        // SkinInfo is likewise read when the sound is due, after the view has been given its skin.
        return view
            .Whenever(() => view.State == SkinViewState.Equipped, () => Celebrate(Sounds.CallOf(view.SkinInfo.AnimalType)))
            .Whenever(() => !padlock.Active, () => Celebrate(Sounds.Unlock));

        void Celebrate(AudioClip sound)
        {
            animator.SetTrigger(CHEER);
            sound.Play();
        }
    }

    private static Button Action(Button button) => button.At(Anchor.Bottom, 0, BUTTON_LINE);

    /// <summary>
    /// Takes the buttons' place at the bottom of the card, on the same line and at the same width,
    /// and adds a pulsing check in the corner.
    /// </summary>
    private static RectNode Equipped() => Ui.Layer(
        "Equipped",
        Ui.Panel(Plates.Flat(Tone.Cream, 40), BUTTON_WIDTH, 88).At(Anchor.Bottom, 0, BUTTON_LINE)
            .Holding(Ui.Text("Equipped", Lettering.InkBody with { Wraps = false }, BUTTON_WIDTH - 44).At(0, 2)),
        Ui.Icon(Icons.Check, 104).At(Anchor.TopRight, -44, -44).Looping(check => Motion.Pulse(check, 0.08f)));
}
