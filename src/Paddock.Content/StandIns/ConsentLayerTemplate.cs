/*
 * Lays out the consent dialog and hands its two buttons to a ConsentLayer, which receives them
 * together with the modal that it belongs to.
 */
using Paddock.Content.Kit;
using Paddock.Game.StandIns;

namespace Paddock.Content.StandIns;

/// <summary>The first layer that the consent platform's stand-in shows.</summary>
public static class ConsentLayerTemplate
{
    private const string QUESTION = "May the analytics, attribution and social services keep a record of how you play?";
    private const string NOTE = "These are stand-ins: the record is a file on this computer, and nothing is sent anywhere.";

    public static ConsentLayer Create()
    {
        // The buttons are made first because both the row and the ConsentLayer need them. With the
        // gap of 20 they take 390 + 20 + 390 = 800, as wide as the question's inset.
        var deny = Buttons.Text(Tone.Blue, "Deny all", 390);
        var accept = Buttons.Text(Tone.Blue, "Accept all", 390);
        var panel = Dialog.Panel(
            "Your choice",
            800,
            out _,
            out var close,
            Ui.Inset(800, 250).Docked(Anchor.Top, 0, -Dialog.HEADER - 10).Holding(Ui.Text(QUESTION, Lettering.InkBody, 720, 200)),
            Ui.Text(NOTE, Lettering.InkSmall, 760, 100).At(Anchor.Bottom, 0, 280),
            Ui.Row(20, deny, accept).At(Anchor.Bottom, 0, 115));
        // Hiding the close button leaves the panel with two answers, accept or deny.
        close.Hidden();

        return Modal.Of("Consent layer", panel.At(0, -100), dimming: 0.14f)
            .Ref(out var layer)
            .As(new ConsentLayer { Layer = layer, AcceptButton = accept, DenyButton = deny });
    }
}
