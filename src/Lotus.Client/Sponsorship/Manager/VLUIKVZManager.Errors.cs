using static Lotus.Client.Sponsorship.Mirabok.ResultCodes;

namespace Lotus.Client.Sponsorship;

public sealed partial class VLUIKVZManager
{
    /// <summary>What went wrong.</summary>
    private static string GetErrorMessage(int code) =>
        code switch
        {
            NoAnswer => "네트워크 통신이 불안정합니다.",
            WrongAddress => "잘못된 요청 주소입니다.",
            WrongKey => "인증 실패: 인증 헤더 정보 오류",
            InvalidParameter => "잘못된 파라미터: 필수 파라미터 누락 또는 유효하지 않음",
            Retired => "이 API는 더 이상 사용되지 않습니다.",
            NoSuchCreator => "크리에이터가 존재하지 않습니다.",
            NoSuchSponsor => "후원자가 존재하지 않습니다.",
            SponsorExists => "이미 존재하는 후원자 정보입니다.",
            PaymentExists => "이미 존재하는 결제 정보입니다.",
            PaymentDataMissing => "결제 처리에 필요한 데이터가 등록되지 않았습니다.",
            NoSuchCoupon => "쿠폰 시리얼이 존재하지 않습니다.",
            CouponUsed => "이미 사용된 쿠폰입니다.",
            CouponExpired => "쿠폰 사용 기간이 만료되었습니다.",
            ServerError => "서버 오류 발생!",
            _ => $"알 수 없는 에러 (코드: {code})",
        };

    /// <summary>What the player can do about it.</summary>
    private static string GetUserFriendlyErrorMessage(int code) =>
        code switch
        {
            NoAnswer => "인터넷 연결을 확인해주세요.",
            WrongAddress => "서버 연결에 실패했습니다.\n잠시 후 다시 시도해주세요.",
            WrongKey => "인증 오류가 발생했습니다.\n앱을 재시작해주세요.",
            InvalidParameter => "시스템 오류가 발생했습니다.\n앱을 재시작해주세요.",
            NoSuchCreator => "크리에이터 정보를 불러올 수 없습니다.\n페이지를 새로고침해주세요.",
            NoSuchSponsor => "후원자 정보를 찾을 수 없습니다.\n이미 취소되었거나 등록이 필요합니다.",
            SponsorExists => "이미 처리된 요청입니다.",
            PaymentExists => "이미 처리된 결제 정보입니다.",
            PaymentDataMissing => "결제 처리에 필요한 정보가 부족합니다.\n후원자 등록을 확인해주세요.",
            ServerError => "서버 점검 중입니다.\n잠시 후 다시 시도해주세요.",
            _ => "일시적인 오류가 발생했습니다.\n잠시 후 다시 시도해주세요.",
        };
}
