namespace Tessmoor.Game.Building.Sections;

/// <summary>A kind of piece in the section model.</summary>
public sealed class Construction
{
    public enum ConstructionKind
    {
        Structure = 0,
        HighStructure = 1,
        ForOnWall = 2,
    }

    public sealed class Upgrade
    {
        public int Level;
        public Ingredient[] Ingredients = [];
        public string Icon = "";
    }

    public string Uid = "";

    /// <summary>The slot that its sections take.</summary>
    public Air Placement;

    /// <summary>What it is.</summary>
    public SectionType SectionType;

    /// <summary>What it must stand on.</summary>
    public SectionType SupprotType;

    public ConstructionKind Kind;
    public Upgrade[] Upgrades = [];

    /// <summary>Applied to its preview.</summary>
    public float Scale = 1;

    public int MaxLevel => Upgrades.Length;

    /// <summary>A new section in its slot, with no element or position yet.</summary>
    public Section GetSection(Location location, int angle) =>
        new()
        {
            X = location.X,
            Y = location.Y,
            Z = location.Z,
            Angle = angle,
            Orientation = Placement,
        };
}

/// <summary>The saved form of a whole vovu in the section model.</summary>
public sealed class BuilderJson
{
    public List<Section> Sections = [];
}

/// <summary>The scene's side of a placed section.</summary>
public sealed class ConstructionInstance : Component
{
    Section _section = new();

    public string Uid => _section.Uid;
    public string Element => _section.Element;
    public Section Section => _section;

    /// <summary>From 1.</summary>
    public int Level => _section.Level + 1;

    public ConstructionInstance Set(Section section)
    {
        _section = section;
        return this;
    }

    public void Destory() => Object.Destroy();

    public void LevelUp() => _section.Level++;
}
