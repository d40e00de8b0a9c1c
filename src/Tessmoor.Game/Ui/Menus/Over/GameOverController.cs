using System.Globalization;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Items.Bodies;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Ui.Menus.Over;

public sealed class GameOverController(
    ILocalizationProvider texts,
    IResolver<string, TimeReason> deathInfo,
    LevelManager levels,
    Loading loading,
    IGameModeService gameMode,
    LeftBehind own
) : UiController<GameOverView>
{
    const string ReasonKey = "GameOver.Reason.";

    /// <summary>The cause that the server gives a death that was asked for.</summary>
    const string Asked = "Death";

    /// <summary>Stands for every cause that has no words of its own.</summary>
    const string Unknown = "Zombie";

    /// <summary>The cause of a death by another's hand, which the server follows with the killer's nickname.</summary>
    const string Killed = "Player";

    /// <summary>What the server told, so that the words can follow a change of language.</summary>
    TimeReason? _told;

    /// <summary>Hides the window, then does <paramref name="action"/>.</summary>
    public void Close(Action action) => View.HideWindow(action);

    protected override void OnShow()
    {
        View.Listen(Respawn);
        // A match is fought, not survived: how long a life lasted in it tells nothing.
        View.ShowLived(gameMode.IsClassic);
        View.ShowLeftBehind(own.IsAnyFromLastDeath);
        deathInfo.StartResolve("", (reply, _) => Tell(reply), showWaitingWindow: false);
        View.PlayMusic();
        loading.Stop();
        LocalizationEvent.OnLanguageChanged += Retell;
    }

    protected override void OnHide()
    {
        LocalizationEvent.OnLanguageChanged -= Retell;
        View.Unlisten();
    }

    void Tell(TimeReason reply)
    {
        _told = reply;
        Retell(texts);
    }

    void Retell(ILocalizationProvider language)
    {
        if (_told is not { } reply)
            return;
        View.SetHeading(Heading(language, reply.Reason));
        View.SetTime(Lived(language, reply.Time));
    }

    /// <summary>
    /// The words for the first word of the cause, and its last word, if it has more than one. A killer is named whole,
    /// since a nickname may have spaces of its own.
    /// </summary>
    public static string Heading(ILocalizationProvider texts, string reason)
    {
        if (
            reason.StartsWith(Killed + " ", StringComparison.Ordinal)
            && reason[(Killed.Length + 1)..].Trim() is { Length: > 0 } killer
            && texts.Find(ReasonKey + Killed + ".By", out var by)
        )
            return string.Format(CultureInfo.InvariantCulture, by, killer).ToUpperInvariant();
        var words = (reason == Asked ? Unknown : reason).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var cause =
            words.Length > 0 && texts.Find(ReasonKey + words[0], out var found)
                ? found
                : texts.Find(ReasonKey + Unknown);
        var heading = words.Length >= 2 ? $"{cause} {words[^1]}" : cause;
        return heading.ToUpperInvariant();
    }

    /// <summary>Days and hours only once there are any; minutes always.</summary>
    public static string Lived(ILocalizationProvider texts, int minutes)
    {
        var span = TimeSpan.FromMinutes(Math.Max(minutes, 0));
        var lived = "";
        if (span.Days > 0)
            lived += $"{span.Days}{texts.Find("Time.D")} ";
        if (span.Hours > 0 || span.Days > 0)
            lived += $"{span.Hours}{texts.Find("Time.H")} ";
        return lived + $"{span.Minutes}{texts.Find("Time.M")}";
    }

    void Respawn() => View.HideWindow(() => levels.LoadScene(GameScenes.Game));
}
