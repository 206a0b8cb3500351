namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>What happens to the current dialog when another one opens.</summary>
    public enum E_DLG_OPT : byte
    {
        /// <summary>It is destroyed, and made anew when its turn comes again.</summary>
        StackCurrentInfoOnly = 0,

        /// <summary>It is destroyed and forgotten.</summary>
        DestroyCurrent = 1,

        /// <summary>It stays in view, underneath.</summary>
        ShowCurrent = 2,

        /// <summary>It is hidden until the new one closes.</summary>
        HideCurrent = 3,

        /// <summary>It is hidden, and so are all under it.</summary>
        HideAll = 4,

        /// <summary>For the stack's own use: a dialog that still lives is current again.</summary>
        Popped_Show = 5,

        /// <summary>For the stack's own use: a dialog that was destroyed is made anew.</summary>
        Popped_Reopen = 6,
    }
}
