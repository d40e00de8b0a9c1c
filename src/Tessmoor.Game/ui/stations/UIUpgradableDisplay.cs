using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>
/// A station's level and the next, with the bar of a running upgrade and its speed-up, or the mark of the highest
/// level. The upgrade action it is handed waits for a window that offers upgrades.
/// </summary>
public sealed class UIUpgradableDisplay : Widget
{
    Label _prevLevel = null!;
    Label _nextLevel = null!;
    Slider _progressBar = null!;
    UISimpleButton _speedUp = null!;
    Label _maxLevel = null!;
    Action? _onUpgrade;

    public void Listen(Action onUpgrade, Action onSpeedUp)
    {
        _onUpgrade = onUpgrade;
        _speedUp.Listen(onSpeedUp);
    }

    public void Unlisten()
    {
        _onUpgrade = null;
        _speedUp.Unlisten();
    }

    public void SetMaxLevel()
    {
        _speedUp.Object.SetActive(false);
        _maxLevel.Object.SetActive(true);
        _progressBar.Value = 1;
        ShowBar(false);
    }

    public void SetLevel(string prev, string next, string uid)
    {
        ShowBar(true);
        (_prevLevel.Text, _nextLevel.Text) = (prev, next);
    }

    public void SetProgress(float normalized, bool isSpeedUp)
    {
        _maxLevel.Object.SetActive(false);
        _progressBar.Value = normalized;
        _speedUp.Object.SetActive(normalized is > 0 and < 1 && isSpeedUp);
    }

    public void DisablePanel() => ShowBar(false);

    void ShowBar(bool on)
    {
        _progressBar.Object.SetActive(on);
        _prevLevel.Object.SetActive(on);
        _nextLevel.Object.SetActive(on);
    }

    protected override Element Compose() =>
        Row(
                _prevLevel = Caption(),
                _progressBar = Bar(Tints.Good).Grow(),
                _nextLevel = Caption(),
                _speedUp = IconButton(Glyphs.Bolt).Named("SpeedUpUpgrade").Hidden(),
                _maxLevel = Caption("Station.MaxLevel").Tinted(Tints.Gold).Hidden()
            )
            .Gap(Gaps.Small);
}
