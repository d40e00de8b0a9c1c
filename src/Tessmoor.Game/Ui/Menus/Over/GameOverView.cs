using Tessmoor.Engine.Sound;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Resources;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Over;

public sealed partial class GameOverView : UiView
{
    /// <summary>In real time: the game clock may well be halted here.</summary>
    const float HideSeconds = 0.5f;

    sealed record Parts(
        Label Heading,
        Label GameTime,
        Label Lived,
        Label Title,
        Label LeftBehind,
        AudioSource Audio,
        UISimpleButton FreeButton,
        CanvasGroup Group
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    IDisposable? _hiding;

    public void Listen(Action onFree) => Part.FreeButton.Listen(onFree);

    public void Unlisten() => Part.FreeButton.Unlisten();

    public void SetHeading(string text) => Part.Heading.Text = text;

    public void SetTime(string text) => Part.GameTime.Text = text;

    /// <summary>A match's death is no failure to survive: it is a fall in the fight, from which one comes back.</summary>
    public void ShowLived(bool isShown)
    {
        Part.Title.Localized(isShown ? "GameOver.Title" : "GameOver.Title.Match");
        Part.Lived.Object.SetActive(isShown);
        Part.GameTime.Object.SetActive(isShown);
    }

    /// <summary>Says that the belongings lie with the body, and that a beacon marks it.</summary>
    public void ShowLeftBehind(bool on) => Part.LeftBehind.Object.SetActive(on);

    public void PlayMusic()
    {
        Part.Audio.Clip = ResourceManager.GetAsset<AudioClip>(
            ResourceFolders.Music,
            nameof(MusicType.GameOver)
        );
        Part.Audio.Play();
    }

    /// <summary>Fades out; then the view is switched off and <paramref name="action"/> runs. A second call does nothing.</summary>
    public void HideWindow(Action action)
    {
        if (_hiding is not null)
            return;
        UISupport.DoAlpha(Part.Group, 0, HideSeconds).Unscaled().For(this);
        _hiding = After
            .RealSeconds(HideSeconds)
            .Subscribe(_ =>
            {
                Object.SetActive(false);
                action();
            });
    }

    protected override void OnShow()
    {
        _hiding?.Dispose();
        _hiding = null;
        Part.Group.Alpha = 1;
    }

    protected override void OnDestroy() => _hiding?.Dispose();
}
