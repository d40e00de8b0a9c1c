/*
 * Checks how the client learns its country and file server, and which game modes that server
 * opens. A loopback server stands in for the web services and records the requests, so the tests
 * can check paths and their order as well as results. Answers arrive over a real socket, hence the
 * waits with AwaitOutside before the assertions.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Startup.Geo;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Tests.App;

public class GeoTests : HeadlessTest
{
    [Fact]
    public void The_second_service_is_asked_when_the_first_fails()
    {
        // One server plays both services, told apart by path: /geodb/api/geo gets a 503 and
        // /api/geo the answer.
        using var web = new LoopbackHttpServer(request =>
            request.Target == "/api/geo" ? new Reply("""{"country":"IS","tier":1}""") : new Reply(Status: 503)
        );
        Host.Runtime.Provide(new Addresses { GeoService = web.Url, FallbackGeoService = web.Url });

        var geo = Host.StartProject(c => c.Single<GeoDataHolder>()).Resolve<GeoDataHolder>();
        Host.Step();
        Host.AwaitOutside("the answer arrives", () => geo.Country == "IS");

        Assert.Equal(["/geodb/api/geo", "/api/geo"], web.Requests.Select(request => request.Target));
    }

    /// <summary>
    /// The label becomes the front of a host name, so a dot, slash or at sign would change the
    /// host. A pattern ending in $ would let the trailing newline through in .NET, and the last
    /// case begins with a Cyrillic letter that looks like a Latin e.
    /// </summary>
    [Theory]
    [InlineData("eu-1", "eu-1")]
    [InlineData("", "fs")]
    [InlineData("evil.test/", "fs")]
    [InlineData("user@evil", "fs")]
    [InlineData("eu1\n", "fs")]
    [InlineData("еu", "fs")]
    public void Only_one_plain_label_may_name_the_file_server(string answer, string label) =>
        Assert.Equal(label, new GeoData { fs = answer }.FileServerLabel);

    [Fact]
    public void Each_file_of_available_modes_replaces_the_last()
    {
        // Read by the reply at each request, so changing it later changes the next file.
        var open = "Classic";
        using var web = new LoopbackHttpServer(_ => new Reply(
            $$"""
            {"AvailableGameModes":[{"GameMode":"{{open}}","Available":true},{"GameMode":"Chess","Available":true},
              {"GameMode":"DeathMatch","Available":false}]}
            """
        ));
        // The area's label and the domain together spell the loopback address.
        Host.Runtime.Provide(new Addresses { FileServerDomain = $"0.0.1:{new Uri(web.Url).Port}" });
        var geo = new GeoDataHolder { GetGeo = { Value = new() { fs = "127" } } };
        using var modes = new GameModeAvailableService(geo, new BuildSetting());

        modes.Initialize();
        Host.AwaitOutside("the file arrives", () => modes.Init.Value);
        Assert.True(modes.IsGameModeAvailable(EGameModeType.Classic));
        Assert.False(modes.IsGameModeAvailable(EGameModeType.DeathMatch));
        Assert.Equal("/Tessmoor/GameMode/available-android.json", Assert.Single(web.Requests).Target);

        // Set before the new geo value, which triggers the next request. This file lists
        // DeathMatch twice, first true and then false, and the mode still counts as available.
        open = "DeathMatch";
        geo.GetGeo.Value = new() { fs = "127" };
        Host.AwaitOutside("the next arrives", () => modes.IsGameModeAvailable(EGameModeType.DeathMatch));
        // Classic is missing from the second file, so false here shows that nothing of the first
        // was kept.
        Assert.False(modes.IsGameModeAvailable(EGameModeType.Classic));
    }
}
