using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Providers;

namespace Tessmoor.Game.Services.Identity;

/// <summary>The nickname of this device: drawn once, and kept for good, or until the player renames themselves.</summary>
public interface INicknameService
{
    /// <summary>Emits the nickname once and completes.</summary>
    IObservable<string> GetNameObservable();

    string GetName();

    /// <summary>Keeps the name that the player chose, for this run and the next logins.</summary>
    void SetName(string name);
}

public sealed class DeviceNicknameService(INicknameGeneratorService generator)
    : ADeviceStringStorageOrGenerator,
        INicknameService,
        IInitializable
{
    public void Initialize() => Init("User.Nickname");

    public IObservable<string> GetNameObservable() => Observable.Defer(() => Observable.Return(GetName()));

    public string GetName() => GetValue();

    public void SetName(string name)
    {
        SetValue(name);
        // A name given at the start of the run stands for this run only until the player chooses another.
        Runtime.Current.ServiceOrNull<ChosenNickname>()?.Name = name;
    }

    protected override string Generate() => generator.GenerateName();
}
