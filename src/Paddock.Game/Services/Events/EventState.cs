/*
 * Stages of a timed event; Active, the zero value, is the default.
 */
namespace Paddock.Game.Services.Events;

public enum EventState
{
    Active,
    PendingReward,
    PendingFinalReward,
    Ended,
}
