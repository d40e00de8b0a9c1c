namespace Tessmoor.Game.Building.Sections;

/// <summary>The slot that a piece takes in a cell. Slots are told apart by their exact value, never by single bits.</summary>
[Flags]
public enum Air
{
    Ground = 1,
    TopLeft = 2,
    Top = 4,
    TopRight = 8,
    Left = 16,
    Center = 32,
    Right = 64,
    BottomLeft = 128,
    Bottom = 256,
    BottomRight = 512,
}

/// <summary>What a piece is, or what it must stand on.</summary>
public enum SectionType
{
    None = 0,
    Ground = 1,
    Wall = 2,
    Center = 3,
    InWater = 4,
    InWaterConnected = 5,
    AirGround = 6,
    Pillar = 7,
    OnWall = 8,
}
