/*
 * Pictures what can come before or over the game: the consent popup in eight locales, the consent
 * platform's first layer, and the video card. Each picture gets a new TestGame whose options
 * decide what appears at launch. The scripts wait for the window itself and then half a second
 * more before they save.
 */
using System.Globalization;
using Paddock.Content.Frame;
using Paddock.Game.Services.Ads;
using Paddock.Game.StandIns;
using Vexlo.Common.UCM;

namespace Paddock.Harness.Gallery;

/// <summary>The consent popup in each of its languages, the consent platform's layer, and the video card.</summary>
public sealed class StartUpChapter : IChapter
{
    private static readonly IReadOnlyList<string> Locales = ["en-US", "de-DE", "es-ES", "fr-FR", "ar-EG", "he-IL", "th-TH", "hi-IN"];

    public void Shoot(Album album)
    {
        foreach (string locale in Locales)
            ShootPopup(album, locale);
        ShootFirstLayer(album);
        ShootVideo(album);
    }

    private static void ShootPopup(Album album, string locale)
    {
        using var game = new TestGame(new() { IsFirstLaunch = true, Locale = CultureInfo.GetCultureInfo(locale) });
        game.Until<GDPRWindowController>();
        game.Wait(0.5f);
        album.Save(game, $"consent-{locale}");
    }

    private static void ShootFirstLayer(Album album)
    {
        // The with expression makes a changed copy, so the shipped settings stay as they are for
        // other games. The copy is bound through the options, since it has to be in place as the
        // game is built.
        var settings = ShippedSettings.Build with { StandInCollectsConsent = true };
        using var game = new TestGame(new() { Overrides = bindings => bindings.Instance(settings) });
        game.Until<ConsentLayer>();
        game.Wait(0.5f);
        album.Save(game, "consent-first-layer");
    }

    private static void ShootVideo(Album album)
    {
        using var game = new TestGame();
        // The ad is asked for only once a video is ready. Its task is left running, so that the
        // frames are taken while the card is up.
        game.UntilVideoReady();
        game.Get<IAdsService>().ShowRewardAd(AdPlacement.Revive).Forget();
        album.SaveFrames(game, "video", 3, 1.8f);
    }
}
