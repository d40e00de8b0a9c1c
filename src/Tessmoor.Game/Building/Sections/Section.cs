namespace Tessmoor.Game.Building.Sections;

/// <summary>A placed piece of the section model. Its public fields are its saved form.</summary>
public sealed class Section : IComparable<Section>
{
    public const Air WallAir = Air.Top | Air.Left | Air.Right | Air.Bottom;
    public const Air PillarAir = Air.TopLeft | Air.TopRight | Air.BottomLeft | Air.BottomRight;
    public const Air CenterAir = Air.Center;
    public const Air GroundAir = Air.Ground;

    /// <summary>A GUID in its hyphenated text form.</summary>
    public string Uid = NewUid();

    /// <summary>The kind of construction, such as "Pillar".</summary>
    public string Element = "";

    public int X;
    public int Y;
    public int Z;
    public Vector3 Position;

    /// <summary>The upgrade level, from 0.</summary>
    public int Level;

    /// <summary>The turn about the vertical axis, in whole degrees.</summary>
    public int Angle;

    public Air Orientation;

    public Section() { }

    public Section(Location location, Air orientation, string element, Vector3 position, Quaternion rotation)
    {
        (X, Y, Z) = (location.X, location.Y, location.Z);
        (Orientation, Element, Position) = (orientation, element, position);
        Angle = (int)rotation.EulerAngles.Y;
    }

    /// <summary>Orders by x + z of the position.</summary>
    public int CompareTo(Section? other)
    {
        var mine = Position.X + Position.Z;
        var theirs = other is null ? 0 : other.Position.X + other.Position.Z;
        return mine == theirs ? 0
            : mine > theirs ? 1
            : -1;
    }

    public void GenerateGuid() => Uid = NewUid();

    /// <summary>The slots on its own level that a floor piece gives: its centre, then its four edges, then its four corners.</summary>
    public SectionChild[] Ground() =>
        [Child(0, 0, Z, CenterAir), .. Around(Z, WallAir), .. Around(Z, PillarAir)];

    /// <summary>The ground slots one storey up that a wall carries, on either end along its length.</summary>
    public SectionChild[] Wall() => AlongWall(Z + 2);

    public SectionChild[] Pillar() => Around(Z + 2, GroundAir);

    /// <summary>The nine ground slots one storey up around a centre piece, x outer and y inner.</summary>
    public SectionChild[] Center()
    {
        var children = new List<SectionChild>(9);
        for (var dx = -2; dx <= 2; dx += 2)
        for (var dy = -2; dy <= 2; dy += 2)
            children.Add(Child(dx, dy, Z + 2, GroundAir));
        return [.. children];
    }

    /// <summary>What may carry a floor piece one storey below: 25 centres, y outer and x inner, then corners and edges.</summary>
    public SectionChild[] SupportGround()
    {
        var children = new List<SectionChild>(33);
        for (var dy = -4; dy <= 4; dy += 2)
        for (var dx = -4; dx <= 4; dx += 2)
            children.Add(Child(dx, dy, Z - 2, CenterAir));
        children.AddRange(Around(Z - 2, PillarAir));
        children.AddRange(Around(Z - 2, WallAir));
        return [.. children];
    }

    public SectionChild[] SupportAir() =>
        [
            Child(0, 0, Z - 2, CenterAir),
            Child(2, 0, Z - 2, CenterAir),
            Child(-2, 0, Z - 2, CenterAir),
            Child(0, 2, Z - 2, CenterAir),
            Child(0, -2, Z - 2, CenterAir),
            Child(2, 2, Z - 2, CenterAir),
            Child(-2, 2, Z - 2, CenterAir),
            Child(-2, -2, Z - 2, CenterAir),
            Child(2, -2, Z - 2, CenterAir),
            .. Around(Z - 2, WallAir),
            .. Around(Z - 2, PillarAir),
        ];

    public SectionChild[] SupportWall() => AlongWall(Z);

    public SectionChild[] SupportPillar() => Around(Z, GroundAir);

    public SectionChild[] SupportBarrle() => [Child(0, 0, Z, GroundAir)];

    public static SectionChild CenterChild(int x, int y, int z) => new(x, y, z, CenterAir);

    public static SectionChild WallChild(int x, int y, int z) => new(x, y, z, WallAir);

    public static SectionChild PillarChild(int x, int y, int z) => new(x, y, z, PillarAir);

    public static SectionChild GroundChild(int x, int y, int z) => new(x, y, z, GroundAir);

    SectionChild[] AlongWall(int z) =>
        Angle is 0 or 180
            ? [Child(1, 0, z, GroundAir), Child(-1, 0, z, GroundAir)]
            : [Child(0, 1, z, GroundAir), Child(0, -1, z, GroundAir)];

    SectionChild[] Around(int z, Air orientation) =>
        [
            Child(1, 0, z, orientation),
            Child(-1, 0, z, orientation),
            Child(0, 1, z, orientation),
            Child(0, -1, z, orientation),
        ];

    SectionChild Child(int dx, int dy, int z, Air orientation) => new(X + dx, Y + dy, z, orientation);

#pragma warning disable RS0030 // Kept in saves and built into constructions: it must differ from any made in another run or on another device.
    static string NewUid() => Guid.NewGuid().ToString();
#pragma warning restore RS0030
}

/// <summary>A grid slot related to a section, with the world position of its address.</summary>
public readonly struct SectionChild
{
    public readonly int X;
    public readonly int Y;
    public readonly int Z;
    public readonly Air Orientation;
    public readonly Vector3 Position;

    public SectionChild(int x, int y, int z, Air orientation)
    {
        (X, Y, Z, Orientation) = (x, y, z, orientation);
        Position = Coordinates.ToWorld(this);
    }

    public SectionChild(Location location, Air orientation)
        : this(location.X, location.Y, location.Z, orientation) { }

    /// <summary>Whether the section takes exactly this slot.</summary>
    public bool CompareTo(Section section) =>
        X == section.X && Y == section.Y && Z == section.Z && Orientation == section.Orientation;
}
