namespace Tessmoor.Game.Tests.Mocks;

/// <summary>A native side on which every object is this one, which notes its instance calls.</summary>
sealed class RecordingNativeSide : INativeSide, INativeObject
{
    public List<string> Calls { get; } = [];

    public INativeObject FindClass(string name) => this;

    public void Call(string method, params object?[] arguments) =>
        Calls.Add($"{method}({string.Join(", ", arguments)})");

    public T? Call<T>(string method, params object?[] arguments) => Get<T>(method);

    public void CallStatic(string method, params object?[] arguments) { }

    public T? CallStatic<T>(string method, params object?[] arguments) => Get<T>(method);

    public T? Get<T>(string field) => this is T self ? self : default;

    public T? GetStatic<T>(string field) => Get<T>(field);
}
