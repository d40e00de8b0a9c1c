namespace Tessmoor.Game.Ui.Menus.Promo.Carousel;

public sealed record CrossPromoWidgetEntry(string Uid, string Name, Sprite? Sprite);

/// <summary>A carousel of games' icons, with the name of the one in the middle.</summary>
public sealed partial class CrossPromoWidget : Widget
{
    sealed record Parts(
        ScrollingTiles Tiles,
        CrossPromoTileProvider TileProvider,
        CrossPromoWidgetInputProcessor InputProcessor,
        Label GameLabel,
        UISimpleButton ButtonScrollLeft,
        UISimpleButton ButtonScrollRight
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>With the uid of the tile that was clicked.</summary>
    public event Action<string>? OnClick;

    /// <summary>The player moved on from the tile with this uid.</summary>
    public event Action<string>? OnFlipped;

    public IReadOnlyList<CrossPromoWidgetEntry> Entries
    {
        get;
        set
        {
            field = value;
            RefreshData();
        }
    } = [];

    /// <summary>Counts on without limit in both directions, while the entries repeat.</summary>
    public int SelectedTile
    {
        get;
        set
        {
            Part.Tiles.TargetIndex = field = value;
            RefreshLabel();
        }
    }

    public void RefreshData()
    {
        Part.TileProvider.TileData =
        [
            .. Entries.Select(entry => new CrossPromoTileData(entry.Uid, entry.Sprite)),
        ];
        RefreshLabel();
    }

    protected override void Wake()
    {
        Part.ButtonScrollLeft.Listen(() => Scroll(-1));
        Part.ButtonScrollRight.Listen(() => Scroll(1));
        Part.InputProcessor.OnClicked += offset => Raise(OnClick, SelectedTile + offset);
        Part.InputProcessor.OnScrolled += Scroll;
        RefreshData();
    }

    void Scroll(int steps)
    {
        Raise(OnFlipped, SelectedTile);
        SelectedTile += steps;
    }

    void Raise(Action<string>? listeners, int index)
    {
        if (Part.TileProvider.GetTileData(index) is { } tile)
            listeners?.Invoke(tile.Uid);
    }

    void RefreshLabel()
    {
        var uid = Part.TileProvider.GetTileData(SelectedTile)?.Uid;
        Part.GameLabel.Text = Entries.FirstOrDefault(entry => entry.Uid == uid && uid != "")?.Name ?? "-";
    }
}

/// <summary>Moves the carousel on whenever it has rested for a while.</summary>
public sealed class CrossPromoWidgetAutoScroll(CrossPromoWidget widget) : Component
{
    float _timer;

    /// <summary>In seconds.</summary>
    public float Cooldown { get; set; } = 4;
    public int LastSelected { get; private set; }

    protected override void OnEnable() => _timer = 0;

    protected override void Update()
    {
        if (widget.SelectedTile != LastSelected)
            (_timer, LastSelected) = (0, widget.SelectedTile);
        _timer += Frame.Delta;
        if (_timer >= Cooldown)
            (_timer, LastSelected) = (0, ++widget.SelectedTile);
    }
}
