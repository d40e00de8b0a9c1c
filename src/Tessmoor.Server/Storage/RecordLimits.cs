namespace Tessmoor.Server.Storage;

/// <summary>Bounds of stored counts that no setting gives, well beyond what any rule reaches.</summary>
static class RecordLimits
{
    /// <summary>Videos counted towards one thing.</summary>
    public const int Videos = 10_000;
}
