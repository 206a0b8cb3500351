/*
 * Sends one fixed sample request per number key through the static methods of KVZ, which needs its
 * instance to exist by then. OnFrame looks up the pressed keys in a table that pairs each with a
 * request. Successful answers go unreported because every success callback is null, while failures
 * come to OnError, which logs only some of them.
 */
using Lotus.Engine.Input;
using static Lotus.Client.Sponsorship.Mirabok.ResultCodes;

namespace Lotus.Client.Sponsorship.Mirabok;

/// <summary>Put it into a scene to try a service by hand: the keys 1 to 7 each send one request.</summary>
public sealed class Example : Component
{
    private const string Email = "sponsor@example.com";
    private const string Nickname = "Sponsor";
    private const string SponCode = "CRANE";
    private const string GameServer = "Server1";

    /// <summary>
    /// Arguments go by position and all but the amount are strings, so the compiler would not
    /// notice two that are swapped. Every press sends the same receipt.
    /// </summary>
    private static readonly RequestPayment Payment = new(
        "receipt-1",
        "2025-01-01 12:00:00",
        Email,
        SponCode,
        100,
        "KRW",
        Nickname,
        GameServer,
        "KR",
        "GOOGLE_PLAY",
        "Card",
        ""
    );

    private static readonly (Key Key, Action Send)[] Requests =
    [
        (Key.Digit1, () => KVZ.GetCreatorList(new(page: 1), null, OnError)),
        (Key.Digit2, () => KVZ.GetSponsorData(new(Email), null, OnError)),
        (Key.Digit3, () => KVZ.PaymentAdd(Payment, null, OnError)),
        (Key.Digit4, () => KVZ.SetSponsor(new(Email, Nickname, SponCode, Email, GameServer), null, OnError)),
        (Key.Digit5, () => KVZ.RemoveSponsor(new(Email), null, OnError)),
        (Key.Digit6, () => KVZ.ConsumeCoupon(new("LOTUS-WELCOME"), null, OnError)),
        (Key.Digit7, () => KVZ.SponsorEmailResend(new(Email, Email), null, OnError)),
    ];

    protected override void OnFrame()
    {
        foreach (var (key, send) in Requests)
        {
            // There is no early exit, so two keys pressed in the same frame send two requests.
            if (Keyboard.WasPressed(key))
                send();
        }
    }

    private static void OnError(int code)
    {
        // Null means that the code is passed over in silence. A code without an arm of its own,
        // such as -501, reaches the last one and is logged with its number.
        var complaint = code switch
        {
            NoAnswer => "네트워크 통신이 불안정 합니다.",
            ServerError => "서버 오류 발생!",
            WrongAddress or WrongKey or InvalidParameter or Retired => null,
            NoSuchCreator or NoSuchSponsor or SponsorExists or PaymentExists or PaymentDataMissing => null,
            _ => $"알 수 없는 에러 코드: {code}",
        };
        if (complaint is not null)
            Debug.LogError(complaint);
    }
}
