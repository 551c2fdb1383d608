using Paddock.Content.Kit;
using Paddock.Content.Locations;
using Paddock.Content.Rewards;
using Paddock.Game.UI.Meta.Map;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.UI.Meta.Map;

/// <summary>The map page: a road that winds up through the four locations.</summary>
public static class MapLayout
{
    private const float PICTURE_WIDTH = 560;
    private const float PICTURE_HEIGHT = 440;

    /// <summary>The reward overlaps the edge of its own island, and sits low enough to keep clear of the name of the island above.</summary>
    private static readonly Vector2 GiftPlace = new(370, 20);

    private static readonly Vector2 ClaimPlace = new(370, -140);

    private static readonly Sprite Land = Svg.Load("MapLand");
    private static readonly Sprite Puff = Svg.Load("MapCloud");

    /// <summary>The land slides away under a bank of cloud, which carries the title.</summary>
    private static readonly Sprite CloudBank = Svg.Draw("Cloud bank", Screen.WIDTH, 230, $"""
        <linearGradient id='bank' gradientUnits='userSpaceOnUse' x2='0' y2='190'>
          <stop stop-color='#A9DEFF'/><stop offset='1' stop-color='#fff'/>
        </linearGradient>
        <g transform='translate(0 16)' fill='#5D8FC4' opacity='.3'>{Billows}</g>
        <g fill='url(#bank)'>{Billows}</g>
        """);

    /// <summary>Where the road of the drawing passes, from the middle of its bottom edge.</summary>
    private static readonly Vector2[] Stops = [new(-190, 680), new(190, 1260), new(-190, 1840), new(190, 2420)];

    private static string Billows => "<rect y='-16' width='1080' height='130'/>"
        + Svg.Each(Enumerable.Range(0, 9), i => $"<circle cx='{i * 135}' cy='{124 - Math.Abs(i - 4) * 9}' r='{86 - i % 2 * 12}'/>");

    public static MapPage Create()
    {
        var views = Stops.Select((place, id) => Stop(id, side: -MathF.Sign(place.X)).At(Anchor.Bottom, place.X, place.Y)).ToList();
        var land = Ui.Picture(Land).Holding(Cloud(1480, 46, 0.3f), Cloud(2060, 60, 0.7f), Cloud(2660, 52, 0.8f)).Holding(views);
        var scroll = Ui.Scroll(land.Rect);
        return Ui.Layer(
                "Map page",
                Ui.Wash(Palette.Sky),
                Ui.Wash(Tone.Green.Bottom).Stretched(new(0, Screen.HEIGHT / 2, 0, 0)),
                scroll,
                Ui.Picture(CloudBank).Docked(Anchor.Top).With(new Blocker()),
                Trimmings.Signboard("Map").At(Anchor.Top, 0, -112),
                Ui.Blocker().Hidden().Ref(out var blocker))
            .As(new MapPage
            {
                LocationViews = views,
                LayoutScroller = scroll.As(new LayoutScroller { ScrollRect = scroll, ScrollSpeed = new((0, 200), (400, 1100)) }),
                UiBlocker = blocker.Node,
            });
    }

    /// <param name="id">The location's index.</param>
    /// <param name="side">1 puts the reward to the right of the picture, -1 to its left.</param>
    private static MapLocationView Stop(int id, int side)
    {
        var picture = Towns.MapPicture(id);
        var grey = Ui.Panel(picture, PICTURE_WIDTH, PICTURE_HEIGHT).Holding(Ui.Icon(Icons.Lock, 150));
        grey.Style = PaintStyle.Grayscale;
        var gift = Ui.Group(
            "Gift",
            Ui.Icon(Glints.Glow, 440).Tinted(Palette.Cream),
            Ui.Sunburst(420, Color.White),
            Ui.Icon(TownIcons.Gift, 190).Looping(it => Motion.Bob(it)));
        var burst = Ui.Particles(Effects.Stars).Holding(Ui.Particles(Effects.Ripple with { Size = 420 }));
        var claim = Ui.Group(
            "Claim",
            Buttons.Text(Tone.Green, "", 320, 136, out var text).Ref(out var button),
            Hints.Hand().At(90, -24).Ref(out var hand));
        button.OnClick.AddListener(burst.Play);

        return Ui.Group(
                LocationScenes.Names[id],
                Ui.Panel(picture, PICTURE_WIDTH, PICTURE_HEIGHT).Ref(out var coloured),
                grey,
                Ui.Plate(Tone.Wood, 400, 116, Ui.Text($"{id + 1}. {LocationScenes.Names[id]}", Lettering.Body, 310)).At(0, -220),
                Ui.Icon(Icons.Check, 110).At(-196 * side, -200).Ref(out var check),
                Ui.Icon(TownIcons.Pin, 150).At(0, 230).Looping(it => Motion.Bob(it, 14, 1.2f)).Ref(out var pin),
                gift.At(GiftPlace.X * side, GiftPlace.Y),
                claim.At(ClaimPlace.X * side, ClaimPlace.Y),
                burst.At(GiftPlace.X * side, GiftPlace.Y - 50),
                RewardViews.Shower().At(GiftPlace.X * side, GiftPlace.Y - 50).Ref(out var shower))
            .As(new MapLocationView
            {
                LocationId = id,
                Icon = coloured.Node,
                GrayscaleIcon = grey.Node,
                CompletionIcon = check.Node,
                ChestIcon = gift,
                Pin = pin.Node,
                Button = button,
                ButtonRoot = claim,
                ButtonImage = button.Image!,
                ReceiveSprite = Plates.Raised(Tone.Green),
                VisitSprite = Plates.Raised(Tone.Blue),
                ButtonText = text,
                Pointer = hand,
                RewardsShower = shower,
            });
    }

    /// <summary>
    /// Has the islands photographed while the town stands idle, and keeps them, and the land's long document read: a page that is
    /// out of view asks for no picture until it slides in, and each photograph, or a long document's garbage, holds up its frame,
    /// which is too long for frames that carry a page's slide.
    /// </summary>
    public static PicturesAhead Ahead() => Ui.Group("Map ahead").As(new PicturesAhead
    {
        Waits = false,
        Documents = [Land],
        Pictures = [.. Stops.Select((_, id) => Towns.MapPicture(id))
            .Select(picture => (picture, PicturesAhead.Fitting(picture, new(PICTURE_WIDTH, PICTURE_HEIGHT))))],
    });

    private static Image Cloud(float height, float period, float phase) => Ui.Picture(Puff)
        .At(Anchor.Bottom, 0, height)
        .Looping(cloud => new Clip(period, loop: true).Move(cloud, t => new(((t + phase) % 1 - 0.5f) * (Screen.WIDTH + 300), 0, 0)));
}
