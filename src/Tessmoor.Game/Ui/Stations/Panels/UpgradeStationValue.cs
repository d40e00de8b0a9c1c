using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Stations.Panels;

/// <summary>A recipe of a station with its cooking time now and after the upgrade.</summary>
public sealed class UpgradeStationValue : Widget
{
    sealed record Parts(Image Icon, Label Name, Label Time, Label NewTime);

    Parts? _parts;
    Parts Part => Built(_parts);

    // Filled by the container before the component wakes.
    [Inject]
    readonly ILocalizationProvider _localizationProvider = null!;

    /// <param name="name">The product's uid; its name is the text of uid + ".Name".</param>
    /// <param name="duration">Seconds; 0 writes nothing.</param>
    public void SetRecipe(string name, string icon, int duration, int nextDuration)
    {
        Part.Name.Localized(name + ".Name");
        Part.Icon.SetSprite(icon);
        ShowTime(Part.Time, duration);
        ShowTime(Part.NewTime, nextDuration);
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

    protected override Element Compose()
    {
        Image icon;
        Label name;
        Label time;
        Label newTime;
        var root = Row(
                icon = Picture(),
                name = Text().Grow(),
                time = Caption(),
                Icon(Glyphs.Right, Sizes.SmallIcon).Tinted(Tints.Teal),
                newTime = Caption().Tinted(Tints.Good)
            )
            .Gap(Gaps.Small);
        _parts = new(icon, name, time, newTime);
        return root;
    }
}
