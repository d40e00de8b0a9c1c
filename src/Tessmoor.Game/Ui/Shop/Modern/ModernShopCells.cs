using Tessmoor.Game.Net.Shop;
using Tessmoor.Game.Services.Shop;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>Builds the shop's rubrics from the catalogue, a cell for each product by the first handler of its kind.</summary>
public sealed class ModernShopCells(
    ModernShopData catalogue,
    IInAppDatabase products,
    List<IModernShopCellLogicHandler> handlers,
    ISkinService skins
)
{
    public const string SkinsRubric = "Skins";

    /// <summary>The skins rubric puts this many on each of its lines, and the rest on its last.</summary>
    public const int SkinsPerLine = 4;

    readonly Dictionary<string, TypeModernShopRubric> _types = catalogue.GetRubricTypes();
    readonly Dictionary<string, string> _icons = catalogue.GetRubricIcons();

    /// <summary>The fixed rubrics, but for those the catalogue keeps for the crafting window or for offers.</summary>
    public List<string> ShownRubrics() =>
        [
            .. ModernShopData.ShownRubrics.Where(rubric =>
                _types.GetValueOrDefault(rubric)
                    is not (TypeModernShopRubric.ShopInCraft or TypeModernShopRubric.Offers)
            ),
        ];

    public string Icon(string rubric) => _icons.GetValueOrDefault(rubric, "");

    public bool IsSoon(string rubric) => _types.GetValueOrDefault(rubric) == TypeModernShopRubric.Soon;

    public InAppProduct? Product(string productId) => products.GetProduct(productId);

    /// <summary>Hides every cell, then fills each rubric but the mail line by line.</summary>
    /// <returns>The rubrics left with nothing to show, whose panels are hidden: the skins once all are owned.</returns>
    public List<string> Build(ModernShopView view, IReadOnlyList<string> rubrics, Action<string> onClick)
    {
        view.DestroyCells();
        var empty = new List<string>();
        var index = 0;
        foreach (var rubric in rubrics.Where(rubric => rubric != ShopController.MailRubric))
        {
            var lines = catalogue.GetAmountLinesInRubric(rubric);
            var perLine = LinesOf(rubric, lines);
            if (perLine.All(line => line.Count == 0) && rubric == SkinsRubric)
            {
                view.HideRubric(rubric);
                empty.Add(rubric);
                continue;
            }
            view.CreateLines(rubric, lines, index++);
            for (var line = 0; line < lines; line++)
                foreach (var cell in perLine[line])
                    BuildCell(rubric, line, cell, onClick);
            view.EvenLines(rubric);
        }
        view.UpdateScroll();
        return empty;
    }

    /// <summary>The skins that are not owned yet go four to a line, in the catalogue's order.</summary>
    List<List<ModernShopCell>> LinesOf(string rubric, int lines)
    {
        if (rubric != SkinsRubric)
            return [.. Enumerable.Range(0, lines).Select(line => catalogue.GetCells(rubric, line))];
        var owned = skins.GetCachedSkins().ToHashSet();
        var pool = Enumerable
            .Range(0, lines)
            .SelectMany(line => catalogue.GetCells(rubric, line))
            .Where(cell => !owned.Contains(cell.Uid))
            .ToList();
        return
        [
            .. Enumerable
                .Range(0, lines)
                .Select(line =>
                    pool.Skip(SkinsPerLine * line)
                        .Take(line == lines - 1 ? int.MaxValue : SkinsPerLine)
                        .ToList()
                ),
        ];
    }

    void BuildCell(string rubric, int line, ModernShopCell cell, Action<string> onClick)
    {
        if (products.GetProduct(cell.Uid) is not { } product || cell.Type == TypeModernShopCell.Timer)
            return;
        if (handlers.FirstOrDefault(handler => handler.Type == cell.Type) is not { } handler)
            return;
        var view = handler.Create(new(line, product, cell, rubric));
        // Only goods and skins are sold here; any other cell only shows its product.
        if (cell.Type is TypeModernShopCell.SmallFreeNew or TypeModernShopCell.Skin)
            view?.Listen(onClick, product.ProductId);
    }
}
