namespace Tessmoor.Game.Services.Shop;

/// <summary>The player's dublons, as the server has just reported them.</summary>
public readonly record struct SignalDooblonBalance(int Balance);

/// <summary>The server refused a payment for lack of dublons.</summary>
public readonly record struct SignalNotEnoughDuoblons(string ProductId, bool IsPurchase, int DooblonPrice);
