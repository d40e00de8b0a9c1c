/*
 * Switches one row between a pair of levels with a progress bar and the mark of the highest level.
 * SetLevel brings the bar and both labels back, but it is SetProgress that takes the mark away, so
 * leaving the highest level needs both calls. Handlers last from Listen to Unlisten.
 */
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>
/// A station's level and the next, with the bar of a running upgrade and its speed-up, or the mark of the highest
/// level. The upgrade action it is handed waits for a window that offers upgrades.
/// </summary>
public sealed class UIUpgradableDisplay : Widget
{
    sealed record Parts(
        Label PrevLevel,
        Label NextLevel,
        Slider ProgressBar,
        UISimpleButton SpeedUp,
        Label MaxLevel
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    Action? _onUpgrade;

    public void Listen(Action onUpgrade, Action onSpeedUp)
    {
        _onUpgrade = onUpgrade;
        Part.SpeedUp.Listen(onSpeedUp);
    }

    public void Unlisten()
    {
        _onUpgrade = null;
        Part.SpeedUp.Unlisten();
    }

    public void SetMaxLevel()
    {
        Part.SpeedUp.Object.SetActive(false);
        Part.MaxLevel.Object.SetActive(true);
        Part.ProgressBar.Value = 1;
        // Hides the two level labels along with the bar; the mark is outside ShowBar and stays.
        ShowBar(false);
    }

    public void SetLevel(string prev, string next, string uid)
    {
        ShowBar(true);
        (Part.PrevLevel.Text, Part.NextLevel.Text) = (prev, next);
    }

    public void SetProgress(float normalized, bool isSpeedUp)
    {
        Part.MaxLevel.Object.SetActive(false);
        Part.ProgressBar.Value = normalized;
        // Both bounds are excluded: 0.5 shows the button if speeding up is allowed, while 0 and 1
        // hide it whatever the flag says.
        Part.SpeedUp.Object.SetActive(normalized is > 0 and < 1 && isSpeedUp);
    }

    public void DisablePanel() => ShowBar(false);

    void ShowBar(bool on)
    {
        Part.ProgressBar.Object.SetActive(on);
        Part.PrevLevel.Object.SetActive(on);
        Part.NextLevel.Object.SetActive(on);
    }

    protected override Element Compose()
    {
        Label prevLevel;
        Label nextLevel;
        Slider progressBar;
        UISimpleButton speedUp;
        Label maxLevel;
        var root = Row(
                prevLevel = Caption(),
                progressBar = Bar(Tints.Good).Grow(),
                nextLevel = Caption(),
                speedUp = IconButton(Glyphs.Bolt).Named("SpeedUpUpgrade").Hidden(),
                maxLevel = Caption("Station.MaxLevel").Tinted(Tints.Gold).Hidden()
            )
            .Gap(Gaps.Small);
        // Three of these are labels, so a swapped order would still compile and send text to the
        // wrong one.
        _parts = new(prevLevel, nextLevel, progressBar, speedUp, maxLevel);
        return root;
    }
}
