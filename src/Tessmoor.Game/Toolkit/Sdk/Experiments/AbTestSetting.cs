/*
 * Describes the A/B tests, each with a default and weighted groups, and binds them together with
 * the manager that draws from them. The setting holds nothing about the player; AbTestManager
 * keeps the groups drawn.
 */
namespace Tessmoor.Game.Toolkit.Sdk.Experiments;

/// <summary>Stored by number: add new groups at the end.</summary>
public enum AbTestGroupName
{
    NotRecognized,
    Coins_3,
    Coins_6,
    Video_coins,
    Quests_Dublon_No,
    Quests_Dublon_Small_01,
    Quest_Dublon_Table,
    No_Discount,
    Discount,
    Old_Offer_Screens,
    New_Offer_Screens,
    Old_Impression_Offer_Dublon,
    New_Impression_Offer_Dublon,
}

/// <param name="Percent">A weight; those of a test need not add up to 100.</param>
public sealed record AbTestGroupValue(AbTestGroupName Name, int Percent);

public sealed record AbTestValue(
    string Name,
    bool IsActive,
    AbTestGroupName DefaultGroup,
    List<AbTestGroupValue> Groups
);

public sealed class AbTestSetting(params IReadOnlyList<AbTestValue> tests)
{
    /// <summary>
    /// Finds inactive tests too, so callers check IsActive themselves. Of two tests with one name,
    /// the first wins.
    /// </summary>
    public AbTestValue? GetTest(string name) => tests.FirstOrDefault(test => test.Name == name);

    public IEnumerable<AbTestValue> GetActiveTests() => tests.Where(test => test.IsActive);
}

public sealed class AbTestInstaller(AbTestSetting setting) : Installer
{
    public override void InstallBindings()
    {
        Container.Instance(setting);
        // The manager takes the setting bound above in its constructor.
        Container.Eager<AbTestManager>().AsInterfacesAndOwnType();
    }
}
