using System.Text;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Deathmatch;

public sealed partial class DeathMatchLoadingView : UiView
{
    /// <summary>For how long the bar takes to fill: about as long as a join and the game scene's loading.</summary>
    const float LoadingSeconds = 8;

    sealed record Parts(Label PlayersInfo, Slider Progress);

    Parts? _parts;
    Parts Part => Built(_parts);
    Tween? _filling;
    IDisposable? _dots;

    public string PlayersInfo => Part.PlayersInfo.Text;
    public float Progress => Part.Progress.Value;

    /// <summary>Fills the bar once, and has the dots after the text count up to three and start again each second.</summary>
    /// <param name="key">The text's key, which the line follows in any language.</param>
    public void Begin(string key)
    {
        End();
        (Part.Progress.Min, Part.Progress.Max) = (0, LoadingSeconds);
        Part.Progress.SetWithoutNotify(0);
        _filling = Tweens
            .To(
                Part.Progress,
                () => Part.Progress.Value,
                Part.Progress.SetWithoutNotify,
                LoadingSeconds,
                LoadingSeconds
            )
            .Eased(Ease.Linear);
        _dots = Every
            .Seconds(1, firstAfter: 0)
            .Subscribe(seconds => Part.PlayersInfo.Localized(key, text => WithDots(text, seconds)));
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
