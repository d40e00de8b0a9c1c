using Tessmoor.Game.Services.Feedback;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Feedback;

/// <summary>What bothers the player, ticked and written, sent to us.</summary>
public sealed class SendMailWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.SEND_MAIL;

    protected override void AddControllers() => AddController<SendMailController>();
}

/// <summary>The ticks and the text stay for the next opening in the scene; a send clears neither.</summary>
public sealed class SendMailController(SignalBus signals, FeedbackSender sender) : UiController<SendMailView>
{
    /// <summary>Ticked while there is text. Only the text is sent.</summary>
    public const int INDEX_OTHER = 4;

    readonly bool[] _states = new bool[5];
    string _otherString = "";

    protected override void OnShow()
    {
        View.Listen(Send, Flip, Write, () => signals.BackWindow());
        for (var i = 0; i < _states.Length; i++)
            View.SetVariant(i, _states[i]);
    }

    void Flip(int index)
    {
        _states[index] = !_states[index];
        View.SetVariant(index, _states[index]);
    }

    void Write(string text)
    {
        _states[INDEX_OTHER] = text.Length > 0;
        View.SetVariant(INDEX_OTHER, _states[INDEX_OTHER]);
        _otherString = text;
    }

    void Send()
    {
        Log.Info("[Tessmoor] Send");
        signals.BackWindow();
        sender.Send(new(_states[0], _states[1], _states[2], _states[3], _otherString));
    }
}
