/*
 * The number goes out as resultCode and the member's name as resultMessage, so renaming a member
 * changes the reply.
 */
namespace Lotus.Realm.Sponsorship;

/// <summary>The service's result codes.</summary>
internal enum Outcome
{
    Success = 0,
    WrongAddress = -1,
    WrongKey = -2,
    InvalidParameter = -3,
    NoSuchCreator = -100,
    NoSuchSponsor = -300,
    SponsorExists = -301,
    PaymentExists = -401,
    PaymentDataMissing = -402,
    NoSuchCoupon = -500,
    CouponUsed = -501,
}
