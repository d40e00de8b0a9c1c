using System.Reflection;
using Tessmoor.Engine.Ui.Layouts;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Content;

namespace Tessmoor.Game.Tests.Ui.Theme;

/// <summary>
/// A button whose words shrink to fit while its neighbours keep their size reads as a lesser choice, and one language
/// may need it where another does not: every row of buttons in every view, in every language, letters its buttons'
/// words at one size.
/// </summary>
public sealed class ButtonRowLetteringTests : HeadlessTest
{
    /// <summary>How far apart, in pixels, two buttons' letters may be and still read as one size.</summary>
    const float Tolerance = 1;

    public static TheoryData<string, ELanguage> Views()
    {
        var rows = new TheoryData<string, ELanguage>();
        foreach (var view in Composable())
        foreach (var language in new[] { ELanguage.English, ELanguage.Russian })
            rows.Add(view.Name, language);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void The_buttons_of_a_row_letter_their_words_at_one_size(string name, ELanguage language)
    {
        Host.StartProject(new LocalizationProjectInstaller());
        var type = Composable().Single(view => view.Name == name);
        var canvas = Host.Run(() => Canvas.Create("Canvas"));
        Host.Run(() =>
        {
            ((LocalizationProvider)Host.Runtime.Service<ILocalizationProvider>()).SetLanguage(language);
            Widget.New((Component)Activator.CreateInstance(type)!).Transform.SetParent(canvas.Transform);
        });
        Host.Step(3);

        var uneven = Host.Run(() =>
            canvas
                .Object.GetAllInChildren<RowLayout>()
                .Select(row => Lettering(row))
                .Where(sizes =>
                    sizes.Count > 1 && sizes.Max(size => size.Size) - sizes.Min(size => size.Size) > Tolerance
                )
                .Select(sizes => string.Join(" | ", sizes.Select(size => $"{size.Text} {size.Size:0.0}")))
                .ToList()
        );

        Assert.Empty(uneven);
    }

    /// <summary>
    /// The views that stand alone. The description windows show two or three of the buttons they compose, as their
    /// controller picks for the item: composed, all show at once, which no player sees.
    /// </summary>
    static IEnumerable<Type> Composable() =>
        typeof(UiView)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(UiView))
                && type is { IsAbstract: false, IsGenericType: false }
                && type.GetConstructor(Type.EmptyTypes) is not null
                && type.Namespace != typeof(ItemDescriptionView).Namespace
                && !NeedsItsScene(type)
            )
            .OrderBy(type => type.Name);

    /// <summary>A view, or a component of its own folder that it may be built of, that the container fills.</summary>
    static bool NeedsItsScene(Type view) =>
        view
            .Assembly.GetTypes()
            .Where(type => type.Namespace == view.Namespace && type.IsSubclassOf(typeof(Component)))
            .Any(type =>
                type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
                    .Any(field => field.IsDefined(typeof(InjectAttribute), inherit: true))
            );

    /// <summary>The size the words of each shown button in the row are set at, once fitted: a row of fewer has none.</summary>
    static List<(string Text, float Size)> Lettering(RowLayout row) =>
        [
            .. row
                .Transform.Children.Where(child => child.Object.IsActiveInHierarchy)
                .Select(child => child.Object.Get<UISimpleButton>())
                .OfType<UISimpleButton>()
                .Select(button => button.Object.GetAllInChildren<Label>())
                .Where(labels => labels is [{ Text.Length: > 0 }])
                .Select(labels => (labels[0].Text, Fitted(labels[0]))),
        ];

    static float Fitted(Label label) =>
        MathF.Max(
            label.MinFontSize ?? label.FontSize,
            label.FontSize * MathF.Min(1, label.Rect.Size.X / label.PreferredWidth)
        );
}
