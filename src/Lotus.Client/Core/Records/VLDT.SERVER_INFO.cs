/*
 * Describes one server as a value that is copied on assignment; new SERVER_INFO() gives empty
 * strings, while default skips the initialisers and leaves them null.
 */
namespace Lotus.Client.Core;

public static partial class VLDT
{
    /// <summary>One world of the server list.</summary>
    public struct SERVER_INFO()
    {
        public int mServerNumber;
        public string mServerIP = "";
        public int mServerPort;
        public int mServerState;
        public string mServerName = "";
        public int mEventExperience;
        public int mNewStateInfo;

        /// <summary>
        /// Resets only the number, address and name; the port, state and other fields keep their
        /// values.
        /// </summary>
        public void Initialize()
        {
            mServerNumber = 0;
            mServerIP = "";
            mServerName = "";
        }
    }
}
