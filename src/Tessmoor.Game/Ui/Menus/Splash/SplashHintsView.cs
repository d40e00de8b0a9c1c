/*
 * Reveals a hint panel one second after waking, with a text chosen at random or in turn. The turn
 * is kept in the data service under one key: Wake reads it, and NextKey uses it and stores the
 * following one.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Ui.Localization;

namespace Tessmoor.Game.Ui.Menus.Splash;

/// <summary>Shows one hint, a second after the start: on each start the next.</summary>
public sealed class SplashHintsView : Widget
{
    const string HINT_SHOW = "hint.show";

    // Filled by the container before the component wakes.
    [Inject]
    readonly IDataService _dataService = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly IHintSettingsDatabase _hintSettingDatabase = null!;

    sealed record Parts(SceneObject HintPanel, Label Hint);

    Parts? _parts;
    Parts Part => Built(_parts);
    int _index;

    public bool IsRandom { get; init; }

    protected override Element Compose()
    {
        SceneObject hintPanel;
        Label hint;
        // The panel starts hidden inside a root that is not, so ShowHint needs to switch on the
        // panel alone.
        var panel = Column(hint = Text().Aligned(Anchor.Centre)).Wide(1080).Hidden();
        hintPanel = panel.Object;
        var root = Column(panel);
        _parts = new(hintPanel, hint);
        return root;
    }

    protected override void Wake()
    {
        // The index is read below, well before the delayed call needs it.
        After.Seconds(1).Subscribe(_ => ShowHint()).AddTo(this);
        _index = _dataService.GetInt(HINT_SHOW, 0);
        _dataService.SetInt(HINT_SHOW, _index);
    }

    void ShowHint()
    {
        Part.HintPanel.SetActive(true);
        Part.Hint.Localized(
            $"Hints.{(IsRandom ? _hintSettingDatabase.GetRandomLocalizationKey() : NextKey())}"
        );
    }

    /// <summary>
    /// With 0 stored, this takes hint 0 and stores 1, which the next start reads. Random hints
    /// leave the index as it is.
    /// </summary>
    string NextKey()
    {
        var key = _hintSettingDatabase.GetHintLocalizationKeyByIndex(_index);
        _dataService.SetInt(HINT_SHOW, ++_index);
        return key;
    }
}
