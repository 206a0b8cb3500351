/*
 * Reports every quest as not completed, whatever its index.
 */
namespace Lotus.Client.Rules;

public static class VLQuestUtil
{
    public static bool CheckIfQuestIsCompleted(int questIndex) => false;
}
