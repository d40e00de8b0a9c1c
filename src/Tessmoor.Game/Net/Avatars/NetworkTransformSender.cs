using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Net.Avatars;

/// <summary>Tells the room where the player stands and looks: at most once a period, and only of a change.</summary>
public sealed class NetworkTransformSender : Component
{
    const float RotationMaxDelta = 0.5f;

    readonly TransformData _lastState = new();
    readonly NetworkTransformData _message;
    IGameServerClient? _client;
    Transform? _transformX;
    Vector3 _shift;
    float _sendingPeriod = 0.1f;
    float _timeLastSending;

    public NetworkTransformSender() => _message = new NetworkTransformData(_lastState);

    /// <summary>Pitch and yaw in every frame, whether or not anything is sent.</summary>
    public event Action<Vector3>? SendForSelf;

    /// <summary>The object's first child is taken to carry the pitch.</summary>
    public void Init()
    {
        _transformX = Transform.Children[0];
        PrepareTransform(Transform.Position, Transform.EulerAngles);
    }

    /// <summary>From the object's origin to the point that is reported.</summary>
    public void SetShiftY(float y) => _shift = new Vector3(0, y, 0);

    public void SetSendingPeriod(float seconds) => _sendingPeriod = seconds;

    public void SetGameServerClient(IGameServerClient client)
    {
        _client = client;
        Init();
    }

    protected override void LateUpdate() => SendTransform();

    void SendTransform()
    {
        if (_transformX is null)
            return;
        var position = Transform.Position + _shift;
        var angles = new Vector3(_transformX.EulerAngles.X, Transform.EulerAngles.Y, 0);
        SendForSelf?.Invoke(angles);
        if (Frame.Time < _timeLastSending + _sendingPeriod || TransformIsSame(position, angles))
            return;

        PrepareTransform(position, angles);
        _client?.Send(AvatarCommands.Moves, MessageCodec.Write(_message));
        _timeLastSending = Frame.Time;
    }

    bool TransformIsSame(Vector3 position, Vector3 angles) =>
        Vector3.DistanceSquared(_lastState.Vector, position) < 1e-10f
        && MathF.Abs(_lastState.Ry - angles.Y) + MathF.Abs(_lastState.Rx - angles.X) < RotationMaxDelta;

    void PrepareTransform(Vector3 position, Vector3 angles)
    {
        (_lastState.X, _lastState.Y, _lastState.Z) = (position.X, position.Y, position.Z);
        (_lastState.Rx, _lastState.Ry, _lastState.Rz) = (angles.X, angles.Y, angles.Z);
    }
}
