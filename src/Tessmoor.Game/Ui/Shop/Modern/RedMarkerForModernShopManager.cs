using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Shop.Mail;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>
/// The letters waiting in the mail as a number for a badge on the shop's button, scored at most once a second of
/// unscaled time: their count, or, with none, −1 once a free rubric was opened and 0 before. No button shows it yet.
/// </summary>
public sealed class RedMarkerForModernShopManager(MailManager mail) : IStepable
{
    float _pauseTime = Frame.UnscaledTime;

    /// <summary>One for the whole run of the game, whichever scene scores it.</summary>
    public static ReactiveProperty<int> ScoreMarked => Runtime.Current.System<Shared>().ScoreMarked;

    /// <summary>Nothing sets it yet.</summary>
    public static bool FreeRubricClicked
    {
        get => Runtime.Current.System<Shared>().FreeRubricClicked;
        set => Runtime.Current.System<Shared>().FreeRubricClicked = value;
    }

    public bool IsPaused => false;

    public void Step()
    {
        if (Frame.UnscaledTime - _pauseTime < 1)
            return;
        _pauseTime = Frame.UnscaledTime;
        ScoreRedMark();
    }

    public void ScoreRedMark()
    {
        var letters = mail.CountMessages();
        ScoreMarked.Value =
            letters >= 1 ? letters
            : FreeRubricClicked ? -1
            : 0;
    }

    sealed class Shared
    {
        public readonly ReactiveProperty<int> ScoreMarked = new(0);
        public bool FreeRubricClicked;
    }
}
