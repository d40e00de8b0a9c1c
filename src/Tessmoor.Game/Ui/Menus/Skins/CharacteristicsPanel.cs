using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.Ui.Windows.Collections;

namespace Tessmoor.Game.Ui.Menus.Skins;

public sealed class CharacteristicItemView : UiView
{
    sealed record Parts(Image Icon);

    Parts? _parts;
    Parts Part => Built(_parts);
    Label _title = null!,
        _value = null!;

    public void SetData(Sprite? icon, string titleKey, string value)
    {
        Part.Icon.Sprite = icon;
        _title.Localized(titleKey);
        _value.Text = value;
    }

    protected override Element Compose()
    {
        Image icon;
        var root = Row(
            icon = Picture(size: Sizes.Icon).Tinted(Tints.Lagoon),
            _title = Text().Grow(),
            _value = Outlined()
        );
        _parts = new(icon);
        return root;
    }
}

public sealed class CharacteristicItemViewCollection : UiStaticCollection<CharacteristicItemView>;

public sealed class CharacteristicsPanel : UiView
{
    CharacteristicItemViewCollection _characteristics = null!;

    /// <summary>Rows beyond the list keep what they showed.</summary>
    public void SetSkinCharacteristics(List<SkinParameterVo> parameters)
    {
        foreach (var (row, parameter) in _characteristics.Zip(parameters))
            row.SetData(parameter.Icon, parameter.DescriptionKey, parameter.Value);
    }

    protected override Element Compose()
    {
        _characteristics = new()
        {
            Views = [.. Enum.GetValues<ESkinParameter>().Select(_ => New<CharacteristicItemView>())],
        };
        return Well(_characteristics.Select(row => (Element)row)).With(_characteristics);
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
        base.Initialize(view, layer);
        selected
            .OnSkinSelected.Subscribe(skin => view.SetSkinCharacteristics(parameters.Get(skin)))
            .AddTo(view);
    }
}
