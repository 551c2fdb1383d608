/*
 * Turns the two buttons of a modal layer into one consent answer for the callback given to
 * Initialize.
 */
using Vexlo.Common.UCM;
using Vexlo.Common.UCM.Cmp;

namespace Paddock.Game.StandIns;

/// <summary>The first layer of the consent platform's stand-in: all services, or none.</summary>
public sealed class ConsentLayer : Component
{
    public required ModalLayer Layer { get; init; }
    public required Button AcceptButton { get; init; }
    public required Button DenyButton { get; init; }

    public void Initialize(Action<CmpInteraction> onAnswer)
    {
        AcceptButton.OnClick.AddListener(() => Answer(CmpInteraction.AcceptAll));
        DenyButton.OnClick.AddListener(() => Answer(CmpInteraction.DenyAll));

        void Answer(CmpInteraction interaction)
        {
            // The first click dismisses the layer, so a later one on either button must not answer
            // again.
            if (Layer.IsDismissed)
                return;

            Layer.Dismiss();
            onAnswer(interaction);
        }
    }
}
