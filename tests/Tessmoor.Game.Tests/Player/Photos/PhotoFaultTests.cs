using Tessmoor.Game.Player.Photos;
using Tessmoor.Shared.Content;

namespace Tessmoor.Game.Tests.Player.Photos;

public sealed class PhotoFaultTests
{
    const string Folder = "/profile/photos";

    public static TheoryData<string, Exception> Failures =>
        new()
        {
            { "no folder", new DirectoryNotFoundException("Could not find a part of the path") },
            { "denied", new UnauthorizedAccessException("Access to the path is denied.") },
            { "disk full", new IOException("No space left on device", 28) },
            { "read-only", new IOException($"Read-only file system : '{Folder}/vovu.jpg'", 30) },
            {
                "Windows' write protection",
                new IOException("The media is write protected.", unchecked((int)0x80070013))
            },
            { "anything else", new IOException("Input/output error", 5) },
        };

    /// <summary>
    /// Every way a photo fails is told with the folder and what to do, in each language, and the popup's own button
    /// is what the player is sent back to: the system's words alone leave the player with nothing to act on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void Every_failure_to_keep_a_photo_names_the_folder_and_says_what_to_do(
        string way,
        Exception failure
    )
    {
        var fault = PhotoFault.Of(failure, Folder);

        Assert.All(
            TextEntry.Languages.Select((language, index) => (language, index)),
            language =>
            {
                var said = fault.Shape(GameContent.Shipped.Texts[fault.Key].Translations[language.index]);
                var save = GameContent.Shipped.Texts["Popups.TwoButton.Save"].Translations[language.index];
                Assert.True(said.Contains(Folder), $"{way} in {language.language}: {said}");
                Assert.True(said.Contains(save + " again") || said.Contains($"«{save}»"), $"{way}: {said}");
                Assert.NotEqual(failure.Message, said.Split(": ", 2)[^1]);
            }
        );
    }
}
