using System.Globalization;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Databases;

namespace Tessmoor.Game.Ui.Inventory.Descriptions;

/// <summary>Lists what an item does in the <see cref="EffectInfoView"/> rows beneath its object.</summary>
public class EffectsInCraftView : Component
{
    protected const string Sword = "sword";
    const string Durability = "durability";

    // Filled by the container before the component wakes.
    [Inject]
    readonly EffectsData _effectsData = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly IWeaponSettingsDatabase _weaponsData = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ItemSettingsDatabase _items = null!;

    List<EffectInfoView> Effects => field ??= Object.GetAllInChildren<EffectInfoView>(includeInactive: true);

    public void Set(string uid) => Show(CollectData(uid));

    public List<WindowView> CollectData(string uid) =>
        [
            .. _effectsData
                .GetWindowView(uid)
                .Append(GetDamage(uid))
                .Append(GetDurability(uid))
                .OfType<WindowView>(),
        ];

    public WindowView? GetDamage(string uid) =>
        _weaponsData.Get(uid) is { } weapon ? RowOf(Sword, weapon.GetDps()) : null;

    public WindowView? GetDurability(string uid) =>
        _items.Get(uid, logError: true) is { Durability: not 0 } item
            ? RowOf(Durability, item.Durability)
            : null;

    /// <summary>Rows for which there is no widget are left out.</summary>
    public void Show(IReadOnlyList<WindowView> rows)
    {
        for (var i = 0; i < Effects.Count; i++)
        {
            Effects[i].Object.SetActive(i < rows.Count);
            if (i < rows.Count)
                Effects[i].Set(rows[i].Value, rows[i].Icon);
        }
    }

    public void DisableAllEffects() => Show([]);

    protected static WindowView RowOf(string icon, int value) =>
        new(icon, "", value.ToString(CultureInfo.InvariantCulture));

    protected override void OnAttach() => DisableAllEffects();
}

/// <summary>Sums up what the player wears. Of several weapons only the strongest counts.</summary>
public sealed class EffectInCharacterView : EffectsInCraftView
{
    static readonly string[] Icons = [Sword, "armor_icon", "heat_icon", "frost_icon"];

    public void Set(IEnumerable<string> uids) => Show(CollectData(uids));

    public List<WindowView> CollectData(IEnumerable<string> uids)
    {
        var values = uids.SelectMany(uid => CollectData(uid))
            .ToLookup(row => row.Icon, row => int.Parse(row.Value, CultureInfo.InvariantCulture));
        return
        [
            .. Icons.Select(icon =>
                RowOf(icon, icon == Sword ? values[icon].Append(0).Max() : values[icon].Sum())
            ),
        ];
    }
}
