namespace Tessmoor.Server.Storage;

/// <summary>Bounds of stored counts that no setting gives, well beyond what any rule reaches.</summary>
static class RecordLimits
{
    /// <summary>Videos counted towards one thing.</summary>
    public const int Videos = 10_000;

    /// <summary>
    /// Letters of any stored text. What a player names comes in a request, which holds no longer one, and the names
    /// that the content and the server make are shorter still; so a longer one is damage, and would go on the wire.
    /// </summary>
    public const int Text = RequestLimits.MaxTextLength;
}
