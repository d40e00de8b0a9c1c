namespace Tessmoor.Game.Toolkit.Sdk;

public enum EBuildType
{
    Debug,
    Release,
}

[Flags]
public enum EStoreType
{
    Editor = 1,
    GooglePlay = 2,
    AppStore = 4,
    Amazon = 8,
    Huawei = 16,
    Samsung = 32,
}

/// <summary>Which variant of the game runs. It is chosen at start, however the code was compiled.</summary>
public interface IBuildSetting
{
    EBuildType BuildType { get; }
    EStoreType StoreType { get; }
}

public sealed class BuildSetting(
    EBuildType buildType = EBuildType.Release,
    EStoreType storeType = EStoreType.GooglePlay
) : IBuildSetting
{
    public EBuildType BuildType => buildType;
    public EStoreType StoreType => storeType;
}

public static class StoreTypeExtensions
{
    /// <summary>Whether a variant meant for <paramref name="stores"/> applies to a build for this store.</summary>
    public static bool IsWithin(this EStoreType store, EStoreType stores) => (store & ~stores) == 0;
}
