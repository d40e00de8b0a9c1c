namespace Tessmoor.Game.Building.Sections;

/// <summary>
/// The placed sections of the section model, by level. Levels are visited in the order in which they were first
/// given a section; a level that has none answers every query as empty.
/// </summary>
public sealed class Building(Coordinates coordinates)
{
    readonly OrderedDictionary<int, List<Section>> _sections = [];
    readonly List<Action<Section>> _listeners = [];

    public void Add(Section section)
    {
        if (!_sections.TryGetValue(section.Z, out var level))
            _sections.Add(section.Z, level = []);
        level.Add(section);
    }

    public Section Add(Section section, bool notify)
    {
        Add(section);
        if (notify)
            Fire(section);
        return section;
    }

    public void Fire(Section section)
    {
        foreach (var listener in _listeners.ToArray())
            listener(section);
    }

    public void Listen(Action<Section> callback)
    {
        if (!_listeners.Contains(callback))
            _listeners.Add(callback);
    }

    public void Unlisten(Action<Section> callback) => _listeners.Remove(callback);

    /// <summary>False below the lowest level; otherwise whether no section takes that very slot there.</summary>
    public bool IsEmpty(Vector3 point, Air orientation)
    {
        var at = coordinates.ToGrid(point);
        if (at.Z < 0)
            return false;
        return !LevelOf(at.Z).Any(section => IsAt(section, at) && section.Orientation == orientation);
    }

    /// <summary>As the other, whatever slot a section there takes.</summary>
    public bool IsEmpty(Vector3 point)
    {
        var at = coordinates.ToGrid(point);
        if (at.Z < 0)
            return false;
        return !LevelOf(at.Z).Any(section => IsAt(section, at));
    }

    public bool IsEmpty(SectionChild child, out Section? section)
    {
        section = LevelOf(child.Z).FirstOrDefault(child.CompareTo);
        return section is null;
    }

    /// <summary>Whether exactly one section takes that slot, once a section listed twice counts once.</summary>
    public bool IsWall(Vector3 point, Air orientation)
    {
        var at = coordinates.ToGrid(point);
        return at.Z >= 0
            && Distinct(at.Z).Count(section => IsAt(section, at) && section.Orientation == orientation) == 1;
    }

    public Section? GetSection(Vector3 point, Air orientation)
    {
        var at = coordinates.ToGrid(point);
        return Distinct(at.Z)
            .FirstOrDefault(section => IsAt(section, at) && section.Orientation == orientation);
    }

    /// <summary>Whether another section shares its position and slot: something hangs on that wall.</summary>
    public bool IsWallWithOnWall(Section section) =>
        Distinct(section.Z)
            .Count(other => other.Position == section.Position && other.Orientation == section.Orientation)
        > 1;

    /// <summary>
    /// Whether a ground section stands one cell away along x or along z. Only a query for <see cref="Air.Ground"/>
    /// can be true.
    /// </summary>
    public bool IsGroundConnected(Location location, Air orientation)
    {
        if (orientation != Air.Ground)
            return false;
        Location[] around =
        [
            new(location.X + 2, location.Y, location.Z),
            new(location.X - 2, location.Y, location.Z),
            new(location.X, location.Y + 2, location.Z),
            new(location.X, location.Y - 2, location.Z),
        ];
        return around.Any(at =>
            LevelOf(at.Z).Any(section => IsAt(section, at) && section.Orientation == Air.Ground)
        );
    }

    public Section[] GetSectionsByAir(Air air) =>
        [.. GetSections().Where(section => section.Orientation == air)];

    public List<Section> GetSections() => [.. _sections.Values.SelectMany(level => level)];

    public void Remove(Section section)
    {
        if (_sections.TryGetValue(section.Z, out var level))
            level.Remove(section);
    }

    /// <summary>Forgets every section; the listeners stay.</summary>
    public void RemoveAll() => _sections.Clear();

    public void DebugConstructions()
    {
        foreach (var section in GetSections())
            Log.Info($"x: {section.X} y: {section.Y} z: {section.Z} element: {section.Element}");
    }

    List<Section> LevelOf(int z) => _sections.TryGetValue(z, out var level) ? level : [];

    /// <summary>The level with each section object listed once, as the level itself is then kept.</summary>
    List<Section> Distinct(int z)
    {
        if (!_sections.TryGetValue(z, out var level))
            return [];
        var once = level.Distinct(ReferenceEqualityComparer.Instance).Cast<Section>().ToList();
        if (once.Count != level.Count)
            _sections[z] = once;
        return once;
    }

    static bool IsAt(Section section, Location at) =>
        section.X == at.X && section.Y == at.Y && section.Z == at.Z;
}
