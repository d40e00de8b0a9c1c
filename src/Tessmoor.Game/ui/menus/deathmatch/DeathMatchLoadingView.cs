using System.Text;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchLoadingView : UiView
{
    /// <summary>For how long the bar takes to fill: about as long as a join and the game scene's loading.</summary>
    const float LoadingSeconds = 8;

    Label _playersInfo = null!;
    Slider _progress = null!;
    Tween? _filling;
    IDisposable? _dots;

    public string PlayersInfo => _playersInfo.Text;
    public float Progress => _progress.Value;

    /// <summary>Fills the bar once, and has the dots after the text count up to three and start again each second.</summary>
    /// <param name="key">The text's key, which the line follows in any language.</param>
    public void Begin(string key)
    {
        End();
        (_progress.Min, _progress.Max) = (0, LoadingSeconds);
        _progress.SetWithoutNotify(0);
        _filling = Tweens
            .To(_progress, () => _progress.Value, _progress.SetWithoutNotify, LoadingSeconds, LoadingSeconds)
            .Eased(Ease.Linear);
        _dots = Every
            .Seconds(1, firstAfter: 0)
            .Subscribe(seconds => _playersInfo.Localized(key, text => WithDots(text, seconds)));
    }

    public void End()
    {
        _filling?.Kill();
        _dots?.Dispose();
        (_filling, _dots) = (null, null);
    }

    protected override void OnDestroy() => End();

    static string WithDots(string text, long seconds)
    {
        var dotted = new StringBuilder(text);
        for (var dot = 0; dot < seconds % 4; dot++)
            dotted.Append(" .");
        return dotted.ToString();
    }
}
