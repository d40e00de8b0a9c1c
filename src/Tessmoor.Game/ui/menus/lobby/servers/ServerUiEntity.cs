/*
 * One row of the server list, which starts as a numbered spinner and becomes a server.
 * StopWaitingAnimation swaps the spinner for the name, and SetData then fills the labels. A server
 * whose version is not available is dimmed and has its selection disabled.
 */
using Tessmoor.Game.App.Launch.Servers;
using Tessmoor.Game.Ui.Menus.Lobby.Selectable;

namespace Tessmoor.Game.Ui.Menus.Lobby.Servers;

public sealed class ServerUiEntity : BaseUiEntity<ServerEntity>
{
    Image _background = null!;
    Label _number = null!;
    Label _name = null!;
    Label _pingValue = null!;
    Label _notAvailable = null!;
    Label _notice = null!;
    Element _spinner = null!;

    public void StartWaitingAnimation(int number)
    {
        _number.Text = $"{number}";
        ShowWaiting(true);
    }

    public void StopWaitingAnimation() => ShowWaiting(false);

    public override void SetData(int number, ServerEntity data)
    {
        _number.Text = $"{number}";
        _name.Text = data.Name;
        _pingValue.Text = data.IsAvailableVersion ? $"{data.Ping}" : "";
        _notice.Text = data.Notice;

        // The server's own notice takes the place of the general text: an unavailable server with
        // a notice shows just that, and one without it shows the not-available label.
        var hasNotice = !string.IsNullOrEmpty(data.Notice);
        _notice.Object.SetActive(hasNotice);
        _notAvailable.Object.SetActive(!data.IsAvailableVersion && !hasNotice);
        if (data.IsAvailableVersion)
            return;

        // Halves the opacity the row has now, so 0.8 becomes 0.4. A second call would halve it
        // again and nothing here restores it, which suits a list that fills each row once.
        _background.Color = _background.Color.WithAlpha(_background.Color.A / 2);
        _number.Color = _name.Color = Tints.Inactive;
        SelectableEntity.Enable = false;
    }

    /// <summary>
    /// SelectableRow makes the background itself, so it is fetched from the finished row for
    /// SetData to dim.
    /// </summary>
    protected override Element Compose() =>
        SelectableRow(
                _number = Text().Tinted(Tints.Muted).Wide(Sizes.Icon),
                _spinner = LobbyLooks.Wheel(Sizes.Icon),
                _name = Subheading().Verbatim().Grow(),
                Row(Caption("ServerList.Ping"), _pingValue = Text()).Hidden(),
                _notAvailable = Text("ServerList.NotAvailable").Tinted(Tints.Inactive).Hidden(),
                _notice = Text().Tinted(Tints.Gold).Verbatim().AtMost(Sizes.Sidebar).Hidden()
            )
            .Configured(row => _background = row.Object.Require<Image>());

    void ShowWaiting(bool isWaiting)
    {
        _spinner.SetActive(isWaiting);
        _name.Object.SetActive(!isWaiting);
    }
}
