/*
 * Lays out one popup for the description of an item and lets a controller fill it. Compose builds
 * the widgets and keeps those that change in _parts and _effectViews, which the setters and Listen
 * then write to. Listen decides by the actions it gets which buttons show, and OnHide drops the
 * handlers, so a controller has to call Listen again for each opening. The sealed classes at the
 * end add nothing to the layout; each gives one controller a view type of its own.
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
    /// Compose makes this many row widgets once. Of six effects SetEffects shows the first four and
    /// drops the other two.
    /// </summary>
    const int EffectRows = 4;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ILocalizationProvider _texts = null!;

    sealed record Parts(
        Label Title,
        Label Text1,
        Label Text2,
        Label Count,
        Image Icon,
        Image Background,
        UISimpleButton ButtonClose,
        UISimpleButton ButtonOk,
        UISimpleButton ButtonRemove,
        UISimpleButton ButtonUse,
        UISimpleButton ButtonEquip,
        UISimpleButton ButtonMake
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    /// <summary>
    /// Empty until Compose fills it; SetEffects called before that would go through no rows and
    /// show nothing.
    /// </summary>
    EffectInfoView[] _effectViews = [];

    public UISimpleButton ButtonClose => Part.ButtonClose;
    public UISimpleButton ButtonOk => Part.ButtonOk;
    public UISimpleButton ButtonRemove => Part.ButtonRemove;
    public UISimpleButton ButtonUse => Part.ButtonUse;
    public UISimpleButton ButtonEquip => Part.ButtonEquip;
    public UISimpleButton ButtonMake => Part.ButtonMake;

    /// <summary>A second text that only repeats the title is not shown under it again.</summary>
    public void SetTexts(string title, string text1, string text2 = "")
    {
        Part.Title.Text = title;
        Part.Text1.Text = text1;
        Part.Text2.Text = text2;
        // Callers with nothing more to say may pass the title again, as the item controller does
        // for tools and backpacks, and the line then stays hidden.
        Part.Text2.Object.SetActive(text2 != "" && text2 != title);
    }

    public void SetPicture(string icon, string background = "")
    {
        Part.Icon.SetSprite(icon);
        Part.Background.SetSprite(background);
    }

    /// <summary>
    /// Null, zero and one all leave the label blank; a count of 2 shows as "2".
    /// </summary>
    public void SetCount(int? count) => Part.Count.Text = count is > 1 ? $"{count}" : "";

    /// <summary>Rows past the last effect view are left out.</summary>
    public void SetEffects(IReadOnlyList<WindowView> rows)
    {
        foreach (var (index, view) in _effectViews.Index())
        {
            // The row widgets serve one item after another, so each is switched on or off every
            // time. With two effects, rows 0 and 1 are filled and rows 2 and 3 are hidden.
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
        // Ok only closes, so it gives way to the remove button: with a remove action Ok is hidden,
        // without one it shows and does what the close button does.
        Bind(ButtonOk, remove is null ? close : null);
        Bind(ButtonRemove, remove);
        Bind(ButtonUse, use);
        Bind(ButtonEquip, equip);
        Bind(ButtonMake, make);
    }

    protected override void OnHide()
    {
        // The handlers belong to the item last shown, so all six buttons let go of them here and
        // none can act on that item after the view is hidden.
        foreach (
            var button in new[] { ButtonClose, ButtonOk, ButtonRemove, ButtonUse, ButtonEquip, ButtonMake }
        )
            button.Unlisten();
    }

    protected override Element Compose()
    {
        UISimpleButton buttonClose;
        UISimpleButton buttonOk;
        UISimpleButton buttonRemove;
        UISimpleButton buttonUse;
        UISimpleButton buttonEquip;
        UISimpleButton buttonMake;
        Label title;
        Label text1;
        Label text2;
        Label count;
        Image icon;
        Image background;
        // Made before the tree, because the column under the texts takes these views as its
        // children.
        _effectViews = [.. Enumerable.Range(0, EffectRows).Select(_ => New<EffectInfoView>())];
        var root = Popup(
            buttonClose = CloseButton(),
            title = Heading(),
            Row(
                    Stack(
                            background = Picture(size: Sizes.Portrait),
                            icon = Picture(size: Sizes.Portrait),
                            count = ItemCount()
                        )
                        .Sized(Sizes.Portrait),
                    Column(
                            text1 = Text().Wrapping(),
                            text2 = Caption().Wrapping(),
                            Column(_effectViews.Select(Element (view) => view))
                        )
                        .Gap(Gaps.Small)
                        .Grow()
                )
                .Gap(Gaps.Large)
                .Align(Alignment.Start),
            Row(
                    buttonRemove = DangerButton("ItemActions.Remove", Glyphs.Bin).Grow(),
                    buttonEquip = Button("ItemActions.Equip").Grow(),
                    buttonMake = Button("ItemActions.Make", Glyphs.Hammer).Grow(),
                    buttonUse = MainButton("ItemActions.Use").Grow(),
                    buttonOk = MainButton("Button.Ok").Grow()
                )
                .Gap(Gaps.Medium)
        );
        // The order follows the Parts record. Four labels, two images and six buttons stand side
        // by side, so a swap within one type would compile and go unnoticed until shown.
        _parts = new(
            title,
            text1,
            text2,
            count,
            icon,
            background,
            buttonClose,
            buttonOk,
            buttonRemove,
            buttonUse,
            buttonEquip,
            buttonMake
        );
        return root;
    }

    static void Bind(UISimpleButton button, Action? action)
    {
        // Set on each binding in both directions, so a button hidden for the last item comes back
        // when this one has an action for it.
        button.Object.SetActive(action is not null);
        button.Listen(action);
    }
}

public sealed class ItemDescriptionView : DescriptionView;

public sealed class FoodDescriptionView : DescriptionView;

public sealed class ClothDescriptionView : DescriptionView;

public sealed class SkinDescriptionView : DescriptionView;

public sealed class ItemFindDescriptionView : DescriptionView;
