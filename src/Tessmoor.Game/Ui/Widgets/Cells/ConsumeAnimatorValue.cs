using Tessmoor.Game.Services.Databases;

namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>An item was consumed from a cell, with these effects.</summary>
public sealed record ConsumeAnimatorValue(string StorageUid, int Index, IReadOnlyList<WindowView> Effects);

public readonly record struct SignalConsumeAnimatorSignal(ConsumeAnimatorValue? Item1);
