using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Shop.Lists;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>
/// The shop's rubric buttons, and below them one panel a rubric of lines of cells, in a scroll view that names the
/// rubric in focus. Panels, lines and cells are made once and reused; the buttons are made anew at each opening.
/// </summary>
public sealed partial class ModernShopView : UiView
{
    /// <summary>How far below the top of the list a rubric's top must pass for the rubric to count as in focus.</summary>
    const float FocusShare = 0.15f;

    readonly Dictionary<string, RubricButton> _rubricButtons = [];
    readonly Dictionary<string, ModernShopRubricPanel> _rubricPanels = [];
    readonly List<(TypeModernShopCell Type, ModernShopBaseCellView Cell)> _cells = [];

    sealed record Parts(
        Label DublonCount,
        RectTransform PlaceForRubricButtons,
        RectTransform PlaceForLines,
        ScrollToObjectVLD ScrollToObject,
        UISimpleButton CloseButton
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    // Filled by the container before the component wakes.
    [Inject]
    readonly Container _di = null!;

    /// <summary>An item with a count, for a strip of slots.</summary>
    public sealed record Thing(ItemVo Item, int Quantity);

    public string Dublons => Part.DublonCount.Text;

    public IReadOnlyDictionary<string, RubricButton> RubricButtons => _rubricButtons;

    public IReadOnlyDictionary<string, ModernShopRubricPanel> RubricPanels => _rubricPanels;

    /// <summary>Every cell that shows, in the order of the rubrics, their lines and the cells on each line.</summary>
    public IEnumerable<ModernShopBaseCellView> ShownCells =>
        _rubricPanels
            .Values.Where(panel => panel.Object.IsActiveSelf)
            .OrderBy(panel => panel.Transform.SiblingIndex)
            .SelectMany(panel => panel.ShownLines)
            .SelectMany(line => line.Children)
            .Select(child => child.Object.Get<ModernShopBaseCellView>())
            .OfType<ModernShopBaseCellView>()
            .Where(cell => cell.Object.IsActiveSelf);

    public int FocusedRubric => Part.ScrollToObject.CurrentIndex;

    public void Listen(Action onClose, Action<string> onRubric, Action<int> onScroll)
    {
        Part.CloseButton.Listen(onClose);
        foreach (var (name, button) in _rubricButtons)
            button.Listen(onRubric, name);
        Part.ScrollToObject.Listen(onScroll);
    }

    /// <summary>Shows the balance, and against it every cell that shows whether its price can be paid.</summary>
    public void SetDublons(int dublons)
    {
        Part.DublonCount.Text = $"{dublons}";
        foreach (var (_, cell) in _cells.Where(entry => entry.Cell.Exists && entry.Cell.Object.IsActiveSelf))
            cell.ShowBalance(dublons);
    }

    public void CreateRubricButton(string name, string text, string icon)
    {
        var button = _di.Instantiate(Widget.TemplateOf<RubricButton>(), Part.PlaceForRubricButtons);
        button.Set(icon, text);
        _rubricButtons[name] = button;
    }

    public void DestroyRubricButtons()
    {
        foreach (var button in _rubricButtons.Values.Where(button => button.Exists))
            button.Object.Destroy();
        _rubricButtons.Clear();
    }

    public void RemoveRubricButton(string name)
    {
        if (_rubricButtons.Remove(name, out var button))
            button.Object.Destroy();
    }

    public void SelectRubric(string name)
    {
        foreach (var (uid, button) in _rubricButtons)
            button.Select(uid == name);
    }

    public void SetRedMarkOnRubric(string name, bool on)
    {
        if (_rubricButtons.TryGetValue(name, out var button))
            button.SetRedMark(on);
    }

    public void SetRubricLines(string name, bool up, bool bottom)
    {
        if (_rubricButtons.TryGetValue(name, out var button))
            button.SetLines(up, bottom);
    }

    public void SetRubricSoon(string name, string text)
    {
        if (_rubricButtons.TryGetValue(name, out var button))
            button.SetSoon(text);
    }

    /// <summary>The rubric's panel, made at its index the first time, shows its heading and <paramref name="amount"/> lines.</summary>
    public void CreateLines(string rubric, int amount, int rubricIndex)
    {
        if (!_rubricPanels.TryGetValue(rubric, out var panel))
        {
            panel = _di.Instantiate(Widget.TemplateOf<ModernShopRubricPanel>(), Part.PlaceForLines);
            panel.Transform.SiblingIndex = rubricIndex;
            _rubricPanels[rubric] = panel;
        }
        // Its heading is read again, for the language may have changed since.
        panel.Set(rubric);
        panel.Object.SetActive(true);
        panel.ShowLines(amount);
    }

    public void HideRubric(string rubric)
    {
        if (_rubricPanels.TryGetValue(rubric, out var panel))
            panel.Object.SetActive(false);
    }

    /// <summary>Hands the scroller the panels that show, in the order they stand.</summary>
    public void UpdateScroll() =>
        Part.ScrollToObject.Set(
            _rubricPanels
                .Values.Where(panel => panel.Object.IsActiveSelf)
                .OrderBy(panel => panel.Transform.SiblingIndex)
                .Select(panel => panel.Rect)
        );

    public void ScrollTo(int index) => Part.ScrollToObject.MoveToObject(index);

    public void DestroyCells()
    {
        foreach (var (_, cell) in _cells)
        {
            cell.Unlisten();
            cell.Object.SetActive(false);
        }
    }

    /// <summary>A hidden cell of the type from the pool, else a new one, at the end of the rubric's line.</summary>
    public T Create<T>(string rubric, int line, TypeModernShopCell type)
        where T : ModernShopBaseCellView, new()
    {
        var parent = _rubricPanels[rubric].Line(line);
        var pooled = _cells.FirstOrDefault(entry =>
            entry.Type == type && entry.Cell.Exists && !entry.Cell.Object.IsActiveSelf && entry.Cell is T
        );
        if (pooled.Cell is T cell)
        {
            cell.Object.SetActive(true);
            cell.Transform.SetParent(parent, keepWorldPose: false);
            return cell;
        }
        var made = _di.Instantiate(Widget.TemplateOf<T>(), parent);
        // It widens with its column; see ModernShopRubricPanel.Even.
        made.Grow();
        _cells.Add((type, made));
        return made;
    }

    /// <summary>Once a rubric's cells are all made: see <see cref="ModernShopRubricPanel.Even"/>.</summary>
    public void EvenLines(string rubric) => _rubricPanels[rubric].Even();

    protected override void OnHide()
    {
        Part.CloseButton.Unlisten();
        foreach (var button in _rubricButtons.Values)
            button.Unlisten();
        Part.ScrollToObject.Unlisten();
    }

    protected override void OnEnable() => Part.ScrollToObject.ScrollShift = Screen.Height * FocusShare;
}

/// <summary>Jumps to its rubric, and shows while that rubric is the one in focus.</summary>
public sealed partial class RubricButton : Widget
{
    sealed record Parts(
        UISimpleButton Button,
        Image Icon,
        Label Name,
        Image SelectImage,
        Element LineUp,
        Element LineBottom,
        RowLayout RedMarkImage,
        Label Soon
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public bool IsSelected => Part.SelectImage.Object.IsActiveSelf;

    public bool HasRedMark => Part.RedMarkImage.Object.IsActiveSelf;

    public string Text => Part.Name.Text;

    public (bool Up, bool Bottom) Lines =>
        (Part.LineUp.Object.IsActiveSelf, Part.LineBottom.Object.IsActiveSelf);

    public void Set(string icon, string name)
    {
        Part.Icon.SetSprite(icon);
        Part.Name.Text = name;
        Part.Soon.Object.SetActive(false);
        Part.RedMarkImage.Object.SetActive(false);
        SetLines(false, false);
    }

    /// <summary>The separator lines that set a button apart from its neighbours in the row.</summary>
    public void SetLines(bool up, bool bottom)
    {
        Part.LineUp.Object.SetActive(up);
        Part.LineBottom.Object.SetActive(bottom);
    }

    public void Listen(Action<string> onClick, string name) => Part.Button.Listen(onClick, name);

    public void Unlisten() => Part.Button.Unlisten();

    public void Click() => Part.Button.Click();

    public void Select(bool on) => Part.SelectImage.Object.SetActive(on);

    public void SetRedMark(bool on) => Part.RedMarkImage.Object.SetActive(on);

    public void SetSoon(string text)
    {
        Part.Icon.Color = Part.Icon.Color with { A = 0.5f };
        Part.Name.Color = Part.Name.Color with { A = 0.5f };
        Part.Soon.Text = text.ToLowerInvariant();
        Part.Soon.Object.SetActive(true);
    }
}

/// <summary>A rubric's heading and its lines of cells; line L is the L-th of its lines.</summary>
public sealed partial class ModernShopRubricPanel : Widget
{
    readonly List<RectTransform> _lines = [];

    sealed record Parts(Label Header, RectTransform Lines);

    Parts? _parts;
    Parts Part => Built(_parts);

    // Filled by the container before the component wakes.
    [Inject]
    readonly ILocalizationProvider _localization = null!;

    public IEnumerable<RectTransform> ShownLines => _lines.Where(line => line.Object.IsActiveSelf);

    public void Set(string rubric)
    {
        Part.Header.Object.SetActive(rubric.Length > 0);
        Part.Header.Text = _localization.Find("Rubric." + rubric).ToUpperInvariant();
    }

    public RectTransform Line(int line) => _lines[line];

    /// <summary>
    /// Stands the cells in as many even columns as the fullest line has, so that every line spans the panel: a
    /// shorter line is filled out with empty places as wide as a column, and a rubric of three to a line does not
    /// leave a column's width of the panel bare on the right.
    /// </summary>
    public void Even()
    {
        var shown = ShownLines.ToList();
        var columns = shown.Select(line => CellsOn(line).Count()).DefaultIfEmpty().Max();
        foreach (var line in shown)
        {
            var places = line.Children.Where(child => child.Object.Name == Place).ToList();
            var missing = columns - CellsOn(line).Count();
            while (places.Count < missing)
                places.Add(NewPlace(line));
            for (var i = 0; i < places.Count; i++)
            {
                places[i].Object.SetActive(i < missing);
                places[i].SiblingIndex = line.Children.Count - 1;
            }
        }
    }

    static IEnumerable<ModernShopBaseCellView> CellsOn(RectTransform line) =>
        line
            .Children.Select(child => child.Object.Get<ModernShopBaseCellView>())
            .OfType<ModernShopBaseCellView>()
            .Where(cell => cell.Object.IsActiveSelf);

    public void ShowLines(int amount)
    {
        foreach (var line in _lines)
            line.Object.SetActive(false);
        for (var i = 0; i < amount; i++)
        {
            if (i < _lines.Count)
                _lines[i].Object.SetActive(true);
            else
                _lines.Add(NewLine(Part.Lines));
        }
    }
}
