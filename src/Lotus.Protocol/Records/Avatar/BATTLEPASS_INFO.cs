namespace Lotus.Protocol;

/// <summary>A character's progress through its battle pass.</summary>
public struct BATTLEPASS_INFO
{
    public const int Size = 16;

    /// <summary>1 or 2; anything else means no pass.</summary>
    public int mBattlePassType;

    /// <summary>The step reached. The steps below it are done.</summary>
    public int mBattlePassOrder;

    /// <summary>Progress within that step.</summary>
    public int mBattlePassValue;

    /// <summary>1 while a pass is active; 2 once its premium pass is held as well.</summary>
    public int mBattlePassStatus;

    public void Assign(in BATTLEPASS_INFO source) => this = source;
}
