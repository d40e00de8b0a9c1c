using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Services.Identity;

/// <summary>The nickname of this device: drawn once, and kept for good.</summary>
public interface INicknameService
{
    /// <summary>Emits the nickname once and completes.</summary>
    IObservable<string> GetNameObservable();

    string GetName();
}

public sealed class DeviceNicknameService(INicknameGeneratorService generator)
    : ADeviceStringStorageOrGenerator,
        INicknameService,
        IInitializable
{
    public void Initialize() => Init("User.Nickname");

    public IObservable<string> GetNameObservable() => Observable.Defer(() => Observable.Return(GetName()));

    public string GetName() => GetValue();

    protected override string Generate() => generator.GenerateName();
}
