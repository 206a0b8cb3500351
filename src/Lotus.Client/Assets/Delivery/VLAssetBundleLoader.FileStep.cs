namespace Lotus.Client.Assets;

public sealed partial class VLAssetBundleLoader
{
    /// <summary>
    /// A step that fetches one text file and reads it. Any failure ends the run, whatever its kind; nothing is retried.
    /// </summary>
    private abstract class FileStep(E_ABM_STATE next) : VLBundleLoadState
    {
        private HttpRequest? _WWW;

        protected abstract string Url { get; }

        public override void UpdateEx()
        {
            if (_WWW is not { IsDone: true } answer)
                return;

            StopProcess();
            if ((answer.Error ?? TryRead(answer.Text)) is { } failure)
                _OwnerLoader.OnError(Failed, failure);
            else
                _OwnerLoader.ChangeBundleLoadState(next);
        }

        public override void StopProcess()
        {
            _WWW?.Dispose();
            _WWW = null;
        }

        protected override void Begin() => _WWW = HttpRequest.Get(Url);

        /// <exception cref="FormatException">The file is unreadable.</exception>
        protected abstract void Read(string text);

        // A file from a server can break a reader in ways that no one foresaw: that ends the run too, and never the frame.

        private string? TryRead(string text)
        {
            try
            {
                Read(text);
                return null;
            }
            catch (Exception failure)
            {
                return failure.Message;
            }
        }
    }
}
