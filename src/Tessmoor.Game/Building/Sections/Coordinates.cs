namespace Tessmoor.Game.Building.Sections;

/// <summary>
/// The half-cell grid of the section model. <see cref="Location.X"/> counts half cells along x and
/// <see cref="Location.Y"/> along z, shifted so that the world's origin lies at (<see cref="Settings.Width"/>,
/// <see cref="Settings.Length"/>); <see cref="Location.Z"/> counts half storeys. With odd sizes a cell's centre has
/// both of X and Y odd, the middle of its edge one of them, and its corner neither.
/// </summary>
public sealed class Coordinates
{
    public sealed class Settings
    {
        public int Width = 15;
        public int Length = 15;
        public float CellWidth = 1;
        public float CellLength = 1;
        public float CellHeight = 2;
    }

    /// <summary>The share of a cell to which <see cref="ToPosition"/> usually snaps.</summary>
    public const float M = 0.5f;

    static readonly Quaternion[] Rotations = [Turn(0), Turn(90), Turn(180), Turn(270)];
    static readonly Quaternion[] WallRotations1 = [Turn(0), Turn(180)];
    static readonly Quaternion[] WallRotations2 = [Turn(90), Turn(270)];

    readonly Settings _settings;
    int _index;

    /// <summary>Makes this grid the one that <see cref="ToWorld"/> reads, for the running client.</summary>
    public Coordinates(Settings settings)
    {
        _settings = settings;
        var grid = Grid;
        grid.CellHeight = settings.CellHeight / 2;
        grid.CellWidth = settings.CellWidth / 2;
        grid.CellLength = settings.CellLength / 2;
        grid.Length = settings.Length;
        grid.Width = settings.Width;
    }

    /// <summary>Shared by every user of <see cref="ToWorld"/> in one client; the last grid made sets it.</summary>
    static Scale Grid => Runtime.Current.System<Scale>();

    public Vector3 ToPosition(Vector3 point, float share) =>
        new(
            Nearest(point.X, _settings.CellWidth * share),
            MathF.Floor(point.Y / (_settings.CellHeight * share)) * _settings.CellHeight * share,
            Nearest(point.Z, _settings.CellLength * share)
        );

    /// <summary>Along z the address is floored, not rounded.</summary>
    public Location ToGrid(Vector3 point) =>
        new(
            _settings.Width + Round(point.X / (_settings.CellWidth / 2)),
            _settings.Length + (int)MathF.Floor(point.Z / (_settings.CellLength / 2)),
            Round(point.Y / (_settings.CellHeight / 2))
        );

    public static Vector3 ToWorld(SectionChild child)
    {
        var grid = Grid;
        return new(
            (child.X - grid.Width) * grid.CellWidth,
            child.Z * grid.CellHeight,
            (child.Y - grid.Length) * grid.CellLength
        );
    }

    public Vector3 Floor(Vector3 point) =>
        new(
            _settings.CellWidth * Round(point.X / _settings.CellWidth),
            _settings.CellHeight * MathF.Floor(point.Y / _settings.CellHeight),
            _settings.CellLength * Round(point.Z / _settings.CellLength)
        );

    public Vector3 Ceil(Vector3 point) => Floor(point) + new Vector3(0, _settings.CellHeight, 0);

    public bool IsWall(Location location) => IsOdd(location.X) != IsOdd(location.Y);

    public bool IsPlatform(Location location) => IsOdd(location.X) && IsOdd(location.Y);

    /// <summary>The turn for a piece at the address: a wall place turns only across its edge.</summary>
    public Quaternion Orientation(Location location)
    {
        if (!IsWall(location))
            return GetQuaternion(Rotations);
        return GetQuaternion(IsOdd(location.X) ? WallRotations2 : WallRotations1);
    }

    public Quaternion GetQuaternion(Quaternion[] rotations) => rotations[_index % rotations.Length];

    public int GetIndex(int length) =>
        length switch
        {
            0 => _index,
            -1 => 0,
            _ => _index % length,
        };

    /// <summary>The next <see cref="Orientation"/> turns by the next entry.</summary>
    public void Rotate() => _index++;

    static bool IsOdd(int value) => value % 2 != 0;

    /// <summary>To the nearest whole number, halves to even.</summary>
    static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    static float Nearest(float value, float step) => Round(value / step) * step;

    static Quaternion Turn(float yaw) => Quaternion.Euler(0, yaw, 0);

    /// <summary>Half a cell's sizes and the origin's offsets, as the last grid set them.</summary>
    sealed class Scale
    {
        public float CellHeight;
        public float CellWidth;
        public float CellLength;
        public float Length;
        public float Width;
    }
}
