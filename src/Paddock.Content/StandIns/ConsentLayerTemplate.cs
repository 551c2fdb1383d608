using Paddock.Content.Consent;
using Paddock.Game.StandIns;

namespace Paddock.Content.StandIns;

/// <summary>The first layer that the consent platform's stand-in shows.</summary>
public static class ConsentLayerTemplate
{
    public static ConsentLayer Create() => Overlays.Create(
            "Consent layer",
            Overlays.Button(out _, -250, "Accept all").Ref(out var accept),
            Overlays.Button(out _, -450, "Deny all").Ref(out var deny))
        .Ref(out var overlay)
        .As(new ConsentLayer { Overlay = overlay, AcceptButton = accept, DenyButton = deny });
}
