/*
 * Lays out and fills the popup that explains an item. Compose puts the widgets into fields, which
 * the setters and Listen then write to, so it has to run before them. A controller fills the view
 * anew for each item, and every setter overwrites what the last item left. Hiding drops the button
 * handlers, so Listen is needed again for each showing. The sealed classes at the end add only a
 * type of their own, by which each controller names its view.
 */
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Descriptions;

/// <summary>
/// What an item is: its name, words, picture and effects, with the buttons that fit where it lies. Each kind of
/// description has a view of its own; they share this one layout.
/// </summary>
public abstract class DescriptionView : UiView
{
    /// <summary>
    /// The number of effect views Compose makes, and so the most effects SetEffects can show: of
    /// six rows given, the last two are dropped silently.
    /// </summary>
    const int EffectRows = 4;

    [Inject]
    readonly ILocalizationProvider _texts = null!;

    Label _title = null!;
    Label _text1 = null!;
    Label _text2 = null!;
    Label _count = null!;
    Image _icon = null!;
    Image _background = null!;
    EffectInfoView[] _effectViews = [];

    public UISimpleButton ButtonClose { get; private set; } = null!;
    public UISimpleButton ButtonOk { get; private set; } = null!;
    public UISimpleButton ButtonRemove { get; private set; } = null!;
    public UISimpleButton ButtonUse { get; private set; } = null!;
    public UISimpleButton ButtonEquip { get; private set; } = null!;
    public UISimpleButton ButtonMake { get; private set; } = null!;

    /// <summary>A second text that only repeats the title is not shown under it again.</summary>
    public void SetTexts(string title, string text1, string text2 = "")
    {
        _title.Text = title;
        _text1.Text = text1;
        _text2.Text = text2;
        _text2.Object.SetActive(text2 != "" && text2 != title);
    }

    /// <summary>
    /// The background is set even when the caller names none, because the view is used again and
    /// would otherwise keep the last item's.
    /// </summary>
    public void SetPicture(string icon, string background = "")
    {
        _icon.SetSprite(icon);
        _background.SetSprite(background);
    }

    /// <summary>
    /// Null, zero and one all give an empty label, since null fails the comparison too; 5 is shown
    /// as 5.
    /// </summary>
    public void SetCount(int? count) => _count.Text = count is > 1 ? $"{count}" : "";

    /// <summary>Rows past the last effect view are left out.</summary>
    public void SetEffects(IReadOnlyList<WindowView> rows)
    {
        // Walks the views and not the rows, so that leftovers are hidden: with two effects, views
        // 0 and 1 are filled and 2 and 3 switched off.
        foreach (var (index, view) in _effectViews.Index())
        {
            view.Object.SetActive(index < rows.Count);
            if (index < rows.Count)
                view.Set(_texts.Find(rows[index].Localization), rows[index].Value, rows[index].Icon);
        }
    }

    /// <summary>Each button shows when it has something to do.</summary>
    public void Listen(
        Action close,
        Action? remove = null,
        Action? use = null,
        Action? equip = null,
        Action? make = null
    )
    {
        ButtonClose.Listen(close);
        // OK only closes the window, and stands in where nothing can be removed: of OK and Remove,
        // exactly one is switched on.
        Bind(ButtonOk, remove is null ? close : null);
        Bind(ButtonRemove, remove);
        Bind(ButtonUse, use);
        Bind(ButtonEquip, equip);
        Bind(ButtonMake, make);
    }

    /// <summary>
    /// Unlistens the hidden buttons as well, since the actions bound to them belong to the item
    /// that was shown.
    /// </summary>
    protected override void OnHide()
    {
        foreach (
            var button in new[] { ButtonClose, ButtonOk, ButtonRemove, ButtonUse, ButtonEquip, ButtonMake }
        )
            button.Unlisten();
    }

    protected override Element Compose()
    {
        // Made before the tree, because the text column below takes them as its children.
        _effectViews = [.. Enumerable.Range(0, EffectRows).Select(_ => New<EffectInfoView>())];
        return Popup(
            ButtonClose = CloseButton(),
            _title = Heading(),
            Row(
                    Stack(
                            _background = Picture(size: Sizes.Portrait),
                            _icon = Picture(size: Sizes.Portrait),
                            _count = ItemCount()
                        )
                        .Sized(Sizes.Portrait),
                    Column(
                            _text1 = Text().Wrapping(),
                            _text2 = Caption().Wrapping(),
                            Column(_effectViews.Select(Element (view) => view))
                        )
                        .Gap(Gaps.Small)
                        .Grow()
                )
                .Gap(Gaps.Large)
                .Align(Alignment.Start),
            Row(
                    ButtonRemove = DangerButton("ItemActions.Remove", Glyphs.Bin).Grow(),
                    ButtonEquip = Button("ItemActions.Equip").Grow(),
                    ButtonMake = Button("ItemActions.Make", Glyphs.Hammer).Grow(),
                    ButtonUse = MainButton("ItemActions.Use").Grow(),
                    ButtonOk = MainButton("Button.Ok").Grow()
                )
                .Gap(Gaps.Medium)
        );
    }

    /// <summary>
    /// Ties a button's visibility to its action, so a caller hides a button simply by leaving its
    /// argument out.
    /// </summary>
    static void Bind(UISimpleButton button, Action? action)
    {
        button.Object.SetActive(action is not null);
        button.Listen(action);
    }
}

public sealed class ItemDescriptionView : DescriptionView;

public sealed class FoodDescriptionView : DescriptionView;

public sealed class ClothDescriptionView : DescriptionView;

public sealed class SkinDescriptionView : DescriptionView;

public sealed class ItemFindDescriptionView : DescriptionView;
