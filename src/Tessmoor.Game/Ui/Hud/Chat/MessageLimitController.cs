namespace Tessmoor.Game.Ui.Hud.Chat;

/// <summary>Allows three messages in six seconds and ten in thirty. A refused attempt counts too.</summary>
public sealed class MessageLimitController : IDisposable
{
    readonly Allowance _short = new(seconds: 6, most: 3);
    readonly Allowance _long = new(seconds: 30, most: 10);

    public bool CanSendMessage()
    {
        _short.Attempts++;
        _long.Attempts++;
        return _short.Allows() && _long.Allows();
    }

    public void Dispose()
    {
        _short.Timer?.Dispose();
        _long.Timer?.Dispose();
    }

    /// <summary>Its time starts with the first attempt that it is asked about.</summary>
    sealed class Allowance(int seconds, int most)
    {
        public int Attempts { get; set; }
        public IDisposable? Timer { get; private set; }

        public bool Allows()
        {
            if (Timer is null)
                Timer = After.Seconds(seconds).Subscribe(_ => (Attempts, Timer) = (0, null));
            else if (Attempts > most)
            {
                Log.Info($"[MESSAGE LIMIT {seconds} second]");
                return false;
            }
            return true;
        }
    }
}
