using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Shop;

/// <summary>The post that waits for a new account, so that a newcomer sees what the mail is for.</summary>
[ContentFile("shop/mail.json")]
public sealed record MailSettings
{
    /// <summary>Arrives as one message for each stack it fills.</summary>
    public required Valuable Welcome { get; init; }
}
