/*
 * Tells kinds of payout apart; LocalStore's file holds their numbers, so keep them.
 */
namespace Skycoil.Platform.Store;

public enum PayoutType
{
    Other = 0,
    Currency = 1,
    Item = 2,
    Resource = 3,
}
