namespace Tessmoor.Game.Ui.Hud.Results;

/// <param name="PlaceIndex">From 0 for the most points.</param>
public readonly record struct PlayerResultItemData(
    int PlaceIndex,
    string Nick,
    int Scores,
    bool IsLocalPlayer
);

/// <summary>
/// One player's line of a match's standings: the place, the nickname and the points, on a ground that marks the
/// player's own row and otherwise alternates, with a medal for the first three places.
/// </summary>
public sealed class PlayerResultItemView : Widget
{
    /// <summary>The badges of the places that have a colour of their own.</summary>
    static readonly Color[] Medals = [Tints.Gold, Tints.Silver, Tints.Bronze];

    Image _background = null!;
    Image _badge = null!;
    Label _place = null!;
    Label _nick = null!;
    Label _scores = null!;

    public PlayerResultItemData Data { get; private set; }

    /// <summary>The heads of the standings' columns, to stand over the rows.</summary>
    public static RowLayout Heads() =>
        Row(
            Caption("DeathMatch.Results.Place"),
            Caption("DeathMatch.Results.Player").Grow(),
            Caption("DeathMatch.Results.Points")
        );

    /// <summary>Puts one row for each player into the list, in place of those it had.</summary>
    public static void Fill(
        ColumnLayout list,
        List<PlayerResultItemView> shown,
        IEnumerable<PlayerResultItemData> rows
    )
    {
        foreach (var row in shown)
            row.Object.Destroy();
        shown.Clear();
        foreach (var data in rows)
            shown.Add(New<PlayerResultItemView>().Inside(list).Configured(row => row.SetState(data)));
    }

    public bool HasMedal => _badge.Object.IsActiveSelf;

    public void SetState(PlayerResultItemData data)
    {
        Data = data;
        _place.Text = $"{data.PlaceIndex + 1}";
        _nick.Text = data.Nick;
        _scores.Text = $"{data.Scores}";
        _background.Color =
            data.IsLocalPlayer ? Tints.Lagoon
            : data.PlaceIndex % 2 == 0 ? Tints.Deep
            : Tints.Teal;
        var hasMedal = data.PlaceIndex < Medals.Length;
        _badge.Object.SetActive(hasMedal);
        if (hasMedal)
            _badge.Color = Medals[data.PlaceIndex];
    }

    // Not a list row, whose own ground would cover the tint.
    protected override Element Compose() =>
        Stack(
            _background = Decoration("plate").Fill(),
            Sheen(),
            Row(
                    Stack(_badge = Decoration("knob").Sized(Sizes.SmallIcon), _place = Outlined()),
                    _nick = Text().Grow(),
                    _scores = Outlined()
                )
                .Padded(new Insets(16, 6, Gaps.Medium, 9))
                .AtLeast(height: Sizes.ListRow)
        );
}
