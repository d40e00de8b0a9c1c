namespace Tessmoor.Game.App.Launch;

/// <summary>Ends a launch flow. It is handed back along the steps, never thrown.</summary>
public class FlowException(string message) : Exception(message);

public sealed class NetworkNotAvailableException() : FlowException("NetworkNotAvailable");

public sealed class FindServerException(string message) : FlowException(message);

public sealed class UpdateAppException() : FlowException("Need to update app");

public sealed class ConnectToServerException(string message) : FlowException(message);

/// <summary>The server answered the login with a refusal, which another try would meet too.</summary>
public sealed class LoginRefusedException(string message) : FlowException(message);

public sealed class SkinCloseException() : FlowException("Close Skin select");

public sealed class DeathMatchUnlockCloseException() : FlowException("User close Death Match unlock");

/// <summary>The request to join failed or timed out.</summary>
public sealed class JoinToDeathMatchRoomException(string message) : FlowException(message);

/// <summary>The server refused the join.</summary>
public sealed class ConnectToDeathMatchRoomException(string message) : FlowException(message);
