namespace Lotus.Client.UI.Character;

/// <summary>The ids of the texts that the attendance dialogs show.</summary>
internal static class AttendanceText
{
    public const int ClaimedToday = 95642;
    public const int AllClaimed = 95643;

    public static string BadRow(int index) => $"##### [mIndex:[{index}]]-출석 체크 데이터가 잘못되었습니다.";
}
