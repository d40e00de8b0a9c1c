/*
 * A row of the server list that begins as a number with a spinner and turns into a server's entry.
 * The view calls StartWaitingAnimation when it makes the row, then StopWaitingAnimation and
 * SetData when the server is known. SetData leaves the row of an unavailable version in the list,
 * but dims it.
 */
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Lobby.Selectable;

namespace Tessmoor.Game.Ui.Menus.Lobby.Servers;

public sealed class ServerUiEntity : BaseUiEntity<ServerEntity>
{
    sealed record Parts(
        Image Background,
        Label Number,
        Label Name,
        Label PingValue,
        Label NotAvailable,
        Label Notice,
        Element Spinner
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    public void StartWaitingAnimation(int number)
    {
        Part.Number.Text = $"{number}";
        ShowWaiting(true);
    }

    public void StopWaitingAnimation() => ShowWaiting(false);

    public override void SetData(int number, ServerEntity data)
    {
        Part.Number.Text = $"{number}";
        Part.Name.Localized(data.NameKey);
        // Runs after the key is applied, so a server without a key ends up with its own name as
        // text.
        if (data.NameKey is null)
            Part.Name.Text = data.Name;
        Part.PingValue.Text = data.IsAvailableVersion ? $"{data.Ping}" : "";
        Part.Notice.Text = data.Notice;

        var hasNotice = !string.IsNullOrEmpty(data.Notice);
        Part.Notice.Object.SetActive(hasNotice);
        // A notice takes the place of the general text, so an unavailable server shows one or the
        // other, not both.
        Part.NotAvailable.Object.SetActive(!data.IsAvailableVersion && !hasNotice);
        if (data.IsAvailableVersion)
            return;

        // Halves the present alpha, so 0.8 becomes 0.4, and a second call on the same row would
        // make it 0.2. The view fills each row only once.
        Part.Background.Color = Part.Background.Color.WithAlpha(Part.Background.Color.A / 2);
        Part.Number.Color = Part.Name.Color = Tints.Inactive;
        // From here on Selected has no effect on the row, so its select callback doesn't run.
        SelectableEntity.Enable = false;
    }

    protected override Element Compose()
    {
        Label number;
        Label name;
        Label pingValue;
        Label notAvailable;
        Label notice;
        Element spinner;
        var root = SelectableRow(
            number = Text().Tinted(Tints.Muted).Wide(Sizes.Icon),
            spinner = LobbyLooks.Wheel(Sizes.Icon),
            name = Subheading().Verbatim().Grow(),
            Row(Caption("ServerList.Ping"), pingValue = Text()).Hidden(),
            notAvailable = Text("ServerList.NotAvailable").Tinted(Tints.Inactive).Hidden(),
            notice = Text().Tinted(Tints.Gold).Verbatim().AtMost(Sizes.Sidebar).Hidden()
        );
        var background = root.Object.Require<Image>();
        _parts = new(background, number, name, pingValue, notAvailable, notice, spinner);
        return root;
    }

    void ShowWaiting(bool isWaiting)
    {
        Part.Spinner.SetActive(isWaiting);
        Part.Name.Object.SetActive(!isWaiting);
    }
}
