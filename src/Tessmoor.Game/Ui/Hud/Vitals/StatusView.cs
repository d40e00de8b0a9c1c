/*
 * Draws the vitals and arranges their grid in one of three forms. Step, called by the controller,
 * refreshes the values on every fifth call and calls Rearrange when the player passes between the
 * open game and a window. Rearrange sets _target, and Update brings the grid towards it frame by
 * frame until it clears the field; a direct change between game and shop is applied at once by
 * SnapTo.
 */
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Hud.Vitals;

/// <summary>The row of vitals, which gives its numbers in full while a window is open, and the level beneath it.</summary>
public sealed partial class StatusView : UiView
{
    const int StepsPerRefresh = 5;
    /// <summary>
    /// Units per second: from 80 to 72 the cells glide 6 units in about 0.12 seconds, and then
    /// Update sets the last 2 at once.
    /// </summary>
    const float CellSpeed = 50;
    const float SpacingSpeed = 1;

    static readonly Form OverWorld = new(CellSize: 80, Spacing: 15, TopPadding: 6);
    static readonly Form UnderWindow = new(CellSize: 72, Spacing: 18, TopPadding: 6);
    static readonly Form InShop = new(CellSize: 108, Spacing: 18, TopPadding: 18);

    AUiStatus[] _uiStatus = [];
    Parts? _parts;
    Parts Part => Built(_parts);
    int _refreshPause;
    /// <summary>
    /// Starts true to match the OverWorld form that Compose applies.
    /// </summary>
    bool _isPlayerScreen = true;
    /// <summary>
    /// The screen at the last Rearrange, not at the last Step.
    /// </summary>
    ScreenState _oldScreenState;
    /// <summary>
    /// Null while no change of form is under way.
    /// </summary>
    Form? _target;

    /// <param name="progress">From 0 to 1.</param>
    public void SetProgress(float progress) => Part.Expirience.FillAmount = progress;

    internal void SetLevel(int level) => Part.Level.Text = $"{level}";

    /// <summary>
    /// Gives null for an unknown uid, which the callers pass over with a null-conditional call.
    /// </summary>
    internal AUiStatus? Find(string uid)
    {
        foreach (var indicator in _uiStatus)
            if (indicator.Uid == uid)
                return indicator;
        return null;
    }

    internal void Step(PlayerStatus player, ScreenState screen)
    {
        if (++_refreshPause < StepsPerRefresh)
            return;
        _refreshPause = 0;

        // The map counts as the open game, so going between None and Map rearranges nothing.
        var isPlayerScreen = screen is ScreenState.None or ScreenState.Map;
        foreach (var vital in (ReadOnlySpan<IStatus>)[player.Health, player.Thirst, player.Hunger])
            Find(vital.Uid)?.SetValue(vital.Value, vital.Maximum, isPlayerScreen);
        if (isPlayerScreen != _isPlayerScreen)
            Rearrange(screen, isPlayerScreen);
    }

    protected override void Wake()
    {
        Find(PlayerStatus.THIRST)?.Show();
        Find(PlayerStatus.HUNGER)?.Show();
    }

    protected override void Update()
    {
        if (_target is not { } target)
            return;
        if (MathF.Abs(Part.Statuses.CellSize.X - target.CellSize) <= 2)
        {
            (Part.Statuses.CellSize, _target) = (new Vector2(target.CellSize), null);
            return;
        }
        Part.Statuses.CellSize = new Vector2(
            Scalar.MoveTowards(Part.Statuses.CellSize.X, target.CellSize, CellSpeed * Frame.Delta)
        );
        Part.Statuses.Spacing = new Vector2(
            Scalar.MoveTowards(Part.Statuses.Spacing.X, target.Spacing, SpacingSpeed * Frame.Delta),
            0
        );
    }

    void Rearrange(ScreenState screen, bool isPlayerScreen)
    {
        _target =
            isPlayerScreen ? OverWorld
            : screen is ScreenState.Shop ? InShop
            : UnderWindow;
        // The target stays set after the snap; the next Update finds no difference in cell size
        // and clears it.
        if (
            (_oldScreenState, screen)
            is
                (ScreenState.Shop, ScreenState.None)
                or
                (ScreenState.None, ScreenState.Shop)
        )
            SnapTo(_target);
        (_oldScreenState, _isPlayerScreen) = (screen, isPlayerScreen);
    }

    void SnapTo(Form form) =>
        (Part.Statuses.CellSize, Part.Statuses.Spacing, Part.Statuses.Padding) = (
            new Vector2(form.CellSize),
            new Vector2(form.Spacing, 0),
            new Insets(0, form.TopPadding, 0, 0)
        );

    sealed record Form(float CellSize, float Spacing, float TopPadding);
}
