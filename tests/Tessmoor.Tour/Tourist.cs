using Tessmoor.Desktop;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.App;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Tour;

/// <summary>One walk through the game, from a fresh profile. Every class with this interface is part of the tour.</summary>
public interface IChapter
{
    void Play(Tourist tourist);
}

/// <summary>A chapter whose room starts with a vovu of its own, on a server the tour runs for it.</summary>
public interface IStagedChapter : IChapter
{
    IReadOnlyList<StartingPiece> Vovu { get; }
}

/// <summary>A chapter that plays a debug build, against a server in debug mode.</summary>
public interface IDebugChapter : IChapter;

/// <summary>Plays in the real window, takes pictures, and notes what no player should ever meet.</summary>
public sealed class Tourist : IDisposable
{
    readonly DesktopClient _client;
    readonly GameOptions _options;
    readonly string _picturePrefix;
    readonly List<string> _faults = [];
    readonly List<string> _expectedErrors = [];
    int _pictures;
    HashSet<string>? _names;

    public Tourist(GameOptions options, string picturePrefix)
    {
        (_picturePrefix, _options) = (picturePrefix, options);
        _client = new DesktopClient(options);
        // The start offer would cover the HUD of every chapter that goes aboard; the shop's chapter opens it itself.
        // The configuration is a copy of the tour's own, which a chapter may change.
        var shipped = GameContent.Shipped.Get<RemoteConfigValues>();
        Runtime.Provide(
            shipped with
            {
                Switches = new(shipped.Switches),
                Texts = new(shipped.Texts) { [ABTestService.StartOfferLogicKey] = "none" },
            }
        );
        Device.Current.Language = "English";
        Runtime.Logger.Written += Inspect;
        User = new User(Runtime, () => _client.Step(), new RealHands(() => _client.Step()));
    }

    public Runtime Runtime => _client.Runtime;
    public User User { get; }

    public IReadOnlyList<string> Faults
    {
        get
        {
            lock (_faults)
                return [.. _faults.Distinct(), .. _expectedErrors.Select(error => $"never logged: {error}")];
        }
    }

    public void Follow(IChapter chapter)
    {
        using var _ = Runtime.Enter();
        try
        {
            chapter.Play(this);
        }
        catch (Exception failure)
        {
            Note($"stopped: {failure}");
            _client.Step($"{_picturePrefix}-stopped.png");
        }
    }

    /// <summary>Starts at the splash, as a player would.</summary>
    public void StartGame() => _client.StartGame();

    /// <summary>Loads a scene that is no part of the game, on top of the game's project context.</summary>
    public void Stage(Action build)
    {
        if (Runtime.ServiceOrNull<ProjectContext>() is null)
            GameStart.Launch(new BuildSetting(_options.Debug ? EBuildType.Debug : EBuildType.Release));
        Runtime.Scenes.Register("Stage", build);
        Scene.Load("Stage");
        _client.Step();
    }

    public void Until(string what, Func<bool> condition, float withinSeconds = 60)
    {
        for (var deadline = Frame.RealTime + withinSeconds; !condition(); _client.Step())
            if (Frame.RealTime > deadline)
                throw new TimeoutException($"Waited {withinSeconds} s in vain until {what}.");
    }

    public void UntilItShows(Target target) => Until("it shows", () => User.Sees(target));

    /// <summary>Declares that one error containing this text will be logged.</summary>
    public void ExpectError(string text)
    {
        lock (_faults)
            _expectedErrors.Add(text);
    }

    /// <summary>
    /// From now on, every picture taken in every language also notes each label with a word that the language's own
    /// texts lack and that another language's texts have or that is written in another script: an English word on a
    /// Russian screen, a Russian one on an English screen. <paramref name="names"/> are what the chapter itself
    /// brought, such as players' and rooms' names and codes, which read the same in every language.
    /// </summary>
    public void SpeaksEveryLanguage(params string[] names) =>
        _names = [.. names.SelectMany(TextWords.Of), .. TextWords.Of(_options.Nickname ?? "")];

    /// <summary>Lets things settle, then takes a picture of this moment in every language.</summary>
    public void Photograph(string name, float settleSeconds = 0.4f)
    {
        User.Wait(settleSeconds);
        _pictures++;
        var texts = LocalizationService.Instance;
        foreach (var _ in texts.AvailableLanguages)
        {
            Shoot($"{name}-{texts.CurrentLanguage.ToString().ToLowerInvariant()}");
            texts.NextLanguage();
        }
        _client.Step();
    }

    /// <summary>Takes one picture at once: for what has no words, or is soon over.</summary>
    public void Snap(string name)
    {
        _pictures++;
        Shoot(name);
    }

    public void Dispose() => _client.Dispose();

    void Shoot(string name)
    {
        _client.Step($"{_picturePrefix}-{_pictures:00}-{name}.png");
        foreach (var label in Scene.FindAll<Label>().Where(label => label.IsRunning))
        {
            if (label.Overflows)
                Note($"{name}: \"{label.Text}\" overflows '{label.Object}'");
            if (label.Text.Contains('.') && GameContent.Shipped.Texts.ContainsKey(label.Text))
                Note($"{name}: '{label.Object}' shows the raw key \"{label.Text}\"");
        }
        if (_names is not null)
            foreach (
                var (label, word) in TextWords.Foreign(LocalizationService.Instance.CurrentLanguage, Names())
            )
                Note($"{name}: '{label.Object}' speaks another language: \"{label.Text}\" ({word})");
    }

    /// <summary>The chapter's names and the one that the game made up for the tourist.</summary>
    HashSet<string> Names() =>
        [
            .. _names ?? [],
            .. TextWords.Of(
                Runtime
                    .ServiceOrNull<ProjectContext>()
                    ?.Container.Resolve<Game.Services.Providers.IGamesService>()
                    .UserName
                    ?? ""
            ),
        ];

    void Inspect(LogEntry entry)
    {
        if (entry.Message.StartsWith(LocalizationProvider.UnknownKeyNotice))
            Note($"a raw key is shown: {entry.Message}");
        if (!entry.IsError)
            return;
        lock (_faults)
            if (_expectedErrors.FindIndex(entry.Message.Contains) is >= 0 and var expected)
                _expectedErrors.RemoveAt(expected);
            else
                Note($"logged {entry}");
    }

    void Note(string fault)
    {
        lock (_faults)
            _faults.Add(fault);
    }
}
