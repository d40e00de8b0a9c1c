namespace Tessmoor.Game.Foundation.Persistence;

/// <summary>The stored record, as {"version":{"major":1,"minor":4,"patch":0}}.</summary>
public sealed class AppVersionJo
{
#pragma warning disable IDE1006 // the keys of the stored version record
    public VersionJo version = new();
#pragma warning restore IDE1006

    public Version Version
    {
        get => new(version.major, version.minor, version.patch);
        set =>
            version = new VersionJo
            {
                major = value.Major,
                minor = value.Minor,
                patch = value.Patch,
            };
    }

    public sealed class VersionJo
    {
#pragma warning disable IDE1006 // the keys of the stored version record
        public int major;
        public int minor;
        public int patch;
#pragma warning restore IDE1006
    }
}

public interface IAppVersionStateDao : IDao<AppVersionJo>;

public sealed class AppVersionStateDao(string filename)
    : LocalStorageDao<AppVersionJo>(filename),
        IAppVersionStateDao;

public interface IAppVersionStateDaoFactory
{
    IAppVersionStateDao Create();
}

public sealed class AppVersionStateDaoFactory : IAppVersionStateDaoFactory
{
    public IAppVersionStateDao Create() => new AppVersionStateDao(PersistenceFileNames.VERSION);
}

public interface IAppVersionState
{
    ReactiveProperty<Version> Version { get; }
}

/// <summary>The last version of the application that this installation has run, kept in the file "version".</summary>
public class AppVersionState(IAppVersionStateDao dao)
    : APersistentData<AppVersionJo>(dao),
        IAppVersionState,
        IInitializable,
        IDisposable
{
    readonly IAppVersionStateDao _dao = dao;
    AppVersionJo _jo = new();
    IDisposable _disposable = Disposable.Empty;

    public virtual ReactiveProperty<Version> Version { get; private set; } = new(default);

    /// <summary>Loads the record, the running version by default, and saves it at the end of each frame it changed in.</summary>
    public virtual void Initialize()
    {
        _jo = _dao.Load(new AppVersionJo { Version = Persistence.Version.FromString(Application.Version) });
        Version = new ReactiveProperty<Version>(_jo.Version);
        _disposable = Version.Subscribe(version =>
        {
            _jo.Version = version;
            SetDirty();
        });
    }

    /// <summary>A save that is pending still happens.</summary>
    public virtual void Dispose()
    {
        _disposable.Dispose();
        GC.SuppressFinalize(this);
    }

    protected override AppVersionJo ConvertToJo() => _jo;
}
