/*
 * Tells kinds of event apart; the base Event answers Offer.
 */
namespace Paddock.Game.Services.Events;

public enum EventType
{
    Offer,
    ProgressBar,
    BattlePass,
}
