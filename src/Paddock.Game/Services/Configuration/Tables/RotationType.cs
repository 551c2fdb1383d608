/*
 * Tells how the products of a StoreOfferInfo slot take turns.
 */
namespace Paddock.Game.Services.Configuration.Tables;

public enum RotationType
{
    Fast = 0,
    FullTime = 1,
}
