namespace Lotus.Client.UI.Framework;

/// <summary>The reasons for which the back key can be locked.</summary>
public enum VLABBLockID
{
    Unknown = 0,
}
