namespace Tessmoor.Game.Ui.Hud.Results;

/// <param name="PlaceIndex">From 0 for the most points.</param>
public readonly record struct PlayerResultItemData(
    int PlaceIndex,
    string Nick,
    int Scores,
    bool IsLocalPlayer
);

/// <summary>One player's line of a match's standings: the place, the nickname and the points.</summary>
public sealed class PlayerResultRow : Widget
{
    /// <summary>The badges of the places that have a colour of their own.</summary>
    static readonly Color[] Medals = [Tints.Gold, Tints.Silver, Tints.Bronze];

    Image _background = null!;
    Image _badge = null!;
    Label _place = null!;
    Label _nick = null!;
    Label _scores = null!;

    public PlayerResultItemData Data { get; private set; }

    public void Set(PlayerResultItemData data)
    {
        Data = data;
        _place.Text = $"{data.PlaceIndex + 1}";
        _nick.Text = data.Nick;
        _scores.Text = $"{data.Scores}";
        _background.Object.SetActive(data.IsLocalPlayer);
        _badge.Color = data.PlaceIndex < Medals.Length ? Medals[data.PlaceIndex] : Tints.Teal;
    }

    protected override Element Compose() =>
        Stack(
            _background = Selection(),
            ListRow(
                Stack(_badge = Decoration("knob").Sized(Sizes.SmallIcon), _place = Outlined()),
                _nick = Text().Grow(),
                _scores = Outlined()
            )
        );
}
