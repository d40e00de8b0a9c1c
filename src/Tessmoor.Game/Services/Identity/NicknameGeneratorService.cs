/*
 * Loads a list of nicknames from a text resource and draws one at random for each call.
 */
using Tessmoor.Game.Services.Resources;

namespace Tessmoor.Game.Services.Identity;

public interface INicknameGeneratorService
{
    string GenerateName();
}

/// <summary>Draws from a text resource with one nickname a line.</summary>
public sealed class NicknameGeneratorService : INicknameGeneratorService, IInitializable
{
    const string ListPath = "Enemy/nick";

    string[] _nicknames = [];

    public void Initialize()
    {
        // Carriage returns go first, so that Windows line ends leave no stray character in a name;
        // blank lines are dropped, so "a\r\n\r\nb" gives two names.
        if (ResourceLoader.Load<string>(ListPath) is { } text)
            _nicknames =
            [
                .. text.Replace("\r", "").Split('\n').Where(line => !string.IsNullOrWhiteSpace(line)),
            ];
        else
            Log.Error(
                $"[{nameof(NicknameGeneratorService)}] Can`t find nicknames list from path = `{ListPath}`"
            );
    }

    public string GenerateName()
    {
        // Covers a call made before Initialize and tries a failed load again; if the list is still
        // empty, the name is "Player".
        if (_nicknames is [])
            Initialize();
        return _nicknames is [] ? "Player" : _nicknames[Chance.Range(0, _nicknames.Length)];
    }
}
