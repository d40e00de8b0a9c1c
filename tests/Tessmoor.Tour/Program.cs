/*
 * Runs one chapter, chosen by name, at a given window size, and writes its pictures under a folder
 * named after it. Chapters are found by reflection, so a new IChapter class needs no registration.
 * The exit code is 0 for success, 1 when the tourist found faults and 2 for wrong arguments.
 */
using Tessmoor.Desktop;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Server;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Settings;
using Tessmoor.Tour;

// A process has one window, so scripts/tour starts one for each chapter.
var chapters = typeof(IChapter)
    .Assembly.GetTypes()
    .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IChapter)))
    .ToDictionary(type => type.Name.Replace("Chapter", "").ToLowerInvariant());

if (args is ["--list"])
{
    Console.WriteLine(string.Join('\n', chapters.Keys.Order()));
    return 0;
}
if (
    args is not [var name, var sizeText, var folder]
    || !chapters.TryGetValue(name, out var chapter)
    || WindowSize.Parse(sizeText) is not { } size
)
{
    Console.Error.WriteLine(
        $"Usage: --list | CHAPTER WxH FOLDER, with one of: {string.Join(", ", chapters.Keys)}"
    );
    return 2;
}

using var profile = new TemporaryFolder();
var options = new GameOptions(profile.Path)
{
    Window = size,
    Port = 0,
    Debug = chapter.IsAssignableTo(typeof(IDebugChapter)),
};
// A staged chapter gets its own server, whose port goes into the options before the tourist is
// made. This instance only describes the stage; a second one is played.
using var stage = Activator.CreateInstance(chapter) is IStagedChapter staged ? Stage(staged) : null;
if (stage is not null)
    options = options with { Server = new ServerAddress("127.0.0.1", stage.Port) };
var tourist = new Tourist(options, Path.Combine(folder, name));
using (tourist)
    tourist.Follow((IChapter)Activator.CreateInstance(chapter)!);
// Read after the tourist is disposed, so faults noted during disposal count as well.
foreach (var fault in tourist.Faults)
    Console.Error.WriteLine($"{name}: {fault}");
return tourist.Faults.Count == 0 ? 0 : 1;

static GameServer Stage(IStagedChapter chapter)
{
    var settings = GameContent.Shipped.Get<ServerSettings>() with { StartingVovu = [.. chapter.Vovu] };
    var server = new GameServer(new() { Settings = settings });
    server.Start();
    return server;
}
