namespace Lotus.Client.Sponsorship.Mirabok;

/// <summary>What an operation's error callback is given.</summary>
public static class ResultCodes
{
    /// <summary>The client's own code: the request did not complete, or its answer could not be used.</summary>
    public const int NoAnswer = 0;

    public const int WrongAddress = -1;
    public const int WrongKey = -2;
    public const int InvalidParameter = -3;
    public const int Retired = -4;
    public const int NoSuchCreator = -100;
    public const int NoSuchSponsor = -300;
    public const int SponsorExists = -301;
    public const int PaymentExists = -401;
    public const int PaymentDataMissing = -402;
    public const int NoSuchCoupon = -500;
    public const int CouponUsed = -501;
    public const int CouponExpired = -502;
    public const int ServerError = -9999;
}
