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

    sealed record Parts(Image Background, Image Badge, Label Place, Label Nick, Label Scores);

    Parts? _parts;
    Parts Part => Built(_parts);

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

    public bool HasMedal => Part.Badge.Object.IsActiveSelf;

    public void SetState(PlayerResultItemData data)
    {
        Data = data;
        Part.Place.Text = $"{data.PlaceIndex + 1}";
        Part.Nick.Text = data.Nick;
        Part.Scores.Text = $"{data.Scores}";
        Part.Background.Color =
            data.IsLocalPlayer ? Tints.Lagoon
            : data.PlaceIndex % 2 == 0 ? Tints.Deep
            : Tints.Teal;
        var hasMedal = data.PlaceIndex < Medals.Length;
        Part.Badge.Object.SetActive(hasMedal);
        if (hasMedal)
            Part.Badge.Color = Medals[data.PlaceIndex];
    }

    // Not a list row, whose own ground would cover the tint.
    protected override Element Compose()
    {
        Image background;
        Image badge;
        Label place;
        Label nick;
        Label scores;
        var root = Stack(
            background = Decoration("plate").Fill(),
            Sheen(),
            Row(
                    Stack(badge = Decoration("knob").Sized(Sizes.SmallIcon), place = Outlined()),
                    nick = Text().Grow(),
                    scores = Outlined()
                )
                .Padded(new Insets(16, 6, Gaps.Medium, 9))
                .AtLeast(height: Sizes.ListRow)
        );
        _parts = new(background, badge, place, nick, scores);
        return root;
    }
}
