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

    Label _heading = null!;
    Label _gameTime = null!;
    Label _lived = null!;
    Label _title = null!;
    Label _leftBehind = null!;
    AudioSource _audio = null!;
    UISimpleButton _freeButton = null!;
    CanvasGroup _group = null!;
    IDisposable? _hiding;

    public void Listen(Action onFree) => _freeButton.Listen(onFree);

    public void Unlisten() => _freeButton.Unlisten();

    public void SetHeading(string text) => _heading.Text = text;

    public void SetTime(string text) => _gameTime.Text = text;

    /// <summary>A match's death is no failure to survive: it is a fall in the fight, from which one comes back.</summary>
    public void ShowLived(bool isShown)
    {
        _title.Localized(isShown ? "GameOver.Title" : "GameOver.Title.Match");
        _lived.Object.SetActive(isShown);
        _gameTime.Object.SetActive(isShown);
    }

    /// <summary>Says that the belongings lie with the body, and that a beacon marks it.</summary>
    public void ShowLeftBehind(bool on) => _leftBehind.Object.SetActive(on);

    public void PlayMusic()
    {
        _audio.Clip = ResourceManager.GetAsset<AudioClip>(ResourceFolders.Music, nameof(MusicType.GameOver));
        _audio.Play();
    }

    /// <summary>Fades out; then the view is switched off and <paramref name="action"/> runs. A second call does nothing.</summary>
    public void HideWindow(Action action)
    {
        if (_hiding is not null)
            return;
        UISupport.DoAlpha(_group, 0, HideSeconds).Unscaled().For(this);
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
        _group.Alpha = 1;
    }

    protected override void OnDestroy() => _hiding?.Dispose();
}
