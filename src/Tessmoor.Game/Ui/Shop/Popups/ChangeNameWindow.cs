/*
 * Lets the player type a new name and stores it. Showing the popup fills the field from the player
 * record. Accepting writes the text to that record and saves it, passes it to the nickname service
 * and asks the account service to rename, then goes back without waiting for the answer, which
 * overwrites the name when it comes. While the player types, the view tests the text against two
 * patterns and puts back the last one that passed.
 */
using System.Text.RegularExpressions;
using Tessmoor.Game.Net.Accounts;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Services.Save;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Popups;

/// <summary>
/// Renames the player: in their own record at once, in the device's nickname for the next logins, and on the server,
/// whose answer is the name the others see.
/// </summary>
public sealed class ChangeNameWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.CHANGE_NAME;

    protected override void AddControllers() => AddController<ChangeNameController>();
}

public sealed class ChangeNameController(
    SignalBus signals,
    PlayerManager players,
    INicknameService nicknames,
    IAccountService account
) : UiController<ChangeNameView>
{
    protected override void OnShow()
    {
        // Filled before Listen attaches KeepValid, so the stored name is shown without going
        // through the patterns. Without a record the field starts empty.
        View.SetName(players.GetPlayerJson()?.Name ?? "");
        View.Listen(onClose: Close, onAccept: Accept, onCancel: Close);
    }

    void Accept(string name)
    {
        if (players.GetPlayerJson() is not { } player)
        {
            Log.Error($"[{nameof(ChangeNameController)}] can't accept cause _player == null");
            return;
        }
        Keep(player, name);
        nicknames.SetName(name);
        // The answer goes to the player object taken at the press, so it can be written and saved
        // after the popup has gone.
        account.Rename(name).Subscribe(seen => Keep(player, seen));
        Close();
    }

    void Keep(PlayerJson player, string name)
    {
        player.Name = name;
        players.Save();
    }

    void Close() => signals.BackWindow();
}

public sealed partial class ChangeNameView : UiView
{
    sealed record Parts(
        UISimpleButton Close,
        UISimpleButton Accept,
        UISimpleButton Cancel,
        TextField InputField
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    /// <summary>
    /// The name as the popup was filled, put back when editing ends on an empty field; _prevNick
    /// instead follows the last text that passed.
    /// </summary>
    string _mainPrevNick = "";
    string _prevNick = "";

    /// <summary>
    /// A word character first, then word characters, white space, hyphens or plus signs. Digits and
    /// the underscore are word characters, so the ban on a leading digit comes from NotNumber:
    /// "Ann-2" passes both, "2Ann" only this one.
    /// </summary>
    [GeneratedRegex(@"^[\w][\s\w-+]*$")]
    private static partial Regex AlphaNumeric { get; }

    [GeneratedRegex(@"^[\D]")]
    private static partial Regex NotNumber { get; }

    public void SetName(string name) => Part.InputField.Text = _prevNick = _mainPrevNick = name;

    public void Listen(Action onClose, Action<string> onAccept, Action onCancel)
    {
        Part.Close.Listen(onClose);
        Part.Accept.Listen(() => onAccept(Part.InputField.Text));
        Part.Cancel.Listen(onCancel);
        Transform.SetAsLastSibling();
        Part.InputField.Changed += KeepValid;
        Part.InputField.EditEnded += RestoreIfEmpty;
    }

    protected override Element Compose()
    {
        UISimpleButton close;
        UISimpleButton accept;
        UISimpleButton cancel;
        TextField inputField;
        var root = Popup(
            close = CloseButton(),
            Heading("Popups.ChangeName.Header"),
            inputField = TextField("Popups.ChangeName.Hint").Configured(field => field.CharacterLimit = 24),
            Row(cancel = Button("Button.Cancel"), accept = MainButton("Button.Ok"))
        );
        _parts = new(close, accept, cancel, inputField);
        return root;
    }

    /// <summary>
    /// Listen adds its handlers at each show, so without this a second show would run KeepValid
    /// twice for one change.
    /// </summary>
    protected override void OnHide()
    {
        Part.Close.Unlisten();
        Part.Accept.Unlisten();
        Part.Cancel.Unlisten();
        Part.InputField.ClearListeners();
    }

    /// <summary>
    /// Empty text passes, so that the player can clear the field and start over; RestoreIfEmpty
    /// deals with it at the end of editing. After "Ann", typing "Ann!" puts "Ann" back, while
    /// "Ann-2" is kept as the new text to fall back on.
    /// </summary>
    void KeepValid(string text)
    {
        if (text.Length == 0 || (AlphaNumeric.IsMatch(text) && NotNumber.IsMatch(text)))
            _prevNick = text;
        else
            Part.InputField.Text = _prevNick;
    }

    void RestoreIfEmpty(string text)
    {
        if (text.Length == 0)
            Part.InputField.Text = _mainPrevNick;
    }
}
