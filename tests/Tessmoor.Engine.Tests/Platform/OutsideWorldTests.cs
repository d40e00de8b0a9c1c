/*
 * Checks what the engine exchanges with the system around it: opened links, web requests and the
 * language of the locale. The headless host records opened addresses instead of showing them and
 * steps frames on demand, so a test can tell in which frame a request ends. Only the posted form
 * uses a real connection, to a server on this machine.
 */
using Tessmoor.Engine.Platform;
using Tessmoor.Engine.Reactive;

namespace Tessmoor.Engine.Tests.Platform;

public sealed class OutsideWorldTests : HeadlessTest
{
    [Fact]
    public void Only_web_pages_are_opened()
    {
        string[] urls =
        [
            "",
            "file:///etc/passwd",
            "/bin/sh",
            "--help",
            "javascript:go()",
            "https://example.org/a b\"c",
        ];

        // Only the last address gets through, with its space and quote escaped.
        foreach (var url in urls)
            Application.OpenUrl(url);

        Assert.Equal(["https://example.org/a%20b%22c"], Host.OpenedUrls);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/a/path/behind/an/empty/host")]
    public void A_request_without_an_address_fails_in_the_next_frame(string url)
    {
        Task<HttpResult>? request = null;
        // Update runs in each frame, so the assignment keeps the request of the first. It must
        // still be pending when that frame ends, and have failed after the next.
        Host.Runtime.Loop.On(FramePhase.Update, () => request ??= Http.Get(url));

        Host.Step();
        Assert.False(request?.IsCompleted);
        Host.Step();
        Assert.True(request is { IsCompleted: true } && request.Outcome().Error is HttpRequestException);
    }

    [Fact]
    public async Task A_posted_form_arrives_and_its_answer_comes_back()
    {
        using var server = new LoopbackHttpServer(_ => new Reply("спасибо"));

        var request = Http.Post(server.Url + "feedback", new FormUrlEncodedContent([new("text", "a&b")]));
        // The answer comes in real time, not by frames, so the host waits for it.
        Host.AwaitOutside("the answer arrives", () => request.IsCompleted);

        Assert.Equal("спасибо", (await request).Text);
        Assert.Equal(
            [new("POST", "/feedback", "application/x-www-form-urlencoded", "text=a%26b")],
            server.Requests
        );
    }

    [Theory]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("en-GB", "English")]
    [InlineData("zh_CN", "ChineseSimplified")]
    [InlineData("zh-Hant-TW", "ChineseTraditional")]
    [InlineData("C.UTF-8", "Unknown")]
    [InlineData("", "Unknown")]
    public void The_language_is_read_from_the_locale(string locale, string language) =>
        Assert.Equal(language, SystemLanguage.NameOf(locale));
}
