using Tessmoor.Game.Ui.Localization;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Hud.HealthBars;

/// <summary>The name and health of a player, a creature or a building.</summary>
public sealed partial class UIHealthBarPanel : Widget
{
    const int StarLevel = 100;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ExtraSettings _extraSettings = null!;

    float _hp;
    float _maxHp;
    bool _isShowNow;
    string _nameKey = "";

    /// <summary>The reach within which it may show, in metres.</summary>
    public float Distance { get; set; } = 1;

    public bool Disable { get; set; }
    public bool IsShow { get; private set; }
    public float TimeShowNow { get; private set; }

    /// <summary>It shows wherever its owner is, until <see cref="TimeShowNow"/>.</summary>
    public bool IsShowNow => _isShowNow && Frame.Time <= TimeShowNow;

    public float Fill => _maxHp > 0 ? Scalar.Clamp01(_hp / _maxHp) : 1;

    public void SetMaxHp(float max) => SetCurrentHp(_maxHp = max);

    public void SetCurrentHp(float hp)
    {
        _hp = hp;
        Part.Fill.FillAmount = Fill;
    }

    public void DoDamage(float damage) => SetCurrentHp(Math.Clamp(_hp - damage, 0, _maxHp));

    public void SetManName(string name)
    {
        Part.Name.Localized(null).Text = name;
        UseFrame(Part.Circle, "");
    }

    public void SetManLevel(int level)
    {
        var isNumbered = level is > 0 and < StarLevel;
        Part.Level.Text = isNumbered ? $"{level}" : "";
        Part.LevelStar.Object.SetActive(!isNumbered);
        UseFrame(Part.Circle, "");
    }

    public void InitBot(string name, int level)
    {
        SetManName(name);
        SetManLevel(level);
    }

    public void InitEnemy(string nameKey, string icon)
    {
        Part.IconEnemy.SetSprite(icon);
        UseFrame(Part.Romb, nameKey);
    }

    public void InitBuilding(string nameKey) => UseFrame(Part.Building, nameKey);

    /// <summary>Shows the key's text, in whatever the language is.</summary>
    public void SetName(string key) => Part.Name.Localized(key);

    /// <summary>
    /// Once shown, a bar stays awake and is only faded out. Players cross the edge of view all the time,
    /// and waking a whole panel and putting it to sleep again each time made garbage in every such frame.
    /// </summary>
    public void Show(bool on)
    {
        on &= !Disable;
        if (on == IsShow)
            return;
        if (on && _nameKey.Length > 0)
            SetName(_nameKey);
        IsShow = on;
        var visibility = Object.GetOrAdd<CanvasGroup>();
        (visibility.Alpha, visibility.BlocksHits) = (on ? 1 : 0, on);
        if (on)
            Object.SetActive(true);
    }

    public void ShowNow(bool isSet) =>
        (_isShowNow, TimeShowNow) = (isSet, Frame.Time + _extraSettings.TimeForShowHealthBarOnHitEnemy);

    public void Destroy() => Object.Destroy();

    void UseFrame(Element frame, string nameKey)
    {
        _nameKey = nameKey;
        foreach (var other in (Element[])[Part.Circle, Part.Romb, Part.Building])
            other.Object.SetActive(other == frame);
    }
}
