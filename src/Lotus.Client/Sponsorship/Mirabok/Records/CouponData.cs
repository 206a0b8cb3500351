/*
 * Body of KVZ.ConsumeCoupon; the parameter name is the JSON key.
 */
namespace Lotus.Client.Sponsorship.Mirabok;

public sealed record CouponData(string serial);
