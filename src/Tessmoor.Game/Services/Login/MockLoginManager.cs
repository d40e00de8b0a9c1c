using Tessmoor.Game.Services.Identity;

namespace Tessmoor.Game.Services.Login;

public readonly record struct MockLoginData(string Id, bool IsSuccess, bool IsAuth);

/// <summary>Logs in at once as whoever the holder names, or else as this device.</summary>
public sealed class MockLoginManager(
    MockLoginData data,
    EExternalAuthProvider provider,
    MockLoginDataHolderService holder,
    IUserIdService userIds,
    INicknameService nicknames
) : ILoginManager
{
    MockLoginData _data = data;

    public EExternalAuthProvider ExternalAuthProvider { get; set; } = provider;
    public string GetId => _data.Id;
    public bool IsLogin => _data.IsSuccess;
    public string UserName { get; private set; } = "";
    public bool IsAuth => _data.IsAuth;

    public void Login(Action<OnLoginData>? onLogin, LoginType loginType)
    {
        _data = _data with
        {
            Id = holder.GetId(ExternalAuthProvider) is { Length: > 0 } id ? id : userIds.GetUserId(),
        };
        UserName = holder.UserName is { Length: > 0 } name ? name : nicknames.GetName();
        onLogin?.Invoke(new OnLoginData(IsLogin));
    }

    public void Logout() => _data = new MockLoginData("", false, false);

    public void Load() { }
}

public sealed class MockLoginDataHolderService
{
    readonly Dictionary<EExternalAuthProvider, string> _ids = [];

    public string? UserName { get; set; }

    public void SetId(EExternalAuthProvider provider, string id) => _ids[provider] = id;

    public string? GetId(EExternalAuthProvider provider) => _ids.GetValueOrDefault(provider);
}
