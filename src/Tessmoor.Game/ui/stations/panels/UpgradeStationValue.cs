using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>A recipe of a station with its cooking time now and after the upgrade.</summary>
public sealed class UpgradeStationValue : Widget
{
    Image _icon = null!;
    Label _name = null!;
    Label _time = null!;
    Label _newTime = null!;

    [Inject]
    readonly ILocalizationProvider _localizationProvider = null!;

    /// <param name="name">The product's uid; its name is the text of uid + ".Name".</param>
    /// <param name="duration">Seconds; 0 writes nothing.</param>
    public void SetRecipe(string name, string icon, int duration, int nextDuration)
    {
        _name.Localized(name + ".Name");
        _icon.SetSprite(icon);
        ShowTime(_time, duration);
        ShowTime(_newTime, nextDuration);
    }

    /// <summary>The strip between the two times has no state of its own to show.</summary>
    public void SetPoloska() { }

    void ShowTime(Label label, int seconds)
    {
        if (seconds == 0)
            label.Localized(null).Text = "";
        else
            label.Localized(
                "Time.M",
                minutes => $"{seconds / 60}{minutes} {seconds % 60}{_localizationProvider.Find("Time.S")}"
            );
    }

    protected override Element Compose() =>
        Row(
                _icon = Picture(),
                _name = Text().Grow(),
                _time = Caption(),
                Icon(Glyphs.Right, Sizes.SmallIcon).Tinted(Tints.Teal),
                _newTime = Caption().Tinted(Tints.Good)
            )
            .Gap(Gaps.Small);
}
