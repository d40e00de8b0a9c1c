/*
 * Shows the characteristics of the selected skin as rows of icon, title and value. The panel
 * builds a fixed set of rows once, and the handler refills them whenever a skin is selected, with
 * the parameters found for it in the database.
 */
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Windows.Collections;

namespace Tessmoor.Game.Ui.Menus.Skins;

public sealed class CharacteristicItemView : UiView
{
    sealed record Parts(Image Icon, Label Title, Label Value);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// The title is a localization key, while the value is shown exactly as given.
    /// </summary>
    public void SetData(Sprite? icon, string titleKey, string value)
    {
        Part.Icon.Sprite = icon;
        Part.Title.Localized(titleKey);
        Part.Value.Text = value;
    }

    protected override Element Compose()
    {
        Label title;
        Label value;
        Image icon;
        var root = Row(
            icon = Picture(size: Sizes.Icon).Tinted(Tints.Lagoon),
            title = Text().Grow(),
            value = Outlined()
        );
        _parts = new(icon, title, value);
        return root;
    }
}

public sealed class CharacteristicItemViewCollection : UiStaticCollection<CharacteristicItemView>;

public sealed class CharacteristicsPanel : UiView
{
    sealed record Parts(CharacteristicItemViewCollection Characteristics);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>Rows beyond the list keep what they showed.</summary>
    public void SetSkinCharacteristics(List<SkinParameterVo> parameters)
    {
        // Rows and parameters are paired by position and pairing stops at the shorter side, so
        // parameters beyond the last row are not shown.
        foreach (var (row, parameter) in Part.Characteristics.Zip(parameters))
            row.SetData(parameter.Icon, parameter.DescriptionKey, parameter.Value);
    }

    protected override Element Compose()
    {
        // The enum supplies only the number of rows. Which parameter a row shows depends on the
        // order of the list passed to SetSkinCharacteristics.
        CharacteristicItemViewCollection characteristics = new()
        {
            Views = [.. Enum.GetValues<ESkinParameter>().Select(_ => New<CharacteristicItemView>())],
        };
        var root = Well(characteristics.Select(row => (Element)row)).With(characteristics);
        _parts = new(characteristics);
        return root;
    }
}

/// <summary>Keeps the panel showing the characteristics of the selected skin.</summary>
public sealed class CharacteristicsPanelHandler(
    SkinParametersDatabase parameters,
    ISelectedSkinService selected
) : APanelHandler<CharacteristicsPanel>
{
    public override void Initialize(CharacteristicsPanel view, EWindowLayer layer)
    {
        // Nothing is filled in here directly: the rows get their content when OnSkinSelected
        // delivers a skin. The subscription is tied to the view.
        base.Initialize(view, layer);
        selected
            .OnSkinSelected.Subscribe(skin => view.SetSkinCharacteristics(parameters.Get(skin)))
            .AddTo(view);
    }
}
